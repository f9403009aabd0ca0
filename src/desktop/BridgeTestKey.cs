using Pindora.Game;

namespace Pindora.Desktop;

/// <summary>With --developer, F2 opens the bridge test scene, and F2 there goes back to the scene it came from.</summary>
internal sealed class BridgeTestKey : Component
{
    private string? cameFrom;

    /// <summary>Keeps the key's listener across scenes.</summary>
    public static void Start() => Scene.Create(nameof(BridgeTestKey)).With(new BridgeTestKey()).KeepAcrossScenes = true;

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.F2))
            return;
        if (Scene.Name == TestQVNative.SceneName && cameFrom is not null)
            Scene.Load(cameFrom);
        else if (Scene.Name != TestQVNative.SceneName)
        {
            cameFrom = Scene.Name;
            Scene.Load(TestQVNative.SceneName);
        }
    }
}
