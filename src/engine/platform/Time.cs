namespace Pindora.Engine;

/// <summary>Game time, real time and the calendar, all read from one clock.</summary>
public static class Time
{
    // A long stall (a load, a dragged window) must not make animations leap.
    private const float LongestFrame = 1 / 3f;

    private static long started = TimeProvider.System.GetTimestamp();
    private static long lastFrame = started;

    public static TimeProvider Clock
    {
        get;
        set
        {
            field = value;
            started = lastFrame = value.GetTimestamp();
        }
    } = TimeProvider.System;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds from the start to this frame.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real seconds since the start; moves within a frame too.</summary>
    public static double RealElapsed => Clock.GetElapsedTime(started).TotalSeconds;

    public static int Frame { get; private set; }

    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    internal static void BeginFrame()
    {
        long now = Clock.GetTimestamp();
        UnscaledDelta = MathF.Min((float)Clock.GetElapsedTime(lastFrame, now).TotalSeconds, LongestFrame);
        lastFrame = now;
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        Frame++;
    }
}
