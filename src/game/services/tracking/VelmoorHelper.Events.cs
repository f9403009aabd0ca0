/*
 * Decides whether an event is recorded and builds its JSON. Track is the gate: it passes an event
 * to SaveJson, which calls ToJson and appends the result to a batch. IsVelmoorEnabled returns
 * false, so Track, TrackJust and TrackADS record nothing, while SaveJson and ToJson still work
 * when called directly. Building a record has a side effect, since GetSeq advances the stored
 * sequence number.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Pindora.Game;

public partial class VelmoorHelper
{
    public const string VL_EVENT_INSTALL = "$install";
    public const string VL_EVENT_LOGIN = "$login";
    public const string VL_EVENT_SESSION = "$session";
    public const string VL_EVENT_DAMN_IT = "$damnit";
    public const string VL_EVENT_LEVELSTART = "levelStart";
    public const string VL_EVENT_LEVELEND = "levelEnd";
    public const string VL_EVENT_BACKGROUND = "background";
    public const string VL_EVENT_DEVICEINFO = "deviceinfo";
    public const string VL_EVENT_GDPR = "gdpr";

    private const int MostValues = 8;
    private const int Megabyte = 1 << 20;

    public enum ADS_FAILED
    {
        None,
        NetworkNotReachable,
        NotReady,
        UserCancel,
        Timeout,
        Cooldown,
    }

    public static bool IsVelmoorEnabled() => false;

    public static void Track(string eventName, params object?[] values)
    {
        // An event with more than eight values is dropped whole, not shortened.
        if (IsVelmoorEnabled() && sIsVLInit && values.Length <= MostValues)
            SaveJson(eventName, values);
    }

    public static void TrackJust(string eventName, params object?[] values) => Track(eventName, values);

    public static void TrackADS(string eventName, int action, int origin, ADS_FAILED reason = ADS_FAILED.None)
    {
        // Wi-Fi is asked about first, since a yes from the general check that follows is read as a
        // carrier connection.
        NetworkReachability network = KXUtils.IsWifiNetworkAvailable() ? NetworkReachability.ReachableViaLocalAreaNetwork
            : KXUtils.IsNetworkAvailable() ? NetworkReachability.ReachableViaCarrierDataNetwork
            : NetworkReachability.NotReachable;
        // A reason goes out as its member name, such as NotReady, and None as an empty text.
        Track(eventName, action, origin, reason == ADS_FAILED.None ? "" : reason, network);
    }

    /// <summary>One event record. The service reads every value as a string.</summary>
    public static string ToJson(string eventName, params object?[] values)
    {
        // The configuration version is asked for before the record is built, because the record
        // carries it.
        if (AbTest.IsOpenABTest && AbTest.confVersion == "")
            AbTest.InitAbTestByAppLovin();

        var record = new JsonObject
        {
            ["$action"] = eventName,
            ["$time"] = (long)Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds),
            ["$seq"] = GetSeq(),
            ["$network_type"] = Host.Network == NetworkReachability.ReachableViaLocalAreaNetwork ? "WIFI" : "4G",
            ["$app_version"] = Application.Version,
            ["$conf_version"] = AbTest.confVersion,
        };
        // Keys count from 1, and the invariant culture keeps the decimal point in any language:
        // the values 2, null and 1.5 become v1 "2", v2 "" and v3 "1.5".
        for (int i = 0; i < values.Length; i++)
            record[$"v{i + 1}"] = Convert.ToString(values[i], CultureInfo.InvariantCulture);
        if (eventName == VL_EVENT_INSTALL)
            record["$props"] = DeviceProperties();
        record["level"] = VelmoorHelperLevel(eventName);
        record["item_key"] = DataManager.GetVLWithItemKey();
        return record.ToJsonString();
    }

    private static int VelmoorHelperLevel(string eventName)
    {
        // An advertisement is filed under the state stored when it was asked for, so leaving the
        // level meanwhile does not change it. Login, background and session records count as
        // outside the game even during a level, so they carry the unlocked level and not the
        // current one.
        GameState state = eventName switch
        {
            nameof(AdsManager.EAdsType.interstitial) or nameof(AdsManager.EAdsType.rewardedVideo) => playAdsGameState,
            VL_EVENT_LOGIN or VL_EVENT_BACKGROUND or VL_EVENT_SESSION => GameState.OutTheGame,
            _ => gamestate,
        };
        return state == GameState.InTheGame ? DataManager.GetCurrentLevelNumWithVL() : DataManager.GetMaxUnlockLevelNumWithVL(-1);
    }

    // The machine's own name often holds its owner's, so the device type stands in for it. The engine does not name the graphics card.
    private static JsonObject DeviceProperties() => new()
    {
        ["$os"] = RuntimeInformation.OSDescription,
        ["$device_name"] = KXUtils.GetPrismBIStyleDeviceType() ?? "",
        ["$device_model"] = KXUtils.CallAction_Retstr(KXUtils.ACTION_RETSTR_GET_DEVICE_MODEL) ?? "",
        ["$cpu_type"] = RuntimeInformation.ProcessArchitecture.ToString(),
        ["$memory"] = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte,
        ["$gpu_name"] = "",
        ["$gpu_memory"] = 0,
        ["$gpu_type"] = "OpenGL",
        ["$gpu_version"] = "",
        ["$language"] = SettingReader.Required.Language.ToString().ToLowerInvariant(),
        ["$screen_width"] = Screen.Width,
        ["$screen_height"] = Screen.Height,
    };
}
