/*
 * Runs the oil painting canvas in a simulated scene, from pointer samples to the pixels on the
 * display. Stage builds the scene and returns a PainterBehaviour that has set itself up. The tests
 * then seed pigment into the color map, drag across the canvas with ScreenAt and read the result
 * from the render textures or from a capture of the display. The brush picks up pigment from the
 * map as it passes, so seeding has to come before the stroke. Textures belong to the canvas and
 * are released when its object is destroyed.
 */
using Painter2D;
using Pindora.Content;

namespace Pindora.Tests;

public class OilCanvasTests
{
    /// <summary>
    /// With cells 16 pixels wide this canvas has a color map of 60 columns and 20 rows.
    /// </summary>
    private const int Width = 960;
    private const int Height = 320;
    /// <summary>
    /// Pigment is held with a reduced alpha, which is its weight in a mixture; tests that need an
    /// opaque colour set A to 1 themselves.
    /// </summary>
    private static readonly Color Yellow = new(1, 0.988f, 0.016f, PainterBehaviour.PigmentAlpha);
    private static readonly Color Blue = new(0.063f, 0.612f, 0.969f, PainterBehaviour.PigmentAlpha);

    [IsolatedFact]
    public void Dragging_from_yellow_through_blue_lays_a_bright_green_and_the_textures_go_with_the_canvas()
    {
        using var game = new Simulation(480, 240);
        PainterBehaviour canvas = Stage(game);
        BrushData data = canvas.GetBrushData()!;
        // Yellow covers pixels 0 to 319 and blue 320 to 639 in the upper and lower halves alike.
        // The rest of the map is bare, so paint found there was carried by the brush.
        data.PutRectColorDotOnColorMap(0, 0, 19, 19, Yellow, 200);
        data.PutRectColorDotOnColorMap(20, 0, 39, 19, Blue, 200);

        // Each sample lays its stamps and empties them over only the part that they covered: none may be left behind.
        for (int x = 120; x <= 860; x += 20)
        {
            canvas.Drawing(ScreenAt(canvas, x, Height / 2));
            Assert.All(data.RenderTex2.ReadPixels().Pixels, value => Assert.Equal(0, value));
            game.Step();
        }
        canvas.EndDraw();

        // Columns 560 to 679 straddle the end of the blue cells, after the brush has brought
        // yellow along. Stored colours are premultiplied, hence the division by alpha before
        // judging the hue.
        Color green = Average(data.RenderTex1.ReadPixels(560, 140, 120, 40), premultiplied: true);
        Assert.True(green.G > green.R + 0.1f && green.G > 0.5f && green.B > 0.2f, $"the mixture is {green}");
        Assert.True(Saturation(green) > 0.35f, $"the mixture is grey: {green}");

        game.Step();
        // The same area is judged once more on the display, where the canvas shader has turned the
        // stored mixture into a visible colour.
        Color shown = Average(Crop(Display.Capture(), ScreenRect(canvas, 560, 140, 120, 40)), premultiplied: false);
        Assert.True(Saturation(shown) > 0.45f && Max(shown) > 0.7f, $"the canvas shows {shown}");
        Color yellow = Average(Crop(Display.Capture(), ScreenRect(canvas, 160, 140, 80, 40)), premultiplied: false);
        Assert.True(yellow.R > 0.8f && yellow.G > 0.7f && yellow.B < 0.35f, $"the yellow shows as {yellow}");

        canvas.Object.Destroy();
        // The object is gone only after a step, so the release is checked afterwards.
        game.Step();
        Assert.True(data.IsReleased);
        Assert.All((Texture[])[data.RenderTex1, data.RenderTex2, data.ColorMapRT], texture => Assert.True(texture.IsDestroyed));
        Assert.Null(canvas.GetBrushData());
    }

    [IsolatedFact]
    public void Warming_the_brush_leaves_the_canvas_untouched_and_painting_after_it_still_lays_paint()
    {
        using var game = new Simulation(480, 240);
        PainterBehaviour canvas = Stage(game);
        BrushData data = canvas.GetBrushData()!;
        // The cells are seeded before warming, so a warm-up stroke that took or laid paint would
        // have pigment to leave traces with.
        data.PutRectColorDotOnColorMap(0, 0, 39, 19, Blue, 200);
        canvas.WarmBrush();
        foreach (RenderTexture texture in (RenderTexture[])[data.RenderTex1, data.RenderTex2, data.ColorMapRT])
            Assert.All(texture.ReadPixels().Pixels, value => Assert.Equal(0, value));

        // The drag stays over the blue cells, which end at pixel 639, so a lack of paint can only
        // mean that warming spoilt the brush.
        for (int x = 200; x <= 400; x += 20)
        {
            canvas.Drawing(ScreenAt(canvas, x, Height / 2));
            game.Step();
        }
        canvas.EndDraw();
        Color blue = Average(data.RenderTex1.ReadPixels(260, 140, 80, 40), premultiplied: true);
        Assert.True(blue.B > 0.5f && blue.B > blue.R + 0.2f, $"the paint is {blue}");
    }

