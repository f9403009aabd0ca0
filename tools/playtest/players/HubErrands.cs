namespace Pindora.Playtest;

/// <summary>
/// What the player does in the gallery before it goes on to the next level: it checks its coins, and now and then spends some,
/// on a decoration from the bar below the wall or on a frame from the shop, choosing what its counter shows it can afford.
/// </summary>
/// <param name="visit">How many levels the campaign has played before this visit: it decides what is bought.</param>
internal sealed class HubErrands(GameRun run, CampaignRecord record, int visit)
{
    private const int DecorationEvery = 3;
    private const int FrameEvery = 12;
    private const int FrameFirst = 4;
    private const double Patience = 15;
    private const double TapPause = 0.5;
    private const double ScrollPast = 1.5;

    private bool done;

    /// <summary>Runs the errands of this visit once; answers whether it touched anything.</summary>
    public bool Run()
    {
        if (done)
            return false;
        done = true;
        record.Check(DataManager.GetPlayerGoldCoinCount(), $"in the gallery after {visit} levels");
        if (CoinWatch.CounterShows() is { } shown && shown != record.Expected)
            GameRun.Fail($"the coin counter shows {shown}, the player counted {record.Figures}");

        bool acted = false;
        if (visit % DecorationEvery == 1)
            acted |= BuyDecoration();
        if (visit % FrameEvery == FrameFirst)
            acted |= BuyFrame();
        return acted;
    }

    // The bar's cheapest decoration sold for coins, when the counter shows enough; the slot then fills with the next one.
    private bool BuyDecoration()
    {
        SceneObject? bar = Peek.All("DressSceneLayer").FirstOrDefault()?.Object;
        (SceneObject Slot, int Price)? offer = bar?.Subtree(includeInactive: false)
            .Where(node => node.Name.StartsWith("dressSceneItem", StringComparison.Ordinal) && WayOn.Settled(node) is not null)
            .Select(node => (Slot: node, Price: CoinWatch.Number(node.Child("coinLayer/coinCount"))))
            .Where(item => item.Price is { } price && price <= CoinWatch.CounterShows())
            .OrderBy(item => item.Price)
            .Select(item => ((SceneObject, int)?)(item.Slot, item.Price!.Value))
            .FirstOrDefault();
        if (offer is not var (slot, price))
            return false;

        string key = slot.Name;
        TapOn(slot);
        AwaitSale(() => slot.Name != key && WayOn.Settled(slot) is not null, $"the decoration {key}");
        record.Spend(price, $"the decoration {key}, {DressSceneShopTemplate.Tem(key)?.stringKey}");
        return true;
    }

    // The shop's cheapest frame sold for coins, when the counter shows enough; then the shop is closed again.
    private bool BuyFrame()
    {
        if (Scene.Find("PhotoFrameUI")?.Child("photoFrameButton") is not { } button || WayOn.Settled(button) is null)
            return false;
        TapOn(button);
        run.WaitFor("the shop", () => Peek.All("GoldCoinShopDialog").Any(), Patience);
        SceneObject shop = Peek.All("GoldCoinShopDialog").First().Object;
        SceneObject close = shop.Subtree().First(node => node.Name == "backButton");
        run.WaitFor("the shop to open", () => WayOn.Settled(close) is not null, Patience);

        // The first opening in a run scrolls the whole catalogue past once.
        run.Wait(ScrollPast);

        (SceneObject Cell, int Price)? offer = shop.Subtree(includeInactive: false)
            .Where(node => node.Name.StartsWith("photoFrame", StringComparison.Ordinal) && WayOn.Settled(node) is { } point && WayOn.Lands(node, point))
            .Select(node => (Cell: node, Price: CoinWatch.Number(node.Subtree().FirstOrDefault(part => part.Name == "price"))))
            .Where(item => item.Price is { } price && price <= CoinWatch.CounterShows())
            .OrderBy(item => item.Price)
            .Select(item => ((SceneObject, int)?)(item.Cell, item.Price!.Value))
            .FirstOrDefault();
        if (offer is var (cell, price))
        {
            TapOn(cell);
            AwaitSale(() => CoinWatch.Number(cell.Subtree().First(part => part.Name == "price")) is null, $"the frame {cell.Name}");
            record.Spend(price, $"the frame {cell.Name}");
            run.Wait(1);
        }
        TapOn(close);
        run.WaitFor("the shop to close", () => !Peek.All("GoldCoinShopDialog").Any(), Patience);
        run.Wait(TapPause);
        return true;
    }

    // A sale the game refuses shows the tip that coins are short; the player had counted enough.
    private void AwaitSale(Func<bool> sold, string what)
    {
        double end = run.Seconds + Patience;
        while (!sold())
        {
            if (Scene.Find("NoEnoughCoins(Clone)") is not null)
                GameRun.Fail($"the game refused to sell {what} for the coins its counter showed; the player counted {record.Figures}");
            if (run.Seconds > end)
                GameRun.Fail($"nothing advanced: {what} was not sold within {Patience:0} s");
            run.Step();
        }
    }

    // The gallery keeps touches off for a moment after the next-level button has come; a player waits for them.
    private void TapOn(SceneObject target)
    {
        double end = run.Seconds + Patience;
        while (WayOn.Settled(target) is not { } point || !WayOn.Lands(target, point))
        {
            if (run.Seconds > end)
            {
                string over = WayOn.Settled(target) is { } at ? Pointer.HitInterface(at)?.Name ?? "nothing" : "it has not settled";
                GameRun.Fail($"{target.Name} could not be tapped within {Patience:0} s ({over}); taps taken by {WayOn.Offered()}");
            }
            run.Step();
        }
        run.Tap(WayOn.Settled(target)!.Value);
        run.Wait(TapPause);
    }
}
