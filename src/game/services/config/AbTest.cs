using System.Globalization;

namespace Pindora.Game;

/// <summary>The player's test group and configuration version. The test is closed, and everyone in group "a", unless a debug key opens it.</summary>
public static class AbTest
{
    public const string ABTESTSIGN = "A_BTEST1.1.7";
    public const string mSavedABTypeKey = "Pindora_ABType";
    public const string mSavedConfVersionKey = "Pindora_ConfVersion";
    public const int originalConfVersion = 1170;
    public const int a_ASCII = 'a';
    public const int z_ASCII = 'z';

    private const string ForceGroupingKey = "Pindora_IsDebugForceABTypeGroup";
    private const string mSavedValueIsNone = "None";
    private const string FirstGroup = "a";
    private const int IdDigits = 6;

    public static bool IsOpenABTest { get; private set; } = true;

    /// <summary>One entry of at least 1 is a number of equal groups; otherwise each entry is one group's probability.</summary>
    public static float[] GroupNumProbability { get; set; } = [1];

    public static string confVersion { get; private set; } = "";

    public static string ABTYPE { get; private set; } = "";

    private static int? EqualGroups => GroupNumProbability is [>= 1 and var count] ? (int)count : null;

    public static void InstallInit()
    {
        if (IsOpenABTest)
            KeyValueStore.SetInt(ABTESTSIGN, 1);
    }

    /// <summary>Restores the player's group, or chooses and saves it.</summary>
    public static void LoginInit()
    {
        if (KeyValueStore.GetInt(ForceGroupingKey) == 0)
            (ABTYPE, confVersion, IsOpenABTest) = (FirstGroup, Version(0), false);
        if (!IsOpenABTest || ABTYPE != "")
            return;

        string savedGroup = KeyValueStore.GetString(mSavedABTypeKey, mSavedValueIsNone);
        string savedVersion = KeyValueStore.GetString(mSavedConfVersionKey, mSavedValueIsNone);
        if (savedGroup != mSavedValueIsNone && savedVersion != mSavedValueIsNone)
            (ABTYPE, confVersion) = (savedGroup, savedVersion);
        else if (IsOldUser())
            InitWithOldUser();
        else if ((IsGrouping() ? GroupOfDevice() : 0) is { } group)
            Join(ASCIIToChar(a_ASCII + group), group);
    }

    /// <summary>Those who installed before the test get a version of their own, after those of the groups.</summary>
    public static void InitWithOldUser() => Join(FirstGroup, IsGrouping() ? EqualGroups ?? GroupNumProbability.Length : 0);

    public static void InitAbTestByAppLovin() => Join(FirstGroup, 0);

    public static void SaveABTypeAndConfVersionValue()
    {
        KeyValueStore.SetString(mSavedABTypeKey, ABTYPE);
        GameSetting.SetConfig(mSavedConfVersionKey, confVersion);
    }

    public static bool IsGrouping() => !Common.IsAuditPackage();

    public static bool IsOldUser() => KeyValueStore.GetInt(ABTESTSIGN) == 0;

    public static bool IsAType() => GetABTypeString() == FirstGroup;

    public static bool IsBType() => IsOpenABTest && ABTYPE == "b";

    public static string GetABTypeString() => !IsOpenABTest || IsOldUser() ? FirstGroup : OrNone(ABTYPE);

    public static string GetConfVersionString() => IsOpenABTest ? OrNone(confVersion) : Version(0);

    public static string ASCIIToChar(int code) => code is >= a_ASCII and <= z_ASCII ? ((char)code).ToString() : FirstGroup;

    public static string GetABTypeByConfVersion(string version) =>
        IsGrouping() && version is [.., var digit] && digit - '0' < (int)GroupNumProbability[0] ? ASCIIToChar(a_ASCII + digit - '0') : FirstGroup;

    // Grouping by remote configuration is switched off, and with it what the developer panel could change.
    public static bool IsAppLovinWithRemoteConfigEnabled() => false;
    public static void SetABTypeWithGameDebug(int group) { }
    public static void RevertAppLovinWithRemoteConfigEnabled() { }
    public static void SetIsOldUser(bool isOld) { }

    /// <summary>The group's index by the end of the device's id; the first when that is unusable, none when the weights fall short.</summary>
    private static int? GroupOfDevice()
    {
        if (KXUtils.GetDeviceUID() is not { Length: >= IdDigits } id
            || !int.TryParse(id[^IdDigits..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int number))
        {
            return 0;
        }
        if (EqualGroups is { } count)
            return number % count;

        float sum = 0;
        for (int group = 0; group < GroupNumProbability.Length; group++)
        {
            sum += GroupNumProbability[group];
            if (sum >= number % 100 / 100f)
                return group;
        }
        return null;
    }

    private static void Join(string group, int versionOffset)
    {
        (ABTYPE, confVersion) = (group, Version(versionOffset));
        SaveABTypeAndConfVersionValue();
    }

    private static string Version(int offset) => Parameter.Of(originalConfVersion + offset);

    private static string OrNone(string value) => value == "" ? mSavedValueIsNone : value;
}
