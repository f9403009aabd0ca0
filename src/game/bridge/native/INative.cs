namespace Pindora.Game;

/// <summary>What the game can ask of a device, on any platform. <see cref="QVNative"/> says what each operation does.</summary>
public interface INative
{
    event Action? OnInterstitialStart;
    event Action? OnInterstitialStop;
    event Action? OnInterstitialFail;
    event Action? OnFeedListStart;
    event Action? OnFeedListStop;
    event Action<int>? OnAdsClick;
    event Action? OnRealNameAuthenticationSuceess;
    event Action? OnRealNameAuthenticationUIClose;
    event RewardVideoCallbackDelegate? OnGetFreeRewardVideoCallback;
    event RewardVideoCallbackDelegate? OnGetFreeRewardVideoClose;
    event RewardVideoCallbackDelegate? OnGetFreeRewardVideoStart;
    event HuaWeiGiftCodeDelegate? OnHuaWeiGiftCodeSuccessed;
    event Action? OnShowGDPRDialog;
    event ShareResultCallbackDelegate? OnShareResultCallback;

    void Start(string packageName, string signature = "", bool check = false);
    bool IsFirstRunAfterInstall();
    void SetQuovaNativeAndroidVersion(int version);
    bool IsUseNewAndroidAdRule();
    void CallAction_Void(int actiontype, string param = "");
    void CallAction_Void_Callback(int actiontype, int callbackTag, string param, OnActionCallbackDelegate? callbackDelegate);
    string? CallAction_Retstr(int actiontype, string param = "");

    bool IsGetFreeUnlocked(string lockKey);
    void SetGetFreeUnlocked(string lockKey, bool value);
    void ClearGetFreeUnlocked();
    string GetLastRewardVideoLockKey();
    bool IsGetFreeRewardVideoReady(bool removeGetFreeByAdsRemoved, string lockKey);
    void PlayGetFreeRewardVideo(string lockKey, bool removeThisGetFreeUnlocked);
    bool IsOfferwallReady();
    void ShowOfferwall();
    void CheckOfferwallRewardOnStartup();
    void SetGDPRAdsConsent(bool consent);
    GDPRConsentStatus GetGDPRAdsConsent();
    void SetMaxUserID(string userID);
    bool IsBannerVisible();
    bool IsBannerReallyVisible();
    Vector2 GetBannerRealSize(char adSize);
    bool IsInterstitialReady();
    void StartBanner();
    void ShowBanner(string adsId, char adSize, int x, int y);
    void HideBanner();
    void RemoveBanner();
    void PrepareAdsFullScreen(string interstitialId);
    void ShowAdsFullScreen();
    void ShowInterstitial(InterstitialLocation location);
    void ShowInterstitialOnPlayButton();
    void ChartboostParentControlPass(bool didPass);
    void ShowQuovaCrossInterstitial();
    void ShowFeedList(float x, float y, float width, float height);
    void HideFeedList();
    void StartFeedList();
    void ShowFloatAds(float x, float y);
    void HideFloaterAds();

    void SaveTextureToSystemAlbum(Bitmap texture, string folderName);
    void SaveLastScreenshotToSystemAlbum(string folderName);

    void Broadcast(string funcName, object? param = null);
    void Native_Callback(string param);
    bool HandleActionCallback(int tag, string value, int action);

    string? GetThisAppVerName();
    string? GetDeviceType();
    string? GetPlatformStoreName();
    string? GetChannelName();
    string? GetPackageName();
    string? GetPrismBIStyleDeviceType();
    string? GetDeviceOSFullname();
    string? GetDeviceUID();
    string? GetLocaleCountryCode();
    bool IsNetworkAvailable();
    bool IsWifiNetworkAvailable();
    bool IsAndroidNotchSupport();
    bool HasIDFA();
    bool IsIPhone();
    bool IsIPad();
    bool IsIphoneXSeries();
    bool IsIPhone5();
    bool IsIosLowPerformanceDevice();
    bool IsIosLowPerformanceDeviceIPad2();
    bool IsIosLowPerformanceDeviceIPad2Mini1();
    bool IsIosRetina();
    float getIOSDisplayScaleTimes();
    float GetDeviceOSVersion();

    void OpenURL(string url, bool openInApp = false);
    void SendEMail(string toAddress, string subject, string content, string attachment);
    void SendEMail(string allInOne);
    void FacebookUploadPhoto(string photoFileName, string description, string facebookId);
    void SharePhoto(string photoFileName, string description, string facebookId);
    void RichSharePhoto(string photoFileName, string description, string URL, string hashTag);
    void ShowMessageBox(string titleAndMessage);
    void ShowMessageBox(string title, string message);
    void ShowMessageBoxYesNo(string titleAndMessage, int callbackTag, OnActionCallbackDelegate? callback);
    void ShowMessageBoxYesNo(string title, string message, int callbackTag, OnActionCallbackDelegate? callback);
    void CheckRatingOnStartup(string title, string msg, string rateUrl, bool bnewVersionRateAgain);
    void PromptForRating(string title, string msg, string rateUrl, bool bnewVersionRateAgain);
    void FirstTimeRating(string title, string msg, string rateUrl);
    void SetRateClickCallbackEnabled(bool enabled);
    void RateDoRating(string rateUrl);
    void ShowARCamera(
        int callbackTag, string topFileName, bool topTouchAble, bool topFullscreen, bool bgTouchAble, bool bgFullscreen,
        OnActionCallbackDelegate? callback, bool cameraFrame, string otherParams);
    void RegisterNotification();
    void ClearAllLocalNotifications();
    void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg);
    void GameCenterLogin();
    void GameCenterShowLeaderBoard();
    void GameCenterShowAchievement();
    void GameCenterSubmitScore(long score, string category);
    void GameCenterSubmitAchievement(float percent, string achievement);
    void ShowAwardDialog(string thisAppId, string url);
    void ShowForParentDialog(string thisAppId, string url);
    void UmengEvent(string eventId, params string[] values);
    void OpenHuaWeiGiftCode();
    void ShowHuaweiSignInButton();
    void HideHuaweiSignInButton();
    void PlayUIImpactFeedback(int type);
}
