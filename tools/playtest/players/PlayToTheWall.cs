namespace Pindora.Playtest;

/// <summary>
/// One life of a kill series about a level's outcome. The first plays a given level from a prepared save to its win and on, through
/// the result, its video and reward, the turn to the gallery and the gallery's arrival, naming each moment as it enters it, until
/// it is killed. The restart proves that it holds everything committed and goes on to the gallery's next-level button, where it
/// ends, so that the store can be read once the gallery has done its part.
/// </summary>
/// <param name="level">The level to win; none for the restart.</param>
/// <param name="committed">For the restart: the file of values that the store held when the game was killed.</param>
internal sealed class PlayToTheWall(string? level, bool takesVideo, string? committed) : Playthrough
{
    public const string Kind = "outcome";
    public const string Winning = "win";
    public const string Restarting = "restart";

    /// <summary>The coins of the prepared save.</summary>
    public const int StartingCoins = 1000;

    private const string Gallery = "MainScene";
    private const string NextLevelButton = "MainSceneNextLevelButton";
    private const string VideoCard = "DeviceVideo";
    private const double Patience = 90;
    private const double TapPause = 0.5;

    private readonly HashSet<string> inside = [];
    private string lastScene = "";
    private bool played;

    public static Playthrough For(Case item) => item.Item == Winning
        ? new PlayToTheWall(item.Extra?.Split(' ')[0], item.Extra?.EndsWith(" video", StringComparison.Ordinal) == true, null)
        : new PlayToTheWall(null, false, item.Extra);

    /// <summary>The words that name a first life's level and whether it takes the result's video.</summary>
    public static string Extra(string levelKey, bool video) => video ? $"{levelKey} video" : levelKey;

    public override bool PreparesSave => level is not null;

    // The level is the one due in sequence, so that the gallery's chooser offers it as the next.
    public override void PrepareSave()
    {
        DataManager.SetPlayerGoldCoinCount(StartingCoins);
        DataManager.SetCurrentLevelKey(level!);
        KeyValueStore.SetInt("Pindora_levelFinishedCountWithChooseLevelMode", DataManager.GetCurrentLevelNum());
    }

    public override void Play(GameRun run)
    {
        if (committed is not null)
            PlayUntilKilled.Check(CommittedSave.Load(committed));
        Console.WriteLine(PlayUntilKilled.Ready);
        // A player who takes the result's video also takes the famous painting's; the restart passes it by, on to the next level.
        WayOn.Passes = button => button.Name == "getButton" && Peek.All("FamousPaintRVDialog").Any() && (level is null || !takesVideo);
        if (level is null)
        {
            ToTheNextLevelButton(run);
            Console.WriteLine($"at the next-level button with coins {DataManager.GetPlayerGoldCoinCount()}, {DataManager.GetPhotoFrameKeyCount()} paintings");
            return;
        }

        run.Stepped += Watch;
        if (takesVideo)
            WayOn.Preferred = ["GetFreeButton"];
        // Its steps are not what the kills are about, so the level is hurried through.
        string played = new Onward(run, skipping: true).FinishNextLevel();
        if (played != level)
            GameRun.Fail($"{played} was played instead of {level}");
        // On to the next-level button, or into the famous painting taken in the gallery.
        ToTheNextLevelButton(run);
        while (true)
            run.Step();
    }

    // Whatever the gallery offers on the way is taken as a parent would, and the next level is left alone.
    private static void ToTheNextLevelButton(GameRun run)
    {
        double end = run.Seconds + Patience;
        while (Scene.Name != Gallery || Scene.Find(NextLevelButton) is not { } button || WayOn.Settled(button) is null)
        {
            if (Scene.Name != Gallery && LevelDriver.Scenes.Contains(Scene.Name) && DataManager.IsFamousLevelKey(DataManager.GetCurrentLevelKey()))
                return;
            if (run.Seconds > end)
                GameRun.Fail($"the gallery's next-level button did not come within {Patience:0} s (scene \"{Scene.Name}\"); taps taken by {WayOn.Offered()}");
            if (!Peek.IsShown(Scene.Find(VideoCard)) && WayOn.FindNamed() is { Name: not NextLevelButton } way)
            {
                run.Tap(way.Point);
                run.Wait(TapPause);
            }
            else
            {
                run.Step();
            }
        }
    }

    // Names each moment on its first frame, so that the series can kill the game in it.
    private void Watch()
    {
        Component? controller = LevelDriver.Scenes.Contains(Scene.Name) ? Peek.Component("PBase", "PBase") : null;
        Enter("level", controller is not null && Scene.Name != lastScene);
        played |= controller is not null;
        Enter("won", Peek.Get(controller, "gameOver", false));
        Enter("result", Peek.IsShown(Scene.Find("gameOverPanel")));
        Enter("video", Peek.IsShown(Scene.Find(VideoCard)));
        Enter("reveal", Peek.All("LevelRewardShowUI").Any());
        Enter("gallery", played && Scene.Name == Gallery);
        Enter("offer", played && Peek.All("FamousPaintRVDialog").Any());
        Enter("button", played && Scene.Name == Gallery && Peek.IsShown(Scene.Find(NextLevelButton)));
        Enter("famous", played && DataManager.IsFamousLevelKey(DataManager.GetCurrentLevelKey()));
        lastScene = Scene.Name;
    }

    private void Enter(string moment, bool now)
    {
        if (now && inside.Add(moment))
            Console.WriteLine(PlayUntilKilled.MomentWord + moment);
        else if (!now)
            inside.Remove(moment);
    }
}
