/*
 * Answers questions about the device, the installed game and the network. Some answers come from
 * numbered string actions sent through CallAction_Retstr, the others from a bridge method of the
 * same name. Channel name and device type are remembered once known, while the rest is asked again
 * on each call.
 */
namespace Pindora.Game;

public sealed partial class KXUtils
{
    /// <summary>
    /// Filled by ??=, which asks again as long as the answer was null. An empty string counts as an
    /// answer and is kept.
    /// </summary>
    private static string? sChannelName;
    private static string? s_deviceType;

    // Flags of the phone forms of the bridge; nothing on this side reads them.
    public static bool mIsShowChartboostOnPlayButtonPlayed { get; set; }
    public static int sNetworkAvailableCheckTimes { get; set; }

    /// <summary>The store that the game came from; asked until the device has answered once.</summary>
    public static string? GetChannelName() => sChannelName ??= CallAction_Retstr(_ACTION_RETSTR_GET_QUOVA_CHANNEL_NAME);

    public static string? GetDeviceType() => s_deviceType ??= bridge.GetDeviceType();

    public static string? GetThisAppVerName() => CallAction_Retstr(ACTION_RETSTR_GET_THISAPP_VERSION_NAME);

    /// <summary>
    /// Only an answer equal to ACTION_RESULT_YES counts as connected; null or any other text gives
    /// false. Nothing is cached, so a change of connection shows at the next call.
    /// </summary>
    public static bool IsNetworkAvailable() => CallAction_Retstr(_ACTION_RETSTR_CHECK_NETWORK_AVAILABLE) == ACTION_RESULT_YES;

    public static bool IsWifiNetworkAvailable() => CallAction_Retstr(_ACTION_RETSTR_CHECK_WIFI_AVAILABLE) == ACTION_RESULT_YES;

    public static string? GetDeviceUID() => bridge.GetDeviceUID();

    public static string? GetPrismBIStyleDeviceType() => bridge.GetPrismBIStyleDeviceType();

    public static string? GetDeviceOSFullname() => bridge.GetDeviceOSFullname();

    public static string? GetPlatformStoreName() => bridge.GetPlatformStoreName();

    public static string? GetPackageName() => bridge.GetPackageName();

    public static string? GetLocaleCountryCode() => bridge.GetLocaleCountryCode();

    public static bool IsAndroidNotchSupport() => bridge.IsAndroidNotchSupport();

    public static bool HasIDFA() => bridge.HasIDFA();

    public static bool IsIPhone() => bridge.IsIPhone();

    public static bool IsIPad() => bridge.IsIPad();

    public static bool IsIphoneXSeries() => bridge.IsIphoneXSeries();

    public static bool IsIPhone5() => bridge.IsIPhone5();

    public static bool IsIosLowPerformanceDevice() => bridge.IsIosLowPerformanceDevice();

    public static bool IsIosLowPerformanceDeviceIPad2() => bridge.IsIosLowPerformanceDeviceIPad2();

    public static bool IsIosLowPerformanceDeviceIPad2Mini1() => bridge.IsIosLowPerformanceDeviceIPad2Mini1();

    public static bool IsIosRetina() => bridge.IsIosRetina();

    public static float getIOSDisplayScaleTimes() => bridge.getIOSDisplayScaleTimes();

    /// <summary>
    /// Returned as a float, so compare it by range rather than for equality.
    /// </summary>
    public static float GetDeviceOSVersion() => bridge.GetDeviceOSVersion();
}
