/*
 * Run sets up a session on a temporary folder, a simulation and the registered scenes, then hands
 * the game to the test and disposes of it all afterwards. Open and Tap are steps for use inside
 * that callback, since they look things up in the loaded scene. Device is static and replaced by
 * each Run.
 */
using Pindora.Content;
using Pindora.Desktop;

namespace Pindora.Tests;

/// <summary>A fresh game in a plain scene named like the gallery: its canvas, the coin counter, the shop button and the gear.</summary>
internal static class GalleryStage
{
    /// <summary>The simulated device of the running game.</summary>
    public static SimulatedDevice Device { get; private set; } = null!;

    public static void Run(Action<Simulation> test, int width = 540, int height = 960, Action? beforeLoad = null)
    {
        using var temporary = new TempFolder();
        using var session = new GameSession(new Options(temporary.Path));
        Device = session.Device;
        using var game = new Simulation(width, height);
        game.Step(2);
        AdsManager.Init();
        // The drawing scenes get only a camera and a canvas, enough for a test that leaves the
        // gallery to land somewhere.
        foreach (string scene in new[] { "P001_DrawSimple", "P002_ColorMixingDraw", "P003_ChainMixColor" })
            Scene.Register(scene, () => [Stage.LevelCamera(), Stage.GameUI()]);
        Scene.Register("MainScene", () =>
        {
            SceneObject canvas = Stage.GameUI();
            canvas.Child("Screen_TopRight")!.With(ResultTemplates.CoinCounter());
            canvas.Child("Screen_TopLeft")!.With(
                Resources.Load<ObjectTemplate>("UI/Prefab/SettingButton")!.Build().At(90, -90),
                Resources.Load<ObjectTemplate>("UI/Prefab/PhotoFrameUI")!.Build().At(240, -90));
            return [Stage.LevelCamera(), canvas];
        });
        // Runs with the session open but the main scene not yet loaded, so a test can store state
        // that the scene should start with.
        beforeLoad?.Invoke();
        Scene.Load("MainScene");
        game.Step(2);
        test(game);
    }

    /// <summary>
    /// The wait gives the dialog time to appear before the test touches it.
    /// </summary>
    public static T Open<T>(Simulation game, string template) where T : PopupBoxBase
    {
        SceneObject dialog = Resources.Load<ObjectTemplate>("UI/Prefab/" + template)!.Instantiate(Scene.Find("GameUI"));
        T component = dialog.Get<T>()!;
        component.ShowDialog(0);
        game.Wait(0.6);
        return component;
    }

    public static void Tap(Simulation game, SceneObject item) => game.Tap(item.Get<UiRect>()!.ScreenRect.Center);

    public static void Tap(Simulation game, string name) => Tap(game, Scene.Find(name)!);

    private static SceneObject At(this SceneObject item, float x, float y)
    {
        item.Get<UiRect>()!.AnchoredPosition = new(x, y);
        return item;
    }
}
