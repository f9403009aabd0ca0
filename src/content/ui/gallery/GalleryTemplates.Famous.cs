using static Pindora.Content.DialogKit;

namespace Pindora.Content;

internal static partial class GalleryTemplates
{
    private const float PaintingY = 170;

    /// <summary>The masterpiece in a golden frame before a turning light, its reward, a countdown, and the two ways on.</summary>
    private static SceneObject FamousPaintRVDialog(string name)
    {
        var dialog = new FamousPaintRVDialog();
        SceneObject countdownPic = dialog.mCountdownPicGo = Box("countdownPic", new(150)).With(new Image { Sprite = Art.Sprite("ui/plump"), Color = Palette.Leaf, Fill = ImageFill.Clockwise, RaycastTarget = false });
        // Within 555 units of the middle, so that at the middle screen class's scale the offer holds on its squattest screen.
        return Dialog(name, dialog,
            Icon(Game.FamousPaintRVDialog.GlowName, "light", 780).At(0, PaintingY),
            Panel("paintFrame", new(430, 500), Palette.Sun).At(0, PaintingY).With(Panel("mat", new(400, 470), Palette.Cream)),
            dialog.mFamousPaintGo = Box("famousPaint", new(372, 436)).At(0, PaintingY).With(new Image { RaycastTarget = false }),
            Ribbon("title", "ZRT_MLevel", 560).At(0, 503),
            dialog.mCountdownBgGo = Panel("countdownBg", new(170), Palette.Violet).At(260, 360).With(
                countdownPic,
                dialog.mCountdownCountGo = Box("countdownCount", new(110)).At(0, 2).With(new Image { RaycastTarget = false })),
            Panel("reward", new(300, 100), Palette.Violet).At(0, -150).With(
                Icon("coin", "coin", 80).At(-80, 4),
                (dialog.mGetCoinCountText = Number("coinCount", new(150, 70))).Object.At(40, 4)),
            dialog.mLoseItTextGo = Label("loseItText", "ZRT_Miss", new(640, 90), 32).At(0, -244),
            dialog.mGetButtonGo = TextButton("getButton", "video", "ZRT_Get", Palette.Leaf, 400).At(0, -364),
            dialog.mLoseItButtonGo = TextButton("loseItButton", "skip", "ZRT_Lose", Palette.Violet, 400).At(0, -499));
    }
}
