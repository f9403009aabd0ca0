using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

public abstract partial class QVNative
{
    private readonly Dictionary<string, bool> s_getFreeUnlockedMap = [];
    private string s_lastWatchGetFreeLockKey = "";

    /// <summary>Whether the last video for a lock key earned its reward, in this run.</summary>
    public bool IsGetFreeUnlocked(string lockKey) => s_getFreeUnlockedMap.GetValueOrDefault(lockKey);

    public void SetGetFreeUnlocked(string lockKey, bool value) => s_getFreeUnlockedMap[lockKey] = value;

    public void ClearGetFreeUnlocked() => s_getFreeUnlockedMap.Clear();

    public string GetLastRewardVideoLockKey() => s_lastWatchGetFreeLockKey;

    public virtual bool IsGetFreeRewardVideoReady(bool removeGetFreeByAdsRemoved, string lockKey) =>
        !removeGetFreeByAdsRemoved && CallAction_Retstr(ACTION_RETSTR_REWARDEDVIDEO_IS_READY, lockKey) == "1";

    public virtual void PlayGetFreeRewardVideo(string lockKey, bool removeThisGetFreeUnlocked)
    {
        s_lastWatchGetFreeLockKey = lockKey;
        if (removeThisGetFreeUnlocked)
            SetGetFreeUnlocked(lockKey, false);
        CallAction_Void(ACTION_VOID_REWARDEDVIDEO_PLAY, lockKey);
    }

    public bool IsOfferwallReady() => CallAction_Retstr(_ACTION_RETSTR_IS_OFFERWALL_READY) == "1";

    public void ShowOfferwall() => CallAction_Void(_ACTION_VOID_SHOW_OFFERWALL);

    public void CheckOfferwallRewardOnStartup() => CallAction_Void(_ACTION_VOID_CHECK_OFFERWALL_REWARD);

    public virtual void SetGDPRAdsConsent(bool consent) { }

    public virtual GDPRConsentStatus GetGDPRAdsConsent() => GDPRConsentStatus.HAS_USER_CONSENT;

    public void SetMaxUserID(string userID) => KXUtils.CallAction_Void(_ACTION_VOID_SET_MAX_USERID, userID);

    public bool IsBannerVisible() => AnswersYes(_ACTION_RETSTR_BANNER_VISIBLE);

    public bool IsBannerReallyVisible() => AnswersYes(_ACTION_RETSTR_BANNER_REALLY_VISIBLE);

    public string? GetNativeAdInfo() => CallAction_Retstr(ACTION_RETSTR_GET_NATIVE_AD_INFO);

    public virtual Vector2 GetBannerRealSize(char adSize) => adSize switch
    {
        ADSIZE_BANNER => new(320, 50),
        ADSIZE_IAB_MRECT => new(300, 250),
        ADSIZE_IAB_BANNER => new(468, 60),
        ADSIZE_IAB_LEADERBOARD => new(728, 90),
        _ => Vector2.Zero,
    };

    // Everyone plays without banners, interstitials, feeds and floaters, so from here on nothing is shown.
    public virtual bool IsInterstitialReady() => false;
    public virtual void StartBanner() { }
    public virtual void ShowBanner(string adsId, char adSize, int x, int y) { }
    public virtual void HideBanner() { }
    public virtual void RemoveBanner() { }
    public virtual void PrepareAdsFullScreen(string interstitialId) { }
    public virtual void ShowAdsFullScreen() { }
    public virtual void ShowInterstitial(InterstitialLocation location) { }
    public virtual void ShowInterstitialOnPlayButton() { }
    public virtual void ChartboostParentControlPass(bool didPass) { }
    public virtual void ShowQuovaCrossInterstitial() { }
    public virtual void ShowFeedList(float x, float y, float width, float height) { }
    public virtual void HideFeedList() { }
    public virtual void StartFeedList() { }
    public virtual void ShowFloatAds(float x, float y) { }
    public virtual void HideFloaterAds() { }

    protected GDPRConsentStatus AskConsent() => CallAction_Retstr(_ACTION_RETSTR_GDPR_CONSENT) switch
    {
        "00" or "01" => GDPRConsentStatus.SDK_NOT_INITIALIZED,
        "10" => GDPRConsentStatus.NO_USER_CONSENT,
        _ => GDPRConsentStatus.HAS_USER_CONSENT,
    };
}
