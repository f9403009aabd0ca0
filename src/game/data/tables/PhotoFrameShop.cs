/*
 * Pairs its own prices with the coin shop's frames, from which it copies the lock type and paths.
 */
namespace Pindora.Game;

/// <summary>The frame-only shop: the coin shop's first twelve frames at prices of its own.</summary>
public sealed record PhotoFrameShop : Table<PhotoFrameShop>, ITableRows<PhotoFrameShop>
{
    /// <summary>
    /// Its length sets the number of rows, and a further price needs a matching "photoFrame" row.
    /// </summary>
    private static readonly int[] Prices = [0, 30, 80, 100, 120, 150, 200, 240, 280, 350, 400, 450];

    public string itemKey { get; init; } = "";
    public int lockType { get; init; }
    public int coinCount { get; init; }
    public string itemPicPath { get; init; } = "";
    public string itemPrefabPath { get; init; } = "";

    public static IEnumerable<PhotoFrameShop> BuildRows() => Prices.Select((price, index) =>
    {
        // The numbering shifts by one: "photoFrame02" becomes "item02", but its itemKey is
        // "Frame01", and the first is plain "Frame".
        GoldCoinShopTemplate frame = GoldCoinShopTemplate.Dic()[$"photoFrame{index + 1:00}"];
        return new PhotoFrameShop
        {
            key = $"item{index + 1:00}",
            itemKey = index == 0 ? "Frame" : $"Frame{index:00}",
            lockType = frame.lockType,
            coinCount = price,
            itemPicPath = frame.itemPicPath,
            itemPrefabPath = frame.itemPrefabPath,
        };
    });
}
