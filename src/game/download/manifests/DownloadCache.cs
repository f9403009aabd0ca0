namespace Pindora.Game.Download;

/// <summary>The bundles that a failed update did fetch, so that the next one need not.</summary>
public class DownloadCache
{
    public DownloadCacheData Data = new();

    public bool Load(string? file_name) => SimpleJsonReader.ReadFromFile(ref Data, file_name);

    public bool Save(string file_name) => SimpleJsonWriter.WriteToFile(Data, file_name);

    public bool HasData() => Data.AssetBundles.Count > 0;
}
