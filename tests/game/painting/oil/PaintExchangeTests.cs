/*
 * Checks the rules by which a brush and the color map trade paint, without drawing. DoBlendColor
 * compares a stamp corner with the cell below it and moves layers and colour one way or the other;
 * BrushColorData keeps the load of each corner between stamps, so the order of stamps decides the
 * result. StampAt parks the other three corners on bare cells, which leaves a single exchange to
 * follow. Further tests cover seeding the map from dots and pictures, and the blending of stamps
 * from different strokes.
 */
using Painter2D;
using Painter2D.Brushes;

namespace Pindora.Tests;

public class PaintExchangeTests
{
    private const float Pigment = PainterBehaviour.PigmentAlpha;
    private static readonly Color Red = new(1, 0, 0, Pigment);

    /// <summary>
    /// Five layers are the limit. A cell with more gives up 5, so 20 and 6 become 25 and 1; a cell
    /// with exactly 5 stays as it is. A thinner cell receives instead, so a load of 3 on a bare
    /// cell moves over completely, while an empty brush changes nothing.
    /// </summary>
    [Theory]
    // brush layers, brush colour alpha, cell layers → brush layers after, cell layers after
    [InlineData(3u, Pigment, 0u, 0u, 3u)]
    [InlineData(20u, Pigment, 6u, 25u, 1u)]
    [InlineData(20u, Pigment, 5u, 20u, 5u)]
    [InlineData(0u, 0f, 5u, 0u, 5u)]
    [InlineData(0u, 0f, 2u, 0u, 2u)]
    [InlineData(0u, 0f, 200u, 5u, 195u)]
    public void A_stamp_corner_picks_up_from_thick_paint_and_lays_down_on_thin(uint brushLayers, float alpha, uint cellLayers, uint brushAfter, uint cellAfter)
    {
        var (data, brush) = Canvas();
        // An empty brush has neither alpha nor red, so its colour cannot tint what it picks up.
        data.BrushColorData[0] = new ColorPoint(Red with { A = alpha, R = alpha > 0 ? 1 : 0 }, brushLayers);
        data.ColorMap[1][1] = new ColorPoint(Red, cellLayers);

        brush.DoBlendColor(StampAt(new Vector3(20, 20, 0)));

        Assert.Equal(brushAfter, data.BrushColorData[0].layerCount);
        Assert.Equal(cellAfter, data.ColorMap[1][1].layerCount);
        // A brush that has run out must also lose its colour, or the next pick-up would mix with
        // paint that is no longer there.
        if (brushAfter == 0)
            Assert.Equal(Color.Clear, data.BrushColorData[0].color);
    }

    [Fact]
    public void An_empty_brush_takes_half_the_pigment_and_lays_its_load_down_on_the_next_bare_cell()
    {
        var (data, brush) = Canvas();
        data.ColorMap[1][1] = new ColorPoint(Red, 200);

        DrawRectData first = StampAt(new Vector3(20, 20, 0));
        brush.DoBlendColor(first);
        // The clear brush and the red cell meet halfway: red goes from 1 to 0.5 and the alpha to
        // half the pigment's, 0.35.
        AssertClose(new Color(0.5f, 0, 0, 0.35f), data.BrushColorData[0].color);
        // The stamp corner takes the same colour, which is what gets drawn.
        AssertClose(new Color(0.5f, 0, 0, 0.35f), first[0].color);
        Assert.Equal(195u, data.ColorMap[1][1].layerCount);

        brush.DoBlendColor(StampAt(new Vector3(52, 20, 0)));
        // Laying down halves the colour again because the bare cell is clear, and the whole load
        // of 5 layers goes with it.
        AssertClose(new Color(0.25f, 0, 0, 0.175f), data.ColorMap[3][1].color);
        Assert.Equal(5u, data.ColorMap[3][1].layerCount);
        Assert.Equal(new ColorPoint(Color.Clear, 0), data.BrushColorData[0]);
    }

