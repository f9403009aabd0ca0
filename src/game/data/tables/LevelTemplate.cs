/*
 * Turns compact level descriptions into complete rows. Level builds an ordinary level from its
 * number, artwork, coins, reward and optional extras, and Famous builds a painting's row. An
 * ordinary row points to a painting through famousPaintLevelKey, whose "sLevel000" form must match
 * the key that Famous gives. The other links are key texts too: itemKey has the form of the
 * artwork tables' keys, BgmKey names a SoundTemplate row, and the two name keys belong to
 * StringsTemplate. A key renamed on one side therefore has to be renamed on the other.
 */
namespace Pindora.Game;

/// <summary>The levels in playing order, followed by the famous paintings that some of them offer.</summary>
public sealed partial record LevelTemplate : Table<LevelTemplate>, ITableRows<LevelTemplate>
{
    private const string Mixing = "P002_ColorMixingDraw";
    private const string Chain = "P003_ChainMixColor";
    private const string Prefabs = "Entities/Item/Prefab/";

    public string itemKey { get; init; } = "";
    public string BgmKey { get; init; } = "BGM:bg";
    public int baseRewardCoinCount { get; init; }
    public int getFreeMultiple { get; init; }

    /// <summary>A <c>DataManager.ItemLockType</c> value.</summary>
    public int lockType { get; init; }
    public int coinCount { get; init; }
    /// <summary>
    /// A property with a fixed body, like this one, has the same value in each row and cannot be
    /// set by an initializer.
    /// </summary>
    public string itemPreviewPath => "";
    public string levelRewardKey { get; init; } = "";
    public string levelRewardProgressBgPath { get; init; } = "";
    public string levelRewardProgressImagePath { get; init; } = "";
    public string levelRewardImagePath => "";

    /// <summary>The percentage that the reward bar reaches after this level; 100 hands the reward out.</summary>
    public int levelRewardProgress { get; init; }
    public string levelRewardPrefabPath { get; init; } = "";
    public string levelRewardPrefabPicPath { get; init; } = "";
    public int levelRewardIsSkin { get; init; }
    public float levelRewardOffsetY { get; init; }
    public float levelRewardScale { get; init; }
    public float levelRewardRoateZ { get; init; }
    public string levelRewardNameByStringKey { get; init; } = "";

    /// <summary>The shop item offered for a video before the result panel, if any.</summary>
    public string resultFrontRVKey { get; init; } = "";
    public string resultFrontRVPrefabPath { get; init; } = "";
    public string resultFrontRVNameByStringKey { get; init; } = "";
    public string famousPaintLevelKey { get; init; } = "";
    /// <summary>
    /// Follows from famousPaintLevelKey, so a level gets its countdown by naming a painting and
    /// needs no second switch.
    /// </summary>
    public int isShowFamousCountdown => famousPaintLevelKey == "" ? 0 : 1;
    public string famousPaintPicPath { get; init; } = "";
    public int isPlayStepDistanceAds { get; init; } = 1;
    public int stepDistanceAdsStartLevelNum => 2;
    public int isUseMainScene => 1;
    public int isAutoShowSceneDressThing { get; init; }
    public int isUseSceneDressType2 { get; init; } = 1;
    public int isShowTips => 0;
    public int tipsWithGoldCoinCount => 200;
    public int isUseDressRefreshType2 => 0;
    public int isUseChooseOneMoreType => 0;

    /// <summary>2 when the gallery lets the player choose the level instead of moving on by itself.</summary>
    public int isUseClassificationType { get; init; } = 2;

    /// <summary>Empty for the ordinary drawing scene.</summary>
    public string gameSceneName { get; init; } = "";
    public string levelShadowPath { get; init; } = "";
    public int isShowSLevel => 1;

