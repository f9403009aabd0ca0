namespace Pindora.Playtest;

/// <summary>One measured frame.</summary>
internal sealed record FrameRecord(string Scene, string Activity, double LogicMs, double FrameMs, long Bytes);
