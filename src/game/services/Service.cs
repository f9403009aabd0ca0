namespace Pindora.Game;

/// <summary>Makes the objects on which services live for the whole run.</summary>
internal static class Service
{
    public static T Start<T>(string objectName) where T : Component, new()
    {
        SceneObject home = Scene.Create(objectName);
        home.KeepAcrossScenes = true;
        return home.Add<T>();
    }
}
