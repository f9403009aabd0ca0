namespace Pindora.Game;

public abstract partial class LevelBase
{
    /// <summary>The template of a blob of colour.</summary>
    public const string BlobPath = "Entities/Item/Prefab/PR_Color_s";
    protected const float BlobScale = 2.8f;
    protected const float BlobSpacing = 0.2f;
    private const float BlobGrowTime = 0.7f;
    private const float BlobBlendTime = 0.3f;
    private const int BlobShapes = 5;
    private const float ToolFlyTime = 0.8f;
    private const float ToolBeside = 0.4f;
    private const float IdleHint = 2;
    private const float HoverTime = 1;
    private const string PaintSound = "P001_Draw:006";
    private const string BlobSound = "P001_Draw:005";
    private static readonly Vector3 FinishParticleAt = new(0, 11, 0);
    private static readonly Vector3 HintLift = new(0, 2, 0);

    /// <summary>The finger hints of the levels: a tap at a point, a drag from the first blob, a move along a panel.</summary>
    public enum FingerHint
    {
        Tap = 1,
        Drag = 2,
        Trace = 3,
    }

    /// <summary>The player may start a stroke.</summary>
    public bool canDraw { get; protected set; }

    /// <summary>The finger is down on the canvas, painting.</summary>
    public bool trueCanDraw { get; protected set; }

    /// <summary>The tool's previous painting point.</summary>
    public Vector3 prePos { get; protected set; }

    /// <summary>The idle timer of the drag hint runs, and how long it has run.</summary>
    public bool canFingerTiming { get; protected set; }
    public float delayTime { get; protected set; }

    /// <summary>The one hook of the finger loop: paints one sample of the stroke at a world point, and crosses off what it covers.</summary>
    public virtual void DrawColor(Vector3 worldPos) => PenDrawTex(worldPos);

    /// <summary>Opens the stroke to the finger; the tool, if any, hovers where it stands.</summary>
    public virtual void PlayerCanDraw(SceneObject? tool)
    {
        if (tool is not null)
        {
            prePos = tool.Position;
            KelUtil.SuspensionEffect(tool, HoverTime);
        }
        canDraw = true;
    }

    /// <summary>Ends the finger's current line.</summary>
    public void StopDrawColor()
    {
        trueCanDraw = false;
        Common.StopSoundEffect(PaintSound);
        EndLine();
        plc?.m_isDown = false;
        ArtPropManager.RevestAniBlend();
    }

    /// <summary>The hints of the painting levels: a tap at the point, or a drag from the first blob.</summary>
    public virtual void StartFingerAni(Vector3 position, int type)
    {
        switch ((FingerHint)type)
        {
            case FingerHint.Tap:
                ShowTapHint(position);
                break;
            case FingerHint.Drag when currentUseProp is not null && ColorBlockPanel is { Children.Count: > 0 } blobs:
                float y = currentUseProp.Position.Y;
                Vector3 from = blobs.Children[0].Position + new Vector3(0, y + 2, 0);
                PlayerFingerGuide()?.StartFingerGuideWithMoveType(false, from, from + new Vector3(ToolBeside, y + 2, 0), HintDelay, Vector3.Zero);
                break;
        }
    }

    /// <summary>The finger loop: the idle hint, a press that starts a line off the interface, painting while held, the lift.</summary>
    protected override void OnFrame()
    {
        if (canFingerTiming && (delayTime += Time.Delta) >= IdleHint)
        {
            (canFingerTiming, delayTime) = (false, 0);
            StartFingerAni(currentUseProp?.Position ?? Vector3.Zero, (int)FingerHint.Drag);
        }
        if (Input.PointerPressed)
        {
            if (!canDraw)
                return;
            if (!trueCanDraw && !Pointer.IsOverInterface)
                BeginLine();
        }
        if (!canDraw || !trueCanDraw || (NeedsChecker && plc is null))
            return;
        if (Input.PointerHeld)
            PaintUnderFinger();
        else if (Input.PointerReleased)
            Lift();
    }

    /// <summary>Whether the loop paints only while the stroke has a checker.</summary>
    protected virtual bool NeedsChecker => false;

    /// <summary>Whether the stroke is complete under the finger, checked before each sample; completing it ends it.</summary>
    protected virtual bool CompletesWhileHeld() => false;

    /// <summary>Whether the stroke is complete when the finger lifts; completing it ends it.</summary>
    protected virtual bool CompletesOnLift() => false;

    /// <summary>Whether the skip button comes in when the finger lifts at this progress.</summary>
    protected virtual bool OffersSkipAt(float progress) => false;

    /// <summary>Where the tool is held for a finger at this point: by default the finger holds the tool, whose tip paints beside it.</summary>
    protected virtual Vector3 ToolUnder(Vector3 finger) => finger;

