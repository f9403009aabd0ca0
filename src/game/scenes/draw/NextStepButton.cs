namespace Pindora.Game;

/// <summary>
/// The skip-step button of the drawing levels: slides in when the player may be stuck in a step, and finishes the step when tapped.
/// Its click listener's enabled flag doubles as the flag that it is in.
/// </summary>
public sealed class NextStepButton : Component, ISkipStepButton
{
    private const float InY = -120;
    private const float OutMargin = 50;
    private const float OutTime = 0.8f;

    /// <summary>The level of the scene, found at creation; none outside the levels.</summary>
    public LevelBase? mLevelComp { get; private set; }

    /// <summary>The level, where it is a trace-and-paint level.</summary>
    public P001_Draw? mP001_drawComp => mLevelComp as P001_Draw;

    /// <summary>The level, where it is a colour-mixing level.</summary>
    public P002_ColorMixing? mP002_drawComp => mLevelComp as P002_ColorMixing;

    /// <summary>Set by a tap, cleared by the level's next step: the tap-driven steps then run by themselves, faster.</summary>
    public bool autoFinishCurrentStep { get; set; }

    public TarnUIEventListener m_nextStepButtonEvent { get; private set; } = null!;
    public float m_nextStepButtonHeight { get; private set; }

    public void NextStepButtonMoveIn(float time)
    {
        if (m_nextStepButtonEvent.Enabled)
            return;
        float parentY = Object.Parent?.LocalPosition.Y ?? 0;
        float target = TarnCSUtils.IsIpad() ? parentY * (TarnCSUtils.GetIpadScaleRatio() - 1) : InY;
        Object.Active = true;
        Object.KillTweens();
        Object.MoveLocalYTo(target, time).OnComplete(() => m_nextStepButtonEvent.Enabled = true);
    }

    public void NextStepButtonMoveOut(float time)
    {
        if (!m_nextStepButtonEvent.Enabled)
            return;
        Object.KillTweens();
        m_nextStepButtonEvent.Enabled = false;
        float parentY = Object.Parent?.LocalPosition.Y ?? 0, target = -parentY - m_nextStepButtonHeight - OutMargin;
        if (time > 0)
        {
            Object.MoveLocalYTo(target, time).OnComplete(() => Object.Active = false);
            return;
        }
        (Object.LocalPosition, Object.Active) = (Object.LocalPosition with { Y = target }, false);
    }

    /// <summary>Lets the button take taps again, so that a slide-out is not ignored while it is still coming in.</summary>
    public void EnableClickListener() => m_nextStepButtonEvent.Enabled = true;

    public void ClickNextStepButton(SceneObject? go, PointerEvent? eventData)
    {
        Common.PlaySoundEffect("Common:002");
        autoFinishCurrentStep = true;
        NextStepButtonMoveOut(OutTime);
        mLevelComp?.SkipCurrentStep();
    }

    protected override void OnCreate()
    {
        mLevelComp = Scene.Find(PBase.ObjectName)?.Get<LevelBase>();
        m_nextStepButtonEvent = TarnCSUtils.AddTarnUIEventOnSingleClick(Object, ClickNextStepButton)!;
        m_nextStepButtonHeight = Object.Get<UiRect>()?.Size.Y ?? 0;
        m_nextStepButtonEvent.Enabled = true;
        NextStepButtonMoveOut(0);
    }

    protected override void OnDestroy() => m_nextStepButtonEvent.OnSingleClick -= ClickNextStepButton;
}
