using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// Serves the assets and scenes of one pack. This file holds the state and the launch, which brings the packaged copy of the pack
/// into the live root when that is due and then loads the pack's manifests.
/// Nothing in the game starts it: one of the two managers runs once a scene or code makes it.
/// </summary>
public abstract partial class AssetBundleBaseGameManager<T> : MonoSingleton<T> where T : AssetBundleBaseGameManager<T>, new()
{
    /// <summary>Asks the player whether to try a failed load again, and calls back with the answer.</summary>
    public static Action<Action<bool>>? OnClickRetry { get; set; }

    public string GamePackName { get; private set; } = "";

    public uint Version { get; private set; }

    public bool IsReady { get; private set; }

    public emErrorCode ErrorCode { get; private set; }

    public bool IsFailed => ErrorCode != emErrorCode.None;

    public AssetBundleManifest? MainManifest { get; private set; }

    public ResourcesManifest? ResourcesManifest { get; private set; }

    public ResourcesPackages? ResourcesPackages { get; private set; }

    public string ResRoot => BundleCommon.PackFolder(BundleCommon.PATH, GamePackName) + "/";

    public string IsCacheClearedKey => "IsCleared_" + Application.Version;

    public string IsCopiedAllInitialFilesKey => GamePackName + "_CopyAllInitialFiles_IsFinished";

    public string CopiedVersionKey => "Copied_Version_" + GamePackName;

    /// <summary>Whether the launch has ended, well or badly.</summary>
    public bool WaitForLaunch() => IsReady || IsFailed;

    /// <summary>Drops whatever the manager was doing and turns it to a pack.</summary>
    protected void BeginLaunch(string gamePackName)
    {
        (GamePackName, IsReady, ErrorCode) = (gamePackName.ToLowerInvariant(), false, emErrorCode.None);
        StopRoutines();

        // The queue's own routine has just been stopped, so the next fetch makes a new queue.
        RemoveAllBackgroundTask();
        _downloader = null;
    }

    protected virtual IEnumerator Preprocess(bool isSkipAssetBundle)
    {
        if (!BundleCommon.IsSafePackName(GamePackName))
        {
            Error(emErrorCode.InvalidPackageName, GamePackName);
            yield break;
        }

        FileHelper.ConfirmDirectory(ResRoot);
        ResourcesManifest? live = null;
        bool copy = !File.Exists(BundleCommon.GetFileFullName(BundleCommon.RESOURCES_MANIFEST_FILE_NAME, GamePackName));
        if (!copy)
        {
            string staged = BundleCommon.GetCacheFileFullName(BundleCommon.RESOURCES_MANIFEST_FILE_NAME, GamePackName);
            string source = BundleCommon.GetInitialFileFullName(BundleCommon.RESOURCES_MANIFEST_FILE_NAME, GamePackName);

            // A failed update leaves its manifest at this place, and that must not pass for the packaged one.
            DeleteIfPresent(staged);
            yield return BundleCommon.StartCopyFile(source, staged);
            if (ResourcesManifest.Load(staged) is { } packaged)
            {
                live = BundleCommon.LoadResourcesManifest(GamePackName);
                copy = IsCopyDue(live?.RawData.Version, packaged.RawData.Version);
            }
            DeleteIfPresent(staged);
        }

        if (copy)
            yield return CopyAllInitialFiles(null, isSkipAssetBundle);
        if (!PreprocessFinished(copy ? null : live))
            Log.Error(GamePackName + "  assetbundle manager Launch Fail!");
    }

    protected virtual IEnumerator CopyAllInitialFiles(ResourcesManifest? current, bool isSkipAssetBundle)
    {
        Log.Info(GamePackName + "  Start => CopyAllInitialFiles");
        KeyValueStore.SetInt(IsCopiedAllInitialFilesKey, 0);
        foreach (string name in BundleCommon.MAIN_CONFIG_NAME_ARRAY)
            yield return BundleCommon.StartCopyInitialFile(name, GamePackName);

        current ??= BundleCommon.LoadResourcesManifest(GamePackName);
        if (current == null)
        {
            Log.Warning(GamePackName + "  Can't load ResourcesManifest file!");
            yield break;
        }
        if (isSkipAssetBundle || !SettingReader.Required.IsNeedHotFix)
        {
            KeyValueStore.SetInt(IsCopiedAllInitialFilesKey, 1);
            yield break;
        }

        Log.Info(GamePackName + "   => CopyAllInitialFiles : copy assetbundle");
        string[] bundles =
            [.. current.BundleNames.Where(name => name.StartsWith(GamePackName, StringComparison.OrdinalIgnoreCase) && BundleCommon.IsSafeName(name))];
        EmptyFoldersOf(bundles);
        foreach (string name in bundles)
        {
            Log.Info(GamePackName + "    => CopyAllInitialFiles : " + name);
            yield return SettingReader.Required.IsRealtimeHotFix ? null : BundleCommon.StartCopyInitialFile(name, GamePackName);
        }

        KeyValueStore.SetInt(IsCopiedAllInitialFilesKey, 1);
        KeyValueStore.SetString(CopiedVersionKey, Application.Version);
        Log.Info(GamePackName + " => CopyAllInitialFiles End");
    }