    /// <summary>Ends the painter's line when the finger lifts.</summary>
    protected virtual void EndLine() => rtp?.EndDraw();

    protected void ShowTapHint(Vector3 position) =>
        PlayerFingerGuide()?.StartFingerGuideWithClickType(position + HintLift, false, HintDelay, Vector3.Zero);

    /// <summary>The end of a painted stroke: the skip button and the hints go, the blobs go, and the finish sparkles.</summary>
    protected void EndStroke()
    {
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, JudgeFinalStep());
        mNextStepComp?.EnableClickListener();
        mNextStepComp?.NextStepButtonMoveOut(SkipSlideTime);
        ArtPropManager.StopParticle();
        PlayerFingerGuide()?.StopFingerGuide();
        StopDrawColor();
        canDraw = false;
        ColorBlockPanel?.Destroy();
        ColorBlockPanel = null;
        KelUtil.KillSuspensionEffect();
        KelUtil.CreateParticleAndPlaySound(null, ParticlePaths.DrawFinish, FinishParticleAt, soundKey: "P001_Draw:009");
    }

    /// <summary>Makes the container of a stroke's blobs afresh, beside the artwork.</summary>
    protected SceneObject NewBlobPanel()
    {
        ColorBlockPanel?.Destroy();
        ColorBlockPanel = Scene.Create("ColorBlockPanel", artCanvas.Parent);
        ColorBlockPanel.Position = Vector3.Zero;
        return ColorBlockPanel;
    }

    /// <summary>A blob grows in and takes one of its shapes, or squashes and settles where it has none; then calls back.</summary>
    protected static void ShowBlob(SceneObject blob, Action? then)
    {
        if (!blob.Exists())
            return;
        blob.Active = true;
        blob.ScaleTo(1, BlobGrowTime).OnComplete(() =>
        {
            KelUtil.PlayAnimator(blob, $"shape_{Chance.Range(1, BlobShapes + 1)}");
            if (blob.GetInChildren<Animator>() is { } animator)
            {
                Tweens.To(() => 0f, value => animator.SetFloat("Blend", value), 1, BlobBlendTime, blob).OnComplete(then);
                return;
            }
            blob.ScaleTo(new Vector3(1.15f, 1, 0.85f), BlobBlendTime / 2).SetLoops(2, LoopType.Yoyo).OnComplete(then);
        });
    }

    /// <summary>Flies the tool beside the stroke's first blob, with the drag hint, and goes on when it is there.</summary>
    protected void FlyToolToFirstBlob(SceneObject? tool, SceneObject firstAnchor, Action<SceneObject?> arrived)
    {
        Common.StopSoundEffect(BlobSound);
        if (tool is null)
        {
            arrived(null);
            return;
        }
        Vector3 anchor = firstAnchor.Position;
        tool.Active = true;
        tool.KillTweens();
        tool.MoveTo(new Vector3(anchor.X - ToolBeside, tool.Position.Y, anchor.Z) - ArtPropManager.propOffset, ToolFlyTime).OnComplete(() =>
        {
            StartFingerAni(tool.Position, (int)FingerHint.Drag);
            arrived(tool);
        });
    }

    private void BeginLine()
    {
        ArtPropManager.PlayParticle();
        (trueCanDraw, canFingerTiming, delayTime) = (true, false, 0);
        KelUtil.KillSuspensionEffect();
        PlayerFingerGuide()?.StopFingerGuide();
        Common.PlaySoundEffect(PaintSound);
    }

    private void PaintUnderFinger()
    {
        if (CompletesWhileHeld())
            return;
        if (plc is not null && plc.Progress >= playParCertainRatio)
        {
            playParCertainRatio *= 2;
            KelUtil.CreateEmojiPar(true);
        }
        Vector3 finger = Camera.Main!.ScreenToWorld(new Vector3(Input.PointerPosition, 0));
        Vector3 held = new(finger.X, ArtPropManager.ToolHeight, finger.Z), tool = ToolUnder(held);

        // The tool tilts with the finger's own movement, wherever the tool is held from the finger.
        Vector3 point = ArtPropManager.LimitOperatingRange(tool, prePos + (tool - held));
        prePos = held;
        DrawColor(point);
        ArtPropManager.CollierColorBlock(point, ColorBlockPanel);
    }

    private void Lift()
    {
        if (CompletesOnLift())
            return;
        ArtPropManager.StopParticle();
        if (plc is not null && OffersSkipAt(plc.Progress))
            mNextStepComp?.NextStepButtonMoveIn(SkipSlideTime);
        StopDrawColor();
        canFingerTiming = true;
        StartFingerAni(currentUseProp?.Position ?? Vector3.Zero, (int)FingerHint.Drag);
        if (currentUseProp is null)
            return;
        prePos = currentUseProp.Position;
        KelUtil.SuspensionEffect(currentUseProp, HoverTime);
    }
}
