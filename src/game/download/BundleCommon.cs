using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// Where the files of a pack lie: packaged with the program, live in the data folder, or staged for an update.
/// Nothing in the game calls it: the bundle managers and downloaders do, once outside code starts them.
/// </summary>
public static class BundleCommon
{
    public const string MAIN_PACK_NAME = "mainapp";
    public const string MAIN_MANIFEST_FILE_NAME = AssetBundleManifest.FileName;
    public const string RESOURCES_MANIFEST_FILE_NAME = "ResourcesManifest.cfg";
    public const string RESOURCES_PACKAGE_FILE_NAME = "ResourcesPackage.cfg";
    public const string DOWNLOADCACHE_FILE_NAME = "DownloadCache.cfg";

    public static readonly string[] MAIN_CONFIG_NAME_ARRAY = [MAIN_MANIFEST_FILE_NAME, RESOURCES_MANIFEST_FILE_NAME];

    // Letter case is ignored, for systems on which it does not tell files apart.
    private static readonly HashSet<string> ReservedNames = new(
        [MAIN_MANIFEST_FILE_NAME, RESOURCES_MANIFEST_FILE_NAME, RESOURCES_PACKAGE_FILE_NAME, DOWNLOADCACHE_FILE_NAME],
        StringComparer.OrdinalIgnoreCase);

    private static readonly string[] TemporaryExtensions = [".download", ".unpacked"];

    // The folders beside the packs' own below the live root.
    private static readonly HashSet<string> ReservedPackNames = new(["Cache", "background"], StringComparer.OrdinalIgnoreCase);

    /// <summary>Turns a base address and a pack name into the address of that pack's folder. No update runs until a caller sets it.</summary>
    public static Func<string, string, string>? GetAssetBundleDownloadURLBySubGameFunc { get; set; }

    /// <summary>The live root.</summary>
    public static string PATH => Platform.PERSISTENT_DATA_PATH + "/AssetBundle";

    /// <summary>The packaged root, which is only ever read.</summary>
    public static string INITIAL_PATH => Platform.STREAMING_ASSETS_PATH + "/AssetBundle";

    /// <summary>The staging root.</summary>
    public static string CACHE_PATH => PATH + "/Cache";

    public static string DOWNLOADCACHE_FILE_PATH => CACHE_PATH + "/" + DOWNLOADCACHE_FILE_NAME;

    /// <summary>Where a file is read from: the live root, or the packaged one while hot fixes are off.</summary>
    public static string GetFileFullName(string file, string gamename) =>
        SettingReader.Required.IsNeedHotFix ? GetWritableFileFullName(file, gamename) : GetInitialFileFullName(file, gamename);

    /// <summary>A file's place below the live root, whatever the settings say.</summary>
    public static string GetWritableFileFullName(string file, string gamename) => $"{PackFolder(PATH, gamename)}/{file}";

    public static string GetInitialFileFullName(string file, string gamename) => $"{PackFolder(INITIAL_PATH, gamename)}/{file}";

    public static string GetCacheFileFullName(string file, string gamename) => $"{PackFolder(CACHE_PATH, gamename)}/{file}";

    public static string PackFolder(string root, string gamename) => $"{root}/{gamename.ToLowerInvariant()}";

    /// <summary>Copies across frames. A failure is only logged, and a copy onto itself is skipped.</summary>
    public static IEnumerator StartCopyFile(string str, string dest)
    {
        IEnumerator copy = FileHelper.CopyStreamingAssetsToFile(str, dest);
        while (str != dest && Advance())
            yield return copy.Current;

        bool Advance()
        {
            try
            {
                return copy.MoveNext();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error(exception.Message);
                return false;
            }
        }
    }

    public static IEnumerator StartCopyInitialFile(string local_name, string gameName) =>
        StartCopyFile(GetInitialFileFullName(local_name, gameName), GetFileFullName(local_name, gameName));

    public static AssetBundleManifest? LoadMainManifest(string gameName) => LoadMainManifestByPath(GetFileFullName(MAIN_MANIFEST_FILE_NAME, gameName));

    public static AssetBundleManifest? LoadMainManifestByPath(string full_name)
    {
        string path = full_name.Replace('\\', '/');
        if (File.Exists(path))
            return AssetBundleManifest.ReadFromFile(path);

        Log.Error("No file exist: " + path);
        return null;
    }

    public static ResourcesManifest? LoadResourcesManifest(string gameName) =>
        LoadResourcesManifestByPath(GetFileFullName(RESOURCES_MANIFEST_FILE_NAME, gameName));

    public static ResourcesManifest? LoadResourcesManifestByPath(string full_name) => ResourcesManifest.Load(full_name);

    public static ResourcesPackages LoadResourcesPackages(string gameName) =>
        LoadResourcesPackagesByPath(GetFileFullName(RESOURCES_PACKAGE_FILE_NAME, gameName));

    /// <summary>Always a list; an empty one when the file cannot be read.</summary>
    public static ResourcesPackages LoadResourcesPackagesByPath(string full_name)
    {
        var packages = new ResourcesPackages();
        packages.Load(full_name);
        return packages;
    }

    public static string CalcAssetBundleDownloadURL(string url) => url + (url.EndsWith('/') ? "" : "/") + "AssetBundle/";

    /// <summary>
    /// Whether a bundle name from outside may become a path below a pack folder: a plain relative path that is neither one of the
    /// pack's own files nor a temporary file of a download or unpack. A refusal is logged.
    /// </summary>
    internal static bool IsSafeName(string? name)
    {
        bool safe = SafePath.StaysInside(name)
            && !ReservedNames.Contains(name!)
            && !TemporaryExtensions.Any(extension => name!.EndsWith(extension, StringComparison.OrdinalIgnoreCase));
        if (!safe)
            Log.Error("Refused a name that leaves its folder or takes another file's place: " + name);
        return safe;
    }

    /// <summary>
    /// Whether every name of a pack is safe and no two of them meet on disk: none the same as another but for letter case, and
    /// none the folder of another.
    /// </summary>
    internal static bool AreSafeNames(IEnumerable<string?> names)
    {
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var folders = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (string? name in names.Distinct())
        {
            if (!IsSafeName(name))
                return false;
            if (!seen.Add(name!))
                return Refuse(name!);
            for (int cut = name!.IndexOf('/'); cut > 0; cut = name.IndexOf('/', cut + 1))
                folders.Add(name[..cut]);
        }
        string? clash = seen.FirstOrDefault(folders.Contains);
        return clash == null || Refuse(clash);

        static bool Refuse(string name)
        {
            Log.Error("Refused a pack in which two names meet on disk: " + name);
            return false;
        }
    }

    /// <summary>Whether a pack name from outside may name a folder of its own below a root.</summary>
    internal static bool IsSafePackName(string? name)
    {
        bool safe = SafePath.StaysInside(name) && !name!.Contains('/') && !ReservedPackNames.Contains(name);
        if (!safe)
            Log.Error("Refused a pack name: " + name);
        return safe;
    }
}
