/*
 * Sends requests to the device: opening pages, sharing, mail, message boxes, ratings,
 * notifications and game scores. OpenURL goes out as a numbered action, and the rest reaches a
 * bridge method, in two cases by way of a neighbouring method here. None of them returns a value,
 * so an outcome can reach the caller only through a callback it passes in or an event of this
 * class.
 */
namespace Pindora.Game;

public sealed partial class KXUtils
{
    /// <summary>
    /// The choice travels inside the one string parameter: "page" stays "page" for the default, and
    /// becomes "page|||1" when it is to open inside the game.
    /// </summary>
    public static void OpenURL(string url, bool openInApp = false) => CallAction_Void(ACTION_VOID_OPENURL, openInApp ? url + "|||1" : url);

    /// <summary>
    /// Reduced to SharePhoto: the file name and description go on, the Facebook id is left empty,
    /// and URL and hashTag are not forwarded.
    /// </summary>
    public static void RichSharePhoto(string photoFileName, string description, string URL, string hashTag) =>
        SharePhoto(photoFileName, description, facebookId: "");

    /// <summary>
    /// A CallRating with both switches off, so it neither prompts nor asks again for a new version.
    /// </summary>
    public static void FirstTimeRating(string title, string msg, string rateUrl) =>
        CallRating(prompt: false, title, msg, rateUrl, bnewVersionRateAgain: false);

    public static void CallRating(bool prompt, string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        bridge.CallRating(prompt, title, msg, rateUrl, bnewVersionRateAgain);

    public static void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName) =>
        bridge.AddLocalNotification(notifiText, waitSecond, clearAllNotifi, soundFileName);

    public static void SendEMail(string toAddress, string subject, string content, string attachment) =>
        bridge.SendEMail(toAddress, subject, content, attachment);

    /// <summary>
    /// Takes everything in one string, which is passed on undivided; the overload above keeps the
    /// four parts apart.
    /// </summary>
    public static void SendEMail(string allInOne) => bridge.SendEMail(allInOne);

    public static void FacebookUploadPhoto(string photoFileName, string description, string facebookId) =>
        bridge.FacebookUploadPhoto(photoFileName, description, facebookId);

    public static void SharePhoto(string photoFileName, string description, string facebookId) =>
        bridge.SharePhoto(photoFileName, description, facebookId);

    public static void ShowMessageBox(string titleAndMessage) => bridge.ShowMessageBox(titleAndMessage);

    public static void ShowMessageBox(string title, string message) => bridge.ShowMessageBox(title, message);

    /// <summary>
    /// The tag and the callback travel together to the bridge, and the callback may be null. Title
    /// and message share one string here, while the next overload takes them separately.
    /// </summary>
    public static void ShowMessageBoxYesNo(string titleAndMessage, int callbackTag, OnActionCallbackDelegate? callback) =>
        bridge.ShowMessageBoxYesNo(titleAndMessage, callbackTag, callback);

    public static void ShowMessageBoxYesNo(string title, string message, int callbackTag, OnActionCallbackDelegate? callback) =>
        bridge.ShowMessageBoxYesNo(title, message, callbackTag, callback);

    public static void CheckRatingOnStartup(string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        bridge.CheckRatingOnStartup(title, msg, rateUrl, bnewVersionRateAgain);

    public static void PromptForRating(string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        bridge.PromptForRating(title, msg, rateUrl, bnewVersionRateAgain);

    /// <summary>
    /// The handler in the nested Bridge raises OnRateClickedCallback without looking at this
    /// switch, so it has an effect only where the bridge itself consults it.
    /// </summary>
    public static void SetRateClickCallbackEnabled(bool enabled) => bridge.SetRateClickCallbackEnabled(enabled);

    public static void RateDoRating(string rateUrl) => bridge.RateDoRating(rateUrl);

    /// <summary>
    /// Four booleans stand in a row, touch before fullscreen for the top and then for the
    /// background. A swapped pair still compiles, so named arguments are the safer way to call
    /// this.
    /// </summary>
    public static void ShowARCamera(
        int callbackTag, string topFileName, bool topTouchAble, bool topFullscreen, bool bgTouchAble, bool bgFullscreen,
        OnActionCallbackDelegate? callback, bool cameraFrame, string otherParams) =>
        bridge.ShowARCamera(
            callbackTag, topFileName, topTouchAble, topFullscreen, bgTouchAble, bgFullscreen, callback, cameraFrame, otherParams);

    public static void RegisterNotification() => bridge.RegisterNotification();

    public static void ClearAllLocalNotifications() => bridge.ClearAllLocalNotifications();

    public static void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg) =>
        bridge.AddCommonLocalNotifications(morrowMsg, day357Msg, day468Msg);

    public static void GameCenterLogin() => bridge.GameCenterLogin();

    public static void GameCenterShowLeaderBoard() => bridge.GameCenterShowLeaderBoard();

    public static void GameCenterShowAchievement() => bridge.GameCenterShowAchievement();

    public static void GameCenterSubmitScore(long score, string category) => bridge.GameCenterSubmitScore(score, category);

    /// <summary>
    /// The number comes before the name, as in GameCenterSubmitScore.
    /// </summary>
    public static void GameCenterSubmitAchievement(float percent, string achievement) =>
        bridge.GameCenterSubmitAchievement(percent, achievement);

    public static void ShowAwardDialog(string thisAppId, string url) => bridge.ShowAwardDialog(thisAppId, url);

    public static void ShowForParentDialog(string thisAppId, string url) => bridge.ShowForParentDialog(thisAppId, url);

    /// <summary>
    /// Called without values, this passes an empty array and not null. The array goes on as it is,
    /// so the bridge sees the same separate values.
    /// </summary>
    public static void UmengEvent(string eventId, params string[] values) => bridge.UmengEvent(eventId, values);

    public static void OpenHuaWeiGiftCode() => bridge.OpenHuaWeiGiftCode();

    public static void ShowHuaweiSignInButton() => bridge.ShowHuaweiSignInButton();

    public static void HideHuaweiSignInButton() => bridge.HideHuaweiSignInButton();

    public static void PlayUIImpactFeedback(int type) => bridge.PlayUIImpactFeedback(type);
}
