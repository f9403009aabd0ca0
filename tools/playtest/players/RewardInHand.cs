namespace Pindora.Playtest;

/// <summary>
/// Watches the tool in hand while a level is played with a reward owned: the reward's model, in the reward's skin, must come
/// into hand and do the work of its step, strokes painted or spots tapped.
/// </summary>
internal sealed class RewardInHand(string reward)
{
    private const float ShotAtWork = 0.5f;

    // A level counts a stroke done at nine tenths when the finger lifts; a step may end on the frame that it does.
    private const float OneStroke = 0.9f;

    private readonly string model = Path.GetFileName(DataManager.GetLevelRewardPrefabPathByRewardKey(reward));
    private readonly string skinPath = DataManager.GetLevelRewardSkinPathByRewardKey(reward);
    private readonly int propType = RewardCases.PropType(reward);
    private readonly List<string> made = [];
    private SceneObject? current;
    private SceneObject? inHand;
    private int step;
    private float workAtStart;
    private bool shot;

    /// <summary>The most work done with the reward in hand, in strokes and spots.</summary>
    public float Work { get; private set; }

    public void Look(GameRun run)
    {
        if (ArtPropManager.currentUseProp is not { } tool || !tool.Exists())
            return;
        if (tool != current)
        {
            current = tool;
            SceneObject? reward = ArtPropManager.CurrentPropType == propType ? Instance(tool) : null;
            made.Add($"{reward?.Name ?? tool.Name} (prop type {ArtPropManager.CurrentPropType})");
            if (reward is null)
                return;
            if (reward.GetInChildren<MeshRenderer>(includeInactive: true)?.Material?.MainTexture is not { } worn || worn != Res.Load<Texture>(skinPath))
                GameRun.Fail($"{model} came into hand without its skin {Path.GetFileName(skinPath)}");
            (inHand, step, workAtStart) = (tool, GameStepState(), WorkDone());
        }
        if (tool != inHand || GameStepState() != step)
            return;
        Work = Math.Max(Work, WorkDone() - workAtStart);
        if (!shot && Work >= ShotAtWork)
        {
            shot = true;
            run.Shot($"{reward}-in-hand");
        }
    }

    /// <summary>Fails unless the reward was in hand and did a stroke's or a spot's work.</summary>
    public void Verify(string level)
    {
        if (inHand is null)
            GameRun.Fail($"{reward} ({model}) never came into hand in {level}; the tools were {string.Join(", ", made)}");
        if (Work < OneStroke)
            GameRun.Fail($"{reward} ({model}) was in hand in {level} but finished no stroke or spot: {Work:0.00}");
        Console.WriteLine($"{reward}: {model} in skin {Path.GetFileName(skinPath)}, prop type {propType}, did {Work:0.#} strokes or spots in {level}");
    }

    // The template's instance: the tool itself, or the newest of its kind below the anchor that the level moves.
    private SceneObject? Instance(SceneObject tool) =>
        ((SceneObject[])[tool, .. tool.Children]).LastOrDefault(node => node.Name == model || node.Name == model + "(Clone)");

    private static int GameStepState() => GameStepManager.CurrentGameSteps;

    // Strokes finished and the share of the one in progress, and spots tapped.
    private static float WorkDone()
    {
        Component? controller = Peek.Component("PBase", "PBase");
        return Peek.Get(controller, "overStroke", 0) + Peek.Get(Peek.Get<Component?>(controller, "plc"), "Progress", 0f)
            + Peek.Get(Peek.Component("clickProp", "ClickArtPropEvent"), "currentShowTexNum", 0);
    }
}
