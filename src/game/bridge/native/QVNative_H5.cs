namespace Pindora.Game;

/// <summary>
/// The variant for web mini-games, which have neither videos, an album nor notifications.
/// The game never makes this variant, the bridge always takes the one that speaks to the host; a web build's bridge would.
/// </summary>
public class QVNative_H5 : HostlessNative
{
    public override void FirstTimeRating(string title, string msg, string rateUrl) { }

    public override string GetPlatformStoreName() => "H5";

    public override string GetChannelName() => "OPPO_H5";

    public override string GetDeviceOSFullname() => "";

    public override bool IsGetFreeRewardVideoReady(bool removeGetFreeByAdsRemoved, string lockKey) => false;

    public override void PlayGetFreeRewardVideo(string lockKey, bool removeThisGetFreeUnlocked) { }

    public override void SaveLastScreenshotToSystemAlbum(string folderName) =>
        throw new NotImplementedException("A web mini-game has no photo album.");

    protected internal override void AddLocalNotification(string text, float waitSeconds, bool clearAll, string soundFile) =>
        throw new NotImplementedException("A web mini-game cannot schedule notifications.");
}
