/*
 * Checks RenderTexturePainter, which reveals a source picture or glitter along a stroke, and
 * PaintCompleteChecker, which measures how many check points a stroke has crossed. AddPainter
 * builds a painter with a white pen and a one-pixel green source, and strokes run between the
 * shared points Left and Right. Results are read from the display, from the painter's own render
 * texture or from Progress. The checker sits on the same object as the painter, and a painter
 * without pen size also stops the checker from counting.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class PainterTests : EngineTest
{
    /// <summary>
    /// Measured from the screen point (384, 512), which is the world origin here, 100 pixels make
    /// one unit: Left is (-1, 1) and Right is (1, 1).
    /// </summary>
    private static readonly Vector3 Left = new(284, 612, 10);
    private static readonly Vector3 Right = new(484, 612, 10);

    [IsolatedFact]
    public void A_fast_stroke_reveals_the_source_along_its_path_only()
    {
        RenderTexturePainter painter = AddPainter();
        // Both ways of drawing must give the same picture; ResetCanvas keeps the first pass from
        // satisfying the second.
        foreach (bool vector in new[] { true, false })
        {
            painter.useVectorGraphic = vector;
            painter.ResetCanvas();
            painter.Drawing(Left);
            painter.Drawing(Right);
            painter.EndDraw();
            Bitmap seen = Display.Capture();
            // Two samples 200 pixels apart must leave no gap, so each column from 284 to 483 is
            // checked.
            Assert.All(Enumerable.Range(284, 200), x => AssertNear(new Color(0, 1, 0), seen.GetPixel(x, 612)));
            AssertNear(Color.Black, seen.GetPixel(384, 412));
        }
    }

    [IsolatedFact]
    public void Only_touches_can_be_undone_and_a_pen_without_size_does_nothing()
    {
        RenderTexturePainter painter = AddPainter();
        // Left lies on the first point and the stroke to Right also passes the second; the last
        // two are out of reach. One hit of four gives 0.25.
        var data = new ScribbleCheckData { checkPoints = [new(-1, 1), new(0, 1), new(0, 0), new(0, -1)] };
        PaintCompleteChecker checker = painter.Object.Add(new PaintCompleteChecker { checkData = data, canResetData = true });
        checker.Reset();
        checker.ClickDraw(Left);
        Assert.Equal(0.25f, checker.Progress);
        checker.ClickDraw(Left, isReverse: true);
        Assert.Equal(0, checker.Progress);
        checker.Drawing(Left);
        checker.Drawing(Right);
        // The points crossed by the drag stay counted, although this reversed touch lies right on
        // one of them: 2 of 4 remain.
        checker.ClickDraw(Left, isReverse: true);
        Assert.Equal(0.5f, checker.Progress);

        (painter.brushScale, painter.useVectorGraphic) = (0, false);
        checker.Reset();
        // This sample lies exactly on a check point, so a count of zero can come only from the
        // missing pen size.
        checker.Drawing(Left);
        painter.Drawing(Left);
        painter.Drawing(Right);
        Assert.Equal(0, checker.Progress);
        AssertNear(Color.Black, Display.Capture().GetPixel(384, 612));
    }

    [IsolatedFact]
    public void Crossing_off_points_makes_no_garbage_however_long_the_stroke()
    {
        RenderTexturePainter painter = AddPainter();
        // 41 columns from x = -2 to 2 in three rows make 123 points, enough for a per-point
        // allocation to show.
        var data = new ScribbleCheckData { checkPoints = [.. Enumerable.Range(-20, 41).SelectMany(i => new Vector2[] { new(i * 0.1f, -1), new(i * 0.1f, 0), new(i * 0.1f, 1) })] };
        PaintCompleteChecker checker = painter.Object.Add(new PaintCompleteChecker { checkData = data, canResetData = true });
        checker.Reset();
        // One drag and one touch run before the measurement, so that allocations made on first use
        // are not counted.
        checker.Drawing(Left);
        checker.ClickDraw(Left);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            checker.Drawing(i % 2 == 0 ? Right : Left);
            checker.ClickDraw(Right);
            checker.ClickDraw(Right, isReverse: true);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: some points must have been crossed, while those outside
        // the stroke's row keep the progress below 1.
        Assert.InRange(checker.Progress, 0.01f, 0.99f);
    }

    [IsolatedFact]
    public void A_glitter_stroke_shows_the_tiled_sparkle_picture_in_the_pen_colour()
    {
        PaintShaders.Register();
        RenderTexturePainter painter = AddPainter();
        painter.penColor = new Color(1, 1, 0);
        painter.SetPaintType(RenderTexturePainter.PaintType.DrawGlitter);
        // Four columns, red and white by turns; tiled twice across the canvas, the stroke crosses eight.
        var sparkle = new Bitmap(4, 1, [255, 0, 0, 255, 255, 255, 255, 255, 255, 0, 0, 255, 255, 255, 255, 255]);
        painter.SetGlitter(sparkle, 2, 1);
        painter.ResetCanvas();
        painter.Drawing(Left);
        painter.Drawing(Right);
        painter.EndDraw();

        Bitmap canvas = painter.renderTexture!.ReadPixels();
        // The running index becomes column i % Width and row i / Width; the alpha filter keeps
        // painted pixels and drops the bare canvas.
        Color[] painted = [.. Enumerable.Range(0, canvas.Width * canvas.Height).Select(i => canvas.GetPixel(i % canvas.Width, i / canvas.Width)).Where(color => color.A > 0.5f)];
        // Without this check the last assertion would also pass on a canvas where nothing was
        // painted.
        Assert.NotEmpty(painted);
        // Red stays red under a yellow pen, and white turns yellow.
        Assert.Contains(painted, color => color.R > 0.8f && color.G < 0.2f && color.B < 0.2f);
        Assert.Contains(painted, color => color.R > 0.8f && color.G > 0.8f && color.B < 0.2f);
        // Yellow has no blue, so multiplying the white columns by the pen colour must remove
        // theirs.
        Assert.DoesNotContain(painted, color => color.B > 0.2f);
    }

    [Fact]
    public void Stamps_fall_at_whole_steps_below_the_length_and_a_step_without_size_gives_none()
    {
        // A step of 0.64 fits 15.6 times into 10, which gives the steps 0 to 15, sixteen in all.
        Assert.Equal(16, RenderTexturePainter.StampSteps(10, 32 * 0.02f).Count());
        Assert.Equal([0f, 4f, 8f], RenderTexturePainter.StampSteps(12, 4));
        // A step of zero would never reach the length, so it has to end the sequence before it
        // begins.
        Assert.Empty(RenderTexturePainter.StampSteps(10, 0));
        Assert.Empty(RenderTexturePainter.StampSteps(10, float.NaN));
        Assert.Empty(RenderTexturePainter.StampSteps(0, 1));
    }

    private static RenderTexturePainter AddPainter()
    {
        AddCamera();
        RenderTexturePainter painter = Scene.Create("stroke").Add(new RenderTexturePainter
        {
            paintShader = PaintShaders.Pen,
            scribbleShader = PaintShaders.Reveal,
            penTex = new Bitmap(64, 64, [.. Enumerable.Repeat(byte.MaxValue, 64 * 64 * 4)]),
            sourceTexture = new Bitmap(1, 1, [0, 255, 0, 255]),
            useSourceTexSize = false,
        });
        // Init comes after the painter has joined the scene with its shaders and textures set; the
        // tests change brush settings afterwards.
        painter.Init();
        return painter;
    }
}
