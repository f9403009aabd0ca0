using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

/// <summary>What the two phone variants ask of their device alike.</summary>
public abstract class PhoneNative : QVNative
{
    public override void ShowMessageBoxYesNo(string titleAndMessage, int callbackTag, OnActionCallbackDelegate? callback) =>
        CallAction_Void_Callback(ACTION_VOID_CALLBACK_DIALOG_YESNO, callbackTag, titleAndMessage, callback);

    public override string? GetDeviceType() => CallAction_Retstr(ACTION_RETSTR_GET_DEVICE_TYPE);

    public override string? GetPrismBIStyleDeviceType() => CallAction_Retstr(_ACTION_RETSTR_GET_PRISMBI_STYLE_DEVICE);

    public override string? GetDeviceOSFullname() => CallAction_Retstr(_ACTION_RETSTR_GET_DEVICE_OS_FULLNAME);

    public override string? GetDeviceUID()
    {
        string? advertisingId = CallAction_Retstr(ACTION_RETSTR_GET_IDFA_ORIGINAL);
        return advertisingId == "" ? CallAction_Retstr(ACTION_RETSTR_GET_IDFV_ORIGINAL) : advertisingId;
    }

    public override void PlayUIImpactFeedback(int type) => CallAction_Void(_ACTION_VOID_UI_IMPACT_FEEDBACK, Parameter.Of(type));

    public override void SetGDPRAdsConsent(bool consent)
    {
        if (HasStoreServices)
            CallAction_Void(_ACTION_VOID_SET_GDPR_CONSENT, Parameter.Of(consent));
    }

    public override GDPRConsentStatus GetGDPRAdsConsent() => HasStoreServices ? AskConsent() : base.GetGDPRAdsConsent();

    public override void FirstTimeRating(string title, string msg, string rateUrl)
    {
        if (HasStoreServices)
            CallAction_Void(_ACTION_VOID_FIRST_TIME_RATE, Parameter.Join(",", title, msg, rateUrl));
        else
            base.FirstTimeRating(title, msg, rateUrl);
    }

    /// <summary>Whether the store has a consent service and a rating sheet of its own.</summary>
    protected abstract bool HasStoreServices { get; }
}
