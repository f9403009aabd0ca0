namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
    public const string BlobPath = "Entities/Item/Prefab/PR_Color_s";
    private const float BlobScale = 2.8f;
    private const float FirstBlob = 0.1f;
    private const float BlobSpacing = 0.2f;
    private const float BlobGrowTime = 0.7f;
    private const float BlobBlendTime = 0.3f;
    private const int BlobRenderQueue = 2000;
    private const int BlobShapes = 5;
    private const float ToolFlyTime = 0.8f;
    private const float ToolBeside = 0.4f;
    private const float ToolHeight = 10;
    private const float IdleHint = 2;
    private const float HintDelay = 1.5f;
    private const float SkipFrom = 0.8f;
    private const float SkipSlideTime = 0.8f;
    private const float HoverTime = 1;
    private static readonly Vector3 CanvasLifted = new(0, 0, -0.5f);

    /// <summary>Pops up a blob of each pigment on its place, then flies the tool to the first and lets the player paint.</summary>
    public void ShowColorBlock(SceneObject panel, SceneObject? tool)
    {
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.TranslatedStep);
        ColorBlockPanel?.Destroy();
        ColorBlockPanel = Scene.Create("ColorBlockPanel", artCanvas.Parent);
        (ColorBlockPanel.LocalScale, ColorBlockPanel.Position) = (Vector3.One, Vector3.Zero);
        SceneObject[] anchors = panel.Children.Count > 0 ? [.. panel.Children[0].Children] : [];
        Common.PlaySoundEffect("P001_Draw:005");
        if (anchors.Length == 0 || Resources.Load<ObjectTemplate>(BlobPath) is not { } blob)
            return;
        for (int i = 0; i < anchors.Length; i++)
        {
            SceneObject item = blob.Instantiate(ColorBlockPanel);
            (item.Active, item.LocalScale, item.Name, item.Position) = (false, new Vector3(BlobScale), $"{i + 1}", anchors[i].Position);
            KelUtil.ChangeMaterialColor(item, PigmentColorData.ElementAtOrDefault(i));
            KelUtil.ChangeObjsortingOrder(item, 0, BlobRenderQueue);
            bool isLast = i == anchors.Length - 1;
            KelUtil.InvokeFunction(() => ShowBlob(item, isLast ? () => BringTool(panel, tool, anchors[0]) : null), FirstBlob + (BlobSpacing * i));
        }
    }

    /// <summary>Opens the painting step.</summary>
    public void PlayerCanDraw(SceneObject? tool)
    {
        plc = drawCanvas.GetInChildren<PaintCompleteChecker>(includeInactive: true);
        plc?.canResetData = true;
        plc?.Reset();
        if (tool is not null)
        {
            prePos = tool.Position;
            KelUtil.SuspensionEffect(tool, HoverTime);
        }
        canDraw = true;
    }

    /// <summary>Paints one sample at a world point and crosses off what the brush covers.</summary>
    public void DrawColor(Vector3 worldPos)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(worldPos);
        painter?.Drawing(screen);
        if (plc is null)
            return;
        plc.Drawing(screen);
        plc.ClickDraw(screen);
    }

    public void StopDrawColor()
    {
        trueCanDraw = false;
        Common.StopSoundEffect("P001_Draw:006");
        plc?.m_isDown = false;
        painter?.EndDraw();
        ArtPropManager.RevestAniBlend();
    }

    /// <summary>A finger hint: 1 a tap at the position, 2 a drag from the first blob while a tool is in use.</summary>
    public void StartFingerAni(Vector3 position, int type)
    {
        switch (type)
        {
            case 1:
                PlayerFingerGuide()?.StartFingerGuideWithClickType(position + new Vector3(0, 2, 0), false, HintDelay, Vector3.Zero);
                break;
            case 2 when currentUseProp is not null && ColorBlockPanel is { Children.Count: > 0 } blobs:
                float y = currentUseProp.Position.Y;
                Vector3 from = blobs.Children[0].Position + new Vector3(0, y + 2, 0);
                PlayerFingerGuide()?.StartFingerGuideWithMoveType(false, from, from + new Vector3(ToolBeside, y + 2, 0), HintDelay, Vector3.Zero);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (canFingerTiming && (delayTime += Time.Delta) >= IdleHint)
        {
            (canFingerTiming, delayTime) = (false, 0);
            StartFingerAni(currentUseProp?.Position ?? Vector3.Zero, 2);
        }
        if (Input.PointerPressed)
        {
            if (!canDraw)
                return;
            if (!trueCanDraw && !Pointer.IsOverInterface)
                BeginStroke();
        }
        if (!canDraw || !trueCanDraw)
            return;
        if (Input.PointerHeld)
            PaintUnderFinger();
        else if (Input.PointerReleased)
            Lift();
    }

    private void ShowBlob(SceneObject blob, Action? then)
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

    private void BringTool(SceneObject panel, SceneObject? tool, SceneObject firstAnchor)
    {
        panel.LocalPosition = CanvasLifted;
        Common.StopSoundEffect("P001_Draw:005");
        if (tool is null)
        {
            PlayerCanDraw(null);
            return;
        }
        tool.Active = true;
        tool.KillTweens();
        Vector3 anchor = firstAnchor.Position;
        tool.MoveTo(new Vector3(anchor.X - ToolBeside, tool.Position.Y, anchor.Z) - ArtPropManager.propOffset, ToolFlyTime).OnComplete(() =>
        {
            StartFingerAni(tool.Position, 2);
            PlayerCanDraw(tool);
        });
    }

    private void BeginStroke()
    {
        ArtPropManager.PlayParticle();
        (canFingerTiming, delayTime, trueCanDraw) = (false, 0, true);
        KelUtil.KillSuspensionEffect();
        PlayerFingerGuide()?.StopFingerGuide();
        Common.PlaySoundEffect("P001_Draw:006");
    }

    private void PaintUnderFinger()
    {
        if (plc is not null && plc.Progress >= playParCertainRatio)
        {
            playParCertainRatio *= 2;
            KelUtil.CreateEmojiPar(true);
        }
        Vector3 finger = Camera.Main!.ScreenToWorld(new Vector3(Input.PointerPosition, 0));
        Vector3 current = new(finger.X, ToolHeight, finger.Z);
        Vector3 point = ArtPropManager.LimitOperatingRange(current, prePos);
        prePos = current;
        DrawColor(point);
        ArtPropManager.CollierColorBlock(point, ColorBlockPanel);
    }

    private void Lift()
    {
        if (plc is not null && plc.Progress > SkipFrom)
            mNextStepComp?.NextStepButtonMoveIn(SkipSlideTime);
        ArtPropManager.StopParticle();
        StopDrawColor();
        canFingerTiming = true;
        StartFingerAni(currentUseProp?.Position ?? Vector3.Zero, 2);
        if (currentUseProp is null)
            return;
        prePos = currentUseProp.Position;
        KelUtil.SuspensionEffect(currentUseProp, HoverTime);
    }
}
