using Pindora.Content;
using Pindora.Desktop;

namespace Pindora.Tests;

/// <summary>
/// A fresh game on a temporary data folder, in a level-like scene that holds the result panel and the coin counter. A fault or an
/// error in the log fails the test.
/// </summary>
internal static class ResultStage
{
    public const string SceneName = "Result";

    public static void Run(
        Action<Simulation> test, int width = 540, int height = 960, string? folder = null, Action? beforeLoad = null, string channel = Options.DefaultChannel,
        bool offline = false)
    {
        using var watch = new LogWatch();
        using var temporary = new TempFolder();
        using var session = new GameSession(new Options(folder ?? temporary.Path) { Channel = channel, Offline = offline });
        using var game = new Simulation(width, height);

        // The scenes around the result stand empty, so that only the dialogs run.
        foreach (string scene in new[] { "GameLaunchLoading", "MainScene" })
            Scene.Register(scene, () => []);
        game.Step(2);
        // The tools and frames are drawn elsewhere; a named stand-in shows which one was put on the stand.
        foreach (string path in LevelTemplate.Dic().Values.SelectMany(row => new[] { row.levelRewardPrefabPath, row.resultFrontRVPrefabPath }).Distinct())
        {
            if (path != "" && !Resources.Paths.Contains(path))
                Resources.RegisterTemplate(path, () => new SceneObject(path.Split('/')[^1]));
        }
        Scene.Register(SceneName, () =>
        {
            SceneObject canvas = Stage.GameUI();
            canvas.Child("Screen_Bottom")!.With(ResultTemplates.GameOverPanel());
            canvas.Child("Screen_TopRight")!.With(ResultTemplates.CoinCounter());

            // As a level's base does: on a tablet the anchors, and all that hangs from them, are smaller.
            if (TarnCSUtils.IsIpad())
            {
                foreach (SceneObject anchor in canvas.Children.Where(child => child.Name.StartsWith("Screen_", StringComparison.Ordinal)))
                    anchor.LocalScale = new Vector3(TarnCSUtils.GetIpadScaleRatio());
            }
            return [Stage.LevelCamera(), canvas];
        });
        beforeLoad?.Invoke();
        Scene.Load(SceneName);
        game.Step(2);
        test(game);
        Assert.Empty(watch.Errors);
    }

    public static void Tap(Simulation game, string name) => game.Tap(Scene.Find(name)!.Get<UiRect>()!.ScreenRect.Center);

    /// <summary>Wins the level, as its last step does, and opens its result panel.</summary>
    public static GameOverUI OpenResult(Simulation game, float delay = 1.5f)
    {
        LevelOutcome.SaveWin();
        SceneObject panel = Scene.Find("GameUI")!.Child("Screen_Bottom")!.Child("gameOverPanel")!;
        panel.Active = true;
        game.Step();
        GameOverUI result = panel.Get<GameOverUI>()!;
        result.PlayShowAllUIThingAni(delay);
        return result;
    }
}
