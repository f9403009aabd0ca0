using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>"P001_DrawSimple": the craft table seen from above, the board that the artwork is painted on, and the level's interface.</summary>
internal static class DrawSimpleScene
{
    private const float TableHeight = 5;
    private const float DrawnBgOrder = -20;
    // Above the result panel once the camera faces the wall; from the top it lies beyond the board, so it swings into view as the camera turns.
    private static readonly Vector3 FrameStand = new(0, 0.6f, 6);
    private const float SkipRootY = 220;
    private static readonly Vector2 SkipSize = new(150, 120);
    private static readonly Vector2 BadgeSize = new(150, 112);

    public static void Register()
    {
        LevelProps.Register();
        Scene.Register(P001_Draw.SceneName, () =>
        [
            Stage.LevelCamera(),
            Backdrop("DrawnBg", new(0, 0, 0), new(90, 0, 0)),
            Backdrop("WallDrawnBg", new(0, TableHeight, 6.3f), Vector3.Zero),
            new SceneObject("GameView") { LocalPosition = new(0, TableHeight, 0) }.With(
                new SceneObject("Welcome").With(LevelProps.Board(), new SceneObject("PR_Brush"), new SceneObject("Bg"), new SceneObject("Start")),
                new SceneObject("PR_Frame") { LocalPosition = FrameStand },
                new SceneObject("artTool").With(
                    new SceneObject("toothBrush"), new SceneObject("TracingPen"), new SceneObject("fanBrush"),
                    new SceneObject("Scraper"), new SceneObject("SprayBottle"))),
            Interface(),
            new SceneObject(PBase.ObjectName).With(new P001_Draw()),
        ]);
    }

    private static SceneObject Backdrop(string name, Vector3 position, Vector3 angles) =>
        new SceneObject(name) { LocalPosition = position, LocalEulerAngles = angles }
            .With(new SpriteRenderer { SortingOrder = (int)DrawnBgOrder });

    private static SceneObject Interface()
    {
        SceneObject canvas = Stage.GameUI().With(
            Box("startGame"),
            Box("brushStayPos").At(250, -420),
            new SceneObject("clickProp").With(UiRect.Stretched(), new Image { Color = Color.Clear }, new ClickArtPropEvent()),
            Inactive(ParticleTemplates.FinishPanel()),
            Box("getNewPhotoFrameParticle"),
            ResultTemplates.GameOverPanel());
        // Below every button, so that the skip button stays tappable while the play area waits for a tap.
        canvas.Child("clickProp")!.SiblingIndex = 0;
        canvas.Child("Screen_Bottom")!.With(Box("nextStepRoot").At(0, SkipRootY).With(SkipButton()));
        canvas.Child("Screen_Top")!.With(Inactive(LevelBadge()));
        canvas.Child("Screen_TopRight")!.With(ResultTemplates.CoinCounter());
        return canvas;
    }

    /// <summary>The skip-step button: plump and green, with the forward mark.</summary>
    private static SceneObject SkipButton() =>
        Panel("nextStepButton", SkipSize, Palette.Leaf).With(Icon("icon", "skip", 80).At(0, 4)).With(new NextStepButton());

    /// <summary>The level number, on a sunny tag below the top edge.</summary>
    private static SceneObject LevelBadge() =>
        Box("LevelNumber", BadgeSize).At(0, -110).With(
            Panel("Number", BadgeSize, Palette.Sun).With(Lettering("tipsText", new(120, 84), 64).At(0, 4)));

    private static SceneObject Inactive(SceneObject item)
    {
        item.Active = false;
        return item;
    }
}
