/*
 * Carries a request for a rewarded video from the tap to the reward. ShowRewardAds keeps the type
 * and both callbacks in static fields, then plays the video or refuses with a tip. The KXUtils
 * events hooked up in Init lead to OnVideoStart and OnVideoClose, which report the step and run
 * the matching callback. Init has to come before the first request, or a played video would never
 * reach its callbacks. The fields hold one request at a time, and a new one replaces it.
 */
namespace Pindora.Game;

/// <summary>Plays rewarded videos. Banners, interstitials and cross promotion can be asked for, but show nothing.</summary>
public static partial class AdsManager
{
    private const string InterfaceRoot = ObjectNames.GameUI;

    /// <summary>The tips of a video that cannot play: no network, or no video ready.</summary>
    public const string NoNetworkTipPath = "UI/Prefab/NoNetWorkTipsUI";
    public const string NotReadyTipPath = "UI/Prefab/GetFreeNoReadyUI";

    private static Action? RewardStartHandle;
    private static Action<string, bool>? RewardCloseHandle;

    /// <summary>Where a video is offered. The name is the video's lock key.</summary>
    public enum ERewardVideoType
    {
        None,
        /// <summary>
        /// Reports send the number as the origin, and the name serves as the lock key, so
        /// reordering or renaming entries changes what is reported or unlocked. MultipleCoin goes
        /// out as origin 1.
        /// </summary>
        MultipleCoin,
        LevelRewardGetNewTool,
        LevelRewardGetNewSkin,
        ResultFrontRewardGetNewPhotoFrame,
        ResultFrontRewardGetNewDrawnBg,
        ShopRVGetPhotoFrame,
        ShopRVGetDrawnBg,
        FamousPaintRVButton,
        SceneDressRVGetDress,
        TipsRVGetGoldCoin,
        ChooseLevelRVUnlockLevel,
        ChooseColorWithChainMixGame,
    }

    public enum EAdsType
    {
        interstitial,
        rewardedVideo,
        banner,
        native,
        showCross,
    }

    public enum EActionType
    {
        /// <summary>
        /// Reports carry the number, so Fail goes out as 3 and Click as 4.
        /// </summary>
        Play = 1,
        Finish,
        Fail,
        Click,
    }

    public static ERewardVideoType m_RewardVideoType { get; private set; }

    public static bool IsPlayingFreeRewardVideo { get; private set; }

    public static void Init()
    {
        s_last_show_ads_time = Time.Now;
        // Handlers are added on each call, so a second Init would report every start and close
        // twice.
        KXUtils.OnGetFreeRewardVideoStart += (_, _) => OnVideoStart();
        KXUtils.OnGetFreeRewardVideoClose += (lockKey, _) => OnVideoClose(lockKey);
        KXUtils.onAdsClick += OnAdClick;
        KXUtils.onInterstitialStart += () => IsPlayingInterstitial = true;
        KXUtils.onInterstitialStop += () => IsPlayingInterstitial = false;
    }

    /// <summary>Plays a video; <paramref name="onClose"/> gets the lock key and whether the reward was earned.</summary>
    /// <returns>False when nothing will play. The player is then told why, and neither callback runs.</returns>
    public static bool ShowRewardAds(ERewardVideoType type, Action? onStart, Action<string, bool>? onClose)
    {
        string lockKey = type.ToString();
        // Sent before the checks below, so a tap that ends in a refusal still counts as a click.
        FacebookEventHelper.TrackRewardedVideoClickEvent(VelmoorHelper.levelStartNum, lockKey);
        (m_RewardVideoType, RewardStartHandle, RewardCloseHandle) = (type, onStart, onClose);
        VelmoorHelper.SetAdsGameState();

        if (Common.IsAuditPackage())
        {
            // No video plays here: the steps run at once, and both callbacks have finished before
            // true is returned. The unlock must come before OnVideoClose, which reads it to decide
            // whether the reward was earned.
            OnVideoStart();
            KXUtils.SetGetFreeUnlocked(lockKey, true);
            OnVideoClose(lockKey);
            return true;
        }
        if (!Host.IsOnline)
            return Refuse(VelmoorHelper.ADS_FAILED.NetworkNotReachable, NoNetworkTipPath);
        if (!KXUtils.IsGetFreeRewardVideoReady(false, ""))
            return Refuse(VelmoorHelper.ADS_FAILED.NotReady, NotReadyTipPath);

        KXUtils.PlayGetFreeRewardVideo(lockKey, true);
        return true;
    }

    private static bool Refuse(VelmoorHelper.ADS_FAILED reason, string tipPath)
    {
        Track(EAdsType.rewardedVideo, EActionType.Fail, (int)m_RewardVideoType, reason);
        // If the template cannot be loaded, the rest of the chain is skipped: no tip appears, but
        // the refusal still returns false.
        Resources.Load<ObjectTemplate>(tipPath)?.Instantiate(Scene.Find(InterfaceRoot)).SendMessage("ShowTips");
        return false;
    }

    private static void OnVideoStart()
    {
        FacebookEventHelper.TrackRewardedVideoStartEvent(VelmoorHelper.levelStartNum, m_RewardVideoType.ToString());
        IsPlayingFreeRewardVideo = true;
        Track(EAdsType.rewardedVideo, EActionType.Play, (int)m_RewardVideoType);
        // The field is emptied before the call, so a repeated start signal cannot run the callback
        // again.
        Interlocked.Exchange(ref RewardStartHandle, null)?.Invoke();
    }

    private static void OnVideoClose(string lockKey)
    {
        FacebookEventHelper.TrackRewardedVideoCompleteEvent(VelmoorHelper.levelStartNum, lockKey);
        IsPlayingFreeRewardVideo = false;
        // The unlock stored under this key decides: without it the close is reported as UserCancel
        // and the callback gets false.
        bool earned = KXUtils.IsGetFreeUnlocked(lockKey);
        if (earned)
            Track(EAdsType.rewardedVideo, EActionType.Finish, (int)m_RewardVideoType);
        else
            Track(EAdsType.rewardedVideo, EActionType.Fail, (int)m_RewardVideoType, VelmoorHelper.ADS_FAILED.UserCancel);

        // Cleared before it runs, since it may ask for the next video.
        Interlocked.Exchange(ref RewardCloseHandle, null)?.Invoke(lockKey, earned);
    }

    private static void OnAdClick(int kind)
    {
        switch (kind)
        {
            // A kind outside 1 to 4 matches no case and goes unreported.
            case 1: Track(EAdsType.banner, EActionType.Click, origin: 1); break;
            case 2: Track(EAdsType.interstitial, EActionType.Click, (int)InterstitialType); break;
            case 3: Track(EAdsType.rewardedVideo, EActionType.Click, (int)m_RewardVideoType); break;
            case 4: Track(EAdsType.showCross, EActionType.Click, (int)m_CrossType); break;
        }
    }

    private static void Track(EAdsType kind, EActionType action, int origin, VelmoorHelper.ADS_FAILED reason = VelmoorHelper.ADS_FAILED.None) =>
        VelmoorHelper.TrackADS(kind.ToString(), (int)action, origin, reason);
}
