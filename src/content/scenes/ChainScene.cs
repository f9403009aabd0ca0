/*
 * Registers the chain level's content and then its scene, which is built as a list of root objects
 * around a game view raised to the table's height. The builder places one StickersManager in the
 * scene and gives the same instance to P003_ChainMixColor. The interface joins a ribbon of tips at
 * the top to the pigment tray at the bottom. Several objects start as bare names, and most of
 * those names are constants of other classes, so a rename belongs there.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>"P003_ChainMixColor": the craft table with its board, the sticker's backing waiting aside, and the tray of three pigments.</summary>
internal static class ChainScene
{
    private const float TableHeight = 5;
    /// <summary>
    /// Lower than LayerOrder.Shadow at -5, the lowest order that the artwork's layers are given.
    /// </summary>
    private const int DrawnBgOrder = -20;
    private static readonly Vector3 FrameStand = new(0, 0.6f, 6);
    private static readonly Vector3 SheetWaits = new(-9, 0.2f, 0.6f);
    private const float HiddenTrayY = -237;
    private static readonly Vector2 TraySize = new(660, 230);
    private const float PotSize = 188;
    private const float PotGap = 210;
    private const float BadgeSize = 88;
    /// <summary>
    /// Puts the badge's centre 74 from the pot's on both axes, so a badge of 88 reaches 118, which
    /// is 24 past the pot's edge. On the last pot, centred at 210, that comes to 328 of the tray's
    /// half width of 330, so a wider gap or badge would spill over the side.
    /// </summary>
    private const float BadgeOffset = (PotSize / 2) - 20;
    private const float TipsY = -250;

    public static void Register()
    {
        ChainContent.Register();
        Scene.Register(P003_ChainMixColor.SceneName, () =>
        {
            // Made inside the builder, so that each run of it has a manager of its own.
            var stickers = new StickersManager();
            return
        [
            Stage.LevelCamera(),
            Backdrop(LevelBase.DrawnBgName, new(0, 0, 0), new(90, 0, 0)),
            Backdrop(LevelBase.WallDrawnBgName, new(0, TableHeight, 6.3f), Vector3.Zero),
            new SceneObject(ObjectNames.GameView) { LocalPosition = new(0, TableHeight, 0) }.With(
                LevelProps.Board(),
                new SceneObject(LevelBase.FrameStandName) { LocalPosition = FrameStand },
                Stage.Inactive(PaperSheets.Sheet(LevelBase.StickerPanelName)).Placed(SheetWaits),
                new SceneObject(ArtPropManager.ArtToolName).With(
                    new SceneObject(ArtPropManager.ToothBrushName), new SceneObject(ArtPropManager.TracingPenName), new SceneObject(ArtPropManager.FanBrushName),
                    new SceneObject(ArtPropManager.ScraperName), new SceneObject(ArtPropManager.SprayBottleName))),
            Interface(),
            new SceneObject("StickersManager").With(stickers),
            new SceneObject(PBase.ObjectName).With(new P003_ChainMixColor { mStickersManagerComp = stickers }),
        ];
        });
    }

    private static SceneObject Interface() =>
        Stage.LevelUI(bottom: [PigmentTray()], top: [Ribbon(LevelBase.ChainTipsName, "ZRT_ChainTips", 560).At(0, TipsY)]);

    /// <summary>The tray that rises from below: three pots of paint, each with its video badge as its first child.</summary>
    private static SceneObject PigmentTray() =>
        Panel(LevelBase.ChoosePigmentPanelName, TraySize, Palette.Cream).At(0, HiddenTrayY).With(
        [
            .. Enumerable.Range(0, ChainDrawing.PigmentCount).Select(pot =>
                Box($"pigment{pot + 1}", new(PotSize)).At((pot - 1) * PotGap, 0).With(new Image()).With(VideoBadge())),
        ]);

    /// <summary>The lock on a pot: a plump violet badge with the video mark, which lets a tap through to its pot.</summary>
    private static SceneObject VideoBadge()
    {
        SceneObject badge = IconButton("lock", "video", Palette.Violet, BadgeSize).At(BadgeOffset, BadgeOffset);
        badge.Get<Image>()!.RaycastTarget = false;
        return badge;
    }

    /// <summary>
    /// The angles decide how a backdrop lies: 90 about x lays the table's flat, and zero leaves the
    /// wall's upright.
    /// </summary>
    private static SceneObject Backdrop(string name, Vector3 position, Vector3 angles) =>
        new SceneObject(name) { LocalPosition = position, LocalEulerAngles = angles }
            .With(new SpriteRenderer { SortingOrder = DrawnBgOrder });

    /// <summary>
    /// Moves the object itself and returns it, so that a sheet can be placed within the scene's
    /// list.
    /// </summary>
    private static SceneObject Placed(this SceneObject item, Vector3 position)
    {
        item.LocalPosition = position;
        return item;
    }
}
