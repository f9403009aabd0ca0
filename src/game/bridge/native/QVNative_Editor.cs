using System.Runtime.InteropServices;
using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

/// <summary>
/// The variant for a desktop without any host: every answer is fixed or simulated.
/// The game never makes this variant, the bridge always takes the one that speaks to the host; a bridge made for a host-less desktop would.
/// </summary>
public class QVNative_Editor : HostlessNative
{
    private const string Name = "Editor";
    private const float ReadinessSeconds = 5;

    private bool s_testGetFreeIsReady;
    private double s_testGetFreeLastTime;

    private static string AlbumFolder => OperatingSystem.IsWindows() ? @"C:\AlbumTest" : Path.Combine(Folders.Data, "AlbumTest");

    public override string CallAction_Retstr(int actiontype, string param = "") => actiontype switch
    {
        ACTION_RETSTR_GET_ALBUM_PATH => Directory.CreateDirectory(AlbumFolder).FullName,
        ACTION_RETSTR_GET_DEVICE_MODEL => RuntimeInformation.RuntimeIdentifier,
        _ACTION_RETSTR_BACK_PRESSED => "0",
        ACTION_RETSTR_GET_DEVICE_TYPE => GetDeviceType(),
        _ => Unknown,
    };

    public override void ShowMessageBox(string titleAndMessage) { }

    public override string GetDeviceType() => Proportion switch
    {
        195f / 422 => "iPhone12",
        214f / 463 => "iPhone12ProMax",
        _ => base.GetDeviceType(),
    };

    public override string GetPlatformStoreName() => Name;

    public override string GetChannelName() => QVStoreChannel.TOUTIAO;

    public override string GetPrismBIStyleDeviceType() => Name;

    public override string GetDeviceOSFullname() => Name;

    /// <summary>Comes and goes every few seconds, so that both cases can be tried.</summary>
    public override bool IsGetFreeRewardVideoReady(bool removeGetFreeByAdsRemoved, string lockKey)
    {
        if (removeGetFreeByAdsRemoved)
            return false;
        if (Time.RealElapsed - s_testGetFreeLastTime > ReadinessSeconds)
            (s_testGetFreeIsReady, s_testGetFreeLastTime) = (!s_testGetFreeIsReady, Time.RealElapsed);
        return s_testGetFreeIsReady;
    }

    public override void OpenHuaWeiGiftCode() =>
        Native_Callback(new NativeAnswer(Chance.Range(1, 100), "", _ACTION_VOID_CALLBACK_GIFT_CODE_SUCCESS).ToString());

    public override void SaveLastScreenshotToSystemAlbum(string folderName)
    {
        if (NewAlbumPath(folderName) is not { } path || !Capture.SaveLastScreenshot(path, isTransparent: false))
            return;
        CallAction_Void(ACTION_IOS_SAVEPHOTO_TO_ALBUM);
        ShowMessageBox("Success!|The picture that created has been added into your Photos Album!\n\n" + path);
    }

    protected internal override void AddLocalNotification(string text, float waitSeconds, bool clearAll, string soundFile) =>
        Log.Info("AddLocalNotification:" + Parameter.Join("|", text, waitSeconds, clearAll, soundFile));
}
