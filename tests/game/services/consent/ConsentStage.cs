using Pindora.Content;
using Pindora.Desktop;

namespace Pindora.Tests;

/// <summary>
/// A fresh game on the simulated device whose hub stands empty but for the interface and the privacy button, and whose
/// controller makes the banner when it is enabled, as the play scenes do. A fault or an error in the log fails the test.
/// </summary>
internal static class ConsentStage
{
    public const string Hub = "MainScene";

    public static void Run(Action<Simulation> test, int width = 540, int height = 960, string? folder = null, Action<LogWatch>? after = null)
    {
        using var watch = new LogWatch();
        using var temporary = new TempFolder();
        using (var session = new GameSession(new Options(folder ?? temporary.Path)))
        using (var game = new Simulation(width, height))
        {
            foreach (string scene in new[] { "GameLaunchLoading", Hub })
                Scene.Register(scene, () => [Stage.LevelCamera(), Stage.GameUI().With(new SceneObject("CrossPromo").With(new UiRect(), new CrossPromo())), new SceneObject("PBase").With(new SceneControllerStandIn())]);
            game.Step(3);
            test(game);
        }
        Assert.Empty(watch.Errors);
        after?.Invoke(watch);
    }

    public static void Tap(Simulation game, string name)
    {
        SceneObject item = Scene.Find(name) ?? throw new InvalidOperationException($"There is no {name} on {Scene.Name}.");
        game.Tap(item.Get<UiRect>()!.ScreenRect.Center);

        // Past the debounce of the next tap.
        game.Wait(0.6);
    }

    public static void Enter(Simulation game, string scene)
    {
        Scene.Load(scene);
        game.Step(3);
    }

    public static bool Shows(string name) => Scene.Find(name) is { IsActiveInHierarchy: true };

    private sealed class SceneControllerStandIn : Component
    {
        // Below the banner, which would take the tap otherwise.
        protected override void OnCreate() =>
            TarnCSUtils.Instantiate(GDPRButton.TemplatePath, Scene.Find("Screen_TopLeft"))?.GetOrAdd<UiRect>().AnchoredPosition = new(90, -260);

        protected override void OnEnable() => TopGdprTips.Create();
    }
}
