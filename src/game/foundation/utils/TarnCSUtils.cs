namespace Pindora.Game;

/// <summary>
/// The game-wide static helpers that scenes, dialogs and services share: delayed calls, tween presets, finds by name, pictures,
/// screen classes, random numbers, paths and platform tests. Everything runs on the main thread.
/// </summary>
public sealed partial class TarnCSUtils
{
    private const string MissingObjectError = "当前对象为空，请检查！";

    private static TarnCSUtils? sharedInstance;

    private TarnCSUtils()
    {
    }

    public delegate void GameObjetCallback(SceneObject go);

    public delegate void VoidCallbak();

    /// <summary>An instance made on first use; it holds nothing.</summary>
    public static TarnCSUtils SharedInstance => sharedInstance ??= new TarnCSUtils();
}
