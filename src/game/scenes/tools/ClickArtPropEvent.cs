namespace Pindora.Game;

/// <summary>
/// The finishing steps played by tapping the tool: the toothbrush polishes one shine spot a tap, a cotton swab colours one group
/// of flower spots a tap, and the tracing pen draws its line. It sits on "clickProp", an image over the play area that takes
/// touches only while a tap is expected. After the first spot the skip button slides in; once it is tapped the rest run by themselves.
/// </summary>
public sealed class ClickArtPropEvent : Component
{
    private const float ToolHeight = ArtPropManager.ToolHeight;
    private const float FlyInTime = 1;
    private const float HoverTime = 1;
    private const float ButtonSlideTime = 0.8f;
    private const float SkippedBrushPace = 0.5f;
    private const float SkippedSwabPace = 0.7f;
    private const float ShineDelay = 0.5f;
    private const float SpotDelay = 0.8f;
    private const float StuckCheckDelay = 0.1f;
    private const float AwayX = 10;
    private const float AwayTime = 1;
    private const int ClickHint = 1;

    public P001_Draw? mP001_DrawComp;
    public P002_ColorMixing? mP002_drawComp;
    public P003_ChainMixColor? mP003_ChainComp;
    public NextStepButton? mNextStepComp;
    public int currentShowTexNum;
    public SceneObject? currentUseProp;
    public SceneObject? currentPropPosPanel;
    public SceneObject? currentShowTexPanel;
    public ParticleSystem? propPar;
    public TarnUIEventListener? m_clickPropEvent;
    public Image? imageComp;

    private bool IsSkipping => mNextStepComp.Exists() && mNextStepComp!.autoFinishCurrentStep;

    /// <summary>Starts a tap-driven step: the tool flies to its first stop and waits there for a tap.</summary>
    public void UsePropAddDecorativeTex(int Step, SceneObject? prop, SceneObject? posPanel, SceneObject? showTexPanel, Action? call = null)
    {
        (currentUseProp, currentPropPosPanel, currentShowTexPanel, currentShowTexNum) = (prop, posPanel, showTexPanel, 0);
        propPar = TarnCSUtils.FindGameObject(prop, ArtPropManager.ShineEffectName)?.GetInChildren<ParticleSystem>(includeInactive: true);
        GameStepManager.CurrentGameSteps = Step;
        prop?.KillTweens();
        MiniGameDataStatistics.SendVLWithStepStart((GameStepManager.StepType)GameStepManager.GameStepTranslate());
        if (!prop.Exists() || posPanel is not { Children.Count: > 0 })
            return;

        Vector3 first = posPanel.Children[0].Position with { Y = ToolHeight };
        prop!.MoveTo(first, FlyInTime).OnComplete(() =>
        {
            SetImageCompCanRaycast(true);
            StartFinger(first);
            call?.Invoke();
            KelUtil.SuspensionEffect(prop, HoverTime);
        });
    }

    /// <summary>A tap on the play area, or the skip button tapping for the player.</summary>
    public void ClickPropEvent(SceneObject? go, PointerEvent? eventData)
    {
        SetImageCompCanRaycast(false);
        KelUtil.KillSuspensionEffect();
        StopFinger();
        switch (GameStepManager.CurrentGameSteps)
        {
            case GameStepManager.Shine:
                ClickToothBrushAndShowShine();
                break;
            case GameStepManager.LargeCotton or GameStepManager.SmallCotton:
                ClickCottonSwabShowTex();
                break;
            case GameStepManager.TracingPen:
                ClickTracingPen();
                break;
        }
    }

    /// <summary>One scrub of the toothbrush: sparkles, then the next shine spot shows.</summary>
    public void ClickToothBrushAndShowShine()
    {
        if (!currentUseProp.Exists() || !currentShowTexPanel.Exists())
            return;
        Voice.PlayUIImpactFeedback(1);
        float pace = IsSkipping ? SkippedBrushPace : 1;
        SceneObject tool = currentUseProp!, sprites = currentShowTexPanel!;
        tool.KillTweens();
        KelUtil.InvokeFunction(() =>
        {
            if (!propPar.Exists())
                return;
            propPar!.Object.Active = true;
            propPar.Play();
            Common.PlaySoundEffect("P001_Draw:007");
        }, pace * ShineDelay);
        KelUtil.InvokeFunction(() =>
        {
            if (currentShowTexNum < sprites.Children.Count)
            {
                ShowDecorativeTex(tool, sprites.Children[currentShowTexNum], sprites.Children.Count, currentPropPosPanel, pace * ShineDelay, pace,
                    propPar.Exists() ? propPar!.Object : null);
            }
        }, pace * SpotDelay);
        KelUtil.PlayAnimator(tool, "PlayAni", speed: 1 / pace);
    }

