namespace Pindora.Game.Download;

/// <summary>
/// "ResourcesPackage.cfg", as it stands in the file.
/// Nothing in the game reads one: a bundle manager does when it launches, once a scene or code makes it.
/// </summary>
public class ResourcesPackagesData
{
    public Dictionary<string, Package> Packages = [];

    public class Package
    {
        public string Name = "";
        public List<string> AssetList = [];
    }
}
