namespace Pindora.Game.Download;

/// <summary>The named groups of assets of a pack.</summary>
public class ResourcesPackages
{
    public ResourcesPackagesData Data = new();

    public bool Load(string? file_name) => SimpleJsonReader.ReadFromFile(ref Data, file_name);

    public ResourcesPackagesData.Package? Find(string name) => Data.Packages.GetValueOrDefault(name);
}
