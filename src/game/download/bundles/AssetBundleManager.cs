namespace Pindora.Game.Download;

/// <summary>
/// Serves the main application's pack. It launches when it is created.
/// Nothing in the game starts it: it runs once a scene holds it or code asks for <see cref="MonoSingleton{T}.Instance"/>.
/// </summary>
public sealed class AssetBundleManager : AssetBundleBaseGameManager<AssetBundleManager>
{
    /// <summary>Launches again; false while a launch is still running.</summary>
    public bool Relaunch()
    {
        if (!WaitForLaunch())
            return false;
        Launch();
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Launch();
    }

    private void Launch()
    {
        BeginLaunch(BundleCommon.MAIN_PACK_NAME);
        if (SettingReader.Required.IsClearCache && KeyValueStore.GetInt(IsCacheClearedKey) == 0)
            ClearCaches();
        StartRoutine(Preprocess(isSkipAssetBundle: false));
    }

    private void ClearCaches()
    {
        Log.Info("Delete cached assetbundle: " + Directory.Exists(BundleCommon.PATH));
        FileHelper.DeleteDirectory(BundleCommon.PATH);
        foreach (string game in LocalGameStateInfo.Instance.GetGameList().Where(BundleCommon.IsSafePackName))
            FileHelper.DeleteDirectory(FileHelper.GetTemporaryFolderPath() + game);
        KeyValueStore.SetInt(IsCacheClearedKey, 1);
    }
}
