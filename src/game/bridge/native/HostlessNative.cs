namespace Pindora.Game;

/// <summary>What the variants without a device share: requests go nowhere, and the device is guessed from the screen's proportions.</summary>
public abstract class HostlessNative : QVNative
{
    public override void CallAction_Void(int actiontype, string param = "") { }

    public override void CallAction_Void_Callback(int actiontype, int callbackTag, string param, OnActionCallbackDelegate? callbackDelegate)
    {
        Log.Info($"CallAction_Void_Callback: {actiontype}, param:{param}");
        last_callback_delegate = callbackDelegate;
    }

    public override string? CallAction_Retstr(int actiontype, string param = "") => Unknown;

    public override void SaveTextureToSystemAlbum(Bitmap texture, string folderName) { }

    public override string GetDeviceType() => Proportion switch
    {
        2f / 3 => "iPhone",
        40f / 71 => "iPhone5",
        3f / 4 => "iPad",
        139f / 199 => "iPadPro",
        375f / 812 => "iPhoneX",
        207f / 448 => "iPhoneXR",
        _ => Unknown,
    };

    /// <summary>The screen's short side over its long side.</summary>
    protected static float Proportion => (float)Math.Min(Screen.Width, Screen.Height) / Math.Max(Screen.Width, Screen.Height);
}
