namespace Pindora.Game.Download;

/// <summary>
/// The conventions for loading scenes from packs.
/// Nothing in the game calls it: code that loads scenes from packs would.
/// </summary>
public static class SceneResourcesManager
{
    public const string MAIN_APP_SCENE_PREFIX = "MainApp_";

    public static ILoadPattern LoadPattern { get; set; } = new DefaultLoadPattern();
}
