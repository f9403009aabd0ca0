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

    /// <summary>Flies a coin from the counter to the shop cell that it bought, where the price shrinks away; then <paramref name="arrived"/>.</summary>
    public static void FlyToCell(GoldCoinUI coins, SceneObject cell, SceneObject price, SceneObject coinPicture, Action arrived) =>
        coins.PlayUseGoldCoinParticle(cell.Position, () =>
        {
            if (!cell.Exists())
                return;
            DialogSteps.Shrink(price);
            DialogSteps.Shrink(coinPicture);
            arrived();
        });
}
