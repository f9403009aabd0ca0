namespace Pindora.Playtest;

/// <summary>Plays on from wherever the game stands: through start-up and the hub with its dialogs, into the next level and out of it.</summary>
/// <param name="errand">Called while the hub's next-level button waits, for what the player does there first; answers whether it did anything.</param>
/// <param name="skipping">Whether the level is played as a child in a hurry would, taking the skip-step button wherever it shows.</param>
internal sealed class Onward(GameRun run, Func<bool>? errand = null, bool skipping = false)
{
    private const double Patience = 120;
    private const double TapPause = 0.5;
    private const int DragFrames = 15;
    private const string NextLevelButton = "MainSceneNextLevelButton";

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
            if (WayOn.FindNamed() is { } way)
            {
                if (way.Name == NextLevelButton && errand?.Invoke() == true)
                    continue;
                run.Tap(way.Point);
                run.Wait(TapPause);
            }
            else if (WayOn.ChooserScroll() is { } drag)
            {
                run.Drag(drag.From, drag.To, DragFrames);
                run.Wait(TapPause);
            }
            else
            {
                run.Step();
            }
        }

        string level = DataManager.GetCurrentLevelKey();
        run.Shot(level);
        new LevelDriver(run, skipping: skipping).PlayToResult();
        return level;
    }
}
