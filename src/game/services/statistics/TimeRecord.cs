namespace Pindora.Game;

/// <summary>A stopwatch on the wall clock that adds up stretches of time.</summary>
public sealed class TimeRecord
{
    /// <summary>When the current stretch began, in universal time so that a change of the clocks does not count.</summary>
    public DateTime time { get; private set; } = Time.UtcNow;

    public double totalSeconds { get; private set; }

    public void StartRecord() => time = Time.UtcNow;

    public double GetTime() => (Time.UtcNow - time).TotalSeconds;

    /// <summary>Adds the current stretch to the total and begins another.</summary>
    public void RecordTime()
    {
        totalSeconds += GetTime();
        StartRecord();
    }

    public void ResetRecordTime() => totalSeconds = 0;

    public double GetRecordTime() => totalSeconds;
}
