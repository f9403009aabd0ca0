using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// A developer's component that runs one slow download and logs its progress.
/// Nothing in the game holds it: a developer would, by placing it on a scene object.
/// </summary>
public sealed class WebRequestDownloadTest : Component
{
    private const int SpeedLimit = 200;

    public string BaseUrl = "https://resources.example.com/AssetBundle/";
    private WebRequestDownload? request;

    protected override void OnFirstFrame() => StartRoutine(Download());

    private IEnumerator Download()
    {
        request = new WebRequestDownload(BaseUrl);
        yield return request.StartYield(
            Platform.PERSISTENT_DATA_PATH,
            "p001main",
            notify: (_, bytes, speed, progress) => Log.Info(FormattableString.Invariant($"---->{bytes}   {speed}KB/S  {progress * 100}%")),
            error: download => Log.Error(download.errorCode.ToString()),
            speedLimit: SpeedLimit);
        Log.Error("----Finished");
    }
}
