/*
 * Runs a settings dialog with two privacy entries and a customer-care button. SuperAwake collects
 * and hooks the buttons and shows the stored toggle states; ButtonOnSingleClick then picks the
 * action by object name, and SuperOnDestroy unhooks what was collected.
 */
namespace Pindora.Game;

/// <summary>The settings of the Huawei store edition, with separate privacy-policy and customer-care buttons.</summary>
public sealed class SettingDialogHuaWeiGame : PopupBoxBase
{
    public SceneObject mSoundGo { get; set; } = null!;
    public SceneObject mMusicGo { get; set; } = null!;
    public SceneObject mVibrationGo { get; set; } = null!;
    public SceneObject mPrivacyPolicyButtonGo { get; set; } = null!;
    public SceneObject mWeCareButtonGo { get; set; } = null!;
    public List<SceneObject> mButtonList { get; } = [];

    public void ButtonOnSingleClick(SceneObject button)
    {
        SettingToggles.Press(button);
        switch (button.Name)
        {
            case "close": CloseDialog(); break;
            case SettingDialog.PrivacyButtonName: SettingToggles.OpenPrivacy(); break;
            // Opens the web page whatever the package, whereas OpenPrivacy above leads to the
            // consent pages outside the domestic one.
            case "privacyPolicy": KXUtils.OpenURL(SettingLinks.Privacy, openInApp: true); break;
            // The three toggles and the care button are recognised by name in SettingToggles; an
            // unknown name does nothing beyond the press sound and bounce.
            default: SettingToggles.Handle(button); break;
        }
    }

    public void ChangeSoundButtonState(bool isOn) => SettingToggles.ShowSound(mSoundGo, isOn);

    public void ChangeMusicButtonState(bool isOn) => SettingToggles.ShowMusic(mMusicGo, isOn);

    public void ChangeVibrationButtonState(bool isOn) => SettingToggles.ShowVibration(mVibrationGo, isOn);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mButtonList.AddRange([mSoundGo, mMusicGo, mVibrationGo, mPrivacyPolicyButtonGo, mWeCareButtonGo]);
        // The close button is looked up by name and must join the list before ListenAll, or it
        // would never be hooked.
        if (DialogSteps.Below(Object, CloseButtonName) is { } close)
            mButtonList.Add(close);
        DialogSteps.ListenAll(mButtonList, ButtonOnSingleClick);
        ChangeSoundButtonState(Voice.GetVoice());
        ChangeMusicButtonState(Voice.GetMusic());
        ChangeVibrationButtonState(Voice.GetVibrator());
    }

    protected override void SuperOnDestroy()
    {
        base.SuperOnDestroy();
        mButtonList.ForEach(DialogSteps.StopListening);
    }
}
