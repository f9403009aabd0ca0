namespace Pindora.Game;

/// <summary>What the three settings dialogs share: the sound, music and vibration toggles, the privacy page and the care address.</summary>
internal static class SettingToggles
{
    private const string Folder = "UI/Contents/Common/setCorvel/";

    public static void ShowSound(SceneObject button, bool isOn) => Show(button, isOn ? "sz_btn_sy01" : "sz_btn_sy02");

    public static void ShowMusic(SceneObject button, bool isOn) => Show(button, isOn ? "sz_btn_yy01" : "sz_btn_yy02");

    public static void ShowVibration(SceneObject button, bool isOn) => Show(button, isOn ? "sz_btn_zd01" : "sz_btn_zd02");

    /// <summary>Handles the names that all three dialogs know; false for any other.</summary>
    public static bool Handle(SceneObject button)
    {
        switch (button.Name)
        {
            case "soundImage":
                Voice.SetVoice(!Voice.GetVoice());
                ShowSound(button, Voice.GetVoice());
                return true;
            case "musicImage":
                Voice.SetMusic(!Voice.GetMusic(), apply: true);
                ShowMusic(button, Voice.GetMusic());
                return true;
            case "vibrationImage":
                Voice.SetVibrator(!Voice.GetVibrator());
                Voice.SetTouchFeedback(!Voice.GetTouchFeedback());
                ShowVibration(button, Voice.GetVibrator());
                return true;
            case "contactUs" or "weCare":
                KXUtils.ShowMessageBox(SettingLinks.CustomerCare);
                return true;
            case "facebook" or "instagram" or "youtube" or "twitter" or "website":
                KXUtils.OpenURL(SettingLinks.Social(button.Name)!, openInApp: true);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Opens the consent pages outside the domestic package, and the privacy page in the player's language in it.</summary>
    public static void OpenPrivacy()
    {
        if (!Common.IsDomesticAdPackage())
        {
            DataManager.SetIsSettingDialogEnterGdpr(true);
            Gdpr.ChangeToThis(3);
            return;
        }
        KXUtils.OpenURL(SettingLinks.Privacy, openInApp: true);
    }

    /// <summary>The press bounce for every button but the close mark.</summary>
    public static void Press(SceneObject button)
    {
        Common.PlaySoundEffect("Common:002");
        if (button.Name != "close")
            DialogSteps.Bounce(button);
    }

    private static void Show(SceneObject button, string name)
    {
        if (button.Get<Image>() is { } image)
            TarnCSUtils.ChangeImageGoSprite(image.Object, Folder + name);
    }
}
