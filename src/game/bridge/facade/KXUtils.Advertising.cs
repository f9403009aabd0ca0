/*
 * Puts the advertising calls of the game on the static facade and hands them to the shared bridge
 * object, which holds the state behind them. Only the consent pair is settled here, without asking
 * the bridge. Results of a reward video do not come back from these calls but through the reward
 * video events of the same class.
 */
namespace Pindora.Game;

public sealed partial class KXUtils
{
    public enum GDPRConsentStatus
    {
        SDK_NOT_INITIALIZED,
        HAS_USER_CONSENT,
        NO_USER_CONSENT,
    }

    /// <summary>
    /// ShowChartboost casts these to InterstitialLocation by number, so their order matters:
    /// HomeScreen is 2 and arrives as whichever location has the value 2. A member inserted before
    /// it would shift it to 3 without a compile error.
    /// </summary>
    public enum ChartboostLocation
    {
        Default,
        Startup,
        HomeScreen,
        LevelComplete,
    }

    /// <summary>
    /// The answer is constant, so it stays HAS_USER_CONSENT even after setGDPRAdsConsent(false).
    /// </summary>
    public static GDPRConsentStatus GetGDPRAdsConsent() => GDPRConsentStatus.HAS_USER_CONSENT;

    public static void setGDPRAdsConsent(bool consent) { }

    public static bool IsAdsVisible() => bridge.IsBannerVisible();

    public static bool IsAdsReallyVisible() => bridge.IsBannerReallyVisible();

    public static Vector2 GetAdsRealSize(char adSize) => bridge.GetBannerRealSize(adSize);

    public static bool IsGetFreeRewardVideoReady(bool removeGetFreeByAdsRemoved, string lockKey) =>
        bridge.IsGetFreeRewardVideoReady(removeGetFreeByAdsRemoved, lockKey);

    /// <summary>
    /// The key comes first here but second in IsGetFreeRewardVideoReady; the differing types let
    /// the compiler catch a swap.
    /// </summary>
    public static void PlayGetFreeRewardVideo(string lockKey, bool removeThisGetFreeUnlocked) =>
        bridge.PlayGetFreeRewardVideo(lockKey, removeThisGetFreeUnlocked);

    public static bool IsGetFreeUnlocked(string lockKey) => bridge.IsGetFreeUnlocked(lockKey);

    public static void SetGetFreeUnlocked(string lockKey, bool value) => bridge.SetGetFreeUnlocked(lockKey, value);

    public static void ClearGetFreeUnlocked() => bridge.ClearGetFreeUnlocked();

    public static string GetLastRewardVideoLockKey() => bridge.GetLastRewardVideoLockKey();

    public static bool IsOfferwallReady() => bridge.IsOfferwallReady();

    public static void ShowOfferwall() => bridge.ShowOfferwall();

    public static void CheckOfferwallRewardOnStartup() => bridge.CheckOfferwallRewardOnStartup();

    public static void SetMaxUserID(string userID) => bridge.SetMaxUserID(userID);

    // None of these shows anything: everyone plays without such advertisements.
    public static void ShowAds(string adsId, char adSize, int x, int y) => bridge.ShowBanner(adsId, adSize, x, y);

    public static void HideAds() => bridge.HideBanner();

    /// <summary>
    /// The cast goes by value, not by name, and C# does not check its range, so a number outside 0
    /// to 3 would be passed on unchanged.
    /// </summary>
    public static void ShowChartboost(ChartboostLocation location) => bridge.ShowInterstitial((InterstitialLocation)location);

    public static void ShowChartboostOnPlayButton() => bridge.ShowInterstitialOnPlayButton();

    public static bool IsInterstitialReady() => bridge.IsInterstitialReady();

    public static void StartBanner() => bridge.StartBanner();

    public static void PrepareAdsFullScreen(string interstitialId) => bridge.PrepareAdsFullScreen(interstitialId);

    public static void ShowAdsFullScreen() => bridge.ShowAdsFullScreen();

    public static void ChartboostParentControlPass(bool didPass) => bridge.ChartboostParentControlPass(didPass);

    public static void ShowQuovaCrossInterstitial() => bridge.ShowQuovaCrossInterstitial();

    public static void ShowFeedList(float x, float y, float width, float height) => bridge.ShowFeedList(x, y, width, height);

    public static void HideFeedList() => bridge.HideFeedList();

    public static void StartFeedList() => bridge.StartFeedList();

    public static void ShowFloatAds(float x, float y) => bridge.ShowFloatAds(x, y);

    public static void HideFloaterAds() => bridge.HideFloaterAds();
}
