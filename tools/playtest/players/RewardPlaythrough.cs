namespace Pindora.Playtest;

/// <summary>
/// A level reward, in two runs on one save: won in the level that hands it out, through its reveal and video as a child takes
/// it; then in hand in the next level that uses its tool.
/// </summary>
internal sealed class RewardPlaythrough : Playthrough
{
    public const string Win = "reward-win";
    public const string Use = "reward-use";

    private readonly string reward;
    private readonly string level;
    private readonly RewardInHand? watch;
    private readonly LevelPlaythrough play;

    public RewardPlaythrough(string reward, string kind)
    {
        this.reward = reward;
        level = kind == Win ? RewardCases.WonIn(reward) : RewardCases.PlayedIn(reward);
        watch = kind == Use ? new RewardInHand(reward) : null;
        play = new LevelPlaythrough(level, look: watch is null ? null : watch.Look, cues: watch is not null);
    }

    public override void PrepareSave() => play.PrepareSave();

    public override void Play(GameRun run)
    {
        if (watch is not null && !DataManager.IsUnlockThisTool(reward))
            GameRun.Fail($"{reward} is not owned: it is won in {RewardCases.WonIn(reward)}, on the same save, first");
        play.Play(run);
        if (watch is null)
        {
            if (!DataManager.IsUnlockThisTool(reward))
                GameRun.Fail($"{level} did not hand out {reward}");
            Console.WriteLine($"{reward}: won in {level}");
        }
        else
        {
            watch.Verify(level);
        }
    }
}
