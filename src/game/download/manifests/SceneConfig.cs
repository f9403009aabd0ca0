namespace Pindora.Game.Download;

/// <summary>The file that a scene's <see cref="ResourcesManifestRawData.Scene.SceneConfigPath"/> names.</summary>
public class SceneConfig
{
    public SceneConfigData Data = new();

    public class SceneConfigData
    {
        public List<object> SceneObjects = [];
    }
}
