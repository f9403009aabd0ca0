using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

public abstract partial class QVNative
{
    protected const string Unknown = "unknown";

    private const float WidestNotchedScreen = 9 / 16f;

    public virtual string? GetThisAppVerName() => Application.Version;

    public virtual string? GetDeviceType() => Unknown;

    public abstract string? GetPlatformStoreName();

    public abstract string? GetChannelName();

    public string? GetPackageName() => CallAction_Retstr(_ACTION_RETSTR_GET_ANDROID_PACKAGENAME);

    public virtual string? GetPrismBIStyleDeviceType() => "";

    public abstract string? GetDeviceOSFullname();

    public virtual string? GetDeviceUID() => Host.DeviceId;

    public string? GetLocaleCountryCode() => CallAction_Retstr(_ACTION_RETSTR_LOCALE_COUNTRY_CODE);

    public bool IsNetworkAvailable() => Host.IsOnline;

    public bool IsWifiNetworkAvailable() => Host.Network == NetworkReachability.ReachableViaLocalAreaNetwork;

    public bool IsAndroidNotchSupport() => (float)Screen.Width / Screen.Height < WidestNotchedScreen;

    public virtual bool HasIDFA() => false;
    public bool IsIPhone() => false;
    public bool IsIPad() => false;
    public bool IsIphoneXSeries() => false;
    public bool IsIPhone5() => false;
    public bool IsIosLowPerformanceDevice() => false;
    public bool IsIosLowPerformanceDeviceIPad2() => false;
    public bool IsIosLowPerformanceDeviceIPad2Mini1() => false;
    public bool IsIosRetina() => false;
    public float getIOSDisplayScaleTimes() => 1;
    public float GetDeviceOSVersion() => 0;
}
