namespace Pindora.Game;

public sealed partial class P003_ChainMixColor
{
    private bool shineRunning;
    private bool tapAwaited;

    /// <summary>
    /// The tool-click area speaks to the trace-and-paint level alone, so this level listens beside it: a tap on the area draws the
    /// pen's pattern, the area's waiting for a tap brings the tap hint, and the last shine spot ends the shine step.
    /// </summary>
    private void WatchToolClicks()
    {
        if (clickPropComp?.Object.GetOrAdd<TarnUIEventListener>() is { } listener)
            listener.OnTouchBegin += ToolTapped;
    }

    private void ToolTapped(SceneObject go, PointerEvent eventData)
    {
        if (GameStepManager.CurrentGameSteps == GameStepManager.TracingPen && rtp is not null)
            ClickBrushAndDraw();
    }

    private void WatchShineEnd()
    {
        if (clickPropComp is null)
            return;
        bool waiting = !gameOver && clickPropComp.imageComp is { RaycastTarget: true }
            && GameStepManager.CurrentGameSteps is GameStepManager.Shine or GameStepManager.TracingPen;
        if (waiting && !tapAwaited && currentUseProp is not null && !isAutoCompleteNextSteps)
            StartFingerAni(currentUseProp.Position, ClickHint);
        tapAwaited = waiting;

        if (!shineRunning || clickPropComp.currentShowTexPanel is not { } shines || clickPropComp.currentShowTexNum < shines.Children.Count)
            return;
        shineRunning = false;
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, JudgeFinalStep());
        JudgeGameStep(clickPropComp.currentUseProp);
    }
}
