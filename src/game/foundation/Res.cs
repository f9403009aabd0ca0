namespace Pindora.Game;

/// <summary>Loads the built-in resources by path.</summary>
public static class Res
{
    /// <summary>The resource at a path, or null. The bundle flag is accepted for callers that pass it; only built-in resources are read.</summary>
    public static object? Load(string path, bool fromAssetBundle = true) => Resources.Load<object>(path);

    public static T? Load<T>(string path, bool fromAssetBundle = true) where T : class => Resources.Load<T>(path);
}
