/*
 * Carries calls from the game to one private bridge object and brings the answers back as static
 * events. Requests go out through the action methods or through named bridge methods; an answer
 * enters at HandleActionCallback, where the nested Bridge first picks out four action numbers and
 * leaves the others to its base class. Most events are stored by the bridge and only forwarded
 * here, while three are stored in this class.
 */
namespace Pindora.Game;

/// <summary>
/// The game's one door to the device. It is static throughout, and derives from the table of action numbers only to carry them.
/// Most operations are those of a bridge object of its own, whose events and rewards are separate from <see cref="QVNative.Instance"/>.
/// </summary>
public sealed partial class KXUtils : QVNativeAction
{
    /// <summary>
    /// Shared by the whole class and never replaced. It gets a ScreenCapture of its own, which
    /// keeps the last picture apart from that of QVCaptureHelper.
    /// </summary>
    private static readonly Bridge bridge = new() { Capture = new ScreenCapture() };

    /// <summary>
    /// Keeps anyone outside from making an instance. The class cannot be declared static instead,
    /// because a static class may not have a base class.
    /// </summary>
    private KXUtils()
    {
    }

    /// <summary>
    /// These three are raised by the nested Bridge, which may do so because it lies inside the
    /// declaring class. The events below store nothing here and are raised by the bridge.
    /// </summary>
    public static event ChartboostParentControlCallbackDelegate? OnChartboostParentControlCallback;
    public static event RateClickedCallbackDelegate? OnRateClickedCallback;
    public static event OfferwallCallbackDelegate? OnOfferwallCallback;

    /// <summary>
    /// Subscribing passes the handler straight to the bridge. As that object is held by a static
    /// field, a subscriber stays reachable until it removes the same handler again.
    /// </summary>
    public static event Action? onInterstitialStart
    {
        add => bridge.OnInterstitialStart += value;
        remove => bridge.OnInterstitialStart -= value;
    }

    public static event Action? onInterstitialStop
    {
        add => bridge.OnInterstitialStop += value;
        remove => bridge.OnInterstitialStop -= value;
    }

    public static event Action? onInterstitialFail
    {
        add => bridge.OnInterstitialFail += value;
        remove => bridge.OnInterstitialFail -= value;
    }

    public static event Action? OnFeedListStart
    {
        add => bridge.OnFeedListStart += value;
        remove => bridge.OnFeedListStart -= value;
    }

    public static event Action? OnFeedListStop
    {
        add => bridge.OnFeedListStop += value;
        remove => bridge.OnFeedListStop -= value;
    }

    public static event Action<int>? onAdsClick
    {
        add => bridge.OnAdsClick += value;
        remove => bridge.OnAdsClick -= value;
    }

    public static event Action? realNameAuthenticationSuceess
    {
        add => bridge.OnRealNameAuthenticationSuceess += value;
        remove => bridge.OnRealNameAuthenticationSuceess -= value;
    }

    public static event Action? realNameAuthenticationUIClose
    {
        add => bridge.OnRealNameAuthenticationUIClose += value;
        remove => bridge.OnRealNameAuthenticationUIClose -= value;
    }

    /// <summary>
    /// Subscribers here hear only about videos played through this facade's bridge, not those of
    /// QVNative.Instance.
    /// </summary>
    public static event RewardVideoCallbackDelegate? OnGetFreeRewardVideoCallback
    {
        add => bridge.OnGetFreeRewardVideoCallback += value;
        remove => bridge.OnGetFreeRewardVideoCallback -= value;
    }

    public static event RewardVideoCallbackDelegate? OnGetFreeRewardVideoClose
    {
        add => bridge.OnGetFreeRewardVideoClose += value;
        remove => bridge.OnGetFreeRewardVideoClose -= value;
    }

    public static event RewardVideoCallbackDelegate? OnGetFreeRewardVideoStart
    {
        add => bridge.OnGetFreeRewardVideoStart += value;
        remove => bridge.OnGetFreeRewardVideoStart -= value;
    }

    public static event HuaWeiGiftCodeDelegate? OnHuaWeiGiftCodeSuccessed
    {
        add => bridge.OnHuaWeiGiftCodeSuccessed += value;
        remove => bridge.OnHuaWeiGiftCodeSuccessed -= value;
    }

    public static event Action? OnShowGDPRDialog
    {
        add => bridge.OnShowGDPRDialog += value;
        remove => bridge.OnShowGDPRDialog -= value;
    }

    public static event ShareResultCallbackDelegate? OnShareResultCallback
    {
        add => bridge.OnShareResultCallback += value;
        remove => bridge.OnShareResultCallback -= value;
    }

    public static void Start(string packageName, string signature = "", bool check = false) => bridge.Start(packageName, signature, check);

    public static bool IsFirstRunAfterInstall() => bridge.IsFirstRunAfterInstall();

    public static void SetQuovaNativeAndroidVersion(int version) => bridge.SetQuovaNativeAndroidVersion(version);

    public static bool IsUseNewAndroidAdRule() => bridge.IsUseNewAndroidAdRule();

    public static void CallAction_Void(int actiontype, string param = "") => bridge.CallAction_Void(actiontype, param);

    public static void CallAction_Void_Callback(
        int actiontype, int callbackTag, string param, OnActionCallbackDelegate? callbackDelegate) =>
        bridge.CallAction_Void_Callback(actiontype, callbackTag, param, callbackDelegate);

    /// <summary>
    /// The result may be null, which callers have to allow for; the network checks do so by
    /// comparing with ACTION_RESULT_YES.
    /// </summary>
    public static string? CallAction_Retstr(int actiontype, string param = "") => bridge.CallAction_Retstr(actiontype, param);

    public static void Broadcast(string funcName, object? param = null) => bridge.Broadcast(funcName, param);

    public static void Native_Callback(string param) => bridge.Native_Callback(param);

    /// <summary>
    /// The call is virtual, so it lands in the override of the nested Bridge below and not directly
    /// in the base class.
    /// </summary>
    public static bool HandleActionCallback(int tag, string value, int action) => bridge.HandleActionCallback(tag, value, action);

    /// <summary>
    /// An event without handlers is null, hence the fallback to 0. A handler added twice counts as
    /// two.
    /// </summary>
    public static int GetOnOfferwallCallbackInvokeListCount() => OnOfferwallCallback?.GetInvocationList().Length ?? 0;

    /// <summary>Consumes four answers more than the other bridges do.</summary>
    private sealed class Bridge : QVNative_Android
    {
        /// <summary>
        /// The result tells whether the answer was consumed: true for the four numbers picked out
        /// here, otherwise whatever the base class says.
        /// </summary>
        public override bool HandleActionCallback(int tag, string value, int action)
        {
            switch (action)
            {
                case _ACTION_VOID_CALLBACK_CB_SHOWPARENTCONTROL: OnChartboostParentControlCallback?.Invoke(); break;
                // Does nothing, yet the case is needed: without it the number would fall through
                // to the base class.
                case _ACTION_VOID_CALLBACK_MOREGAME_DIALOG_CLICKED: break;
                case _ACTION_VOID_CALLBACK_RATE_CLICKED: OnRateClickedCallback?.Invoke(); break;
                // Only the tag reaches the subscribers; the value is dropped.
                case _ACTION_VOID_CALLBACK_OFFERWALL: OnOfferwallCallback?.Invoke(tag); break;
                default: return base.HandleActionCallback(tag, value, action);
            }
            // Reached for the four cases even if nobody has subscribed, since ?. then skips the
            // call and the answer still counts as consumed.
            return true;
        }
    }
}
