/*
 * Plays the peel steps on the layers that InItLevel has built: a single sticker, several stickers,
 * the masks of finished strokes and the final mask. A sticker step moves its backing in with
 * StickerMoveIn, sets gameStart on the Paper to begin the peel, and goes on from its OverCall.
 * When the last backing is off, the step's end is reported and the level's JudgeGameStep starts
 * what follows. AffixManyStickerIndex counts the backings that have arrived, num1 those that have
 * been peeled.
 */
using System.Globalization;

namespace Pindora.Game;

public sealed partial class StickersManager
{
    private const float ManyMoveSeconds = 0.5f;
    private const float ButtonSlideSeconds = 0.8f;
    private const float SkipTearSeconds = 2.5f;

    /// <summary>The single sticker: it arrives, and its backing starts to peel.</summary>
    public void AffixASticker()
    {
        if (stickerPanel is null || stickerPanelPP is null)
            return;
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.sticker);
        stickerPanelPP.OverCall = TearOffTheStickerOverCall;
        StickerMoveIn(stickerPanel, () => StartTearOffTheSticker(stickerPanelPP), false, 0, 1);
    }

    /// <summary>The several stickers: they arrive one after another; then the first backing starts to peel.</summary>
    public void AffixManySticker(string itemKey, bool reportStart)
    {
        if (reportStart)
            MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.sticker);
        // The index only grows, so a call made after all have arrived moves nothing.
        if (AffixManyStickerIndex >= StickerData.Count)
            return;
        Paper backing = StickerData[AffixManyStickerIndex];
        StickerMoveIn(backing.Object, () =>
        {
            backing.OverCall = TearOffOneOfMany;
            // Counted on arrival, after the index was already passed on as this backing's stop.
            // The next move starts from here, so backings come one at a time: with a 0.5-second
            // slide, a 1-second settle and a 0.1-second pause, three take about 4.8 seconds.
            AffixManyStickerIndex++;
            if (AffixManyStickerIndex < StickerData.Count)
            {
                AffixManySticker(itemKey, false);
                return;
            }
            // Backings are sorted at 49 plus their index, so 59 puts the first one over the next
            // nine; the third one of item008 is raised to 61 in the same way.
            if (itemKey == "item007" && StickerData.Count > 0)
                StickerData[0].Object.GetOrAdd<SortingGroup>().SortingOrder = 59;
            if (itemKey == "item008" && StickerData.Count > 2)
                StickerData[2].Object.GetOrAdd<SortingGroup>().SortingOrder = 61;
            StartTearOffTheSticker(StickerData[0]);
        }, false, AffixManyStickerIndex, ManyMoveSeconds);
    }

    /// <summary>The skip button during the several stickers: the current one tears now, and each later one by itself.</summary>
    public void AutoTearingStickers()
    {
        // num1 is also the index of the backing now being peeled, so at Count there is none left.
        if (num1 >= StickerData.Count)
            return;
        Paper current = StickerData[num1];
        current.AutoTearStiker = true;
        // A backing that has not started only keeps the mark set above. The later ones are marked
        // in TearOffOneOfMany, from the button's autoFinishCurrentStep.
        if (current.gameStart)
            current.AutoTearingStickers(SkipTearSeconds);
    }

    /// <summary>Starts a backing's peel and shows what lies under it: the sticker, and the finished picture in place of the strokes.</summary>
    public void StartTearOffTheSticker(Paper backing)
    {
        backing.gameStart = true;
        sticker?.Active = true;
        ShowFinalTex();
    }

    public void ShowFinalTex()
    {
        if (canvasMask is null || !canvasMask.Exists())
            return;
        // Brings the mask from its waiting place to the centre and lowers it by 0.4. The drop is
        // relative, so a second call would lower it again.
        canvasMask.Position = new Vector3(0, canvasMask.Position.Y - MaskDrop, 0);
        finalProduct?.Active = true;
        artCanvas?.Child(ArtworkNames.DrawCanvas)?.Active = false;
        artCanvas?.Get<SpriteRenderer>()?.Enabled = false;
    }

    public void TearOffTheStickerOverCall()
    {
        if (mLevelComp is not { } level)
            return;
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.StepType.sticker, level.JudgeFinalStep());
        level.JudgeGameStep(null);
    }

    /// <summary>A finished stroke shows its finished texture, and its mask takes the paint that spilled onto it and rises over it.</summary>
    public void ChangeDrawTexAndFrontTex(RenderTexturePainter painter, int strokesDone)
    {
        // strokesDone counts from 1, while the texture lists and CanvasData count from 0.
        if (drawChangeTexData.Length < strokesDone || strokesDone < 1)
            return;
        int i = strokesDone - 1;
        painter.canvasMat?.SetTexture("_RenderTex", Resources.Load<Texture>(drawChangeTexData[i]));
        if (CanvasData.ElementAtOrDefault(i) is not { } mask || i >= maskChangeFrontTexData.Length)
            return;
        Texture? front = Resources.Load<Texture>(maskChangeFrontTexData[i]);
        mask.paperMaterial?.SetTexture("_FrontTex", front);
        mask.paperMaterial?.SetTexture("_RenderTex", front);
        // InitManyMask gave entry i the order 2 * i, so this lifts it by two: after the second
        // stroke, entry 1 goes from 2 to 4.
        mask.Object.Get<Renderer>()?.SortingOrder = 2 * strokesDone;
    }

    /// <summary>The final mask: the flattened layers take the places of the painted ones, then the board peels.</summary>
    public void TearingFinalMask(string itemKey)
    {
        if (Row is not { } row)
            return;
        // A visible sticker means StartTearOffTheSticker has already shown the finished picture
        // and lowered the mask, so it is not done twice.
        if (sticker is not { IsActiveInHierarchy: true })
            ShowFinalTex();
        string[] cotton = List(row.FinalCottonTexAndCanvas);
        // Entry 0 is the flattened swab picture, entry 1 the board's new front. Only with both was
        // the board sorted at CanvasMinLayer by InItLevel, so only then is it raised here.
        if (cotton.Length >= 2 && canvasMask is not null && CanvasMaskPP is not null)
        {
            SetOrder(canvasMask, CanvasMaxLayer);
            Texture? front = Resources.Load<Texture>(cotton[1]);
            CanvasMaskPP.paperMaterial?.SetTexture("_FrontTex", front);
            CanvasMaskPP.paperMaterial?.SetTexture("_RenderTex", front);
        }
        if (cotton.Length > 0)
        {
            ShowFirstOnly(mLevelComp?.bigFlowerPanel, cotton[0]);
            if (itemKey is "item029" or "SItem078")
                mLevelComp?.smallFlowerPanel?.Active = false;
        }
        if (row.FinalShineTex != "")
            ShowFirstOnly(Find(artCanvas, ArtworkNames.ShinePanel), row.FinalShineTex);
        if (row.FinalDrawTex != "" && Find(artCanvas, ArtworkNames.DrawDecorativePattern) is { } pattern)
        {
            ShowSprite(pattern, row.FinalDrawTex);
            pattern.Children.FirstOrDefault()?.Active = false;
        }
        if (row.FinalPenDrawTex != "" && Find(artCanvas, ArtworkNames.TracingPenPosPanel) is { } pen)
        {
            foreach ((SceneObject line, int index) in pen.Children.Select((line, index) => (line, index)))
            {
                // The first line carries the flattened pen drawing for all of them, so the others
                // are hidden.
                if (index == 0)
                    line.GetInChildren<RenderTexturePainter>()?.canvasMat?.SetTexture("_RenderTex", Resources.Load<Texture>(row.FinalPenDrawTex));
                else
                    line.Active = false;
            }
        }
        // Set last, so the layers have been swapped before the board starts to peel.
        CanvasMaskPP?.gameStart = true;
    }

    /// <summary>The single backing's front path, back path and roll-up ratio, separated by ";".</summary>
    public string GetSingleStickerPath() =>
        Row is { } row ? string.Join(';', At(List(row.stickFrontTexPath), 0), At(List(row.stickBackTexPath), 0), row.stickerAngle.ToString(CultureInfo.InvariantCulture)) : ";;";

    /// <summary>
    /// Runs each time a backing comes off. While some are left it starts the next one, and after
    /// the first it also brings in the skip button; after the last it ends the step.
    /// </summary>
    private void TearOffOneOfMany()
    {
        num1++;
        if (num1 < StickerData.Count)
        {
            if (num1 == 1)
                mLevelComp?.mNextStepComp?.NextStepButtonMoveIn(ButtonSlideSeconds);
            // Marked before gameStart is set, so the backing already has the mark when its peel
            // begins.
            if (mLevelComp?.mNextStepComp is { autoFinishCurrentStep: true })
                StickerData[num1].AutoTearStiker = true;
            StickerData[num1].gameStart = true;
            return;
        }
        if (mLevelComp is not { } level)
            return;
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.StepType.sticker, level.JudgeFinalStep());
        level.mNextStepComp?.EnableClickListener();
        level.mNextStepComp?.NextStepButtonMoveOut(ButtonSlideSeconds);
        level.JudgeGameStep(null);
    }
}
