namespace Pindora.Playtest;

/// <summary>Plays on from wherever the game stands: through start-up and the hub with its dialogs, into the next level and out of it.</summary>
internal sealed class Onward(GameRun run)
{
    private const double Patience = 120;
    private const double TapPause = 0.5;

    /// <summary>Whether the game has any level to play yet.</summary>
    public static bool HasLevels => LevelDriver.Scenes.Any(Scene.CanLoad);

    /// <summary>Plays the next level that the game offers to its result, and answers which level that was.</summary>
    public string FinishNextLevel()
    {
        double end = run.Seconds + Patience;
        while (!LevelDriver.Scenes.Contains(Scene.Name))
        {
            if (run.Seconds > end)
                GameRun.Fail($"nothing advanced: no level was reached within {Patience:0} s (scene \"{Scene.Name}\"); taps taken by {WayOn.Offered()}");
            if (WayOn.Find() is { } point)
            {
                run.Tap(point);
                run.Wait(TapPause);
            }
            else
            {
                run.Step();
            }
        }

        string level = DataManager.GetCurrentLevelKey();
        run.Shot(level);
        new LevelDriver(run).PlayToResult();
        return level;
    }
}
