/*
 * Defines the shop's items, how each is unlocked, its price and the asset it puts into use. Frame
 * and Background build the two kinds; a frame fills itemPrefabPath and a background changePicPath,
 * leaving the other empty. DataManager reads those columns for the selected item and recognises
 * the kind by the start of the key, so key formats and prefixes must change together there and
 * here.
 */
namespace Pindora.Game;

/// <summary>The coin shop: photo frames, then drawn backgrounds.</summary>
public sealed record GoldCoinShopTemplate : Table<GoldCoinShopTemplate>, ITableRows<GoldCoinShopTemplate>
{
    /// <summary>
    /// These three equal None, GetFree and GoldCoin in DataManager.ItemLockType and must stay in
    /// step with it.
    /// </summary>
    private const int Free = 0;
    private const int Video = 1;
    private const int Coins = 3;

    /// <summary>The position within the item's tab.</summary>
    public int itemSequence { get; init; }

    /// <summary>1 for a coming-soon placeholder.</summary>
    public int itemType { get; init; }

    /// <summary>A <c>DataManager.ItemLockType</c> value.</summary>
    public int lockType { get; init; }
    /// <summary>
    /// The price in coins. Rows locked by Video carry one as well, so a non-zero price does not
    /// mean a Coins lock.
    /// </summary>
    public int coinCount { get; init; }
    public string itemPicPath { get; init; } = "";
    public string itemPrefabPath { get; init; } = "";
    public string changePicPath { get; init; } = "";

    /// <summary>
    /// Frames are listed by key number, not by place in the tab: photoFrame03 comes fourteenth.
    /// Their sequences use 1 to 19 once each, and prices rise along them, so inserting a frame
    /// means renumbering those after it. The first row of each kind is free and is also what
    /// DataManager falls back on when no valid selection is saved.
    /// </summary>
    public static IEnumerable<GoldCoinShopTemplate> BuildRows() =>
    [
        Frame(1, sequence: 1, Free, coins: 0, "PR_Frame"),
        Frame(2, sequence: 2, Coins, coins: 30, "PR_Frame07"),
        Frame(3, sequence: 14, Coins, coins: 600, "PR_Frame08"),
        Frame(4, sequence: 16, Coins, coins: 700, "PR_Frame11"),
        Frame(5, sequence: 12, Coins, coins: 500, "PR_Frame10"),
        Frame(6, sequence: 4, Coins, coins: 100, "PR_Frame05"),
        Frame(7, sequence: 17, Coins, coins: 750, "PR_Frame04"),
        Frame(8, sequence: 18, Coins, coins: 800, "PR_Frame12"),
        Frame(9, sequence: 19, Coins, coins: 850, "PR_Frame06"),
        Frame(10, sequence: 10, Coins, coins: 400, "PR_Frame03"),
        Frame(11, sequence: 8, Coins, coins: 240, "PR_Frame02"),
        Frame(12, sequence: 6, Coins, coins: 150, "PR_Frame01"),
        Frame(13, sequence: 9, Video, coins: 350, "PR_Frame16"),
        Frame(14, sequence: 3, Video, coins: 80, "PR_Frame15"),
        Frame(15, sequence: 5, Video, coins: 120, "PR_Frame13"),
        Frame(16, sequence: 7, Video, coins: 200, "PR_Frame14"),
        Frame(17, sequence: 11, Video, coins: 450, "PR_Frame19"),
        Frame(18, sequence: 13, Video, coins: 550, "PR_Frame18"),
        Frame(19, sequence: 15, Video, coins: 650, "PR_Frame17"),
        Background(1, Free, coins: 0, "drawnBg"),
        Background(2, Video, coins: 30, "01"),
        Background(3, Video, coins: 80, "02"),
        Background(4, Video, coins: 100, "03"),
        Background(5, Video, coins: 120, "04"),
        Background(6, Video, coins: 30, "07"),
        Background(7, Video, coins: 80, "06"),
        Background(8, Video, coins: 100, "05"),
        Background(9, Coins, coins: 120, "08") with { itemType = 1 },
        Background(10, Coins, coins: 30, "09") with { itemType = 1 },
        Background(11, Coins, coins: 80, "10") with { itemType = 1 },
        Background(12, Coins, coins: 100, "11") with { itemType = 1 },
    ];

    /// <summary>
    /// Frame 3 has key "photoFrame03" and icon "xkicon_003", but its prefab is named separately,
    /// here PR_Frame08. Two digits are needed in the key because the fallback looks for
    /// "photoFrame01".
    /// </summary>
    private static GoldCoinShopTemplate Frame(int number, int sequence, int lockType, int coins, string prefab) => new()
    {
        key = $"photoFrame{number:00}",
        itemSequence = sequence,
        lockType = lockType,
        coinCount = coins,
        itemPicPath = $"UI/Contents/Common/xkicon/xkicon_{number:000}",
        itemPrefabPath = "Entities/Item/Prefab/" + prefab,
    };

    /// <summary>
    /// The number serves as key, tab position and icon, while the table picture is separate:
    /// background 6 shows icon 006 and picture "07".
    /// </summary>
    private static GoldCoinShopTemplate Background(int number, int lockType, int coins, string picture) => new()
    {
        key = $"drawnBg{number:00}",
        itemSequence = number,
        lockType = lockType,
        coinCount = coins,
        itemPicPath = $"UI/Contents/Common/zbicon/zbcion_{number:000}",
        changePicPath = "UI/Contents/Common/table/" + picture,
    };
}
