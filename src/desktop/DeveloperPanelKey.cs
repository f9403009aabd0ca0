using Pindora.Game;

namespace Pindora.Desktop;

/// <summary>With --developer, F1 opens the developer panel over whatever screen has the game's canvas.</summary>
internal sealed class DeveloperPanelKey : Component
{
    private const string PanelPath = "UI/Prefab/GoldFingerDialog";

    /// <summary>Puts the key's listener on an object that outlives every change of scene.</summary>
    public static void Install() => Scene.Add(new SceneObject(nameof(DeveloperPanelKey)) { KeepAcrossScenes = true }.With(new DeveloperPanelKey()));

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.F1) || Scene.Find("GameUI") is not { } canvas || Scene.FindAll<GoldFingerDialog>().Any())
            return;
        Resources.Load<ObjectTemplate>(PanelPath)?.Instantiate(canvas).Get<GoldFingerDialog>()?.ShowDialog(0);
    }
}
