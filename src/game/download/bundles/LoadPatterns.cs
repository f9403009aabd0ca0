namespace Pindora.Game.Download;

/// <summary>
/// Which sources <see cref="ResourcesManager"/> may load from.
/// Nothing in the game reads them: <see cref="ResourcesManager"/> does, once code calls it.
/// </summary>
public enum LoadPatternEnum
{
    AssetBundle,

    /// <summary>The built-in resources only.</summary>
    Original,

    /// <summary>No source serves this pattern.</summary>
    StreamingAssets,

    /// <summary>Bundles first, then the built-in resources.</summary>
    All,
}

public interface ILoadPattern
{
    LoadPatternEnum ResourcesLoadPatternEnum { get; }
}

public sealed class AssetBundleLoadPattern : ILoadPattern
{
    public LoadPatternEnum ResourcesLoadPatternEnum => LoadPatternEnum.AssetBundle;
}

public sealed class OriginalResourcesLoadPattern : ILoadPattern
{
    public LoadPatternEnum ResourcesLoadPatternEnum => LoadPatternEnum.Original;
}

public sealed class StreamingResourcesLoadPattern : ILoadPattern
{
    public LoadPatternEnum ResourcesLoadPatternEnum => LoadPatternEnum.StreamingAssets;
}

public sealed class DefaultLoadPattern : ILoadPattern
{
    public LoadPatternEnum ResourcesLoadPatternEnum => LoadPatternEnum.All;
}
