namespace Pindora.Game.Download;

/// <summary>
/// The bundles that a failed update did fetch, so that the next one need not.
/// Nothing in the game writes one: a failed pack update does, once outside code starts it.
/// </summary>
public class DownloadCache
{
    public DownloadCacheData Data = new();

    /// <summary>False, with the record as it was, when the file is missing, too large, unreadable or holds a null entry.</summary>
    public bool Load(string? file_name)
    {
        if (!DownloadLimits.FitsConfiguration(file_name) || SimpleJsonReader.ReadFromFile<DownloadCacheData>(file_name) is not { } read)
            return false;
        if (read.AssetBundles == null || read.AssetBundles.Values.Any(bundle => bundle?.Hash == null))
        {
            Log.Error(file_name + " holds a null entry.");
            return false;
        }
        Data = read;
        return true;
    }

    public bool Save(string file_name) => SimpleJsonWriter.WriteToFile(Data, file_name);

    public bool HasData() => Data.AssetBundles.Count > 0;
}
