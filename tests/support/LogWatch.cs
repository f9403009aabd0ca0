using System.Collections.Concurrent;

namespace Pindora.Tests;

/// <summary>Records the log. On disposal it fails the test if a fault was reported that the test did not take.</summary>
public sealed class LogWatch : IDisposable
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> entries = new();
    private int faultsTaken;

    public LogWatch() => Log.Written += Record;

    public string[] Errors => Messages(LogLevel.Error);

    public string[] Messages(LogLevel level) => [.. entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    public string[] TakeFaults()
    {
        string[] faults = Messages(LogLevel.Fault)[faultsTaken..];
        faultsTaken += faults.Length;
        return faults;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Assert.Empty(TakeFaults());
    }

    private void Record(LogLevel level, string message) => entries.Enqueue((level, message));
}
