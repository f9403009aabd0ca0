/*
 * Checks how BaseBrush turns pointer samples into stamps: their spacing, the handover between
 * samples, the canvas edge and the corners of a turned stamp. RecordingBrush replaces the screen
 * conversion and the rendering hooks, so samples are canvas pixels and Draw merely notes the
 * centre of each stamp. The brush keeps its last position between samples, and OnEndDraw has to be
 * called to separate two strokes.
 */
using Painter2D;

namespace Pindora.Tests;

public class BrushStampingTests
{
    [Fact]
    public void Stamps_keep_an_even_spacing_across_samples_and_strokes_never_join()
    {
        var brush = new RecordingBrush(new BrushData(400, 100) { BrushScale = 1, DrawLerpDamp = 0.25f, DefaultPenTexture = new Bitmap(64, 64) });
        // The spacing is the pen width times scale times damping: 64 * 1 * 0.25 = 16.
        Assert.Equal(16, brush.lerpDamp);

        brush.Sample(new(100, 50, 0));
        Assert.Empty(brush.Centres);
        brush.Sample(new(140, 50, 0));
        Assert.Equal([100f, 116f, 132f], brush.Centres.Select(c => c.X));
        brush.Sample(new(180, 50, 0));
        // The 8 pixels left over after 132 carry into this segment, so the next stamp is at 148.
        // One due exactly on the sample, at 180, waits for the next segment.
        Assert.Equal([100f, 116f, 132f, 148f, 164f], brush.Centres.Select(c => c.X));
        brush.Sample(new(183, 50, 0));
        Assert.Equal(180, brush.Centres[^1].X);

        // A finger that barely moves lays nothing more.
        brush.Sample(new(185, 50, 0));
        brush.Sample(new(186, 50, 0));
        // The next stamp is due at 196, which the samples at 185 and 186 do not reach.
        Assert.Equal(6, brush.Centres.Count);

        brush.OnEndDraw();
        brush.Sample(new(300, 80, 0));
        brush.Sample(new(320, 80, 0));
        // The new stroke begins at its own first sample; had the old position survived, stamps
        // would have filled the way from 186 to 300.
        Assert.Equal(new Vector2(300, 80), brush.Centres[6]);
    }

    [Theory]
    [InlineData(-32, false)]
    [InlineData(-31, true)]
    [InlineData(431, true)]
    [InlineData(432, false)]
    public void Stamps_that_only_touch_the_canvas_edge_are_skipped(float x, bool drawn)
    {
        var brush = new RecordingBrush(new BrushData(400, 100) { BrushScale = 1, DrawLerpDamp = 0.25f, DefaultPenTexture = new Bitmap(64, 64) });
        brush.Sample(new(x, 50, 0));
        brush.Sample(new(x, 50.5f, 0));
        // The samples move down 20 pixels in all, more than the spacing of 16, so a missing stamp
        // is due to the edge and not to a short stroke.
        brush.Sample(new(x, 70, 0));
        Assert.Equal(drawn, brush.Centres.Count > 0);
    }

    [Fact]
    public void Without_a_pen_size_a_sample_logs_the_spacing_and_lays_nothing()
    {
        // Without a pen texture the spacing is 0. Dividing the 50 pixels between the samples by it
        // would have no end, so nothing is laid.
        var brush = new RecordingBrush(new BrushData(400, 100) { BrushScale = 1, DrawLerpDamp = 0.25f });
        List<string> errors = [];
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        brush.Sample(new(10, 10, 0));
        brush.Sample(new(60, 10, 0));
        Assert.Empty(brush.Centres);
        Assert.Contains("lerpDamp===>0", errors);
    }

    [Fact]
    public void A_stamp_is_turned_about_its_centre_with_its_corners_in_order()
    {
        var brush = new RecordingBrush(new BrushData(100, 100) { DefaultPenTexture = new Bitmap(8, 8) });
        // The rectangle's centre is (20, 25). Corner (10, 20) is (-10, -5) from it, a quarter turn
        // makes that (5, -10), and so it lands on (25, 15).
        DrawRectData stamp = brush.GenerateQuadData(new Rect(10, 20, 20, 10), Color.White, Vector3.UnitY);
        Assert.Equal(
            [new Vector3(25, 15, 0), new Vector3(15, 15, 0), new Vector3(15, 35, 0), new Vector3(25, 35, 0)],
            stamp.pts.Select(corner => corner.vertex));
        Assert.Equal([new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0)], stamp.pts.Select(corner => corner.uv));
        Assert.Equal(4, stamp.Length);
        // A default value has not run a constructor, so its length must be 0 even without any
        // corners.
        Assert.Equal(0, default(DrawRectData).Length);
    }

    /// <summary>A brush that takes canvas pixels for screen points and records its stamps instead of drawing them.</summary>
    private sealed class RecordingBrush(BrushData data) : BaseBrush(data)
    {
        public List<Vector2> Centres { get; } = [];

        /// <summary>
        /// The canvas may be null because GetScreenPos ignores it and Draw does not touch it.
        /// </summary>
        public void Sample(Vector3 pixel) => Drawing(null!, pixel, null, false);

        public override Vector3 GetScreenPos(SceneObject canvas, Vector3 screen, Camera? camera) => screen;

        public override void SetRenderTarget() { }

        public override void PaintFinalRenderTexture() { }

        public override void Draw(SceneObject canvas, Rect rect, Texture? pen, Color color, Material? penMat) => Centres.Add(rect.Center);
    }
}
