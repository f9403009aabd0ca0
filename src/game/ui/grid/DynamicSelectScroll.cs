/*
 * Builds the level grid once, in two steps. OnCreate finds the layer, measures the card template
 * and derives the gap between columns; OnFirstFrame then walks the level table and has CreateItem
 * place a card for each row. The measures held in the fields must be ready before the first card
 * is placed.
 */
namespace Pindora.Game;

/// <summary>Lays out one card for every level of the table in a fixed grid under its child "ScrollLayer".</summary>
public sealed class DynamicSelectScroll : Component
{
    /// <summary>The layer of cards that scrolls.</summary>
    public const string ScrollLayerName = "ScrollLayer";

    public ObjectTemplate? mScrollItemGo { get; set; }
    public int mItemWidthCount { get; set; } = 2;
    public float mItemHeightDistance { get; set; } = 50;

    public SceneObject? mScrollLayer { get; private set; }
    public float mPixelSize { get; private set; } = 1;
    public float mScreenHeight { get; private set; } = 1024;
    public float mScreenWidth { get; private set; } = 1024;
    public float mScrollItemWidth { get; private set; } = 100;
    public float mScrollItemHeight { get; private set; } = 100;
    public float mItemWidthDistance { get; private set; } = 50;
    public List<SceneObject> mAllItemList { get; } = [];

    /// <summary>Makes the card of one level at a local position under "ScrollLayer"; nothing without a card template.</summary>
    public SceneObject? CreateItem(GoldCoinUI? coins, LevelTemplate row, Vector3 localPosition)
    {
        if (mScrollItemGo is null || mScrollLayer is null)
            return null;
        // The card is named after its level's key, which ItemTool reads on its first frame and
        // uses again to store a purchase.
        SceneObject card = mScrollItemGo.Instantiate(mScrollLayer);
        (card.LocalScale, card.LocalPosition, card.Name) = (Vector3.One, localPosition, row.key);
        card.GetOrAdd<GameObjectInfo>();
        card.GetOrAdd<TarnUIEventListener>();
        card.Get<ItemTool>()?.InitItem(coins, row);
        mAllItemList.Add(card);
        return card;
    }

    protected override void OnCreate()
    {
        mScrollLayer = DialogSteps.Below(Object, ScrollLayerName);
        mPixelSize = TarnCSUtils.GetPixelSizeAdjustment();
        (mScreenHeight, mScreenWidth) = (mPixelSize * Screen.Height, mPixelSize * Screen.Width);
        // A template without a rectangle leaves the default card size and gap in place.
        if (mScrollItemGo?.Build().Get<UiRect>() is not { } rect)
            return;
        (mScrollItemWidth, mScrollItemHeight) = (rect.SizeDelta.X, rect.SizeDelta.Y);
        // Equal gaps between the columns and at both sides: (800 - 2 * 250) / 3 = 100.
        mItemWidthDistance = (mScreenWidth - (mScrollItemWidth * mItemWidthCount)) / (mItemWidthCount + 1);
    }

    protected override void OnFirstFrame()
    {
        Vector2 layer = mScrollLayer?.Get<UiRect>()?.Size ?? Vector2.Zero;
        GoldCoinUI? coins = DialogSteps.Below(DialogSteps.GameUI, ObjectNames.GoldCoinUI)?.Get<GoldCoinUI>();
        (float w, float h, int column, int line) = (mScrollItemWidth, mScrollItemHeight, 1, 1);
        foreach (LevelTemplate row in LevelTemplate.Dic().Values)
        {
            // Positions count from the layer's centre. Cards 100 high with a distance of 50 have
            // their centres 100 and 300 below the layer's top: one distance above the first line,
            // two between lines.
            var at = new Vector3(
                (-layer.X / 2) + (mItemWidthDistance * column) + (w * (column - 1)) + (w / 2),
                (layer.Y / 2) - (mItemHeightDistance * ((2 * line) - 1)) - (h / 2) - (h * (line - 1)),
                0);
            // A missing template or layer would fail for the other rows too, so the loop ends
            // here.
            if (CreateItem(coins, row, at) is null)
                return;
            if (++column > mItemWidthCount)
                (column, line) = (1, line + 1);
        }
    }
}
