/*
 * Builds the coin shop dialog, the cell template for its grid, and the button with a badge.
 * GoldCoinShop loads the cell by path and puts it in both tab configurations, so Register has to
 * have registered ShopCell under ShopCellPath. As with the other dialogs, the component's fields
 * are filled while the tree is built, before the component is attached to its object. Which tab,
 * price layer or badge shows is not decided here; the builders only supply the parts.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

internal static partial class GalleryTemplates
{
    private const string ShopCellPath = "UI/Prefab/GoldCoinShopItem";
    private const float ShopTabletRatio = 0.8f;
    private static readonly Vector2 CellSize = new(220, 280);

    /// <summary>The coin shop: a full-screen sheet with its title, two tabs and a scrolling grid below them.</summary>
    private static SceneObject GoldCoinShop(string name)
    {
        var shop = new GoldCoinShopDialog();
        // Must match the scale at which the body is shown, or the top row leaves the screen's
        // edge. On a 768 by 1024 tablet the half height is 512, and dividing by 0.8 gives 640
        // units.
        float top = HalfHeight(TarnCSUtils.IsIpad() ? ShopTabletRatio : TarnCSUtils.GetIpadScaleRatio());
        ObjectTemplate cell = Resources.Load<ObjectTemplate>(ShopCellPath)!;
        SceneObject title = Label("text", "ZRT_Frame01", new(440, 76), 50).At(0, 4);
        // Both tab configurations share this one component and differ in the text key, so a single
        // title serves both tabs. That is why the label is made before the tree.
        AutoChangeLanguageText titleText = title.Get<AutoChangeLanguageText>()!;
        (Sprite chosen, Sprite plain) = (Sprite(GalleryArt.TabChosen), Sprite(GalleryArt.TabPlain));
        // Both tabs start with the plain look; the chosen sprite is only handed over in the
        // configurations.
        SceneObject frames = Tab("frameTab", GalleryArt.FrameTab, "ZRT_Frame01", plain).At(-170, 0);
        SceneObject backgrounds = Tab("backgroundTab", GalleryArt.BackgroundTab, "ZRT_Bg01", plain).At(170, 0);
        shop.TabGoList = [frames, backgrounds];
        // Runs in the same order as TabGoList, frames and then backgrounds. Keep the two in step,
        // as no entry names the tab object it belongs to.
        shop.TabConfigList =
        [
            new() { configStartKey = "photoFrame", itemPrefabGo = cell, titleAutoText = titleText, titleStringTemplateKey = "ZRT_Frame01", selectedTexture = chosen, noSelectedTexture = plain },
            new() { configStartKey = "drawnBg", itemPrefabGo = cell, titleAutoText = titleText, titleStringTemplateKey = "ZRT_Bg01", selectedTexture = chosen, noSelectedTexture = plain },
        ];
        shop.MaskShowAlpha = 0.5f;
        // The window's pivot is on its top edge, so this places that edge and not the middle. The
        // tabs, 120 high and centred at top - 330, end at top - 390, which leaves 30 units between
        // them and the grid.
        SceneObject window = ScrollWindow(ShopNames.SelectScrollLayer, ShopNames.MoveLayer, out SceneObject content).At(0, top - 420);
        (shop.mScrollLayerGo, shop.mMoveLayerGo) = (window, content);
        // The sheet is 2 * top high, which is the full height of the screen in body units.
        return Dialog(name, shop,
            Panel(ShopNames.FrameBg, new(900, 2 * top), Palette.Cream),
            Box(ShopNames.FrameBgFront, new(900, 2 * top)).With(
                Panel(ShopNames.FrameBgFrontLight, new(900, 330), Palette.Sun).At(0, top - 110)),
            Box(ShopNames.FrameBgFrontLayer).With(
                Panel("titleRibbon", new(500, 104), Palette.Pink).At(0, top - 200).With(title)),
            Box(ShopNames.TabLayer).At(0, top - 330).With(frames, backgrounds),
            window,
            shop.mCloseGo = IconButton(ShopNames.BackButton, "back", Palette.Coral, 110).At(-300, top - 80));
    }

    private static SceneObject Tab(string name, string picture, string key, Sprite look) =>
        Box(name, new(300, 120)).With(new Image { Sprite = look, Border = new(40) }).With(
            Picture("pic", picture, 86, 100).At(-90, 6),
            Label("text", key, new(170, 64), 38).At(50, 4));

    /// <summary>A cell of the shop's grid: the item's picture, its price or video mark, the chosen mark, or a coming-soon card.</summary>
    private static SceneObject ShopCell()
    {
        var item = new GoldCoinShopItem
        {
            mItemConfig = new(Sprite(GalleryArt.CellChosen), Sprite(GalleryArt.CellPlain), Sprite(GalleryArt.CellClosed)),
        };
        // Anchored to the top centre of its parent, so a cell's offset is counted from the top of
        // the scrolling content.
        SceneObject cell = new SceneObject("cell").With(
            new UiRect { SizeDelta = CellSize, AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1) },
            new Image { Sprite = Sprite(GalleryArt.CellPlain), Border = new(34) });
        // The root is its own background: changing the sprite on this object changes the whole
        // cell's look.
        item.mItemBgGo = cell;
        item.mItemPicGo = Box("itemPic", new(180, 210)).With(new Image { RaycastTarget = false });
        item.mUseCoinTMPGo = Number("price", new(110, 56), 42);
        // The coin price and the video mark occupy the same spot, and the coming-soon layer lies
        // over the show layer. All are built active, so the item has to hide those that don't
        // apply.
        return cell.With(
            item.mShowLayerGo = Box("showLayer").With(
                Box(ShopNames.ShowPic).At(0, 20).With(item.mItemPicGo),
                item.mCoinGetLayerGo = Box("coinGetLayer").At(0, -108).With(
                    item.mCoinPicGo = Icon("coin", "coin", 60).At(-50, 0),
                    item.mUseCoinTMPGo.Object.At(25, 2)),
                item.mRVGetLayerGo = Panel("rvGetLayer", new(96, 66), Palette.Sky).At(0, -108).With(Icon("video", "video", 56).At(0, 3)),
                item.mSelectPicGo = Panel("selectPic", new(76), Palette.Leaf).At(80, 110).With(Icon("check", "check", 50).At(0, 3))),
            item.mComingSoonLayerGo = Box("comingSoonLayer").With(
                Panel("lock", new(100), Palette.Violet).At(0, 40).With(Icon("icon", "lock", 66).At(0, 4)),
                Label("text", "ZRT_ComingSoon", new(200, 90), 34).At(0, -70))).With(item);
    }

    /// <summary>The shop's button: a framed picture with a badge while something there is still locked.</summary>
    private static SceneObject PhotoFrameButton(string name)
    {
        var button = new PhotoFrameUI();
        // The badge is built visible; hiding it once nothing is locked is left to the component.
        return Box(name, new(120)).With(
            button.mPhotoFrameButtonGo = Panel("photoFrameButton", new(120), Palette.Sun).With(Picture("pic", "UI/Contents/Common/xkicon/xkicon_002", 78, 92).At(0, 4)),
            button.mPhotoFrameNewGo = Panel("newBadge", new(48), Palette.Coral).At(46, 46).With(Icon("star", "coin", 34).At(0, 2))).With(button);
    }

    /// <summary>
    /// Needs a bitmap at the path: the result goes to the constructor unchecked, whereas Picture
    /// leaves its image without a sprite when nothing loads.
    /// </summary>
    private static Sprite Sprite(string path) => new(Resources.Load<Bitmap>(path)!);
}
