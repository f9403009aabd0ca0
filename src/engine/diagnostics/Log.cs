namespace Pindora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that escaped from a step, a callback or a routine.</summary>
    Fault,
}

/// <summary>The developer log. Safe to call from any thread.</summary>
public static class Log
{
    /// <summary>Whether messages are printed. Faults are printed regardless.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Raised for every message, printed or not.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that was caught only so that the frame can go on.</summary>
    public static void Fault(Exception exception) => Write(LogLevel.Fault, exception.ToString());

    /// <summary>Reports, in one line, a failure that the program has met and goes on from.</summary>
    public static void Fault(string message) => Write(LogLevel.Fault, message);

    /// <summary>Runs foreign code, reporting what it throws as a fault.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled || level == LogLevel.Fault)
            Console.Error.WriteLine($"[{level}] {message}");
        Written?.Invoke(level, message);
    }
}
