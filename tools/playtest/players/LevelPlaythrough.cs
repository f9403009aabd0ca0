namespace Pindora.Playtest;

/// <summary>One level from its scene's load to its result: the save names the level as the current one and the one due in sequence, and start-up runs as usual.</summary>
/// <param name="skipping">Take the skip-step button wherever it offers itself, as an impatient child would.</param>
/// <param name="look">Called on every frame of the level's play.</param>
/// <param name="cues">Check, from the drawn frames, the cues that teach a child: hint hands, praise, blob shapes, the zoom.</param>
internal sealed class LevelPlaythrough(string key, bool skipping = false, Action<GameRun>? look = null, bool cues = false) : Playthrough
{
    /// <summary>The word for a skipping run among a case's extras.</summary>
    public const string Skipping = "skip";

    private const double StartUp = 30;
    private const string FirstLevel = "level001";
    private const string Gallery = "MainScene";

    // A child who has come to an ordinary level in sequence has finished the ones before it, which the count of finished levels
    // tells; that count picks the row of the result panel, its coins, its reward bar and its offers.
    private const string FinishedCount = "Pindora_levelFinishedCountWithChooseLevelMode";

    public override void PrepareSave()
    {
        DataManager.SetCurrentLevelKey(key);
        if (!DataManager.IsFamousLevelKey(key))
            KeyValueStore.SetInt(FinishedCount, DataManager.GetCurrentLevelNum());
    }

    public override void Play(GameRun run)
    {
        string scene = DataManager.GetNextLevelSceneName(LevelTemplate.Tem(key));
        if (!Scene.CanLoad(scene))
            GameRun.Fail($"there is no scene \"{scene}\" for {key}");

        // The launch leads a fresh install straight into the first level. Any other level's scene is loaded once start-up has
        // handed over, by name, as the hub would load it: the levels are played, not the way to them.
        if (key == FirstLevel)
            run.WaitFor("the first level", () => Scene.Name == scene, StartUp);
        else
        {
            run.WaitFor("the start-up", () => Scene.Name is not ("" or "Start"), StartUp);

            // Entered by name, the level finds no start type set by the hub, and says so, as it is designed to.
            run.Expect("^GetVLLevelStartType");
            Scene.Load(scene);
            run.WaitFor($"the scene {scene}", () => Scene.Name == scene, StartUp);
        }
        run.Shot("start");
        CueWatch? watch = cues ? new CueWatch(key) : null;
        Action? looks = look is null && watch is null ? null : () =>
        {
            look?.Invoke(run);
            watch?.Look(run);
        };
        new LevelDriver(run, skipping: skipping, look: looks).PlayToResult();
        watch?.Verify();

        // The result hands over to the gallery; its first seconds belong to the level's end.
        run.WaitFor("the gallery", () => Scene.Name == Gallery, StartUp);
        run.Wait(2);
        run.Shot("gallery");
        Console.WriteLine($"{key}: finished in {run.Seconds:0} game seconds, coins {DataManager.GetPlayerGoldCoinCount()}");
    }
}
