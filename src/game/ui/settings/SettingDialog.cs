/*
 * Lays out the settings dialog for the device and region, and sends its button presses on by
 * object name. SuperAwake gathers the buttons, hooks them all to ButtonOnSingleClick, moves or
 * hides some, and shows the stored sound, music and vibration states. Closing and privacy are
 * dealt with here; other names go to SettingToggles. mButtonList must hold every hooked button,
 * because SuperOnDestroy unhooks from that list.
 */
namespace Pindora.Game;

/// <summary>Sound, music and vibration, the privacy policy, the customer-care address and, abroad, the publisher's pages.</summary>
public sealed class SettingDialog : PopupBoxBase
{
    public const string TemplatePath = "UI/Prefab/SettingDialog";

    /// <summary>The buttons that open the privacy page and the customer-care card.</summary>
    public const string PrivacyButtonName = "euPrivacyPolicy";
    public const string ContactButtonName = "contactUs";

    private const float TabletShift = 100;
    private const float PlainDrop = 55;

    public SceneObject mSoundGo { get; set; } = null!;
    public SceneObject mMusicGo { get; set; } = null!;
    public SceneObject mVibrationGo { get; set; } = null!;
    public SceneObject mEuButtonGo { get; set; } = null!;
    public SceneObject? mCorvelSettingLayerGo { get; set; }
    public List<SceneObject> mButtonList { get; } = [];

    public void ButtonOnSingleClick(SceneObject button)
    {
        SettingToggles.Press(button);
        if (button.Name == CloseButtonName)
            CloseDialog();
        else if (button.Name == PrivacyButtonName)
            SettingToggles.OpenPrivacy();
        else
            SettingToggles.Handle(button);
    }

    public void ChangeSoundButtonState(bool isOn) => SettingToggles.ShowSound(mSoundGo, isOn);

    public void ChangeMusicButtonState(bool isOn) => SettingToggles.ShowMusic(mMusicGo, isOn);

    public void ChangeVibrationButtonState(bool isOn) => SettingToggles.ShowVibration(mVibrationGo, isOn);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mButtonList.AddRange([mSoundGo, mMusicGo, mVibrationGo, mEuButtonGo]);
        if (DialogSteps.Below(Object, CloseButtonName) is { } close)
            mButtonList.Add(close);
        if (DialogSteps.Below(Object, ContactButtonName) is { } contact)
            mButtonList.Add(contact);
        DialogSteps.ListenAll(mButtonList, ButtonOnSingleClick);

        // Plain means neither in the EU nor the domestic package. The privacy button is then
        // hidden, and the toggles drop by 55 to suit the emptier dialog.
        bool isPlain = !Gdpr.IsEu() && !Common.IsDomesticAdPackage();
        mEuButtonGo.Active = !isPlain;
        if (TarnCSUtils.IsIpad())
        {
            // Tablets get no vibration toggle, so the two that remain shift right by 100.
            mVibrationGo.Active = false;
            mSoundGo.LocalPosition += new Vector3(TabletShift, 0, 0);
            mMusicGo.LocalPosition += new Vector3(TabletShift, 0, 0);
        }
        if (isPlain)
        {
            foreach (SceneObject toggle in new[] { mSoundGo, mMusicGo, mVibrationGo })
                toggle.LocalPosition -= new Vector3(0, PlainDrop, 0);
        }

        ChangeSoundButtonState(Voice.GetVoice());
        ChangeMusicButtonState(Voice.GetMusic());
        ChangeVibrationButtonState(Voice.GetVibrator());
        // Saved only after the shifts above, so the recorded state is the final layout.
        Object.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();

        // The layer of network links is optional; without it the setup is complete.
        if (mCorvelSettingLayerGo is null)
            return;
        mCorvelSettingLayerGo.Active = !Common.IsDomesticAdPackage();
        if (mCorvelSettingLayerGo.Active)
        {
            foreach (SceneObject network in mCorvelSettingLayerGo.Children.Where(child => child.Name != "connectWithUs"))
            {
                // ListenAll has already run, so each link is hooked on its own. Adding it to the
                // list is what gets it unhooked on destruction. The child named connectWithUs is
                // left out and doesn't react to presses.
                mButtonList.Add(network);
                DialogSteps.Listen(network, () => ButtonOnSingleClick(network));
            }
        }
    }

    protected override void SuperOnDestroy()
    {
        base.SuperOnDestroy();
        mButtonList.ForEach(DialogSteps.StopListening);
    }
}
