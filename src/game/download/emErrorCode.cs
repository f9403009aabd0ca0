namespace Pindora.Game.Download;

/// <summary>
/// The failures of the bundle managers and the downloaders. Logs show the names as they are spelled here.
/// Nothing in the game reads them: the bundle managers and downloaders report them, once outside code starts them.
/// </summary>
public enum emErrorCode
{
    None = 0,
    ParameterError = 1,
    TimeOut = 2,
    PreprocessError = 3,
    LoadMainManifestFailed = 101,
    LoadResourcesManiFestFailed = 102,
    LoadResourcesPackagesFailed = 103,
    LoadNewMainManifestFailed = 104,
    LoadNewResourcesManiFestFailed = 105,
    NotFindAssetBundle = 201,
    InvalidURL = 1001,
    ServerNoResponse = 1002,
    DownloadFailed = 1003,
    DownloadMainConfigFileFailed = 1004,
    DownloadAssetBundleFailed = 1005,
    InvalidPackageName = 2001,
}
