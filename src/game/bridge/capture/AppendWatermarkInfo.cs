namespace Pindora.Game;

/// <summary>
/// How a watermark would be laid over a capture.
/// Nothing in the game makes one; a capture that asks for a watermark would.
/// </summary>
public sealed class AppendWatermarkInfo
{
    public delegate void EventAppendWatermarkOver(Bitmap result);

    public bool NeedAppendWatermark { get; set; }
    public float WaitTime { get; set; } = 1;
    public SceneObject? CurWatermarkTemp { get; set; }
    public float UICameraDepth { get; set; }
    public EventAppendWatermarkOver? OnAppendWatermarkOver { get; set; }
}
