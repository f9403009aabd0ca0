namespace Pindora.Game.Download;

/// <summary>
/// The named groups of assets of a pack.
/// Nothing in the game reads one: a bundle manager does when it launches, once a scene or code makes it.
/// </summary>
public class ResourcesPackages
{
    public ResourcesPackagesData Data = new();

    /// <summary>False, with the list as it was, when the file is missing, too large, unreadable or holds a null entry.</summary>
    public bool Load(string? file_name)
    {
        if (!DownloadLimits.FitsConfiguration(file_name) || SimpleJsonReader.ReadFromFile<ResourcesPackagesData>(file_name) is not { } read)
            return false;

        // The JSON reader lets a null through inside a map or a list, and the lookups would then throw.
        if (read.Packages == null || read.Packages.Values.Any(package => package?.AssetList == null || package.AssetList.Contains(null!)))
        {
            Log.Error(file_name + " holds a null entry.");
            return false;
        }
        Data = read;
        return true;
    }

    public ResourcesPackagesData.Package? Find(string name) => Data.Packages.GetValueOrDefault(name);
}
