using System.Globalization;
using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

public abstract partial class QVNative
{
    private const string ReminderSound = "notifi.mp3";

    public virtual void OpenURL(string url, bool openInApp = false) => Host.OpenLink(url);

    public virtual void SendEMail(string toAddress, string subject, string content, string attachment) =>
        SendEMail(Parameter.Join("|", toAddress, subject, content, attachment));

    public virtual void SendEMail(string allInOne) => CallAction_Void(ACTION_VOID_SENDMAIL, allInOne);

    public virtual void FacebookUploadPhoto(string photoFileName, string description, string facebookId) =>
        CallAction_Void(ACTION_VOID_UPLOAD_PHOTO_FACEBOOK, Parameter.Join("|", facebookId, photoFileName, description));

    public virtual void SharePhoto(string photoFileName, string description, string facebookId) =>
        FacebookUploadPhoto(photoFileName, description, facebookId);

    public virtual void RichSharePhoto(string photoFileName, string description, string URL, string hashTag) =>
        CallAction_Void(ACTION_VOID_IOS_RICH_SHARE_PHOTO, Parameter.Join("|", photoFileName, description, URL, hashTag));

    public virtual void ShowMessageBox(string titleAndMessage) =>
        CallAction_Void_Callback(ACTION_VOID_CALLBACK_DIALOG_OK, -1, titleAndMessage, null);

    public void ShowMessageBox(string title, string message) => ShowMessageBox($"{title}|{message}");

    public virtual void ShowMessageBoxYesNo(string titleAndMessage, int callbackTag, OnActionCallbackDelegate? callback) { }

    public void ShowMessageBoxYesNo(string title, string message, int callbackTag, OnActionCallbackDelegate? callback) =>
        ShowMessageBoxYesNo($"{title}|{message}", callbackTag, callback);

    public virtual void CheckRatingOnStartup(string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        CallRating(prompt: false, title, msg, rateUrl, bnewVersionRateAgain);

    public virtual void PromptForRating(string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        CallRating(prompt: true, title, msg, rateUrl, bnewVersionRateAgain);

    public virtual void FirstTimeRating(string title, string msg, string rateUrl) => CallRating(prompt: false, title, msg, rateUrl, again: false);

    public virtual void SetRateClickCallbackEnabled(bool enabled) => CallAction_Void(_ACTION_VOID_RATE_SET_CLICK_CALLBACK, Parameter.Of(enabled));

    public virtual void RateDoRating(string rateUrl) => CallAction_Void(_ACTION_VOID_RATE_DO_RATING, ",," + rateUrl);

    public virtual void ShowARCamera(
        int callbackTag, string topFileName, bool topTouchAble, bool topFullscreen, bool bgTouchAble, bool bgFullscreen,
        OnActionCallbackDelegate? callback, bool cameraFrame, string otherParams)
    {
        string param = Parameter.Join("|", topFileName, topTouchAble, topFullscreen, bgTouchAble, bgFullscreen, cameraFrame, otherParams);
        CallAction_Void_Callback(_ACTION_VOID_CALLBACK_ARCAMERA, callbackTag, param, callback);
    }

    public virtual void RegisterNotification() => KXUtils.CallAction_Void(ACTION_VOID_REGISTER_NOFITIFCATION);

    public virtual void ClearAllLocalNotifications() => CallAction_Void(_ACTION_VOID_LOCAL_NOTIFI_CLEARALL);

    public void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
    {
        foreach ((string text, int wait) in Reminders.Plan(Time.Now, morrowMsg, day357Msg, day468Msg))
            AddLocalNotification(text, wait, clearAll: false, ReminderSound);
    }

    public virtual void GameCenterLogin() => CallAction_Void(_ACTION_VOID_GAMECENTER_LOGIN);

    public virtual void GameCenterShowLeaderBoard() => CallAction_Void(_ACTION_VOID_GAMECENTER_SHOW_LEADERBOARD);

    public virtual void GameCenterShowAchievement() => CallAction_Void(_ACTION_VOID_GAMECENTER_SHOW_ACHIEVEMENT);

    public virtual void GameCenterSubmitScore(long score, string category) =>
        CallAction_Void(_ACTION_VOID_GAMECENTER_SUBMIT_SCORE, Parameter.Join(",", score, category));

    public virtual void GameCenterSubmitAchievement(float percent, string achievement) =>
        CallAction_Void(_ACTION_VOID_GAMECENTER_SUBMIT_ACHIEVEMENT, string.Create(CultureInfo.InvariantCulture, $"{percent:F2},{achievement}"));

    public void ShowAwardDialog(string thisAppId, string url) => CallAction_Void(ACTION_VOID_AWARD_SHOW_DIALOG, $"{thisAppId}|{url}");

    public void ShowForParentDialog(string thisAppId, string url) => CallAction_Void(_ACTION_VOID_FORPARENTS_SHOW_DIALOG, $"{thisAppId}|{url}");

    public virtual void UmengEvent(string eventId, params string[] values) =>
        CallAction_Void(ACTION_VOID_UMENG, string.Join(',', values.Prepend(eventId)));

    public virtual void OpenHuaWeiGiftCode() => CallAction_Void(_ACTION_VOID_GIFT_CODE_SHOW_DIALOG);

    public void ShowHuaweiSignInButton() => CallAction_Void(_ACTION_VOID_SHOW_HUAWEI_SIGNIN_BUTTON);

    public void HideHuaweiSignInButton() => CallAction_Void(_ACTION_VOID_HIDE_HUAWEI_SIGNIN_BUTTON);

    public virtual void PlayUIImpactFeedback(int type) { }

    protected internal virtual void CallRating(bool prompt, string title, string msg, string rateUrl, bool again) =>
        CallAction_Void(prompt ? _ACTION_VOID_RATE_PROMPT : _ACTION_VOID_RATE_CHECK_ONSTARTUP, Parameter.Join(",", title, msg, rateUrl, again));

    protected internal virtual void AddLocalNotification(string text, float waitSeconds, bool clearAll, string soundFile) =>
        CallAction_Void(_ACTION_VOID_LOCAL_NOTIFI_ADD, Parameter.Join("|", text, waitSeconds, clearAll, soundFile));
}
