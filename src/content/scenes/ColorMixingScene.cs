using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>"P002_ColorMixingDraw": the craft table seen from above, the board, the peel-off sheets and the level's interface.</summary>
internal static class ColorMixingScene
{
    private const float TableHeight = 5;
    private const int DrawnBgOrder = -20;
    private static readonly Vector3 FrameStand = new(0, 0.6f, 6);
    private static readonly Vector3 SheetScale = new(ArtworkSource.Width / 1000, 1, ArtworkSource.Height / 1000);
    private const float SkipRootY = 220;
    private static readonly Vector2 SkipSize = new(150, 120);
    private static readonly Vector2 BadgeSize = new(150, 112);

    public static void Register()
    {
        MixingArtworks.Register();
        OilShaders.Register();
        Scene.Register(P002_ColorMixing.SceneName, () =>
        [
            Stage.LevelCamera(),
            Backdrop("DrawnBg", Vector3.Zero, new(90, 0, 0)),
            Backdrop("WallDrawnBg", new(0, TableHeight, 6.3f), Vector3.Zero),
            new SceneObject("GameView") { LocalPosition = new(0, TableHeight, 0) }.With(
                LevelProps.Board(),
                new SceneObject("PR_Frame") { LocalPosition = FrameStand },
                new SceneObject("artTool").With(
                    new SceneObject("toothBrush"), new SceneObject("TracingPen"), new SceneObject("fanBrush"),
                    new SceneObject("Scraper"), new SceneObject("SprayBottle")),
                Waiting(PaperSheets.Sheet("CanvasMask"), SheetScale),
                Waiting(PaperSheets.Sheet("stickerPanel"), Vector3.One),
                new SceneObject("StickersManager").With(new StickersManager())),
            Interface(),
            new SceneObject(PBase.ObjectName).With(new P002_ColorMixing()),
            new SceneObject("PicturesAhead").With(new PicturesAhead { Paths = [.. MixingArtworks.PathsOf(DataManager.GetCurrentIndex())] }),
        ]);
    }

    private static SceneObject Backdrop(string name, Vector3 position, Vector3 angles) =>
        new SceneObject(name) { LocalPosition = position, LocalEulerAngles = angles }.With(new SpriteRenderer { SortingOrder = DrawnBgOrder });

    private static SceneObject Interface()
    {
        SceneObject canvas = Stage.GameUI().With(
            new SceneObject("clickProp").With(UiRect.Stretched(), new Image { Color = Color.Clear }, new ClickArtPropEvent()),
            Inactive(ParticleTemplates.FinishPanel()),
            ParticleTemplates.NewItemSparkle());
        canvas.Child("clickProp")!.SiblingIndex = 0;

        // Lies over the painting on every screen: the camera shows the table 768 design units wide, and on a tablet the anchors are
        // drawn smaller, which the snapshot's scale undoes.
        canvas.Child("Screen_Center")!.With(Box("SnapShot", new Vector2(ArtworkSource.Width, ArtworkSource.Height) / TarnCSUtils.GetIpadScaleRatio()));
        canvas.Child("Screen_Bottom")!.With(Box("nextStepRoot").At(0, SkipRootY).With(SkipButton()), ResultTemplates.GameOverPanel());
        canvas.Child("Screen_Top")!.With(Inactive(LevelBadge()));
        canvas.Child("Screen_TopRight")!.With(ResultTemplates.CoinCounter());
        return canvas;
    }

    private static SceneObject SkipButton() =>
        Panel("nextStepButton", SkipSize, Palette.Leaf).With(Icon("icon", "skip", 80).At(0, 4)).With(new NextStepButton());

    private static SceneObject LevelBadge() =>
        Box("LevelNumber", BadgeSize).At(0, -110).With(
            Panel("Number", BadgeSize, Palette.Sun).With(Lettering("tipsText", new(120, 84), 64).At(0, 4)));

    private static SceneObject Waiting(SceneObject sheet, Vector3 scale)
    {
        (sheet.LocalScale, sheet.Active) = (scale, false);
        return sheet;
    }

    private static SceneObject Inactive(SceneObject item)
    {
        item.Active = false;
        return item;
    }
}
