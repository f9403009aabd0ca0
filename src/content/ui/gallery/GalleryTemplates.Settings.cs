/*
 * Builds three editions of the settings dialog and the gear button. Each dialog builder creates
 * its component, stores the buttons in its fields while listing them for SettingsPanel, and passes
 * the finished panel to Dialog, which adds the mask and attaches the component. The editions share
 * the panel and the row of three toggles and differ in the buttons below. The gear has no such
 * frame: it is a small box with its own component.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

internal static partial class GalleryTemplates
{
    private const float ToggleSize = 150;
    /// <summary>
    /// Measured from centre to centre: toggles 150 wide leave 40 units between them, and the row
    /// spans 530 of the inner panel's 580.
    /// </summary>
    private const float ToggleGap = 190;
    private const float ToggleY = 60;

    /// <summary>Three toggles in a row, then the privacy and contact buttons, on a cream panel under the title.</summary>
    private static SceneObject SettingDialog(string name)
    {
        // After "new" only types are looked up, so this finds the dialog's class. In a plain
        // expression the same name means this method, hence the Game prefix on the button names
        // below.
        var dialog = new SettingDialog();
        // The contact button goes into no field, so its name is the only handle on it that this
        // builder gives.
        return Dialog(name, dialog, SettingsPanel(
            dialog.mSoundGo = Toggle("soundImage", -ToggleGap),
            dialog.mMusicGo = Toggle("musicImage", 0),
            dialog.mVibrationGo = Toggle("vibrationImage", ToggleGap),
            dialog.mEuButtonGo = IconPicture(Game.SettingDialog.PrivacyButtonName, GalleryArt.PrivacyIcon, Palette.Leaf).At(-90, -150),
            IconPicture(Game.SettingDialog.ContactButtonName, GalleryArt.MailIcon, Palette.Sky).At(90, -150)));
    }

    /// <summary>
    /// Same layout as SettingDialog, but both lower buttons are kept in fields and named by plain
    /// strings.
    /// </summary>
    private static SceneObject SettingDialogHuaWeiGame(string name)
    {
        var dialog = new SettingDialogHuaWeiGame();
        return Dialog(name, dialog, SettingsPanel(
            dialog.mSoundGo = Toggle("soundImage", -ToggleGap),
            dialog.mMusicGo = Toggle("musicImage", 0),
            dialog.mVibrationGo = Toggle("vibrationImage", ToggleGap),
            dialog.mPrivacyPolicyButtonGo = IconPicture("privacyPolicy", GalleryArt.PrivacyIcon, Palette.Leaf).At(-90, -150),
            dialog.mWeCareButtonGo = IconPicture("weCare", GalleryArt.MailIcon, Palette.Sky).At(90, -150)));
    }

    /// <summary>The publisher edition's settings, in Chinese only, as that edition is.</summary>
    private static SceneObject SettingDialogVarlo(string name)
    {
        var dialog = new SettingDialogVarlo();
        return Dialog(name, dialog, SettingsPanel(
            dialog.mSoundGo = Toggle("soundImage", -ToggleGap),
            dialog.mMusicGo = Toggle("musicImage", 0),
            dialog.mVibrationGo = Toggle("vibrationImage", ToggleGap),
            dialog.mPushButtonGo = Toggle("pushImage", 0).At(0, -110),
            dialog.mVerifiedGo = TextButton("realName", "check", "ZRT_Varlo01", Palette.Leaf, 270).At(-140, -250),
            dialog.mLogoutGo = TextButton("cancelAccount", "close", "ZRT_Varlo02", Palette.Coral, 270).At(140, -250),
            dialog.mEuButtonGo = TextButton(Game.SettingDialog.PrivacyButtonName, "check", "ZRT_Varlo03", Palette.Sky, 270).At(-140, -380),
            dialog.mUserAgreementButtonGo = TextButton("userAgreement", "check", "ZRT_Varlo04", Palette.Violet, 270).At(140, -380)));
    }

    /// <summary>
    /// Everything inside is placed relative to the panel, which sits 40 units below the dialog's
    /// middle. The caller's buttons are added last, after the inner panel they lie on.
    /// </summary>
    private static SceneObject SettingsPanel(params SceneObject[] buttons) =>
        Panel("panel", new(640, 620), Palette.Cream).At(0, -40).With(
            Panel("inner", new(580, 470), Color.Hex("#FBE9CC")).At(0, -40),
            Ribbon("title", "ZRT_Set", 420).At(0, 300),
            CloseMark(PopupBoxBase.CloseButtonName).At(290, 290)).With(buttons);

    /// <summary>
    /// The image starts without a sprite, so a toggle shows no picture of its own until one is set.
    /// </summary>
    private static SceneObject Toggle(string name, float x) =>
        Box(name, new(ToggleSize, ToggleSize * 1.04f)).At(x, ToggleY).With(new Image());

    private static SceneObject IconPicture(string name, string picture, Color color) =>
        Panel(name, new(130), color).With(Picture("icon", picture, 90, 90).At(0, 5));

    /// <summary>The settings gear, for a screen's corner; the hub moves it by the name "SettingUI".</summary>
    private static SceneObject SettingButton(string name)
    {
        var gear = new SettingButton();
        // The object takes the name passed in, which Register reads from
        // MainScene.SettingButtonName and not from the template's path.
        return Box(name, new(120)).With(gear.mSettingButtonGo = IconButton("settingButton", "gear", Palette.Violet, 120)).With(gear);
    }
}