    [IsolatedFact]
    public void Pigment_dots_arrive_a_few_cells_a_frame_in_their_markers_colours()
    {
        using var game = new Simulation(480, 240);
        // Three markers meet two colours below, which shows what happens when the colours run out.
        PainterBehaviour canvas = Stage(game, markers: [new(-3.3f, 3.83f, 0), new(1, 3.83f, 0), new(5, 3.83f, 0)]);
        BrushData data = canvas.GetBrushData()!;
        Assert.Equal((5, 5), PainterBehaviour.MarkerCell(new Vector3(-3.3f, 3.83f, 0)));

        canvas.SetColorPoint([Yellow with { A = 1 }, Blue with { A = 1 }]);
        // Setting the colours only schedules the dots; the map stays empty until a frame passes.
        Assert.Equal(0, Seeded(data));
        game.Step();
        int first = Seeded(data);
        // The upper limit matters as much as the lower one: seeding a whole dot at once would
        // defeat the spreading over frames.
        Assert.InRange(first, 1, 100);
        game.Step(25);
        Assert.True(Seeded(data) > first);
        // The opaque colour handed in is stored with the pigment alpha, so it equals the constant
        // and not the argument.
        Assert.Equal(Yellow, data.ColorMap[5][5].color);
        Assert.Equal(Blue, data.ColorMap[27][5].color);
        // The third marker has no colour of its own and takes the last one. It stands 4 units
        // right of the second, which is 20 columns.
        Assert.Equal(Blue, data.ColorMap[47][5].color);
        Assert.Equal(200u, data.ColorMap[47][5].layerCount);
    }

    [IsolatedFact]
    public void A_start_picture_shows_at_once_and_a_canvas_smaller_than_one_cell_is_made_one_cell_large()
    {
        using var game = new Simulation(480, 240);
        var start = new Bitmap(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                start.SetPixel(x, y, Yellow with { A = 1 });
        }
        BrushData framed = Stage(game, startTexture: start).GetBrushData()!;
        // No stroke has been made, so the paint read here can come only from the start picture.
        Color shown = Average(framed.RenderTex1.ReadPixels(400, 140, 40, 40), premultiplied: true);
        Assert.True(shown.A > 0.95f && shown.R > 0.9f && shown.G > 0.9f && shown.B < 0.1f, $"the start picture shows as {shown}");

        PainterBehaviour small = Stage(game, width: 8, height: 4);
        BrushData data = small.GetBrushData()!;
        // Sides of 8 and 4 are both raised to the minimum, which gives a map of exactly one cell
        // instead of none.
        Assert.Equal((PainterBehaviour.MinCanvasSide, PainterBehaviour.MinCanvasSide), (data.CanvasWidth, data.CanvasHeight));
        Assert.Equal((1, 1), (data.ColorMapColumns, data.ColorMapRows));
        data.ColorMap[0][0] = new ColorPoint(Blue, 200);
        Vector3 centre = Camera.Main!.WorldToScreen(small.Object.Position);
        for (int i = 0; i <= 6; i++)
        {
            // Seven samples run from 90 pixels left of the centre to 90 right of it. The tiny
            // canvas is crossed in the middle, between samples that lie outside it.
            small.Drawing(centre + new Vector3((i * 30) - 90, 0, 0));
            game.Step();
        }
        small.EndDraw();
        Assert.True(data.ColorMap[0][0].layerCount < 200, "the brush took no paint from the only cell");
    }

    [Fact]
    public void A_brush_type_is_built_only_through_a_constructor_that_takes_the_canvas_state()
    {
        using var watch = new LogWatch();
        var data = new BrushData(32, 32);
        // The brush must share the canvas state it was given, since paint and textures are reached
        // through it; a copy would drift apart from the canvas.
        BaseBrush? oil = PainterBehaviour.CreateBrush(typeof(Painter2D.Brushes.OilPaintBrush), data);
        Assert.IsType<Painter2D.Brushes.OilPaintBrush>(oil);
        Assert.Same(data, oil.BrushData);

        // The second constructor parameter cannot be filled from the canvas state, so the type is
        // refused with null and a logged name.
        Assert.Null(PainterBehaviour.CreateBrush(typeof(TwoHandedBrush), data));
        Assert.Equal(["No constructor for " + typeof(TwoHandedBrush).FullName], watch.Errors);
    }

