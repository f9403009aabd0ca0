/*
 * Registers the mixing artworks and the oil shaders, then a scene built as a list of root objects
 * around a game view at the table's height. The peel-off sheets and the StickersManager are
 * children of that view, and the sheets begin inactive. Beside the level's own component stands a
 * PicturesAhead, which starts loading the current artwork's pictures on workers as it is created.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>"P002_ColorMixingDraw": the craft table seen from above, the board, the peel-off sheets and the level's interface.</summary>
internal static class ColorMixingScene
{
    private const float TableHeight = 5;
    private const int DrawnBgOrder = -20;
    /// <summary>
    /// Relative to the game view at height 5, so the stand is at 5.6 in the scene and 0.3 short of
    /// the wall's backdrop along z.
    /// </summary>
    private static readonly Vector3 FrameStand = new(0, 0.6f, 6);
    private static readonly Vector3 SheetScale = new(ArtworkSource.Width / 1000, 1, ArtworkSource.Height / 1000);

    public static void Register()
    {
        MixingArtworks.Register();
        OilShaders.Register();
        // The current index is read when this builder runs, not at registration, so it must be set
        // before the scene is built. PicturesAhead is given no Choices, and its KeepChoice would
        // therefore return without dropping a picture.
        Scene.Register(P002_ColorMixing.SceneName, () =>
        [
            Stage.LevelCamera(),
            Backdrop(LevelBase.DrawnBgName, Vector3.Zero, new(90, 0, 0)),
            Backdrop(LevelBase.WallDrawnBgName, new(0, TableHeight, 6.3f), Vector3.Zero),
            new SceneObject(ObjectNames.GameView) { LocalPosition = new(0, TableHeight, 0) }.With(
                LevelProps.Board(),
                new SceneObject(LevelBase.FrameStandName) { LocalPosition = FrameStand },
                new SceneObject(ArtPropManager.ArtToolName).With(
                    new SceneObject(ArtPropManager.ToothBrushName), new SceneObject(ArtPropManager.TracingPenName), new SceneObject(ArtPropManager.FanBrushName),
                    new SceneObject(ArtPropManager.ScraperName), new SceneObject(ArtPropManager.SprayBottleName)),
                Waiting(PaperSheets.Sheet(LevelBase.CanvasMaskName), SheetScale),
                Waiting(PaperSheets.Sheet(LevelBase.StickerPanelName), Vector3.One),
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
        // The canvas must have a ScreenCenter child, or adding the snapshot's box fails on a null.
        // Dividing by the ratio enlarges the box where the ratio is below one: 0.8 would make it
        // 1.25 times the artwork's size.
        SceneObject canvas = Stage.LevelUI();

        // Lies over the painting on every screen: the camera shows the table 768 design units wide, and on a tablet the anchors are
        // drawn smaller, which the snapshot's scale undoes.
        canvas.Child(ObjectNames.ScreenCenter)!.With(Box(LevelBase.SnapShotName, new Vector2(ArtworkSource.Width, ArtworkSource.Height) / TarnCSUtils.GetIpadScaleRatio()));
        return canvas;
    }

    /// <summary>
    /// Changes the sheet it is given and returns it. The scale replaces the sheet's own, so the
    /// canvas mask follows the artwork's proportions while the sticker panel is set to one.
    /// </summary>
    private static SceneObject Waiting(SceneObject sheet, Vector3 scale)
    {
        (sheet.LocalScale, sheet.Active) = (scale, false);
        return sheet;
    }
}
