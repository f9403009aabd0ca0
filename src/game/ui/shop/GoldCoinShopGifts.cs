namespace Pindora.Game;

/// <summary>The three frames and three backgrounds that every player owns from the first start.</summary>
public static class GoldCoinShopGifts
{
    public static IReadOnlyList<string> ItemKeys { get; } = ["photoFrame14", "photoFrame15", "photoFrame16", "drawnBg05", "drawnBg07", "drawnBg08"];

    /// <summary>Sets their unlock flags where they are not set yet; the shop, its badge and the offers read them after this.</summary>
    public static void Give()
    {
        foreach (string unlockName in ItemKeys.Select(DataManager.GetCoinShopUnlockKeyByItemKey).Where(name => !DataManager.IsUnlockThisTool(name)))
            DataManager.SetUnlockThisTool(unlockName);
    }
}
