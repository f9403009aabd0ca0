namespace Pindora.Game.Download;

/// <summary>
/// The bounds that every download and every unpack of the module is held to, whatever a server sends. Each holds for the work
/// that starts after it is changed.
/// Nothing in the game starts a download: these hold for the module once outside code starts it.
/// </summary>
public static class DownloadLimits
{
    /// <summary>How long a server may keep silent, before its answer or in the middle of it.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The slowest a body may arrive, in bytes per second, averaged over each <see cref="RateWindow"/>.</summary>
    /// <remarks>Low enough for a poor mobile link; a server that trickles slower holds the pack's one connection for nothing.</remarks>
    public static long MinimumRate { get; set; } = 1024;

    public static TimeSpan RateWindow { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The longest file that may be fetched when the caller does not know its length.</summary>
    public static long MaxUnknownLength { get; set; } = 256 << 20;

    /// <summary>The longest manifest, index, package list, download record or task file that is read.</summary>
    public static long MaxConfigurationLength { get; set; } = 8 << 20;

    /// <summary>The most that a background zip may unpack to, in all and as a multiple of its own length.</summary>
    public static long MaxUnpackedLength { get; set; } = 1L << 30;

    public static int MaxUnpackRatio { get; set; } = 100;

    public static int MaxUnpackedEntries { get; set; } = 10_000;

    /// <summary>Whether a file from outside is small enough to be read whole; a larger one is logged.</summary>
    internal static bool FitsConfiguration(string? path)
    {
        bool fits = !File.Exists(path) || new FileInfo(path).Length <= MaxConfigurationLength;
        if (!fits)
            Log.Error($"{path} is larger than {MaxConfigurationLength} bytes.");
        return fits;
    }
}
