/*
 * Builds the scrolling level list and the card it repeats. LevelItemGrid sizes the scrolled layer
 * from the number of levels and gives the component the card template, which RegisterLevelGrid
 * registers separately from Register.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

internal static partial class GalleryTemplates
{
    private const string GridCardPath = "UI/Prefab/LevelItemCard";
    private static readonly Vector2 GridCardSize = new(300, 300);

    public static void RegisterLevelGrid()
    {
        Resources.RegisterTemplate("UI/Prefab/DynamicSelectScroll", LevelItemGrid);
        Resources.RegisterTemplate(GridCardPath, LevelItemCard);
    }

    /// <summary>A screen-filling list of level cards, two to a row, that the finger scrolls.</summary>
    private static SceneObject LevelItemGrid()
    {
        var grid = new DynamicSelectScroll { mScrollItemGo = Resources.Load<ObjectTemplate>(GridCardPath)! };
        // Rounds up so that an odd last card gets a row: with two to a row, 7 levels give (7 + 2 -
        // 1) / 2 = 4 lines, and so do 8.
        int lines = (LevelTemplate.Dic().Count + grid.mItemWidthCount - 1) / grid.mItemWidthCount;
        // Each row reserves the spacing twice, above and below its card. The height is fixed here,
        // so the levels must be known before the grid is built.
        SceneObject layer = Box(DynamicSelectScroll.ScrollLayerName, new(DesignWidth, lines * (GridCardSize.Y + (2 * grid.mItemHeightDistance))));
        UiRect rect = layer.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax) = (new(0.5f, 1), new(0.5f, 1));
        // Lowers the layer by half its height so that its top edge, not its middle, meets the
        // parent's top: a height of 1200 gives -600.
        layer.At(0, -rect.SizeDelta.Y / 2);
        var view = new ScrollView { Content = layer.Get<UiRect>() };
        // The ground is a sibling of the layer, so it stays still while the cards scroll.
        return new SceneObject("DynamicSelectScroll").With(UiRect.Stretched(), new ClipRect(), view).With(
            new SceneObject("ground").With(UiRect.Stretched(), new Image { Color = Palette.Cream }),
            layer).With(grid);
    }

    /// <summary>A level's card: a glowing play button, a lock while the level is still to be bought, and its price in coins.</summary>
    private static SceneObject LevelItemCard()
    {
        var item = new ItemTool();
        SceneObject price = Lettering("price", new(120, 60), 44);
        item.mCoinCountTMP = price.Get<Text>();
        return Box("card", GridCardSize).With(new Image { Sprite = Sprite(GalleryArt.CellPlain), Border = new(40) }, new DragScrollRect()).With(
            item.mPreviewPicGo = Spot("picture", 250).At(0, 20).With(IconButton("play", "play", Palette.Leaf, 130)),
            Panel(ItemTool.LockName, new(120), Palette.Violet).At(0, 20).With(Icon("icon", "lock", 80).At(0, 4)),
            price.At(30, -110).With(Icon("coin", "coin", 60).At(-95, 0))).With(item);
    }
}
