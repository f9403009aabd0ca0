using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

public abstract partial class QVNative
{
    public event Action? OnInterstitialStart;
    public event Action? OnInterstitialStop;
    public event Action? OnInterstitialFail;
    public event Action? OnFeedListStart;
    public event Action? OnFeedListStop;
    public event Action<int>? OnAdsClick;
    public event Action? OnRealNameAuthenticationSuceess;
    public event Action? OnRealNameAuthenticationUIClose;
    public event RewardVideoCallbackDelegate? OnGetFreeRewardVideoCallback;
    public event RewardVideoCallbackDelegate? OnGetFreeRewardVideoClose;
    public event RewardVideoCallbackDelegate? OnGetFreeRewardVideoStart;
    public event HuaWeiGiftCodeDelegate? OnHuaWeiGiftCodeSuccessed;
    public event Action? OnShowGDPRDialog;
    public event ShareResultCallbackDelegate? OnShareResultCallback;

    /// <summary>Receives every answer that nothing else consumes, until the next request with a callback replaces it.</summary>
    protected OnActionCallbackDelegate? last_callback_delegate { get; set; }

    /// <summary>Calls the named method on every active object that has one.</summary>
    public void Broadcast(string funcName, object? param = null)
    {
        foreach (SceneObject receiver in Scene.ActiveObjects().ToArray())
            receiver.SendMessage(funcName, param);
    }

    /// <summary>The entry of every answer from the device. A malformed one is dropped.</summary>
    public virtual void Native_Callback(string param)
    {
        if (NativeAnswer.Parse(param) is not var (tag, value, action))
            return;
        if (action == _ACTION_BACK_WITH_NOTIFICATION)
        {
            if (value.Split(',', 2) is [var method, var argument])
                Broadcast(method, argument);
        }
        else if (!HandleActionCallback(tag, value, action))
        {
            last_callback_delegate?.Invoke(tag, value);
        }
    }

    /// <summary>Acts on one answer; false when it is not one that the bridge knows.</summary>
    public virtual bool HandleActionCallback(int tag, string value, int action)
    {
        SilenceForOverlay(action);
        switch (action)
        {
            case ACTION_VOID_CONFIRM_QUIT: Application.Quit(); break;
            case _ACTION_VOID_CALLBACK_REWARDEDVIDEO_REWARD:
                SetGetFreeUnlocked(s_lastWatchGetFreeLockKey, true);
                OnGetFreeRewardVideoCallback?.Invoke(s_lastWatchGetFreeLockKey, tag);
                break;
            case _ACTION_VOID_CALLBACK_REWARDEDVIDEO_START: OnGetFreeRewardVideoStart?.Invoke(s_lastWatchGetFreeLockKey, tag); break;
            case _ACTION_VOID_CALLBACK_REWARDEDVIDEO_STOP: OnGetFreeRewardVideoClose?.Invoke(s_lastWatchGetFreeLockKey, tag); break;
            case >= _ACTION_VOID_CALLBACK_MOREGAME_SHOW and <= _ACTION_VOID_CALLBACK_MOREGAME_SELECTED:
                KXApplication.AppInstance?.OnMoreGameEvent((KXApplication.MoreGameEvent)(action - _ACTION_VOID_CALLBACK_MOREGAME_SHOW));
                break;
            case _ACTION_VOID_CALLBACK_MOREGAME_BUTTON_CLICKED or _ACTION_VOID_CALLBACK_PAUSE_SOUND or _ACTION_VOID_CALLBACK_RESUME_SOUND: break;
            case _ACTION_VOID_CALLBACK_GIFT_CODE_SUCCESS: OnHuaWeiGiftCodeSuccessed?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_START: OnInterstitialStart?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP: OnInterstitialStop?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL: OnInterstitialFail?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_ADS_CLICK:
                if (NativeAnswer.Number(value) is { } kind)
                    OnAdsClick?.Invoke(kind);
                break;
            case _ACTION_VOID_CALLBACK_SHOW_GDPR_DIALOG: OnShowGDPRDialog?.Invoke(); break;
            case ACTION_VOID_CALLBACK_SHARE_RESULT: OnShareResultCallback?.Invoke(tag == 1, value); break;
            case _ACTION_VOID_CALLBACK_FEEDLIST_START: OnFeedListStart?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_FEEDLIST_STOP: OnFeedListStop?.Invoke(); break;
            case _ACTION_VOID_VERIFIED_REWARD: OnRealNameAuthenticationSuceess?.Invoke(); break;
            case _ACTION_VOID_VERIFIED_DIALOG_CLOSE: OnRealNameAuthenticationUIClose?.Invoke(); break;
            default: return false;
        }
        return true;
    }

    /// <summary>The game is silent while the device plays something over it.</summary>
    private static void SilenceForOverlay(int action)
    {
        AudioListener.Volume = action switch
        {
            _ACTION_VOID_CALLBACK_REWARDEDVIDEO_START or _ACTION_VOID_CALLBACK_PAUSE_SOUND or _ACTION_VOID_CALLBACK_INTERSTITIAL_START => 0,
            _ACTION_VOID_CALLBACK_REWARDEDVIDEO_STOP or _ACTION_VOID_CALLBACK_RESUME_SOUND or _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP
                when !KXSound2D.Mute => 1,
            _ => AudioListener.Volume,
        };
    }
}
