/*
 * Carries the command line's choices to the session and the window; a null Size means that none
 * was asked for.
 */
namespace Pindora.Desktop;

/// <summary>How the game was asked to run.</summary>
internal sealed record Options(string DataFolder)
{
    public const string DefaultChannel = "unknown";

    public (int Width, int Height)? Size { get; init; }

    public bool FullScreen { get; init; }

    public string Channel { get; init; } = DefaultChannel;

    public bool Offline { get; init; }

    public bool Developer { get; init; }
}
