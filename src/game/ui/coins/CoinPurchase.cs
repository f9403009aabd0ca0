namespace Pindora.Game;

/// <summary>Buying with coins, the same at every counter of the game.</summary>
public static class CoinPurchase
{
    /// <summary>
    /// Spends <paramref name="price"/> coins (its sign does not matter) and runs <paramref name="bought"/>, all saved in one commit, so
    /// that no kill falls between the coins and what they bought. When the coins are short nothing changes and the player is told:
    /// by <paramref name="whenShort"/> if given, else by the short-of-coins tip under <paramref name="tipParent"/>. Without a coin
    /// counter nothing is bought and nothing is told.
    /// </summary>
    public static bool Buy(GoldCoinUI? coins, int price, Action bought, SceneObject? tipParent = null, Action? whenShort = null)
    {
        if (coins is null)
            return false;
        using IDisposable purchase = KeyValueStore.Together();
        int spend = -Math.Abs(price);
        if (coins.ChangeGoldCoinCount(spend, true))
        {
            bought();
            return true;
        }
        if (whenShort is not null)
            whenShort();
        else
            coins.ShowNoEnoughCoinsTips(tipParent, spend);
        return false;
    }
}
