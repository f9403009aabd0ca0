namespace Pindora.Game;

/// <summary>The turn from one phase of a level to the next, the same in every level kind.</summary>
public static class LevelPhases
{
    private const float ToolAwayX = 10;
    private const float ToolAwayTime = 1;
    private const float ToolLeaveWait = 0.5f;

    /// <summary>
    /// Puts the praise away and the skip-step button's speed-up out of force, sends the leaving tool off to the side, and starts the
    /// next phase once the tool has gone.
    /// </summary>
    public static void Next(NextStepButton? skipButton, SceneObject? leavingTool, Action startNext)
    {
        KelUtil.emojiPanel?.Active = false;
        skipButton?.autoFinishCurrentStep = false;
        float wait = 0;
        if (leavingTool is not null)
        {
            leavingTool.MoveXTo(ToolAwayX, ToolAwayTime).OnComplete(() => leavingTool.Active = false);
            wait = ToolLeaveWait;
        }
        KelUtil.InvokeFunction(startNext, wait);
    }

    /// <summary>Whether a further step follows, given the number of the next one (0 for none); the answer is logged.</summary>
    public static bool IsFurther(int nextStep)
    {
        bool isFurther = nextStep != 0;
        Log.Info("<color=#98ffff>判断当前是否为关卡最后一步</color>" + (isFurther ? "False" : "True"));
        return isFurther;
    }
}
