namespace Pindora.Game.Download;

/// <summary>
/// The file that a scene's <see cref="ResourcesManifestRawData.Scene.SceneConfigPath"/> names.
/// Nothing in the game or the module reads one.
/// </summary>
public class SceneConfig
{
    public SceneConfigData Data = new();

    public class SceneConfigData
    {
        public List<object> SceneObjects = [];
    }
}
