namespace Pindora.Game;

/// <summary>Gives the attribution SDK the device's id. It keeps no app token, so the SDK itself is never started and gets no events.</summary>
public sealed class AdjustEventHelper : AdSdkFollower
{
    private static AdjustEventHelper? instance;

    public static bool Initialized { get; private set; }

    public static void Init(string iosToken, string androidToken) => instance ??= Service.Start<AdjustEventHelper>("__ADJUST_EVENT_HELPER__");

    public static void TrackAdjustEvent(string token, IReadOnlyDictionary<string, string>? parameters = null) { }

    protected override void OnCreate() => WhenAdSdkIsReady(() =>
    {
        (Host.Current as IAttributionSdk)?.AddSessionParameter("kolva_uid", KXUtils.GetDeviceUID() ?? "");
        Initialized = true;
    });
}
