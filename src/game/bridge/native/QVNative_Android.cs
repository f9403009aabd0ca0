/*
 * Carries the bridge's numbered actions to Host in three ways: sent without an answer, sent with a
 * callback that waits in last_callback_delegate, or asked and answered at once. The other
 * overrides build on these and turn the returned text into a store name, a size or a yes. The
 * version answer is kept in KeyValueStore, so IsUseNewAndroidAdRule turns true once
 * SetQuovaNativeAndroidVersion has received a yes, in this run or an earlier one.
 */
using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

/// <summary>The variant that speaks to the engine's <see cref="Host"/>.</summary>
public class QVNative_Android : PhoneNative
{
    private const string NewVersionKey = "IsNewQuovaAndroidNativeVersion";

    private string? s_storeName;

    protected override bool HasStoreServices => GetChannelName() == QVStoreChannel.GOOGLE_PLAY;

    public override void CallAction_Void(int actiontype, string param = "") => Host.Send(actiontype, param);

    public override void CallAction_Void_Callback(int actiontype, int callbackTag, string param, OnActionCallbackDelegate? callbackDelegate)
    {
        // Stored before the send, so that an answer arriving while Send still runs finds the new
        // callback.
        last_callback_delegate = callbackDelegate;
        Host.Send(actiontype, callbackTag, param);
    }

    public override string? CallAction_Retstr(int actiontype, string param = "") => Host.Ask(actiontype, param);

    public override void SetQuovaNativeAndroidVersion(int version)
    {
        if (CallAction_Retstr(_ACTION_RETSTR_QUOVA_ANDROID_NATIVE_VERSION, Parameter.Of(version)) == ACTION_RESULT_YES)
            KeyValueStore.SetInt(NewVersionKey, 1);
    }

    public override bool IsUseNewAndroidAdRule() => KeyValueStore.GetInt(NewVersionKey) == 1;

    /// <summary>
    /// Asks the host once and keeps the name; a null answer is not kept, so the next call asks
    /// again.
    /// </summary>
    public override string? GetPlatformStoreName() => s_storeName ??= CallAction_Retstr(_ACTION_RETSTR_GET_PLATFORM_STORE_NAME);

    public override string? GetChannelName()
    {
        string? channel = CallAction_Retstr(_ACTION_RETSTR_GET_QUOVA_CHANNEL_NAME);
        // TAPTAP becomes TOUTIAO for callers; other names, and null, pass unchanged.
        return channel == QVStoreChannel.TAPTAP ? QVStoreChannel.TOUTIAO : channel;
    }

    public override Vector2 GetBannerRealSize(char adSize) =>
        QVEngineHelper.ParsePositionString(CallAction_Retstr(_ACTION_RETSTR_GET_BANNER_REAL_SIZE, adSize.ToString()));

    public override void SaveTextureToSystemAlbum(Bitmap texture, string folderName)
    {
        if (NewAlbumPath(folderName) is { } path)
            AnnounceAlbumPicture(QVCaptureHelper.SaveTextureToDisk(texture, path));
    }

    public override void SaveLastScreenshotToSystemAlbum(string folderName)
    {
        // The path is announced only after the screenshot was written to it.
        if (NewAlbumPath(folderName) is { } path && Capture.SaveLastScreenshot(path, isTransparent: false))
            AnnounceAlbumPicture(path);
    }

    private void AnnounceAlbumPicture(string path)
    {
        CallAction_Void(ACTION_VOID_RESCAN_MEDIA_FILE, path);
        CallAction_Void(ACTION_IOS_SAVEPHOTO_TO_ALBUM);
    }
}
