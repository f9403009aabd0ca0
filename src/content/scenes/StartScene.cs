namespace Pindora.Content;

/// <summary>The first scene. It brings the services up and gives way to the loading screen.</summary>
internal static class StartScene
{
    public static void Register() => Scene.Register("Start", () =>
    [
        Stage.LevelCamera(),
        new SceneObject("Application").With(new ApplicationScene()),
        new SceneObject(AntiAddictSystem.ObjectName).With(new AntiAddictSystem()),
    ]);
}
