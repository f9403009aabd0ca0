/*
 * Lists what the gallery sells for coins, with each item's price, texts, icon and effect on the
 * scene. Every row starts in Offer, which fills the shared columns; Wallpaper then adds a skin
 * set, while Thing adds the object to show and the objects it displaces. A row therefore has
 * either skinPreName or prefabName filled, and the empty one tells the two kinds apart.
 * DataManager.IsUnlockAllSceneDress walks all the keys here, so a new row makes it false until
 * that item is unlocked too.
 */
namespace Pindora.Game;

/// <summary>The gallery's decorations and wallpapers.</summary>
public sealed record DressSceneShopTemplate : Table<DressSceneShopTemplate>, ITableRows<DressSceneShopTemplate>
{
    /// <summary>
    /// Put before every object name by Thing, so the rows below use short names: "vase01" stands
    /// for "gallery_vase01". Wallpaper sets do not get it.
    /// </summary>
    private const string Gallery = "gallery_";

    /// <summary>The order in which decorations are offered.</summary>
    public int iconNumber { get; init; }
    /// <summary>
    /// The value of ItemLockType.GoldCoin; no decoration has another kind of lock.
    /// </summary>
    public int lockType => 3;
    /// <summary>
    /// The price in coins.
    /// </summary>
    public int minCoinCount { get; init; }
    /// <summary>
    /// The key of the item's text, not the text itself.
    /// </summary>
    public string stringKey { get; init; } = "";
    public string itemPicPath { get; init; } = "";

    /// <summary>The gallery object that the decoration shows; empty for a wallpaper.</summary>
    public string prefabName { get; init; } = "";

    /// <summary>The gallery objects that it replaces, separated by ":".</summary>
    public string mutexPrefabName { get; init; } = "";

    /// <summary>The wallpaper set; empty for other decorations.</summary>
    public string skinPreName { get; init; } = "";

