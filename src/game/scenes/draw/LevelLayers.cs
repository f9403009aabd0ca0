namespace Pindora.Game;

/// <summary>
/// The level's side of the peel-off layers: the artwork's move-in, the finished textures of a stroke, and the sticker and mask
/// steps. Until the scene carries its sticker manager, a peel is taken as done at once and the finished picture is shown.
/// </summary>
internal static class LevelLayers
{
    private const float GrowOnMove = 1.5f;
    private const float SoundDelay = 0.3f;
    private const float SettleTime = 1;
    private const float SettlePause = 0.1f;

    private static SceneObject? stopPanel;
    private static string[] drawChangeTexData = [];

    public static void InItLevel(P001_Draw level, SceneObject art)
    {
        stopPanel = art.Child("canvasPosPanel");
        drawChangeTexData = level.template.needChangeDrawTexPath == "" ? [] : level.template.needChangeDrawTexPath.Split(',');
        if (TarnCSUtils.FindGameObject(art, "finalProduct") is { } final)
            KelUtil.ChangeSprite(final, level.template.finalProduct);
        if (level.template.stickTexture != "" && TarnCSUtils.FindGameObject(art, "Sticker") is { } sticker)
            KelUtil.ChangeSprite(sticker, level.template.stickTexture);
    }

    /// <summary>Grows the object by half, slides it to its stop (the table's centre by default), then settles it and calls back.</summary>
    public static void StickerMoveIn(SceneObject item, Action callback, bool useDefaultPos, int index, float time)
    {
        Vector3 scale = item.LocalScale;
        item.LocalScale = scale * GrowOnMove;
        Vector3 stop = !useDefaultPos && stopPanel?.Children.ElementAtOrDefault(index) is { } child ? child.Position : Vector3.Zero;
        KelUtil.InvokeFunction(() => Common.PlaySoundEffect("P001_Draw:004"), SoundDelay);
        item.MoveTo(new Vector3(stop.X, item.Position.Y, stop.Z), time).OnComplete(() =>
            item.ScaleTo(scale, SettleTime).OnComplete(() => KelUtil.InvokeFunction(callback, SettlePause)));
    }

    public static void MoveMaskIn(int index, Action then) => then();

    public static void TearMask(int index, Action then) => then();

    public static void UseStickerStops(SceneObject art) => stopPanel = art.Child("stickerPosPanel") ?? stopPanel;

    /// <summary>A finished stroke shows its finished texture.</summary>
    public static void ChangeDrawTexAndFrontTex(RenderTexturePainter? painter, int strokesDone)
    {
        if (painter is null || drawChangeTexData.Length < strokesDone)
            return;
        painter.canvasMat?.SetTexture("_RenderTex", Resources.Load<Texture>(drawChangeTexData[strokesDone - 1]));
    }

    public static void AffixASticker(P001_Draw level) => PassOver(level, GameStepManager.StepType.sticker);

    public static void AffixManySticker(P001_Draw level, string itemKey) => PassOver(level, GameStepManager.StepType.sticker);

    public static void AutoTearingStickers() { }

    public static void TearingFinalMask(P001_Draw level, string itemKey) => PassOver(level, GameStepManager.StepType.board);

    private static void PassOver(P001_Draw level, GameStepManager.StepType step)
    {
        MiniGameDataStatistics.SendVLWithStepStart(step);
        ShowFinalTex(level);
        MiniGameDataStatistics.SendVLWithStepEnd(step, level.JudgeFinalStep());
        level.JudgeGameStep(null);
    }

    private static void ShowFinalTex(P001_Draw level)
    {
        TarnCSUtils.FindGameObject(level.artCanvas, "finalProduct")?.Active = true;
        TarnCSUtils.FindGameObject(level.artCanvas, "Sticker")?.Active = true;
        level.drawCanvas.Active = false;
        level.artCanvas.Get<SpriteRenderer>()?.Enabled = false;
    }
}