    public static TheoryData<string, string, string> Pairs => new()
    {
        // The pigments of the shipped rows: a mixture must keep a clean, bright hue however thin it has become.
        { "1,0.988,0.016", "0.063,0.867,0.961", "green" },
        { "0.890,0.078,0.525", "1,0.988,0.016", "orange" },
        { "0.992,0.396,0.769", "0.063,0.612,0.969", "violet" },
        { "0.992,0.867,0.162", "0.757,0.031,0.090", "orange" },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Two_bright_pigments_mixed_and_smeared_thin_keep_a_bright_hue_between_them(string first, string second, string between)
    {
        var (data, brush) = Canvas();
        Color a = P002_ColorMixing.ParsePigments(first).Single() with { A = Pigment };
        Color b = P002_ColorMixing.ParsePigments(second).Single() with { A = Pigment };
        // The map has 6 columns and 4 rows; the first two columns are filled from top to bottom,
        // the other four stay bare for the smear.
        data.PutRectColorDotOnColorMap(0, 0, 0, 3, a, 200);
        data.PutRectColorDotOnColorMap(1, 0, 1, 3, b, 200);

        // Repeated stamps on one cell load the brush with the first pigment before it meets the
        // second.
        for (int i = 0; i < 4; i++)
            brush.DoBlendColor(StampAt(new Vector3(8, 8, 0)));
        for (int i = 0; i < 4; i++)
            brush.DoBlendColor(StampAt(new Vector3(24, 8, 0)));
        // Taken before the smear, which changes the brush's load.
        Color carried = data.BrushColorData[0].color;
        for (int column = 2; column < 6; column++)
            brush.DoBlendColor(StampAt(new Vector3((column * 16) + 8, 8, 0)));

        foreach (Color paint in (Color[])[carried, data.ColorMap[2][0].color, data.ColorMap[3][0].color, data.ColorMap[1][0].color])
        {
            Color hue = Hue(paint);
            Assert.True(Saturation(hue) > 0.4f && Max(hue) > 0.75f, $"{between} came out as {hue} from {paint}");
            // The way from one pigment to the other through the mixture may be at most 10 degrees
            // longer than the direct way. With pigments at 60 and 200, a mixture at 130 adds up to
            // 140 and passes, while one at 40 adds up to 180 and fails.
            Assert.True(Turn(Angle(a), Angle(hue)) + Turn(Angle(hue), Angle(b)) < Turn(Angle(a), Angle(b)) + 10, $"{hue} does not lie between the pigments");
        }
        Assert.True(data.ColorMap[3][0].color.A < data.ColorMap[2][0].color.A, "the smear thins as it goes");
    }

    [Fact]
    public void Exchange_and_blend_follow_their_rules()
    {
        var cell = new ColorPoint(new Color(0, 0, 1, 1), 3);
        // The call asks for 5 layers but the cell has 3, so 3 move and the brush ends with 2 + 3 =
        // 5. The cell is changed in place and the brush comes back as the result; both end with
        // the even mix.
        ColorPoint brush = cell.ScratchTo(new ColorPoint(new Color(1, 0, 0, 1), 2), 5, 0.5f);
        Assert.Equal((0u, 5u), (cell.layerCount, brush.layerCount));
        AssertClose(new Color(0.5f, 0, 0.5f, 1), cell.color);
        AssertClose(cell.color, brush.color);
        // The factor is the share of the argument: 0.2 of red leaves 0.8 of green.
        AssertClose(new Color(0.2f, 0.8f, 0, 1), new Color(0, 1, 0, 1).Blend(new Color(1, 0, 0, 1), 0.2f));
    }

    [IsolatedFact]
    public void A_seeded_disc_arrives_fourteen_cells_first_then_fifteen_a_frame_and_leaves_the_rest_of_the_map_alone()
    {
        using var game = new Simulation(480, 240);
        game.Step();
        // The map is 30 by 30 cells, so a disc of radius 10 around (15, 15) fits without being
        // cut.
        var (data, _) = Canvas(480, 480);
        // This cell lies outside the disc and holds 7 layers, so it shows an overwrite and is not
        // counted among those with 200.
        data.ColorMap[0][0] = new ColorPoint(Red, 7);
        data.PutCircleColorDotOnColorMap(15, 15, 10, Red, 200);

        var arrivals = new List<int>();
        for (int frame = 0, before = 0; frame < 40; frame++)
        {
            game.Step();
            int now = data.ColorMap.Sum(column => column.Count(cell => cell.layerCount == 200));
            if (now > before)
                arrivals.Add(now - before);
            before = now;
        }
        // Fourteen cells wait no time and the next fifteen one frame length, which the first frame has already passed.
        Assert.Equal([14 + 15, .. Enumerable.Repeat(15, 19), 3], arrivals);
        // Column 25 is exactly 10 from the centre and still belongs to the disc; column 26 does
        // not.
        Assert.Equal(new ColorPoint(Red, 200), data.ColorMap[25][15]);
        Assert.Equal(0u, data.ColorMap[26][15].layerCount);
        Assert.Equal(new ColorPoint(Red, 7), data.ColorMap[0][0]);
    }

    [Fact]
    public void A_picture_seeds_every_cell_repeated_across_the_map_with_its_top_row_on_row_zero()
    {
        var (data, _) = Canvas(48, 48);
        Color top = new(1, 0, 0, 1), bottom = new(0, 0, 1, 1), right = new(0, 1, 0, 1);
        var picture = new Bitmap(2, 2);
        // Bitmap rows count from the bottom, so y = 1 is the picture's upper row and has to end up
        // on map row 0.
        picture.SetPixel(0, 1, top);
        picture.SetPixel(1, 1, right);
        picture.SetPixel(0, 0, bottom);
        picture.SetPixel(1, 0, bottom);

        data.PutTextureColorOnColorMap(picture, 9);

        // The map is 3 by 3 and the picture 2 by 2, so the third column and the third row repeat
        // the first.
        Assert.Equal([top, right, top], data.ColorMap.Select(column => column[0].color));
        Assert.Equal([top, bottom, top], data.ColorMap[0].Select(cell => cell.color));
        Assert.All(data.ColorMap.SelectMany(column => column), cell => Assert.Equal(9u, cell.layerCount));
    }

    [Fact]
    public void Stamps_of_different_strokes_blend_near_each_other_each_corner_pair_taking_the_mix()
    {
        DrawRectData Stamp(uint stroke, float x, params Color[] colours) =>
            new([.. colours.Select(colour => new DrawVertexData(new Vector3(x, 0, 0), Vector2.Zero, colour, 0, stroke))], new Rect(x, 0, 1, 1));

        Color white = new(1, 1, 1, 1), black = new(0, 0, 0, 1);
        DrawRectData a = Stamp(1, 0, white, white), b = Stamp(2, 3, black);
        // A distance equal to the limit still counts as near. Stamps of the same stroke do not
        // blend, however close they are.
        Assert.True(a.IsShouldBlend(b, 3));
        Assert.False(a.IsShouldBlend(b, 2.9f));
        Assert.False(a.IsShouldBlend(Stamp(1, 0, black), 10));

        DrawVertexData[] nine = [.. Enumerable.Range(0, 9).Select(i => new DrawVertexData(new Vector3(i, 0, 0), Vector2.Zero, white, 0, 0))];
        // The centre of nine corners is the last of them, at x = 8, and not their mean of 4; a
        // single corner is its own centre.
        Assert.Equal(8, new DrawRectData(nine, default).center.vertex.X);
        Assert.Equal(3, b.center.vertex.X);

        // Each corner keeps 0.2 of its own colour and takes 0.8 of the other's. White on black
        // gives 0.2, which is written to both; the second white corner then gives 0.2 + 0.8 * 0.2
        // = 0.36.
        a.BlendWith(b);
        // The second corner meets the colour that the first pair left on the other stamp.
        AssertClose(new Color(0.2f, 0.2f, 0.2f, 1), a[0].color);
        AssertClose(new Color(0.36f, 0.36f, 0.36f, 1), a[1].color);
        AssertClose(new Color(0.36f, 0.36f, 0.36f, 1), b[0].color);
    }

    /// <summary>
    /// The default size gives 6 by 4 cells of 16 pixels, all bare. No pen texture is needed,
    /// because stamps are handed to the brush directly.
    /// </summary>
    internal static (BrushData Data, OilPaintBrush Brush) Canvas(int width = 96, int height = 64)
    {
        var data = new BrushData(width, height) { BrushScale = 1, DrawLerpDamp = 0.25f };
        return (data, new OilPaintBrush(data));
    }

    /// <summary>A stamp whose first corner lies on a pixel; the others lie on bare cells of the bottom right, and exchange nothing.</summary>
    private static DrawRectData StampAt(Vector3 pixel) =>
        new([.. ((Vector3[])[pixel, new(90, 60, 0), new(74, 60, 0), new(90, 44, 0)]).Select(at => new DrawVertexData(at, Vector2.Zero, Color.Clear, 0, 0))],
            new Rect(pixel.X, pixel.Y, 1, 1));

    // How the shaders read a mixture: its colour over its weight of pigment.
    private static Color Hue(Color paint) => paint.A <= 0 ? paint : new Color(
        Math.Min(1, paint.R * Pigment / paint.A), Math.Min(1, paint.G * Pigment / paint.A), Math.Min(1, paint.B * Pigment / paint.A));

    private static float Max(Color c) => Math.Max(c.R, Math.Max(c.G, c.B));

    private static float Saturation(Color c) => Max(c) <= 0 ? 0 : (Max(c) - Math.Min(c.R, Math.Min(c.G, c.B))) / Max(c);

    /// <summary>
    /// The shorter way round the circle: from 350 to 10 it is 20 and not 340.
    /// </summary>
    private static float Turn(float from, float to) => Math.Min(Math.Abs(from - to), 360 - Math.Abs(from - to));

    /// <summary>The hue angle in degrees.</summary>
    private static float Angle(Color c)
    {
        float max = Max(c), min = Math.Min(c.R, Math.Min(c.G, c.B)), d = max - min;
        // The strongest channel picks the sector. Orange (1, 0.5, 0) gives 60 * 0.5 = 30; a red
        // leaning to blue gives a negative angle, which the last line brings into the range from 0
        // up to 360. Grey has no hue and returns 0.
        float h = d == 0 ? 0 : max == c.R ? 60 * (((c.G - c.B) / d) % 6) : max == c.G ? 60 * (((c.B - c.R) / d) + 2) : 60 * (((c.R - c.G) / d) + 4);
        return (h + 360) % 360;
    }

    /// <summary>
    /// The distance spans all four channels, so a wrong alpha fails just as a wrong colour does.
    /// </summary>
    private static void AssertClose(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.002f, $"expected {expected}, got {actual}");
}
