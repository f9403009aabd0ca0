/*
 * Waits for the ad SDK through AdSdkFollower, then starts the host's social SDK and reports the
 * activation as soon as that start succeeds. Init creates the service once, and OnCreate begins
 * the wait. TrackAppActivateEvent covers later activations and does nothing until the SDK is
 * initialized.
 */
namespace Pindora.Game;

/// <summary>Tells the social SDK that the app was activated, on the two channels that carry it. Its events record nothing.</summary>
public sealed class FacebookEventHelper : AdSdkFollower
{
    private static FacebookEventHelper? instance;

    /// <summary>
    /// Null on another channel or on a host without the interface; then no wait is begun and
    /// activations are dropped.
    /// </summary>
    private static ISocialSdk? Sdk => IsCorvelVersion() ? Host.Current as ISocialSdk : null;

    public static void Init() => instance ??= Service.Start<FacebookEventHelper>("__FACEBOOK_EVENT_HELPER__");

    public static bool IsCorvelVersion() => KXUtils.GetChannelName() is "APP_STORE" or QVStoreChannel.GOOGLE_PLAY;

    public static void TrackAppActivateEvent()
    {
        if (instance.Exists() && Sdk is { IsInitialized: true } sdk)
            sdk.ActivateApp();
    }

    public static void TrackEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) { }
    public static void TrackLevelAchievedEvent(int level) { }
    public static void TrackTutorialCompleteEvent(string id, string name) { }
    public static void TrackRewardedVideoClickEvent(int level, string placement) { }
    public static void TrackRewardedVideoStartEvent(int level, string placement) { }
    public static void TrackRewardedVideoCompleteEvent(int level, string placement) { }

    protected override void OnCreate()
    {
        if (Sdk is { } sdk)
            WhenAdSdkIsReady(() => Initialize(sdk));
    }

    private static void Initialize(ISocialSdk sdk)
    {
        // An SDK found running when the wait ends is not started again, and no activation is sent
        // from here.
        if (sdk.IsInitialized)
            return;
        sdk.Initialize(succeeded =>
        {
            if (succeeded)
                sdk.ActivateApp();
            else
                Log.Warning("The social SDK did not start.");
        });
    }
}
