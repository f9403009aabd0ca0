namespace Pindora.Game.Download;

/// <summary>
/// What an update of a pack must download and delete, found by comparing the staged manifests with the live ones.
/// Nothing in the game starts an update: a pack update makes one, once outside code starts it.
/// </summary>
internal sealed record UpdatePlan(List<string> Downloads, List<string> Deletions, ResourcesManifest NewManifest)
{
    [Flags]
    private enum Listed
    {
        LiveIndex = 1,
        NewIndex = 2,
        LiveManifest = 4,
        NewManifest = 8,
    }

    public static UpdatePlan Make(string pack, AssetBundleManifest newIndex, ResourcesManifest newManifest, DownloadCache record)
    {
        var plan = new UpdatePlan([], [], newManifest);
        if (BundleCommon.LoadResourcesManifest(pack) is not { } liveManifest || BundleCommon.LoadMainManifest(pack) is not { } liveIndex)
        {
            plan.Downloads.AddRange(newIndex.GetAllAssetBundles().Where(name => !File.Exists(BundleCommon.GetCacheFileFullName(name, pack))));
            return plan;
        }

        OrderedDictionary<string, Listed> listings = [];
        Mark(liveIndex.GetAllAssetBundles(), Listed.LiveIndex);
        Mark(newIndex.GetAllAssetBundles(), Listed.NewIndex);
        Mark(liveManifest.BundleNames, Listed.LiveManifest);
        Mark(newManifest.BundleNames, Listed.NewManifest);

        List<string> inBoth = [];
        foreach ((string name, Listed listed) in listings)
        {
            if (listed.HasFlag(Listed.NewManifest) && !listed.HasFlag(Listed.LiveManifest))
                plan.Downloads.Add(name);
            else if (listed.HasFlag(Listed.LiveIndex))
                (listed.HasFlag(Listed.NewIndex) ? inBoth : plan.Deletions).Add(name);
        }

        plan.Downloads.AddRange(inBoth.Where(name => IsLive(name) && liveIndex.GetAssetBundleHash(name) != newIndex.GetAssetBundleHash(name)));
        plan.Downloads.RemoveAll(name => IsLive(name)
            && record.Data.AssetBundles.GetValueOrDefault(name)?.Hash is { Length: > 0 } hash
            && hash == newIndex.GetAssetBundleHash(name));
        return plan;

        bool IsLive(string name) => File.Exists(BundleCommon.GetFileFullName(name, pack));

        void Mark(IEnumerable<string> names, Listed where)
        {
            foreach (string name in names)
                listings[name] = listings.GetValueOrDefault(name) | where;
        }
    }
}
