namespace Pindora.Game.Download;

/// <summary>
/// Loads an asset by its project path from whichever sources <see cref="LoadPattern"/> allows.
/// Nothing in the game calls it: code that loads from packs would, once a bundle manager runs.
/// </summary>
public static class ResourcesManager
{
    public const string RESOURCES_LOCAL_DIRECTORY = "Assets/Resources/";
    public const string GAME_FOLDER = "";
    public const string SUBGAME_RESOURCES_DIRECTORY = "Assets/Game/" + GAME_FOLDER + "/";
    public const string MAINGAME_RESOURCES_DIRECTORY = "Assets/MainApp/";

    public static ILoadPattern LoadPattern { get; set; } = new DefaultLoadPattern();

    public static T? Load<T>(string asset, bool isMainApp = false) where T : class => LoadPattern.ResourcesLoadPatternEnum switch
    {
        LoadPatternEnum.AssetBundle => LoadFromBundles<T>(asset, isMainApp),
        LoadPatternEnum.Original => LoadResources<T>(asset),
        LoadPatternEnum.All => LoadFromBundles<T>(asset, isMainApp) ?? LoadResources<T>(asset),
        _ => null,
    };

    public static T? LoadResources<T>(string asset) where T : class =>
        Resources.Load<T>(FileHelper.AbsoluteToRelativePath(RESOURCES_LOCAL_DIRECTORY, FileHelper.GetPathWithoutExtension(asset)));

    public static object? LoadByRelativePath(string assetName) => Load<object>(SUBGAME_RESOURCES_DIRECTORY + assetName);

    private static T? LoadFromBundles<T>(string asset, bool isMainApp) where T : class
    {
        T? found = isMainApp || asset.Contains(MAINGAME_RESOURCES_DIRECTORY)
            ? AssetBundleManager.Instance?.LoadAsset<T>(asset)
            : AssetBundleSubGameManager.Instance?.LoadAsset<T>(asset);
        string mainAsset = asset.Replace(SUBGAME_RESOURCES_DIRECTORY, MAINGAME_RESOURCES_DIRECTORY);
        if (found != null || !AssetBundleManager.ShouldFallbackFromMain(mainAsset, asset))
            return found;

        found = AssetBundleManager.Instance?.LoadAsset<T>(mainAsset);
        if (found != null)
            Log.Warning("Subapp res loading from main: " + asset);
        return found;
    }
}
