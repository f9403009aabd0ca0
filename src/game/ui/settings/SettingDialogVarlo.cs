/*
 * Runs a settings dialog that adds a push switch, real-name verification and account cancellation
 * to the usual toggles. SuperAwake hides the cross promotion, hooks the buttons and shows the
 * stored states; ButtonOnSingleClick acts by object name. How the dialog is left matters: only the
 * close button sets isClickCloseBt and allows the automatic prompt, and SuperOnDestroy brings the
 * cross promotion back only in that case. Verification and cancellation close this dialog and open
 * their own instead.
 */
namespace Pindora.Game;

/// <summary>The publisher edition's settings: a push switch, real-name verification, account cancellation, and its own pages.</summary>
public sealed class SettingDialogVarlo : PopupBoxBase
{
    public const string PushKey = "Pindora_IsPushOpen";

    private const int PrivacyAction = 9001;
    private const int ContactAction = 9002;
    private const string PushFolder = "UI/Contents/Common/UI/varlo/";
    private const string VerifiedText = "已实名认证";

    public SceneObject mSoundGo { get; set; } = null!;
    public SceneObject mMusicGo { get; set; } = null!;
    public SceneObject mVibrationGo { get; set; } = null!;
    public SceneObject mVerifiedGo { get; set; } = null!;
    public SceneObject mLogoutGo { get; set; } = null!;
    public SceneObject mEuButtonGo { get; set; } = null!;
    public SceneObject mUserAgreementButtonGo { get; set; } = null!;
    public SceneObject mPushButtonGo { get; set; } = null!;
    public List<SceneObject> mButtonList { get; } = [];
    public bool isClickCloseBt { get; private set; }

    public void ButtonOnSingleClick(SceneObject button)
    {
        // Presses that come too soon after another are dropped whole, without sound or bounce.
        if (!DataManager.ButtonClickIntervalTime())
            return;
        SettingToggles.Press(button);
        switch (button.Name)
        {
            case "close":
                // Both flags must be set before closing, since they are read when the dialog is
                // destroyed.
                isClickCloseBt = true;
                mIsAutoShowPromptOnDestroy = true;
                CloseDialog();
                break;
            case SettingDialog.PrivacyButtonName: KXUtils.CallAction_Void(PrivacyAction, ""); break;
            // Caught here, so the care message that SettingToggles shows for the same name doesn't
            // appear.
            case "contactUs": KXUtils.CallAction_Void(ContactAction, ""); break;
            case "realName": OpenInstead(SettingDialogVarloRealName.TemplatePath); break;
            case "cancelAccount": OpenInstead(SettingDialogVarloCancel.TemplatePath); break;
            case "pushImage":
                // Flips the stored switch: 1 becomes 0, and any other value becomes 1.
                GameSetting.SetConfig(PushKey, KeyValueStore.GetInt(PushKey) == 1 ? 0 : 1);
                // Read back from the store, so the picture shows what was really saved.
                ChangePushButtonState(KeyValueStore.GetInt(PushKey) == 1);
                break;
            default: SettingToggles.Handle(button); break;
        }
    }

    public void ChangeSoundButtonState(bool isOn) => SettingToggles.ShowSound(mSoundGo, isOn);

    public void ChangeMusicButtonState(bool isOn) => SettingToggles.ShowMusic(mMusicGo, isOn);

    public void ChangeVibrationButtonState(bool isOn) => SettingToggles.ShowVibration(mVibrationGo, isOn);

    public void ChangePushButtonState(bool isOn)
    {
        if (mPushButtonGo.Get<Image>() is { } image)
            TarnCSUtils.ChangeImageGoSprite(image.Object, PushFolder + (isOn ? "varlo_ts_o" : "varlo_ts_c"));
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        // Off until the close button is pressed, so moving on to verification or cancellation
        // doesn't set off the prompt.
        mIsAutoShowPromptOnDestroy = false;
        AdsManager.HideCross();
        mButtonList.AddRange([mSoundGo, mMusicGo, mVibrationGo, mVerifiedGo, mLogoutGo, mEuButtonGo, mUserAgreementButtonGo, mPushButtonGo]);
        if (DialogSteps.Below(Object, CloseButtonName) is { } close)
            mButtonList.Add(close);
        DialogSteps.ListenAll(mButtonList, ButtonOnSingleClick);
        ChangeSoundButtonState(Voice.GetVoice());
        ChangeMusicButtonState(Voice.GetMusic());
        ChangeVibrationButtonState(Voice.GetVibrator());
        ChangePushButtonState(KeyValueStore.GetInt(PushKey) == 1);
        // The verification label is replaced only for a player already verified; others keep the
        // prefab's text.
        if (AntiAddictSystem.IsAuthentication())
            ShowVerified();
        Object.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();
    }

    protected override void SuperOnDestroy()
    {
        base.SuperOnDestroy();
        mButtonList.ForEach(DialogSteps.StopListening);
        // Undoes the HideCross of SuperAwake, but not when another dialog has taken this one's
        // place.
        if (isClickCloseBt)
            AdsManager.ShowCrossByDefaultGo(AdsManager.ECrossType.WelcomeShow);
    }

    /// <summary>A verified player is told so where the verification was offered; the label's own text key no longer applies.</summary>
    private void ShowVerified()
    {
        mVerifiedGo.Get<Image>()?.Enabled = false;
        if (mVerifiedGo.GetInChildren<Text>(includeInactive: true) is not { } label)
            return;
        // Switched off before the text is set, so a language refresh can't write the old wording
        // over it.
        label.Object.Get<AutoChangeLanguageText>()?.Enabled = false;
        label.Value = VerifiedText;
    }

    private void OpenInstead(string path)
    {
        // This dialog starts to close first; the new one is made under the same canvas and shown
        // without delay.
        CloseDialog();
        DialogSteps.Make(path, DialogSteps.GameUI)?.Get<PopupBoxBase>()?.ShowDialog(0);
    }
}
