namespace Pindora.Game;

/// <summary>The level's finger hints, through the scene's finger tutorial when it has one.</summary>
internal static class LevelHints
{
    public static void Click(PBase scene, Vector3 at, float delay) => scene.PlayerFingerGuide();

    public static void Move(PBase scene, Vector3 from, Vector3 to, float delay) => scene.PlayerFingerGuide();

    public static void Stop(PBase scene) => scene.PlayerFingerGuide();
}
