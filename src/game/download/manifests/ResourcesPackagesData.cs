namespace Pindora.Game.Download;

/// <summary>"ResourcesPackage.cfg", as it stands in the file.</summary>
public class ResourcesPackagesData
{
    public Dictionary<string, Package> Packages = [];

    public class Package
    {
        public string Name = "";
        public List<string> AssetList = [];
    }
}
