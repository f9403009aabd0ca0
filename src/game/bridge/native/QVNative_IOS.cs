using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

/// <summary>
/// The variant for iOS. It forms its requests, but no transport carries them to a device.
/// The game never makes this variant, the bridge always takes the one that speaks to the host; an iOS build's bridge would.
/// </summary>
public class QVNative_IOS : PhoneNative
{
    protected override bool HasStoreServices => true;

    public override void CallAction_Void(int actiontype, string param = "") { }

    public override void CallAction_Void_Callback(
        int actiontype, int callbackTag, string param, OnActionCallbackDelegate? callbackDelegate) =>
        last_callback_delegate = callbackDelegate;

    public override string? CallAction_Retstr(int actiontype, string param = "") => Unknown;

    public override string GetPlatformStoreName() => "iOS";

    public override string GetChannelName() => "APP_STORE";

    public override bool HasIDFA() => CallAction_Retstr(ACTION_RETSTR_GET_IDFA_ORIGINAL) != "";

    public override void SaveTextureToSystemAlbum(Bitmap texture, string folderName) =>
        CallAction_Void(ACTION_IOS_SAVEPHOTO_TO_ALBUM, QVCaptureHelper.SaveTextureToTemporaryFolderPath(texture));

    public override void SaveLastScreenshotToSystemAlbum(string folderName)
    {
        if (Capture.SaveLastScreenshot(isTransparent: false) is { } path)
            CallAction_Void(ACTION_IOS_SAVEPHOTO_TO_ALBUM, path);
    }

    protected internal override void AddLocalNotification(string text, float waitSeconds, bool clearAll, string soundFile)
    {
        bool isPackaged = File.Exists(Path.Combine(AppContext.BaseDirectory, "..", soundFile));
        base.AddLocalNotification(text, waitSeconds, clearAll, isPackaged ? soundFile : "");
    }
}
