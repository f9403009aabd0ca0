namespace Pindora.Game.Download;

/// <summary>
/// Serves one sub-game's pack at a time. It has none until it is launched.
/// Nothing in the game starts it: it runs once code calls its launch for a sub-game.
/// </summary>
public sealed class AssetBundleSubGameManager : AssetBundleBaseGameManager<AssetBundleSubGameManager>
{
    /// <param name="isSkipAssetBundle">Copy only the pack's two configuration files from the packaged root.</param>
    public void Launch(string gamePackName, bool isSkipAssetBundle = false)
    {
        DisposeAllAssetBundles();
        BeginLaunch(gamePackName);
        StartRoutine(Preprocess(isSkipAssetBundle));
    }

    /// <summary>Launches unless the manager is ready with that very pack, or is ready and has failed since.</summary>
    public bool Relaunch(string gamePackName, bool isSkipAssetBundle = false)
    {
        if (IsReady && (gamePackName == GamePackName || IsFailed))
            return false;
        Launch(gamePackName, IsReady && isSkipAssetBundle);
        return true;
    }

    protected internal override AssetBundle? LoadAssetBundle(string? assetbundlename) =>
        GamePackName.Length == 0 ? null : LoadAssetBundle(assetbundlename, GamePackName);
}
