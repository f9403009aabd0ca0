/*
 * Plain data for one entry of SettingAsset.channels, which GetCurrent picks by comparing
 * channelType with DeployTarget.
 */
namespace Pindora.Game;

/// <summary>The settings of one deploy target.</summary>
public class H5ChannelAds
{
    public string? channelNameRemark;
    public DeployTargetEnum channelType;
    public string? appID;
    public string? appSecret;
    public string[]? ads;
    public bool IsKeepDataWebFile;
    public bool IsKeepCodeWebFile;
}
