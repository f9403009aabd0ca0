namespace Pindora.Desktop;

/// <summary>With --developer the whole log reaches standard error, even after the game has switched its own printing off.</summary>
internal static class DeveloperLog
{
    public static void Start() => Log.Written += PrintWhatLogKeepsBack;

    public static void Stop() => Log.Written -= PrintWhatLogKeepsBack;

    // The log prints faults itself, and everything else while it is enabled; this prints the rest, so nothing is printed twice.
    private static void PrintWhatLogKeepsBack(LogLevel level, string message)
    {
        if (!Log.Enabled && level != LogLevel.Fault)
            Console.Error.WriteLine($"[{level}] {message}");
    }
}
