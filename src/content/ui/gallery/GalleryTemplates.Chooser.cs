/*
 * Builds the level chooser dialog and the card template it is given for its list. The dialog's
 * builder creates the component first, fills its fields while the tree is put together, and passes
 * both to Dialog, which attaches the component to the root. The card is a template of its own,
 * reached by path, whose parts carry names from LevelCardNames so that they can be found and
 * switched, as OneMoreCard does.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

internal static partial class GalleryTemplates
{
    private const string ChooserCardPath = LevelCardNames.TemplatePath;
    /// <summary>
    /// Also sets the spacing in LevelChooseOneMoreDialog: with its gap of 30, the cards stand 165
    /// units to either side and 195 up and down. The offsets inside ChooserCard are plain numbers
    /// and don't follow a change here.
    /// </summary>
    private static readonly Vector2 CardSize = new(300, 360);

    /// <summary>The level chooser: a title bar at the top of the screen and two columns of levels scrolling below it.</summary>
    private static SceneObject LevelClassificationDialog(string name)
    {
        var chooser = new LevelClassificationDialog { mLevelChooseItemGo = Resources.Load<ObjectTemplate>(ChooserCardPath)! };
        // At a ratio of 1, a 1080 by 1920 screen gives 768 * 1920 / 1080 / 2, about 683, so the
        // close button lands near 603.
        float top = HalfHeight(TarnCSUtils.GetIpadScaleRatio());
        SceneObject window = ScrollWindow("scrollLayer", "moveLayer", out SceneObject content);
        (chooser.mScrollLayerGo, chooser.mScrollMoveLayerGo) = (window, content);
        chooser.MaskShowAlpha = 0.85f;
        return Dialog(name, chooser,
            window,
            chooser.mTitleGo = TopBox("title", new(800, 208))
                .With(new Image { Sprite = Art.Sprite("ui/plump"), Border = new(46), Color = Palette.Pink })
                .With(Label("text", "ZRT_Choose", new(380, 80), 52).At(0, -50)),
            chooser.mCloseGo = IconButton("closeButton", "close", Palette.Coral, 110).At(-300, top - 80));
    }

    /// <summary>A level's card: its painting or silhouette, a lock by video or by coins, and a ribbon for a masterpiece.</summary>
    private static SceneObject ChooserCard() =>
        new SceneObject("card").With(
            new UiRect { SizeDelta = CardSize, AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1) },
            new Image { Sprite = Sprite(GalleryArt.CellPlain), Border = new(40) }).With(
            Box(LevelCardNames.ItemBg, CardSize),
            Box(LevelCardNames.ItemShadowPic, new(290, 320)).At(0, 8).With(new Image { RaycastTarget = false }),
            Panel(LevelCardNames.SelectStatePic, new(80), Palette.Leaf).At(120, 150).With(Icon("check", "check", 50).At(0, 3)),
            Box(LevelCardNames.TaraLayer).With(Ribbon("ribbon", "ZRT_MLevel", 260).At(0, 160)),
            Panel(LevelCardNames.RvGetLayer, new(110, 80), Palette.Sky).At(0, -140).With(Icon("video", "video", 64).At(0, 3)),
            Panel(LevelCardNames.CoinGetLayer, new(200, 80), Palette.Violet).At(0, -140).With(
                Icon("coin", "coin", 64).At(-55, 3),
                Number(LevelCardNames.CoinCount, new(110, 56), 42).Object.At(30, 3)));
}