    /// <summary>
    /// The defaults describe a plain level: no offer, no painting (0), the ordinary scene and no
    /// video lock. The number decides the special cases below, so renumbering a level also moves
    /// its music, price and decoration step.
    /// </summary>
    private static LevelTemplate Level(
        int number, int item, int coins, int reward, int progress, string offer = "", int famous = 0, string scene = "", bool video = false)
    {
        // The reward number serves twice: it looks up the gift here and forms levelRewardKey
        // below. Several levels can share one reward and differ in the progress they reach.
        Reward gift = Rewards[reward];
        // The bar's background is the same path with "_001" added, so picture 4 gives
        // "gift004_001" behind "gift004".
        string giftPicture = $"UI/Contents/Common/levelRewardImage/gift{gift.Picture:000}";
        // Two conditions need care. The coin price is 0 for levels up to 6 and for 9 and 10, but
        // 100 for 7, 8 and those from 11 on. The decoration test joins its two halves before "?"
        // applies: levels 2, 6, 10, 71 and 75 pass by name, and from 12 to 68 the multiples of
        // four pass, so 16 gives 1 and 18 gives 0.
        return new()
        {
            key = $"level{number:000}",
            itemKey = $"item{item:000}",
            BgmKey = number is 37 or 38 or 39 or 46 or 47 ? "BGM:bg02" : "BGM:bg",
            baseRewardCoinCount = coins,
            getFreeMultiple = 4,
            lockType = video ? 1 : 0,
            coinCount = number is <= 6 or 9 or 10 ? 0 : 100,
            levelRewardKey = $"levelReward{reward:000}",
            levelRewardProgressBgPath = giftPicture + "_001",
            levelRewardProgressImagePath = giftPicture,
            levelRewardProgress = progress,
            levelRewardPrefabPath = Prefabs + gift.Prefab,
            levelRewardPrefabPicPath = "Entities/Item/Texture/" + gift.Texture,
            levelRewardIsSkin = gift.IsSkin ? 1 : 0,
            levelRewardOffsetY = gift.OffsetY,
            levelRewardScale = gift.Scale,
            levelRewardRoateZ = gift.RotateZ,
            levelRewardNameByStringKey = $"ZRT_Item{gift.Name:00}",
            resultFrontRVKey = offer,
            resultFrontRVPrefabPath = offer == "" ? "" : Prefabs + OfferPrefabs[offer],
            resultFrontRVNameByStringKey = offer == "" ? "" : offer.StartsWith("photoFrame", StringComparison.Ordinal) ? "ZRT_Frame" : "ZRT_Bg",
            famousPaintLevelKey = famous == 0 ? "" : $"sLevel{famous:000}",
            isPlayStepDistanceAds = number == 1 ? 0 : 1,
            isAutoShowSceneDressThing = number is 2 or 6 or 10 or 71 or 75 || (number is >= 12 and <= 68 && number % 4 == 0) ? 1 : 0,
            isUseClassificationType = number <= 3 ? 1 : 2,
            gameSceneName = scene,
            levelShadowPath = $"UI/LevelChooseUI/{(video ? "GroupB/" : "")}huace01_icon_{item:00}",
        };
    }

    /// <summary>
    /// Shared by Famous and IsMasterpieceShadow so that building and recognising a path stay in
    /// step. An ordinary path has a digit or "GroupB/" where this one has "s_", so it does not
    /// match.
    /// </summary>
    private const string MasterpieceShadowPrefix = "UI/LevelChooseUI/huace01_icon_s_";

    /// <summary>Whether a silhouette is a masterpiece's.</summary>
    public static bool IsMasterpieceShadow(string path) => path.StartsWith(MasterpieceShadowPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Properties left out here keep their defaults, among them the music "BGM:bg", a coin price of
    /// 0 and empty reward cells. Painting 3 with item 46 becomes "sLevel003" with the artwork
    /// "SItem046".
    /// </summary>
    private static LevelTemplate Famous(int number, int item, int coins) => new()
    {
        key = $"sLevel{number:000}",
        itemKey = $"SItem{item:000}",
        baseRewardCoinCount = coins,
        getFreeMultiple = 1,
        lockType = 1,
        famousPaintPicPath = $"UI/Contents/Common/famousPaint/famousPaint{number:000}",
        isUseSceneDressType2 = number >= 16 ? 0 : 1,
        levelShadowPath = $"{MasterpieceShadowPrefix}{item:00}",
    };

    private sealed record Reward(int Picture, string Prefab, string Texture, bool IsSkin, float OffsetY, float Scale, float RotateZ, int Name);
}