    protected void Error(emErrorCode ec, string? message = null)
    {
        ErrorCode = ec;
        Log.Warning($"[AssetBundleError] - {ec}{(string.IsNullOrEmpty(message) ? "" : "\n" + message)}");
    }

    private static void DeleteIfPresent(string file)
    {
        if (File.Exists(file))
            File.Delete(file);
    }

    private bool IsCopyDue(uint? live, uint packaged)
    {
        if (live == null)
        {
            Log.Info(GamePackName + "  COPY TRUE: ResourcesManifest Null");
        }
        else if (live < packaged)
        {
            Log.Info($"{GamePackName}  COPY TRUE: Current Version smaller than Resource Version :{live}  <  {packaged}");
        }
        else if (live == packaged && KeyValueStore.GetInt(IsCopiedAllInitialFilesKey, 1) == 0)
        {
            Log.Info($"{GamePackName}  COPY TRUE: Current Version == Resource Version :{live}  ==  {packaged}     {IsCopiedAllInitialFilesKey}:0");
        }
        else if (SettingReader.Required.isSingleGameApp && KeyValueStore.GetString(CopiedVersionKey) != Application.Version)
        {
            Log.Info(GamePackName + "  do_initial_copy ===> Sub true");
            SettingReader.Required.IsNeedHotFix = true;
        }
        else
        {
            return false;
        }
        return true;
    }

    /// <summary>
    /// Empties all the live folders before the first bundle is copied, as one may lie inside another. Where the live folders are the
    /// packaged ones, as on a system whose data folder is its package, they are the source of the copy and stay as they are.
    /// </summary>
    private void EmptyFoldersOf(string[] bundles)
    {
        string packFolder = FolderOf(BundleCommon.MAIN_MANIFEST_FILE_NAME);
        string packaged = Path.GetFullPath(BundleCommon.INITIAL_PATH) + Path.DirectorySeparatorChar;
        string[] folders = [.. bundles.Select(FolderOf).Distinct()];
        foreach (string folder in folders.Where(Directory.Exists))
        {
            if ((folder + Path.DirectorySeparatorChar).StartsWith(packaged, StringComparison.Ordinal))
                continue;
            Log.Info(GamePackName + "   Delete directory:" + folder);
            if (folder != packFolder)
            {
                Directory.Delete(folder, recursive: true);
                continue;
            }

            string[] kept = [.. BundleCommon.MAIN_CONFIG_NAME_ARRAY, BundleCommon.RESOURCES_PACKAGE_FILE_NAME];
            foreach (string file in Directory.GetFiles(folder).Where(file => !kept.Contains(Path.GetFileName(file))))
                File.Delete(file);
        }
        Array.ForEach(folders, FileHelper.ConfirmDirectory);

        string FolderOf(string name) => Path.GetDirectoryName(Path.GetFullPath(ResRoot + name))!;
    }

    private bool PreprocessFinished(ResourcesManifest? current)
    {
        MainManifest = BundleCommon.LoadMainManifest(GamePackName);
        if (MainManifest == null)
        {
            Error(emErrorCode.LoadMainManifestFailed, GamePackName + " Can't load MainManifest file!");
            return false;
        }

        ResourcesManifest = current ?? BundleCommon.LoadResourcesManifest(GamePackName);
        if (ResourcesManifest == null)
        {
            Error(emErrorCode.LoadResourcesManiFestFailed, GamePackName + " Can't load ResourcesInfo file!");
            return false;
        }

        BecomeReady(ResourcesManifest, GamePackName);
        Log.Info($"{GamePackName} AssetbundleSubGameManager launch finish:{GamePackName}");
        return true;
    }

    private void BecomeReady(ResourcesManifest manifest, string packOfPackages)
    {
        ResourcesPackages = BundleCommon.LoadResourcesPackages(packOfPackages);
        Version = manifest.RawData.Version;
        IsReady = !IsFailed;
    }
}