    /// <summary>
    /// Numbers run from 1 to 40 and prices never fall from one row to the next. The number also
    /// forms the key under which the unlock flag is stored, as in "Pindora_dressSceneItem002", so
    /// renumbering a row would hand a player's purchase to a different item. The text suffix is a
    /// group and a count within it: "03_2" is the second chandelier. Its icon number follows
    /// neither.
    /// </summary>
    public static IEnumerable<DressSceneShopTemplate> BuildRows() =>
    [
        Wallpaper(1, coins: 40, "01_1", icon: 32, "gallery07"),
        Thing(2, coins: 45, "03_1", icon: 43, "chandelier08", replaces: "chandelier01 chandelier05 chandelier04"),
        Thing(3, coins: 50, "02_1", icon: 34, "sculpture14", replaces: "sculpture03 sculpture08 sculpture11"),
        Thing(4, coins: 100, "05_1", icon: 39, "sculpture18", replaces: "vase01 chandelier04"),
        Thing(5, coins: 150, "05_2", icon: 33, "sculpture15", replaces: "sculpture01 sculpture09"),
        Thing(6, coins: 200, "03_2", icon: 42, "chandelier09", replaces: "chandelier02 chandelier06 chandelier04"),
        Thing(7, coins: 220, "05_3", icon: 36, "sculpture16", replaces: "sculpture12 sculpture06"),
        Thing(8, coins: 240, "05_4", icon: 40, "sculpture17", replaces: "vase03"),
        Thing(9, coins: 260, "03_3", icon: 41, "chandelier10", replaces: "chandelier03 chandelier07 chandelier04"),
        Thing(10, coins: 280, "05_5", icon: 38, "sculpture19", replaces: "vase02 sculpture07"),
        Thing(11, coins: 350, "05_6", icon: 37, "sculpture20"),
        Thing(12, coins: 520, "02_2", icon: 35, "sculpture21", replaces: "sculpture04 sculpture10"),
        Wallpaper(13, coins: 600, "01_2", icon: 17, "gallery06"),
        Thing(14, coins: 650, "03_4", icon: 20, "chandelier04",
            "vase01 sculpture18 chandelier02 chandelier03 chandelier05 chandelier06 chandelier07 chandelier08 chandelier09 chandelier10"),
        Thing(15, coins: 690, "05_7", icon: 24, "sculpture08", replaces: "sculpture03 sculpture11 sculpture14"),
        Thing(16, coins: 800, "05_8", icon: 19, "sculpture06", replaces: "sculpture12 sculpture16"),
        Thing(17, coins: 950, "05_9", icon: 23, "sculpture09", replaces: "sculpture01 sculpture15"),
        Thing(18, coins: 1000, "05_10", icon: 21, "sculpture05"),
        Thing(19, coins: 1200, "03_5", icon: 10, "chandelier01", replaces: "chandelier05 chandelier08"),
        Thing(20, coins: 1300, "05_11", icon: 22, "sculpture07", replaces: "vase02 sculpture19"),
        Wallpaper(21, coins: 1500, "01_3", icon: 5, "gallery05"),
        Thing(22, coins: 1800, "03_6", icon: 29, "chandelier06", replaces: "chandelier02 chandelier09 chandelier04"),
        Thing(23, coins: 2000, "02_3", icon: 26, "sculpture11", replaces: "sculpture03 sculpture08 sculpture14"),
        Thing(24, coins: 2200, "03_7", icon: 30, "chandelier05", replaces: "chandelier01 chandelier08 chandelier04"),
        Thing(25, coins: 2500, "05_12", icon: 25, "sculpture10", replaces: "sculpture04 sculpture21"),
        Thing(26, coins: 2700, "03_8", icon: 31, "chandelier07", replaces: "chandelier03 sculpture19 chandelier04"),
        Thing(27, coins: 3000, "02_4", icon: 28, "sculpture12", replaces: "sculpture06 sculpture16"),
        Thing(28, coins: 3000, "02_5", icon: 27, "sculpture13", replaces: "sculpture02"),
        Wallpaper(29, coins: 3000, "01_4", icon: 3, "gallery03"),
        Thing(30, coins: 3000, "02_6", icon: 7, "sculpture01", replaces: "sculpture09 sculpture15"),
        Thing(31, coins: 3000, "02_7", icon: 6, "sculpture02", replaces: "sculpture13"),
        Thing(32, coins: 3000, "02_8", icon: 8, "sculpture03", replaces: "sculpture08 sculpture11 sculpture14"),
        Thing(33, coins: 3000, "04_1", icon: 15, "vase03", replaces: "sculpture17"),
        Thing(34, coins: 3000, "04_2", icon: 16, "vase02", replaces: "sculpture07 sculpture19"),
        Thing(35, coins: 3000, "04_3", icon: 14, "vase01", replaces: "sculpture18 chandelier04"),
        Wallpaper(36, coins: 3000, "01_5", icon: 2, "gallery02"),
        Thing(37, coins: 3000, "02_9", icon: 9, "sculpture04", replaces: "sculpture10 sculpture21"),
        Thing(38, coins: 3000, "03_9", icon: 12, "chandelier03", replaces: "chandelier07 sculpture19 chandelier04"),
        Thing(39, coins: 3000, "03_10", icon: 11, "chandelier02", replaces: "chandelier06 chandelier09 chandelier04"),
        Wallpaper(40, coins: 3000, "01_6", icon: 4, "gallery04"),
    ];

    /// <summary>
    /// The set name is stored as given, so "gallery07" stays "gallery07", and both object names
    /// stay empty.
    /// </summary>
    private static DressSceneShopTemplate Wallpaper(int number, int coins, string text, int icon, string set) =>
        Offer(number, coins, text, icon) with { skinPreName = set };

    /// <summary>
    /// Takes the replaced names separated by spaces and stores them with ":". Item 4 turns "vase01
    /// chandelier04" into "gallery_vase01:gallery_chandelier04". Nothing here adds the reverse
    /// relation: sculpture14 and sculpture03 replace each other because both rows say so. When
    /// adding an object, decide for each direction and edit the other rows as well.
    /// </summary>
    private static DressSceneShopTemplate Thing(int number, int coins, string text, int icon, string name, string replaces = "") =>
        Offer(number, coins, text, icon) with
        {
            prefabName = Gallery + name,
            mutexPrefabName = string.Join(':', replaces.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(other => Gallery + other)),
        };

    /// <summary>
    /// Beware of the two numbers: iconNumber is the row's position, while the icon argument only
    /// picks the picture. Item 1 has iconNumber 1, key "dressSceneItem001" and picture
    /// "hl_icon_032".
    /// </summary>
    private static DressSceneShopTemplate Offer(int number, int coins, string text, int icon) => new()
    {
        key = $"dressSceneItem{number:000}",
        iconNumber = number,
        minCoinCount = coins,
        stringKey = "ZRT_icon" + text,
        itemPicPath = $"UI/Contents/Common/mainScene/deco/hl_icon_{icon:000}",
    };
}
