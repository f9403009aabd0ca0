using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>"P001_DrawSimple": the craft table seen from above, the board that the artwork is painted on, and the level's interface.</summary>
internal static class DrawSimpleScene
{
    private const float TableHeight = 5;
    private const int DrawnBgOrder = -20;
    private const float WaitingX = -9;

    // Above the artwork, the board mask below the stickers.
    private const float MaskHeight = 0.3f;
    private const float StickerHeight = 0.4f;

    // Above the result panel once the camera faces the wall; from the top it lies beyond the board, so it swings into view as the camera turns.
    private static readonly Vector3 FrameStand = new(0, 0.6f, 6);
    private static readonly Vector3 WallPosition = new(0, 4.9999f, 6.3f);
    private static readonly Vector2 WipeSize = new(660, 766);

    public static void Register()
    {
        LevelProps.Register();
        Scene.Register(P001_Draw.SceneName, () =>
        {
            var stickers = new StickersManager();
            return
            [
                Stage.LevelCamera(),
                Backdrop(LevelBase.DrawnBgName, Vector3.Zero, new(90, 0, 0)),
                Backdrop(LevelBase.WallDrawnBgName, WallPosition, Vector3.Zero),
                new SceneObject(ObjectNames.GameView) { LocalPosition = new(0, TableHeight, 0) }.With(
                    Sheet(LevelBase.CanvasMaskName, MaskHeight),
                    Sheet(LevelBase.StickerPanelName, StickerHeight),
                    new SceneObject(LevelBase.WelcomeName).With(LevelProps.Board(), new SceneObject(LevelBase.WelcomeBrushName), new SceneObject(LevelBase.WelcomeBackgroundName), new SceneObject(LevelBase.WelcomeStartName)),
                    new SceneObject(LevelBase.FrameStandName) { LocalPosition = FrameStand },
                    new SceneObject(ArtPropManager.ArtToolName).With(
                        new SceneObject(ArtPropManager.ToothBrushName), new SceneObject(ArtPropManager.TracingPenName), new SceneObject(ArtPropManager.FanBrushName),
                        new SceneObject(ArtPropManager.ScraperName), new SceneObject(ArtPropManager.SprayBottleName))),
                Interface(),
                new SceneObject("StickersManager").With(stickers),
                new SceneObject(PBase.ObjectName).With(new P001_Draw { mStickersManagerComp = stickers }),
            ];
        }, prepare: () => ArtworkPipeline.PrepareAsync(P001_Draw.CurrentItemKey()));
    }

    private static SceneObject Interface() => Stage.LevelUI(
        [
            Box(LevelBase.StartGameName),
            Box(LevelBase.BrushStayPosName).At(250, -420),
            Stage.Inactive(Box(LevelBase.BlackName, WipeSize).With(new Image { RaycastTarget = false })),
        ]);

    /// <summary>The drawn background, as the table below the board and as the wall behind the frame.</summary>
    private static SceneObject Backdrop(string name, Vector3 position, Vector3 angles) =>
        new SceneObject(name) { LocalPosition = position, LocalEulerAngles = angles }.With(new SpriteRenderer { SortingOrder = DrawnBgOrder });

    /// <summary>A peel-off sheet, waiting off the table until its step slides it in.</summary>
    private static SceneObject Sheet(string name, float height)
    {
        SceneObject sheet = PaperSheets.Sheet(name);
        (sheet.LocalPosition, sheet.Active) = (new Vector3(WaitingX, height, 0), false);
        return sheet;
    }
}