    /// <summary>
    /// Counts cells that hold at least one layer, whatever their colour.
    /// </summary>
    private static int Seeded(BrushData data) => data.ColorMap.Sum(column => column.Count(cell => cell.layerCount > 0));

    /// <summary>
    /// Loads a fresh scene and steps once, so that the automatic set-up has run before the caller
    /// asks for the brush data. The dots object is both the painter's marker panel and part of the
    /// scene, with its markers attached beforehand.
    /// </summary>
    private static PainterBehaviour Stage(Simulation game, Vector3[]? markers = null, Texture? startTexture = null, int width = Width, int height = Height)
    {
        OilShaders.Register();
        SceneObject dots = new("dots");
        foreach (Vector3 marker in markers ?? [])
            dots.With(new SceneObject("dot") { LocalPosition = marker });
        var painter = new PainterBehaviour
        {
            canvasWidth = width,
            canvawsHeiht = height,
            startTexture = startTexture,
            isAutoInit = true,
            pointPanel = dots,
            DefaultPenTexture = OilTextures.Pen,
            brushDetailTexture = OilTextures.Detail,
        };
        Scene.Register("oil", () =>
        [
            new SceneObject("camera") { LocalPosition = new(0, 0, -10) }.With(new Camera { IsOrthographic = true, OrthographicSize = 2.4f, Background = Color.White }),
            new SceneObject("canvas").With(painter),
            dots,
        ]);
        Scene.Load("oil");
        game.Step();
        return painter;
    }

    /// <summary>
    /// Takes canvas pixels with rows from the top, at 100 pixels to the unit around the canvas
    /// centre. Pixel (560, 160) is 80 right of the middle and becomes the local point (0.8, 0).
    /// </summary>
    private static Vector3 ScreenAt(PainterBehaviour canvas, float x, float y) =>
        Camera.Main!.WorldToScreen(canvas.Object.TransformPoint(new Vector3((x - (Width / 2f)) / 100, ((Height / 2f) - y) / 100, 0)));

    /// <summary>A rectangle of canvas pixels (rows from the top) as screen pixels from the bottom left.</summary>
    private static (int X, int Y, int W, int H) ScreenRect(PainterBehaviour canvas, int x, int y, int w, int h)
    {
        // Rows count downwards but the screen counts upwards, so y + h gives the lower left corner
        // and y the upper right. The area 120 by 40 comes out at about 60 by 20, because the
        // camera shows the canvas at half size.
        Vector3 a = ScreenAt(canvas, x, y + h), b = ScreenAt(canvas, x + w, y);
        return ((int)a.X, (int)a.Y, (int)(b.X - a.X), (int)(b.Y - a.Y));
    }

    private static Color Average(Bitmap pixels, bool premultiplied)
    {
        Vector4 sum = Vector4.Zero;
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
                sum += pixels.GetPixel(x, y).ToVector();
        }
        // Alpha is averaged together with the colour and divided out once at the end, so thin
        // pixels weigh less than thick ones. A fully transparent area is returned as it is, which
        // avoids a division by zero.
        Color mean = Color.From(sum / (pixels.Width * pixels.Height));
        return premultiplied && mean.A > 0 ? new Color(mean.R / mean.A, mean.G / mean.A, mean.B / mean.A, mean.A) : mean;
    }

    /// <summary>
    /// The area has to lie inside the picture; coordinates are passed on without clamping.
    /// </summary>
    private static Bitmap Crop(Bitmap picture, (int X, int Y, int W, int H) area)
    {
        var cut = new Bitmap(area.W, area.H);
        for (int y = 0; y < area.H; y++)
        {
            for (int x = 0; x < area.W; x++)
                cut.SetPixel(x, y, picture.GetPixel(area.X + x, area.Y + y));
        }
        return cut;
    }

    private static float Max(Color c) => Math.Max(c.R, Math.Max(c.G, c.B));

    /// <summary>
    /// The spread between the strongest and weakest channel over the strongest: 0 for grey and
    /// 0.984 for the pure yellow. Black returns 0 because there is nothing to divide by.
    /// </summary>
    private static float Saturation(Color c) => Max(c) <= 0 ? 0 : (Max(c) - Math.Min(c.R, Math.Min(c.G, c.B))) / Max(c);

    /// <summary>
    /// Exists to offer a constructor that CreateBrush cannot call.
    /// </summary>
    private sealed class TwoHandedBrush(BrushData data, int hands) : BaseBrush(data)
    {
        public int Hands => hands;
    }
}
