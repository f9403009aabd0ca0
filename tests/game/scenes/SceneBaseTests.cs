/*
 * Runs the real start-up inside a simulated game and looks at two scenes: the loading bar and the
 * first drawing level. Each test creates its folder, then the session that stores into it, then
 * the simulation; disposal runs in the opposite order, so the folder goes last. Waiting for the
 * scene name moves the game forward until the wanted scene is open.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class SceneBaseTests
{
    [IsolatedFact]
    public void A_long_last_frame_fills_the_bar_to_the_end_and_leaves_once()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        Assert.True(game.WaitUntil(() => Scene.Name == GameLaunchLoading.SceneName, 3));
        GameLaunchLoading loading = Scene.FindAll<GameLaunchLoading>().Single();
        Image bar = loading.mProgressImageGo.Get<Image>()!;
        game.Wait(1);
        // After about one second the bar is only partly filled, which proves that the jump to full
        // below comes from the long frame.
        Assert.InRange(bar.FillAmount, 0.1f, 0.25f);
        float start = loading.mProgressToolGo.LocalPosition.X;

        // The longest frame that the clock allows then overshoots the end by far.
        loading.LoadingDuration = 0.1f;
        var scenes = new List<string>();
        // Listening starts only now, so the list holds just the messages written from the long
        // frame on.
        Log.Written += (_, message) => scenes.Add(message);
        // The clock is moved and one frame is run by hand, so the whole delay falls into a single
        // frame.
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        Application.RunFrame();
        Assert.Equal(100, loading.mCurrentProgressCount);
        Assert.Equal(1, bar.FillAmount);
        Assert.True(loading.mProgressToolGo.LocalPosition.X > start);
        Assert.Single(scenes, line => line.StartsWith("GameLaunchLoading--->LoadingFinished", StringComparison.Ordinal));
        Assert.Equal(P001_Draw.SceneName, Scene.Name);
        Assert.Equal(GameLaunchLoading.SceneName, DataManager.sPreSceneName);
        // Further frames must not start the change of scene again.
        game.Step(3);
        Assert.Equal(P001_Draw.SceneName, Scene.Name);
    }

    [IsolatedFact]
    public void On_a_tablet_the_anchors_shrink_and_the_table_fills_the_screen()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation(768, 1024);
        Assert.True(game.WaitUntil(() => Scene.Name == P001_Draw.SceneName, 8));
        P001_Draw level = Scene.Find(PBase.ObjectName)!.Get<P001_Draw>()!;
        Assert.True(level.mIsIpad);
        Assert.All(level.gameUI.Children.Where(child => child.Name.StartsWith("Screen_", StringComparison.Ordinal)),
            anchor => Assert.Equal(new Vector3(0.7f), anchor.LocalScale));
        // The guide's scale of 2 shrinks by the same factor as the anchors, giving 1.4.
        Assert.Equal(new Vector3(2 * 0.7f), level.mFingerGuideGo!.LocalScale);

        Camera camera = Camera.Main!;
        // The table lies in the XZ plane, so its height on the screen is its extent along Z, not
        // Y.
        Rect table = Scene.Find("DrawnBg")!.Get<SpriteRenderer>()!.Bounds is var bounds ? new(bounds.Min.X, bounds.Min.Z, bounds.Size.X, bounds.Size.Z) : default;
        // The orthographic size is half the visible height. At 768 by 1024 the aspect is 0.75, so
        // the width must be 1.5 times that size.
        Assert.Equal(2 * camera.OrthographicSize * Camera.Aspect, table.Width, 0.01f);
        Assert.Equal(2 * camera.OrthographicSize, table.Height, 0.01f);
        Assert.Equal(new Vector3(0, 4.9999f, 6.3f), Scene.Find("WallDrawnBg")!.LocalPosition);
    }
}
