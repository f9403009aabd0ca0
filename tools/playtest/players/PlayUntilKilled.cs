namespace Pindora.Playtest;

/// <summary>
/// One life of the game in a kill series: it first proves that it holds everything that was committed before the last kill, and
/// then plays on, through levels, results, the gallery and the shop, naming each moment of play as it enters it, until it is killed.
/// The last life instead plays the next level to its result and ends.
/// </summary>
/// <param name="committed">The file of values that the store held when the game was last killed; none for the first life.</param>
internal sealed class PlayUntilKilled(string? committed, bool last) : Playthrough
{
    /// <summary>The word on standard output that opens each moment's name.</summary>
    public const string MomentWord = "moment ";

    /// <summary>Printed once the check has passed and play begins.</summary>
    public const string Ready = "ready";

    // Enough to buy a few frames and backgrounds on the way, as a save from months of play would have.
    private const int StartingCoins = 3000;
    private const string Gallery = "MainScene";
    private const double ShopPatience = 10;
    private const double GalleryPatience = 20;
    private const double GridGrowth = 1.5;

    private readonly HashSet<string> inside = [];
    private string lastScene = "";
    private int lastCoins = -1;

    // After a kill the game must be the first to open its save again.
    public override bool PreparesSave => committed is null;

    public override void PrepareSave() => DataManager.SetPlayerGoldCoinCount(StartingCoins);

    public override void Play(GameRun run)
    {
        if (committed is not null)
            Check(CommittedSave.Load(committed));
        Console.WriteLine(Ready);
        run.Stepped += Watch;
        if (last)
        {
            Console.WriteLine($"then played {new Onward(run).FinishNextLevel()} to its result");
            return;
        }

        var chance = new Random(run.Seed);
        while (true)
        {
            if (chance.Next(2) == 0)
                Shop(run, chance);
            new Onward(run).FinishNextLevel();
        }
    }

    /// <summary>The game has read its store and run nothing yet: it must hold every committed value, and every picture that they name.</summary>
    public static void Check(CommittedSave save)
    {
        if (KeyValueStore.Notice is { } notice)
            GameRun.Fail($"the store was damaged: {notice}");
        string[] lost = [.. save.Differences(Held)];
        if (lost.Length > 0)
            GameRun.Fail($"{lost.Length} committed values were not there after the restart: {string.Join("; ", lost.Take(10))}");
        foreach (string picture in save.Snapshots)
        {
            using Bitmap? bitmap = TarnCSUtils.GetTexture2DFromFile(picture);
            if (bitmap is null)
                GameRun.Fail($"the snapshot {picture} that the store names cannot be read");
        }
        Console.WriteLine($"holds all {save.Values.Count} committed values: coins {save.Coins}, {save.Unlocks} unlocks, {save.Paintings} paintings, {save.Snapshots.Count()} snapshots");
    }

    // A value of another type than the one committed reads as a fallback that cannot equal it.
    private static object? Held(string key, object like) => !KeyValueStore.HasKey(key) ? null : like switch
    {
        int => KeyValueStore.GetInt(key, int.MinValue),
        float => KeyValueStore.GetFloat(key, float.NaN),
        _ => KeyValueStore.GetString(key, "(another type)"),
    };

    // Names each moment on its first frame, so that the series can kill the game in it.
    private void Watch()
    {
        Component? level = LevelDriver.Scenes.Contains(Scene.Name) ? Peek.Component("PBase", "PBase") : null;
        int coins = DataManager.GetPlayerGoldCoinCount();
        Enter("load", Scene.Name != lastScene);
        Enter("stroke", Input.PointerHeld && Peek.Get(level, "canDraw", false));
        Enter("payout", Peek.IsShown(Scene.Find("gameOverPanel")));
        Enter("shop", Peek.All("GoldCoinShopDialog").Any());
        Enter("purchase", lastCoins >= 0 && coins < lastCoins);
        Enter("gallery", Scene.Name == Gallery);
        (lastScene, lastCoins) = (Scene.Name, coins);
    }

    private void Enter(string moment, bool now)
    {
        if (now && inside.Add(moment))
            Console.WriteLine(MomentWord + moment);
        else if (!now)
            inside.Remove(moment);
    }

    // Into the coin shop, buy what the coins allow among what shows, and back out.
    private static void Shop(GameRun run, Random chance)
    {
        // The gallery may first have a dialog to show; then the shop waits for another visit.
        double end = run.Seconds + GalleryPatience;
        while (ShopButton() is null)
        {
            if (run.Seconds > end || Peek.All("PopupBoxBase").Any())
                return;
            run.Step();
        }
        run.Tap(ShopButton()!.Value);
        run.WaitFor("the shop", () => Peek.All("GoldCoinShopDialog").Any() && Scene.Find("backButton") is { } back && WayOn.Settled(back) is not null, ShopPatience);
        // Frames or backgrounds; the grid grows into place after the sheet and after a change of tab.
        if (chance.Next(2) == 0 && Scene.Find("backgroundTab") is { } tab && WayOn.Settled(tab) is { } backgrounds)
            run.Tap(backgrounds);
        run.Wait(GridGrowth);
        int coins = DataManager.GetPlayerGoldCoinCount();
        Vector2[] buyable =
        [
            .. Peek.All("GoldCoinShopItem").Where(item => !Peek.Get(item, "mIsUnlockThis", true)
                && Peek.Get(item, "mCurrentItemLockType", DataManager.ItemLockType.None) == DataManager.ItemLockType.GoldCoin
                && Peek.Get(item, "mUseCoinCount", int.MaxValue) <= coins).Select(item => Cell(item.Object.Name)).OfType<Vector2>(),
        ];
        if (buyable.Length > 0)
        {
            run.Tap(buyable[chance.Next(buyable.Length)]);
            run.Wait(2);
        }
        if (Scene.Find("backButton") is { } leave && WayOn.Settled(leave) is { } back)
            run.Tap(back);
        run.WaitFor("the shop to close", () => !Peek.All("GoldCoinShopDialog").Any(), ShopPatience);
    }

    // The cell's picture takes the tap; the cell itself only holds the item.
    private static Vector2? Cell(string key) => Scene.ActiveObjects().Where(node => node.Name == key).Select(WayOn.Settled).FirstOrDefault(point => point is not null);

    // While the gallery brings a new painting in, its touch mask swallows every tap.
    private static Vector2? ShopButton() =>
        Scene.Name == Gallery && !Peek.All("PopupBoxBase").Any() && !Peek.All("TouchSwallowsTouches").Any(mask => Peek.Get(mask, "TouchSwallows", false))
            && Scene.Find("photoFrameButton") is { } button ? WayOn.Settled(button) : null;
}
