namespace Pindora.Game;

/// <summary>Everything that the game remembers about the player. Most writes are saved at once.</summary>
public sealed partial class DataManager
{
    public const string mSavedGoldCoinKey = "Pindora_GoldCoinCount";
    public const int MaxGoldCoinCount = 999999;
    public const int MinGoldCoinCount = 0;

    private const string UnlockPrefix = "Pindora_";
    private const string PassLevelKey = "Pindora_IsPassLevelByGoldFinger";
    private const string UnlockAllLevelsKey = "Pindora_IsUnlockAllLevelByGoldFinger";

    private static readonly Dictionary<string, bool> s_boolDataMap = [];
    private static readonly Dictionary<string, int> s_intDataMap = [];
    private static readonly Dictionary<string, object?> s_objectDataMap = [];
    private static bool sIsSettingDialogEnterGdpr;

    public enum ItemLockType
    {
        None = 0,
        GetFree = 1,
        GoldCoin = 3,
        Level = 4,
    }

    public static DataManager SharedInstance { get; } = new();

    public static string sPreSceneName { get; set; } = "";

    /// <summary>The coins held; a hand-edited save beyond the limits reads as the nearest limit.</summary>
    public static int GetPlayerGoldCoinCount() => ClampGoldCoinCount(KeyValueStore.GetInt(mSavedGoldCoinKey));

    public static void SetPlayerGoldCoinCount(int count) => GameSetting.SetConfig(mSavedGoldCoinKey, ClampGoldCoinCount(count));

    public static int ClampGoldCoinCount(long count) => (int)Math.Clamp(count, MinGoldCoinCount, MaxGoldCoinCount);

    /// <summary>
    /// Adds coins, or spends them when <paramref name="changeCount"/> is negative, and saves the total, clamped to the limits.
    /// A spend of more than is held is refused and changes nothing.
    /// </summary>
    public static bool ChangePlayerGoldCoinCount(int changeCount)
    {
        int held = GetPlayerGoldCoinCount();
        if (changeCount < 0 && held < -(long)changeCount)
        {
            Log.Warning("金币数量不够！！！无法购买！！！");
            return false;
        }
        SetPlayerGoldCoinCount(ClampGoldCoinCount((long)held + changeCount));
        return true;
    }

    /// <summary>The unlock flag of any named thing: a tool, a reward, a decoration, a shop item or a level.</summary>
    public static bool IsUnlockThisTool(string name) => GameSetting.GetFlag(UnlockPrefix + name);

    public static void SetUnlockThisTool(string name) => GameSetting.SetFlag(UnlockPrefix + name, true);

    public static void SetLockThisTool(string name) => GameSetting.SetFlag(UnlockPrefix + name, false);

    public static bool IsUnlockAllSceneDress() => DressSceneShopTemplate.Dic().Keys.All(IsUnlockThisTool);

    public static bool GetIsPassLevelByGoldFinger() => GameSetting.GetFlag(PassLevelKey);

    public static void SetIsPassLevelByGoldFinger(bool value) => GameSetting.SetFlag(PassLevelKey, value);

    public static bool GetIsUnlockAllLevelByGoldFinger() => GameSetting.GetFlag(UnlockAllLevelsKey);

    public static void SetIsUnlockAllLevelByGoldFinger(bool value) => GameSetting.SetFlag(UnlockAllLevelsKey, value);

    public static void SetNeedWelcomePanel(bool value) => KeyValueStore.SetString("IsNeedWelcomePanel", value ? "Yes" : "No");

    public static bool GetIsNeedWelcomePanel() => false;

    /// <summary>The debounce that all buttons share.</summary>
    public static bool ButtonClickIntervalTime(float seconds = 0.5f) => KXUtils.CanClick("ButtonClickIntervalTime", seconds);

    /// <summary>True until it has been asked with <paramref name="isSave"/>. Like all that follows, it lasts for this run only.</summary>
    public static bool IsFirstShow(string key, bool isSave = true)
    {
        if (s_boolDataMap.TryGetValue(key, out bool value))
            return value;
        if (isSave)
            s_boolDataMap[key] = false;
        return true;
    }

    public static void SetIsFirstShowValue(string key, bool value) => s_boolDataMap[key] = value;

    public static int GetStaticIntData(string key, int fallback = 0) => s_intDataMap.GetValueOrDefault(key, fallback);

    public static void SetStaticIntData(string key, int value) => s_intDataMap[key] = value;

    public static object? GetStaticObjectData(string key, object? fallback = null) => s_objectDataMap.GetValueOrDefault(key, fallback);

    public static void SetStaticObjectData(string key, object? value) => s_objectDataMap[key] = value;

    public static bool GetIsSettingDialogEnterGdpr() => sIsSettingDialogEnterGdpr;

    public static void SetIsSettingDialogEnterGdpr(bool value) => sIsSettingDialogEnterGdpr = value;

    public static string GetPreSceneName() => sPreSceneName;

    public static void SetPreSceneName(string name) => sPreSceneName = name;

    private static bool Begins(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>The number that a key ends in, however many digits it has; 0 when it has none.</summary>
    private static int NumberOf(string key) => int.TryParse(key.AsSpan(key.AsSpan().LastIndexOfAnyExceptInRange('0', '9') + 1), out int number) ? number : 0;
}
