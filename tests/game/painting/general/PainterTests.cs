/*
 * Checks Painter, which draws strokes into its own render texture, and PaintCanvasUIController,
 * which lets pointer drags reach a painter on the interface. AddPainter puts a painter into a
 * scene with a camera, steps the simulation once and then calls Init; the eraser and interface
 * tests do the same by hand because they need to look at or wire up the parts in between. Strokes
 * are given in screen pixels and read back from a canvas of 256 by 256 pixels centred on (384,
 * 512). Pixel turns the rows over so that they count from the top.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class GeneralPainterTests : EngineTest
{
    [IsolatedFact]
    public void A_line_follows_the_pointer_and_single_stamps_keep_their_interval()
    {
        Painter painter = AddPainter(Painter.PaintType.DrawLine);

        // The first sample and a pointer standing still have no segment: nothing lands.
        painter.Drawing(new(284, 612, 10));
        painter.Drawing(new(284, 612, 10));
        // Every fourth byte is an alpha value; a highest alpha of 0 means that the whole canvas is
        // still transparent.
        Assert.Equal(0, painter.renderTexture!.ReadPixels().Pixels.Where((_, i) => i % 4 == 3).Max());

        painter.Drawing(new(484, 612, 10));
        painter.EndDraw();
        Bitmap line = painter.renderTexture!.ReadPixels();
        // Screen x 284 to 484 falls on canvas columns 28 to 228, and y 612 on row 28 from the top.
        // The check stays 12 columns inside each end, clear of the stroke's caps.
        Assert.All(Enumerable.Range(40, 176), x => AssertNear(Color.White, Pixel(line, x, 28)));
        AssertNear(Color.Clear, Pixel(line, 128, 200));

        // Samples 4 pixels apart against an interval of 10: a stamp on every third sample only.
        painter.ClearCanvas();
        (painter.useVectorGraphic, painter.drawInterval, painter.brushScale) = (false, 10, 0.25f);
        // Seven samples fall on canvas columns 128 to 152. From the first one, 4 and 8 pixels are
        // below the interval and 12 is enough, so stamps land at 140 and, after another 12, at
        // 152.
        for (int k = 0; k <= 6; k++)
            painter.Drawing(new(384 + (4 * k), 512, 10));
        Bitmap stamps = painter.renderTexture.ReadPixels();
        int[] painted = [.. Enumerable.Range(120, 40).Where(x => Pixel(stamps, x, 128).A > 0.5f)];
        // The pen is 8 pixels wide at a scale of 0.25, so a stamp covers two columns. Nothing
        // shows at 128, because the first sample sets the start without stamping.
        Assert.Equal([139, 140, 151, 152], painted);
    }

    [IsolatedFact]
    public void A_pen_without_size_draws_nothing_and_a_missing_overlay_is_reported()
    {
        Painter painter = AddPainter(Painter.PaintType.DrawLine);
        (painter.useVectorGraphic, painter.brushScale) = (false, 0);
        painter.Drawing(new(284, 612, 10));
        painter.Drawing(new(484, 612, 10));
        Assert.All(Enumerable.Range(0, 256), x => Assert.Equal(0, Pixel(painter.renderTexture!.ReadPixels(), x, 28).A));

        // This paint type needs a second canvas material, which AddPainter does not set. Init then
        // logs the error and creates no render texture, and a later stroke must pass without
        // throwing.
        Painter overlay = AddPainter(Painter.PaintType.ScribbleOverlay);
        Assert.Equal(["canvasMat2 is Null."], Logged.Errors);
        overlay.Drawing(new(284, 612, 10));
        Assert.Null(overlay.renderTexture);
    }

    [IsolatedFact]
    public void The_eraser_switch_writes_the_pen_blend_only_after_set_up_and_only_on_a_change()
    {
        Material pen = PenMaterial();
        pen.SetFloat("_Cutoff", 0.5f);
        // The painter is neither in a scene nor initialised yet, so switching the eraser on and
        // off must leave the shared pen material as it was.
        var painter = new Painter { paintType = Painter.PaintType.None, penMat = pen, canvasMat = new Material(Shader.Unlit) };
        (Blend, Blend) before = pen.Blending;
        painter.isErase = true;
        Assert.Equal(before, pen.Blending);
        painter.isErase = false;

        AddCamera();
        Scene.Create("painter").Add(painter);
        Sim.Step();
        painter.Init();
        // Init itself writes the drawing blend and lowers the cutoff from 0.5 to 0.
        Assert.Equal((Blend.SourceAlpha, Blend.SourceAlpha), pen.Blending);
        Assert.Equal(0, pen.GetFloat("_Cutoff"));

        painter.isErase = true;
        Assert.Equal((Blend.Zero, Blend.OneMinusSourceAlpha), pen.Blending);
        // A blend that the painter does not write in this test serves as a marker: setting isErase
        // to the value it already has must leave it in place, since a second write would bring
        // back the eraser's blend.
        pen.Blending = (Blend.One, Blend.One);
        painter.isErase = true;
        Assert.Equal((Blend.One, Blend.One), pen.Blending);
    }

    [IsolatedFact]
    public void The_colour_cycle_moves_on_by_time_and_wraps()
    {
        Painter painter = AddPainter(Painter.PaintType.DrawColorfulLine);
        painter.paintColorful = [Color.Red, new Color(0, 0, 1)];
        var targets = new List<Color>();
        for (int frame = 0; frame < 150; frame++)
        {
            Sim.Step();
            // The pointer stands still, so the pen colour can change through elapsed time alone
            // and not through distance drawn.
            painter.Drawing(new(384, 512, 10));
            targets.Add(painter.penColor);
        }
        // Blue is approached for the first second, then red, then blue again.
        Assert.True(targets[55].B - targets[55].R > 0.5f, $"{targets[55]}");
        // Index 115 falls near the end of the second leg, towards red; by index 149 the cycle has
        // wrapped and blue is rising again.
        Assert.True(targets[115].R - targets[115].B > 0.3f, $"{targets[115]}");
        Assert.True(targets[149].B > targets[115].B + 0.2f, $"{targets[149]}");
    }

    [IsolatedFact]
    public void The_interface_controller_paints_only_once_allowed()
    {
        SceneObject canvas = AddCanvas();
        Painter painter = new()
        {
            paintType = Painter.PaintType.DrawLine,
            penMat = PenMaterial(),
            canvasMat = new Material(Shader.Unlit),
            m_isUI = true,
        };
        SceneObject board = Box("board", new(256, 256), new Image(), painter);
        var controller = new PaintCanvasUIController { painterCanvas = painter };
        canvas.With(board.With(controller));
        Sim.Step();
        painter.Init();
        // The same drag is made before and after CanDraw, so the permission is the one difference
        // between an empty and a painted canvas.
        Sim.Drag(new(300, 512), new(460, 512));
        Assert.Equal(0, painter.renderTexture!.ReadPixels().GetPixel(128, 128).A);

        controller.CanDraw();
        Sim.Drag(new(300, 512), new(460, 512));
        Bitmap seen = painter.renderTexture.ReadPixels();
        AssertNear(Color.White, seen.GetPixel(128, 128));
        // Row 20 lies far from the stroke through the middle row, so it shows that the drag did
        // not fill the board.
        AssertNear(Color.Clear, seen.GetPixel(128, 20));
        // The board's image must show the very texture that is painted on; a copy would stay blank
        // as strokes are added.
        Assert.Same(painter.renderTexture, board.Get<Image>()!.Sprite!.Texture);
    }

    /// <summary>
    /// Covers the paint types that need one pen and one canvas material. The painter is added and
    /// stepped before Init, in the order that the other tests here follow.
    /// </summary>
    private Painter AddPainter(Painter.PaintType type)
    {
        AddCamera();
        Painter painter = Scene.Create("painter").Add(new Painter
        {
            paintType = type,
            penMat = PenMaterial(),
            canvasMat = new Material(Shader.Unlit),
        });
        Sim.Step();
        painter.Init();
        return painter;
    }

    /// <summary>A canvas pixel, with rows from the top as strokes count them.</summary>
    internal static Color Pixel(Bitmap canvas, int x, int y) => canvas.GetPixel(x, canvas.Height - 1 - y);

    // The scene's pen material comes with its opacity set.
    private static Material PenMaterial()
    {
        var pen = new Material(PaintShaders.Pen) { MainTexture = White(8) };
        pen.SetFloat("_Alpha", 1);
        return pen;
    }

    /// <summary>
    /// Four bytes of 255 for each pixel give an opaque white pen, so stamp colours come from the
    /// pen colour alone.
    /// </summary>
    private static Bitmap White(int side) => new(side, side, [.. Enumerable.Repeat(byte.MaxValue, side * side * 4)]);
}
