namespace Pindora.Game;

/// <summary>The two base folders, which are fixed before the game starts.</summary>
public static class Platform
{
    public static string STREAMING_ASSETS_PATH => Folders.Streaming;

    public static string PERSISTENT_DATA_PATH => Folders.Data;
}
