namespace Pindora.Engine;

/// <summary>A reason why the program cannot start, worded as the one line that the user is shown.</summary>
public sealed class StartupException(string message) : Exception(message);
