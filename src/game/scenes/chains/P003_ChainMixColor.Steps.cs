/*
 * Runs the finishing steps of the level, one per call, chosen by the step number. The toothbrush
 * and pen steps set currentUseProp before their work starts, and the sticker step picks its
 * picture by currentPigmentIndex, so the pigment must be chosen by then. Steps that this level
 * lacks move on through JudgeGameStep.
 */
namespace Pindora.Game;

public sealed partial class P003_ChainMixColor
{
    private const int StickerOrder = 20;

    /// <summary>Step numbers that other kinds of level use and this one has nothing for; a row naming one passes over it.</summary>
    private static readonly RowStep[] OtherKindsSteps = [RowStep.FanBrush, RowStep.ManyStickers, RowStep.SmallCotton, RowStep.LargeCotton, RowStep.FinalMask];

    public override void StartSpecificGameSteps(int step)
    {
        switch ((RowStep)step)
        {
            case RowStep.Toothbrush:
                currentUseProp = ArtPropManager.GetArtProp(ArtTool.Toothbrush);
                clickPropComp?.UsePropAddDecorativeTex(GameStepManager.Shine, currentUseProp, artCanvas.Child(ArtworkNames.ToothbrushPos), artCanvas.Child(ArtworkNames.ShinePanel));
                break;
            case RowStep.TracingPen:
                currentUseProp = ArtPropManager.GetArtProp(ArtTool.TracingPen);
                StartUseTracingPen();
                break;
            case RowStep.OneSticker:
                InitSingleSticker();
                break;
            case var other when OtherKindsSteps.Contains(other):
                // Left alone, such a step would wait for ever: pass over it.
                Log.Warning($"这一关没有步骤 {step}，跳过");
                JudgeGameStep(null);
                break;
            // Any number without a case above ends the level, so a new step needs its own case or
            // a place in OtherKindsSteps.
            default:
                Log.Info("结束步骤");
                GameOver();
                break;
        }
    }

    /// <summary>One sticker: its backing flies onto its place, peels at a touch, and leaves the sticker in the chosen pigment.</summary>
    public void InitSingleSticker()
    {
        SceneObject? stopPanel = artCanvas.Child(ArtworkNames.StickerPosPanel);
        mStickersManagerComp?.stickerPosPanel = stopPanel;
        SceneObject? sheet = TarnCSUtils.FindGameObject(gameView, StickerPanelName);
        SceneObject? sticker = TarnCSUtils.FindGameObject(artCanvas, ArtworkNames.Sticker);
        if (sticker is not null)
        {
            KelUtil.ChangeSpriteRenderSortingOrder(sticker, StickerOrder);
            if (stopPanel?.Children.FirstOrDefault() is { } stop)
                sticker.Position = stop.Position;
            string[] stickers = template.stickerTexture.Split(',');
            Log.Info("stickerData.length : " + stickers.Length);
            // A pigment beyond the list takes the last name: with two names, index 2 gives Min(2,
            // 1) = 1.
            KelUtil.ChangeSprite(sticker, stickers[Math.Min(currentPigmentIndex, stickers.Length - 1)]);
        }
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.sticker);
        // With no Paper or no manager nothing can be peeled, so the sticker is shown at once and
        // EndSticker is called here instead of being handed on as the callback.
        if (sheet?.Get<Paper>() is not { } paper || mStickersManagerComp is null)
        {
            sticker?.Active = true;
            EndSticker();
            return;
        }
        SlideInAndPeel(sheet, paper, sticker, (template.stickerFrontTexPath, template.stickerBackTexPath, template.stickerAngle), mStickersManagerComp, EndSticker);
    }

    /// <summary>
    /// The lambda reads currentUseProp whenever it is called, so the lines see the tool held then,
    /// not the one held when they were made.
    /// </summary>
    protected override TracingPenLines MakePenLines() => new(this, new StrokeCount(), () => currentUseProp, PenDrawTex) { StopsPenFirst = true };
}
