namespace Pindora.Playtest;

/// <summary>One level from its scene's load to its result: the save names the level as the current one, and start-up runs as usual.</summary>
internal sealed class LevelPlaythrough(string key) : Playthrough
{
    private const double StartUp = 30;

    public override void PrepareSave() => DataManager.SetCurrentLevelKey(key);

    public override void Play(GameRun run)
    {
        string scene = DataManager.GetNextLevelSceneName(LevelTemplate.Tem(key));
        if (!Scene.CanLoad(scene))
            GameRun.Fail($"there is no scene \"{scene}\" for {key}");

        // The launch goes straight into the first level of a fresh install; any other level is entered as the hub enters it.
        run.WaitFor("the start-up", () => Scene.Name is not ("" or "Start" or "GameLaunchLoading") || Scene.Name == scene, StartUp);
        if (Scene.Name != scene)
        {
            Scene.Load(scene);
            run.Step();
        }
        run.Shot("start");
        new LevelDriver(run).PlayToResult();
        Console.WriteLine($"{key}: finished in {run.Seconds:0} game seconds, coins {DataManager.GetPlayerGoldCoinCount()}");
    }
}
