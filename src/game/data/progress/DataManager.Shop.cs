/*
 * Resolves the storage keys of coin-shop items and turns the player's saved choices and unlock
 * flags into asset paths. An item key's prefix picks the unlock and selection keys. The saved
 * selection is looked up in GoldCoinShopTemplate, with the kind's first item as the fallback. Tool
 * skins and models take another route: reward numbers become reward keys, their flags are checked,
 * and the level that grants each reward supplies its path.
 */
namespace Pindora.Game;

public sealed partial class DataManager
{
    public const string PhotoFrameUnlockPreKey = "PhotoFrameUnlockKey";
    public const string PhotoFrameSelectedKey = "PhotoFrameSelectedKey";
    public const string DrawnBgUnlockPreKey = "DrawnBgUnlockKey";
    public const string DrawnBgSelectedKey = "DrawnBgSelectedKey";

    private const string FramePrefix = "photoFrame";
    private const string BackgroundPrefix = "drawnBg";
    private const string NoKey = "None";

    // The tools read both lists by position.
    private static readonly int[] SkinRewards = [6, 9, 8, 7, 15, 10, 13, 12, 11, 16, 17, 20, 19, 18, 21];
    /// <summary>
    /// The last five entries of SkinRewards in the same order, so model 0 belongs with skin 10.
    /// </summary>
    private static readonly int[] ModelRewards = [17, 20, 19, 18, 21];

    public static string GetCoinShopUnlockKey(string preKey, string itemKey) => $"{preKey}_{itemKey}";

    /// <summary>
    /// "photoFrame02" gives "PhotoFrameUnlockKey_photoFrame02". The prefix match is case-sensitive,
    /// and a key of neither kind gives "None".
    /// </summary>
    public static string GetCoinShopUnlockKeyByItemKey(string itemKey) =>
        Begins(itemKey, FramePrefix) ? GetCoinShopUnlockKey(PhotoFrameUnlockPreKey, itemKey)
        : Begins(itemKey, BackgroundPrefix) ? GetCoinShopUnlockKey(DrawnBgUnlockPreKey, itemKey)
        : NoKey;

    public static string GetCoinShopSelectKeyByItemKey(string itemKey) =>
        Begins(itemKey, FramePrefix) ? PhotoFrameSelectedKey : Begins(itemKey, BackgroundPrefix) ? DrawnBgSelectedKey : NoKey;

    public static string GetCoinShopSelectedKey(string saveKey) => KeyValueStore.GetString(saveKey);

    public static void SetCoinShopSelectedKey(string saveKey, string itemKey) => GameSetting.SetConfig(saveKey, itemKey);

    public static int GetSelectPhotoFrameNum() => NumberOf(SelectedFrame.key);

    public static string GetSelectPhotoFramePrefabPath() => SelectedFrame.itemPrefabPath;

    public static string GetSelectDrawnBgPicPath() => Selected(DrawnBgSelectedKey, BackgroundPrefix).changePicPath;

    public static string GetLevelRewardSkinPathByRewardKey(string rewardKey) => FirstLevelRewarding(rewardKey)?.levelRewardPrefabPicPath ?? "";

    public static string GetLevelRewardPrefabPathByRewardKey(string rewardKey) => FirstLevelRewarding(rewardKey)?.levelRewardPrefabPath ?? "";

    /// <summary>The textures of the tool skins, with an empty entry in the place of each that is still locked.</summary>
    public static List<string> GetDrawnToolSkinPath() => UnlockedPaths(SkinRewards, GetLevelRewardSkinPathByRewardKey);

    public static List<string> GetDrawToolPrefabsPath() => UnlockedPaths(ModelRewards, GetLevelRewardPrefabPathByRewardKey);

    private static GoldCoinShopTemplate SelectedFrame => Selected(PhotoFrameSelectedKey, FramePrefix);

    /// <summary>
    /// Without a usable saved key this takes "photoFrame01" or "drawnBg01", so both rows must stay
    /// in the shop table.
    /// </summary>
    private static GoldCoinShopTemplate Selected(string saveKey, string kind) =>
        GoldCoinShopTemplate.Tem(GetCoinShopSelectedKey(saveKey)) ?? GoldCoinShopTemplate.Dic()[kind + "01"];

    private static LevelTemplate? FirstLevelRewarding(string rewardKey) => Levels.FirstOrDefault(level => level.levelRewardKey == rewardKey);

    /// <summary>
    /// Reward 6 becomes "levelReward006". The result is as long as the input; dropping locked
    /// entries would shift later tools. An unlocked reward that no level grants also yields an
    /// empty path.
    /// </summary>
    private static List<string> UnlockedPaths(int[] rewards, Func<string, string> pathOf) =>
        [.. rewards.Select(number => $"levelReward{number:000}").Select(reward => IsUnlockThisTool(reward) ? pathOf(reward) : "")];
}
