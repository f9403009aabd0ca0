namespace Pindora.Engine;

/// <summary>The places on disk that belong to the application. None ends in a separator.</summary>
public static class Folders
{
    private static string? data;

    /// <summary>Where the player's files are kept. Set once at start.</summary>
    public static string Data
    {
        get => data ?? throw new InvalidOperationException("The data folder has not been set.");
        set => data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(value));
    }

    /// <summary>Whether <see cref="Data"/> has been set; until then the store lives in memory alone.</summary>
    public static bool HasData => data is not null;

    /// <summary>Files that may be thrown away; made on first use.</summary>
    public static string Cache => Directory.CreateDirectory(Path.Combine(Data, "cache")).FullName;

    /// <summary>The read-only files that ship beside the program.</summary>
    public static string Streaming { get; set; } = Path.Combine(AppContext.BaseDirectory, "streaming");
}
