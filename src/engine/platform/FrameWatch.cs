namespace Pindora.Engine;

/// <summary>One second of a window's frames: how many were shown, the longest gap between two, and the multisampling in use.</summary>
/// <param name="SamplesLowered">Whether the multisampling was lowered at the end of this second.</param>
public readonly record struct FrameSecond(int Frames, double SlowestMs, int Samples, bool SamplesLowered);

/// <summary>
/// Counts a window's frames by the second. Where the frame rate falls short for seconds on end, the picture is drawn with fewer
/// samples: edges a little less smooth cost a child less than a stuttering brush.
/// </summary>
internal sealed class FrameWatch(Func<int> targetRate)
{
    // A scene change or a system hiccup costs a second now and then; only a shortfall that lasts is the drawing's.
    private const int ShortSecondsBeforeLowering = 2;
    private const double HeldShare = 0.95;

    // The first seconds load the game and draw its first pictures, which says nothing of the frames that follow.
    private const int SettlingSeconds = 3;

    // Where drawing takes less than this share of a frame, the time goes elsewhere (loading, the game's steps), and fewer samples would not win it back.
    private const double DrawingShare = 0.5;

    private TimeSpan? secondStart;
    private TimeSpan? lastFrame;
    private int frames;
    private double slowestMs;
    private double drawingMs;
    private int shortSeconds;
    private int secondsSeen;

    /// <summary>Counts a frame shown at a time; at the end of each second, gives that second.</summary>
    /// <param name="drawing">How long the frame's picture took to draw and show.</param>
    /// <param name="counts">False while the window is paused or hidden: its frames say nothing of what the machine can draw.</param>
    public FrameSecond? Shown(TimeSpan now, TimeSpan drawing, bool counts)
    {
        if (!counts)
        {
            (secondStart, lastFrame, frames, slowestMs, drawingMs, shortSeconds) = (null, null, 0, 0, 0, 0);
            return null;
        }
        // A frame counts by the gap that it ends.
        TimeSpan? last = lastFrame;
        (lastFrame, secondStart) = (now, secondStart ?? now);
        if (last is null)
            return null;
        slowestMs = Math.Max(slowestMs, (now - last.Value).TotalMilliseconds);
        drawingMs += drawing.TotalMilliseconds;
        frames++;
        if (now - secondStart < TimeSpan.FromSeconds(1))
            return null;

        int target = targetRate();
        bool drawingHolds = drawingMs / frames < DrawingShare * 1000 / target;
        bool settled = ++secondsSeen > SettlingSeconds;
        shortSeconds = settled && frames < target * HeldShare && !drawingHolds ? shortSeconds + 1 : 0;
        bool lowered = shortSeconds >= ShortSecondsBeforeLowering && Display.LowerSamples();
        if (lowered)
            shortSeconds = 0;
        var second = new FrameSecond(frames, slowestMs, Display.Samples, lowered);
        (secondStart, frames, slowestMs, drawingMs) = (now, 0, 0, 0);
        return second;
    }
}
