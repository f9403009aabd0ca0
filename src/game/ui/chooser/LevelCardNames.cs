namespace Pindora.Game;

/// <summary>
/// The names of the parts of a level card ("UI/Prefab/LevelChooseItem"), which the level chooser and the choose-one-more dialog
/// find and the content builds: one constant each, so that a rename on either side is caught by the compiler.
/// </summary>
public static class LevelCardNames
{
    public const string TemplatePath = "UI/Prefab/LevelChooseItem";

    /// <summary>The card's background, whose size is the grid's cell.</summary>
    public const string ItemBg = "itemBg";

    /// <summary>The painting or silhouette, the tick of the chosen card and the masterpiece ribbon.</summary>
    public const string ItemShadowPic = "itemShadowPic";
    public const string SelectStatePic = "selectStatePic";
    public const string TaraLayer = "taraLayer";

    /// <summary>The locks: by video, or by coins with the price on it.</summary>
    public const string RvGetLayer = "rvGetLayer";
    public const string CoinGetLayer = "coinGetLayer";
    public const string CoinCount = "coinCount";
}
