/*
 * Builds the frame shop's dialog and the cell that its grid repeats, both put together from the
 * DialogKit helpers. RegisterFrameShop files the two builders. The dialog builder then loads the
 * cell's template by the same path and gives it to the dialog, so the registration has to be done
 * before the dialog is built. The cell builder puts its parts into the fields of the
 * PhotoFrameItem that it attaches.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

internal static partial class GalleryTemplates
{
    private const string FrameCellPath = "UI/Prefab/PhotoFrameItem";
    private const float FrameSheetWidth = 800;

    public static void RegisterFrameShop()
    {
        Add("PhotoFrameShopDialog", PhotoFrameShopDialog);
        Resources.RegisterTemplate(FrameCellPath, FrameCell);
    }

    /// <summary>The frame shop: a full-screen sheet with the back button and title at the top, and the grid that scrolls below them.</summary>
    private static SceneObject PhotoFrameShopDialog(string name)
    {
        var shop = new PhotoFrameShopDialog { mScrollItemGo = Resources.Load<ObjectTemplate>(FrameCellPath)!, MaskShowAlpha = 0.5f };
        // Half the sheet's height, measured up from the middle: the backdrop is 2 * top high, and
        // the title and back button sit 80 units under its upper edge.
        float top = HalfHeight(1);
        return Dialog(name, shop,
            Panel(ShopNames.FrameBg, new(FrameSheetWidth, 2 * top), Palette.Cream),
            Panel("titleRibbon", new(300, 104), Palette.Pink).At(-70, top - 80).With(Label("text", "ZRT_Frame01", new(250, 76), 50).At(0, 4)),
            IconButton(ShopNames.BackButton, "back", Palette.Coral, 110).At(-300, top - 80),
            new SceneObject(ShopNames.SelectScrollLayer).With(
                new UiRect { SizeDelta = new(FrameSheetWidth, top), Pivot = new(0.5f, 1) }, new ClipRect(), new Image { Color = Color.Clear }).With(
                Box(ShopNames.MoveLayer)),
            Box(ShopNames.ScrollBottomLine, new(FrameSheetWidth, 0)));
    }

    /// <summary>A frame's cell: the frame, its price while it is locked, and the chosen mark.</summary>
    private static SceneObject FrameCell()
    {
        var item = new PhotoFrameItem();
        SceneObject cell = Box("cell", CellSize).With(new Image { Sprite = Sprite(GalleryArt.CellPlain), Border = new(34) });
        item.mFramePicGo = Box("framePic", new(180, 210)).With(new Image { RaycastTarget = false });
        item.mUseCoinTMPGo = Number("price", new(110, 56), 42);
        // The arguments are evaluated first, so the coin and the chosen mark are already in the
        // item's fields when the last With attaches the item.
        return cell.With(
            Box(ShopNames.PhotoFrame).At(0, 20).With(item.mFramePicGo),
            item.mCoinPicGo = Icon("coin", "coin", 60).At(-50, -108),
            item.mUseCoinTMPGo.Object.At(25, -106),
            item.mSelectPicGo = Panel("selectPic", new(76), Palette.Leaf).At(72, 98).With(Icon("check", "check", 50).At(0, 3))).With(item);
    }
}