    /// <summary>One dab of the swab: it colours a group of flower spots, one at each of the group's points.</summary>
    public void ClickCottonSwabShowTex()
    {
        if (!currentUseProp.Exists() || !currentPropPosPanel.Exists() || currentShowTexNum >= currentPropPosPanel!.Children.Count)
            return;
        float pace = IsSkipping ? SkippedSwabPace : 1;
        SceneObject tool = currentUseProp!, stops = currentPropPosPanel;
        int before = stops.Children.Take(currentShowTexNum).Sum(group => group.Children.Count);
        string colour = mP001_DrawComp.Exists() ? mP001_DrawComp!.template.cottonParColor : "";
        KelUtil.UseCottonSwabEffect(tool, currentShowTexPanel, stops.Children[currentShowTexNum], before + currentShowTexNum, () =>
        {
            int index = currentShowTexNum + before;
            if (currentShowTexPanel.Exists() && index < currentShowTexPanel!.Children.Count)
                ShowDecorativeTex(tool, currentShowTexPanel.Children[index], stops.Children.Count, stops, 0, pace, null);
        }, pace, colour, 0);
    }

    /// <summary>The pen draws its line: the level's controller moves it.</summary>
    public void ClickTracingPen() => Level?.ClickBrushAndDraw();

    /// <summary>Reveals one spot, then moves the tool on to the next stop, or ends the step after the last.</summary>
    public void ShowDecorativeTex(SceneObject m_brush, SceneObject shine, int maxValue, SceneObject? m_brushPosPanel, float time, float speed, SceneObject? brushParticle)
    {
        currentShowTexNum += 1;
        int shown = currentShowTexNum;
        KelUtil.ChangeSpriteRendererAlpha(shine, 1, time);
        KelUtil.InvokeFunction(() => AfterSpot(m_brush, shown, maxValue, m_brushPosPanel, speed, brushParticle), time);
    }

    /// <summary>Ends the step through the level: the step's end is reported, and the tool leaves.</summary>
    public void NextStep(SceneObject? prop)
    {
        if (Level is not { } level)
            return;
        MiniGameDataStatistics.SendVLWithStepEnd((GameStepManager.StepType)GameStepManager.GameStepTranslate(), level.JudgeFinalStep());
        level.JudgeGameStep(prop);
    }

    /// <summary>A tap hint at the tool's stop.</summary>
    public void StartFinger(Vector3 pos) => Level?.StartFingerAni(pos, ClickHint);

    public void StopFinger()
    {
        Level?.PlayerFingerGuide()?.StopFingerGuide();
    }

    /// <summary>Switches touch reception of the tap area.</summary>
    public void SetImageCompCanRaycast(bool canRaycast)
    {
        if (imageComp.Exists())
            imageComp!.RaycastTarget = canRaycast;
    }

    /// <summary>The controller of the scene, of whichever level kind.</summary>
    private IToolStepLevel? Level =>
        mP001_DrawComp.Exists() ? mP001_DrawComp : mP002_drawComp.Exists() ? mP002_drawComp : mP003_ChainComp.Exists() ? mP003_ChainComp : null;

    protected override void OnCreate()
    {
        m_clickPropEvent = Object.GetOrAdd<TarnUIEventListener>();
        m_clickPropEvent.OnTouchBegin += ClickPropEvent;
        imageComp = Object.Get<Image>();
        SetImageCompCanRaycast(false);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("初始化");
        SceneObject? controller = Scene.Find(PBase.ObjectName);
        switch (TarnCSUtils.GetCurrentActiveSceneName())
        {
            case P001_Draw.SceneName:
                mP001_DrawComp = controller?.Get<P001_Draw>();
                break;
            case P002_ColorMixing.SceneName:
                mP002_drawComp = controller?.Get<P002_ColorMixing>();
                break;
            case P003_ChainMixColor.SceneName:
                mP003_ChainComp = controller?.Get<P003_ChainMixColor>();
                break;
        }
        mNextStepComp = Level?.mNextStepComp;
    }

    protected override void OnDestroy()
    {
        if (m_clickPropEvent is not null)
            m_clickPropEvent.OnTouchBegin -= ClickPropEvent;
    }

    private void AfterSpot(SceneObject tool, int shown, int maxValue, SceneObject? stops, float speed, SceneObject? particle)
    {
        if (shown == 1 && GameStepManager.CurrentGameSteps == GameStepManager.Shine)
            KelUtil.CreateEmojiPar(false);
        TarnCSUtils.SetActive(particle, false);

        if (shown >= maxValue)
        {
            Vector3 before = tool.Position;
            KelUtil.InvokeFunction(() =>
            {
                if (!tool.Exists() || tool.Position != before)
                    return;
                Log.Info("<color=#98ffff>未知原因没有移动</color>");
                tool.KillTweens();
                tool.MoveXTo(AwayX, AwayTime).OnComplete(() => tool.Active = false);
            }, StuckCheckDelay);
            NextStep(tool);
            mNextStepComp?.NextStepButtonMoveOut(ButtonSlideTime);
            return;
        }

        if (shown <= 1)
            mNextStepComp?.NextStepButtonMoveIn(ButtonSlideTime);
        if (stops is null || shown >= stops.Children.Count)
            return;
        Vector3 next = stops.Children[shown].Position with { Y = ToolHeight };
        tool.KillTweens();
        tool.MoveTo(next, speed).OnComplete(() =>
        {
            if (IsSkipping)
            {
                ClickPropEvent(Object, null);
                return;
            }
            SetImageCompCanRaycast(true);
            StartFinger(next);
            KelUtil.SuspensionEffect(tool, HoverTime);
        });
    }
}
