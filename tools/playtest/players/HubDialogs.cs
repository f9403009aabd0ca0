namespace Pindora.Playtest;

/// <summary>
/// The hub's dialogs played by pointer: the settings opened and closed; the shop, where every frame and drawn background is
/// bought in turn and must show as chosen, whole inside the list; and the level chooser, whose first opening is timed.
/// </summary>
internal sealed class HubDialogs(GameRun run)
{
    private const double Patience = 15;
    private const int PictureFrames = 30;
    private const double Settle = 1.2;
    private const double VideoPatience = 10;
    private const double MinCellChanged = 0.03;
    // A price row or a mark covers about a tenth of its cell; a hundredth is a mark hidden or missing.
    private const double MinMarkShare = 0.015;
    private const int ScrollFrames = 20;
    private const int WarmFrames = 30;
    private const double SceneChangeBudgetMs = 300;
    private const double OpeningSeconds = 1.5;
    private const float MinGapShare = 0.01f;

    /// <summary>The longest frame of the chooser's first opening, drawing included, in milliseconds.</summary>
    public double ChooserOpeningMs { get; private set; }

    /// <summary>The longest that the game's own work held up a frame of the chooser's first opening, in milliseconds.</summary>
    public double ChooserOpeningLogicMs { get; private set; }

    public int ShopItemsBought { get; private set; }

    public void Settings()
    {
        SceneObject gear = Scene.Find("SettingUI")?.Child("settingButton") ?? throw new RunFailed("the gallery has no settings gear");
        TapOn(gear);
        SceneObject dialog = Open("SettingDialog", "close");
        run.Shot("settings");
        DialogLook.Check(dialog, "the settings");
        TapOn(dialog.Subtree().First(node => node.Name == "close"));
        run.WaitFor("the settings to close", () => !Peek.All("SettingDialog").Any(), Patience);
    }

    public void Shop()
    {
        SceneObject button = Scene.Find("PhotoFrameUI")?.Child("photoFrameButton") ?? throw new RunFailed("the gallery has no shop button");
        TapOn(button);
        SceneObject dialog = Open("GoldCoinShopDialog", "backButton");
        // The first opening in a run scrolls the whole catalogue past once.
        run.Wait(Settle);
        DialogLook.Check(dialog, "the shop");
        var shop = (GoldCoinShopDialog)Peek.All("GoldCoinShopDialog").First();
        foreach (SceneObject tab in shop.TabGoList)
        {
            if (tab != shop.TabGoList[Math.Max(GoldCoinShopDialog.sSelectedTabNum, 0)])
            {
                TapOn(tab);
                run.Wait(Settle);
            }
            run.Shot($"shop-{tab.Name}");
            DialogLook.Check(dialog, $"the shop's tab {tab.Name}");
            SeeMarks(shop, $"the shop's tab {tab.Name}");
            foreach (GoldCoinShopItem item in shop.mAllShowItemList.ToList())
            {
                if (!item.mIsUnlockThis && item.mShopConfig?.lockType is 1 or 3)
                    Buy(shop, item);
            }
            SeeMarks(shop, $"the shop's tab {tab.Name} once all is bought");
            run.Shot($"shop-{tab.Name}-bought");
        }
        TapOn(dialog.Subtree().First(node => node.Name == "backButton"));
        run.WaitFor("the shop to close", () => !Peek.All("GoldCoinShopDialog").Any(), Patience);
    }

    /// <summary>
    /// Opens the shop, chooses a frame that the child owns and has not chosen, and that frames no painting on the wall, and closes
    /// the shop; answers its key.
    /// </summary>
    public string ChooseOwnedFrame()
    {
        SceneObject button = Scene.Find("PhotoFrameUI")?.Child("photoFrameButton") ?? throw new RunFailed("the gallery has no shop button");
        TapOn(button);
        SceneObject dialog = Open("GoldCoinShopDialog", "backButton");
        run.Wait(Settle);
        var shop = (GoldCoinShopDialog)Peek.All("GoldCoinShopDialog").First();
        if (shop.TabConfigList[Math.Max(GoldCoinShopDialog.sSelectedTabNum, 0)].configStartKey != "photoFrame")
        {
            TapOn(shop.TabGoList[shop.TabConfigList.FindIndex(tab => tab.configStartKey == "photoFrame")]);
            run.Wait(Settle);
        }
        SceneObject room = Scene.Find("GameView") ?? throw new RunFailed("the gallery has no room");
        GoldCoinShopItem item = shop.mAllShowItemList.FirstOrDefault(cell => cell.mIsUnlockThis && !cell.mSelectPicGo.Active
                && !room.Subtree().Any(node => node.Name == cell.Object.Name))
            ?? throw new RunFailed("the shop offers no owned frame that is not chosen");
        Rect view = FrameLook.Interface(shop.mScrollLayerGo) ?? throw new RunFailed("the shop's list is not on the screen");
        BringIntoView(shop, item.Object, view, $"the shop's {item.Object.Name}");
        TapOn(item.Object);
        run.Wait(Settle);
        if (DataManager.GetCoinShopSelectedKey("PhotoFrameSelectedKey") != item.Object.Name)
            GameRun.Fail($"the shop's {item.Object.Name} was tapped but not chosen");
        run.Shot("shop-chosen");
        TapOn(dialog.Subtree().First(node => node.Name == "backButton"));
        run.WaitFor("the shop to close", () => !Peek.All("GoldCoinShopDialog").Any(), Patience);
        return item.Object.Name;
    }

    /// <summary>
    /// Opens the level chooser with the next-level button as soon as it offers itself, timing every frame of the first opening,
    /// and closes it again.
    /// </summary>
    public void Chooser()
    {
        SceneObject next = Scene.Find(MainScene.NextLevelButtonName) ?? throw new RunFailed("the gallery has no next-level button");
        run.WaitFor("the next-level button", () => WayOn.Settled(next) is { } point && WayOn.Lands(next, point), Patience);
        // Every frame is drawn as on a screen, from a little before the tap, so that the opening's frames are not charged with what the
        // hub drew first.
        for (int i = 0; i < WarmFrames; i++)
            TimedFrame();
        (ChooserOpeningMs, ChooserOpeningLogicMs) = (0, 0);
        Vector2 point = WayOn.Settled(next)!.Value;
        Input.SendPress(point);
        TimedFrame();
        Input.SendRelease(point);
        double end = run.Seconds + OpeningSeconds;
        while (run.Seconds < end)
            TimedFrame();
        if (!Peek.All("LevelClassificationDialog").Any())
            GameRun.Fail("the next-level button did not open the level chooser");
        // The game's own work, as the processor time of the game's thread, is held to the budget: it does not grow when other programs
        // take the processor. The whole frame, drawing included, is only reported.
        if (ChooserOpeningLogicMs > SceneChangeBudgetMs)
            GameRun.Fail(FormattableString.Invariant($"the level chooser held up a frame of its first opening for {ChooserOpeningLogicMs:0} ms of work, more than {SceneChangeBudgetMs} ms"));
        SceneObject dialog = Peek.All("LevelClassificationDialog").First().Object;
        run.Shot("chooser");
        // The coin counter is lifted over the chooser's title bar, beside its close button and above its title.
        SceneObject coins = Scene.Find("GoldCoinUI")?.Child("plate") ?? throw new RunFailed("the level chooser shows no coin counter");
        DialogLook.Check(dialog, "the level chooser", alongside: [coins], gap: Screen.Width * MinGapShare);
        var chooser = (LevelClassificationDialog)Peek.All("LevelClassificationDialog").First();
        // A card's picture is drawn on a worker and shown once made; until then its place keeps the template's size and shows nothing.
        string[] Waiting() => [.. chooser.mVisibleItemList
            .Where(card => DataManager.IsFamousLevelKey(card.Name) && card.Child(LevelCardNames.ItemShadowPic)?.Get<Image>()?.Enabled != true)
            .Select(card => card.Name)];
        // The pictures come from workers in real time, which the simulated clock does not wait for: each frame waits for those under way,
        // as a screen's frames would.
        for (int frame = 0; frame < PictureFrames && Waiting().Length > 0; frame++)
        {
            ChooserPlaythrough.PicturesMade(chooser);
            run.Step();
        }
        if (Waiting() is { Length: > 0 } blank)
            GameRun.Fail($"the level chooser's masterpiece cards {string.Join(", ", blank)} showed no picture within {PictureFrames} frames");
        MasterpieceCards(chooser);

        SceneObject close = ((LevelClassificationDialog)Peek.All("LevelClassificationDialog").First()).mCloseGo ?? throw new RunFailed("the level chooser has no close button");
        TapOn(close);
        run.WaitFor("the level chooser to close", () => !Peek.All("LevelClassificationDialog").Any(), Patience);
        run.Wait(Settle);
    }

    // A masterpiece's card wears a ribbon, its picture and, while locked, a video mark: none of them may hide another, so that
    // the card never looks like an empty place.
    private static void MasterpieceCards(LevelClassificationDialog chooser)
    {
        // The cards lent to the places in and near the view: where the parts lie on a card does not depend on its being in view.
        int seen = 0;
        foreach (SceneObject card in chooser.mVisibleItemList.Where(card => DataManager.IsFamousLevelKey(card.Name)))
        {
            (SceneObject Node, Rect Place)[] parts = [.. new[] { $"{LevelCardNames.TaraLayer}/ribbon", LevelCardNames.ItemShadowPic, LevelCardNames.RvGetLayer, LevelCardNames.CoinGetLayer }
                .Select(card.Child).Where(Peek.IsShown).Select(node => (node!, FrameLook.Interface(node)!.Value))];
            if (parts.Length < 2)
                GameRun.Fail($"the level chooser's masterpiece card {card.Name} shows no ribbon or no picture");
            for (int i = 0; i < parts.Length; i++)
            {
                for (int j = i + 1; j < parts.Length; j++)
                {
                    if (parts[i].Place.Overlaps(parts[j].Place))
                        GameRun.Fail($"the level chooser's card {card.Name}: its {parts[i].Node.Name} at {FrameLook.Say(parts[i].Place)} lies over its {parts[j].Node.Name} at {FrameLook.Say(parts[j].Place)}");
                }
            }
            seen++;
        }
        if (seen == 0)
            GameRun.Fail("the level chooser lent no card to a masterpiece near its view");
    }

    private void TimedFrame()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        double work = ThreadTime.Milliseconds();
        run.Step();
        work = ThreadTime.Milliseconds() - work;
        Display.DrawToCompletion();
        double whole = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        (ChooserOpeningMs, ChooserOpeningLogicMs) = (Math.Max(ChooserOpeningMs, whole), Math.Max(ChooserOpeningLogicMs, work));
    }

    private void Buy(GoldCoinShopDialog shop, GoldCoinShopItem item)
    {
        SceneObject cell = item.Object;
        string what = $"the shop's {cell.Name}";
        Rect view = FrameLook.Interface(shop.mScrollLayerGo) ?? throw new RunFailed("the shop's list is not on the screen");
        BringIntoView(shop, cell, view, what);
        Rect place = FrameLook.Interface(cell)!.Value;
        Bitmap before = Display.Capture();
        bool isVideo = item.mShopConfig!.lockType == 1;
        TapOn(cell);
        run.WaitFor($"{what} to be bought", () => item.mIsUnlockThis, isVideo ? VideoPatience : Patience);
        run.Wait(Settle);
        ShopItemsBought++;

        Rect now = FrameLook.Interface(cell) ?? throw new RunFailed($"{what} left the screen when it was bought");
        if (!FrameLook.Inside(now, view) || !FrameLook.Inside(now, FrameLook.ScreenRect))
            GameRun.Fail($"{what} is not whole inside the list once bought: it covers {FrameLook.Say(now)}, the list {FrameLook.Say(view)}");
        if (FrameLook.Interface(item.mSelectPicGo) is not { } mark || !FrameLook.Inside(mark, view))
            GameRun.Fail($"{what} does not show as chosen once bought");
        double changed = FrameLook.Changed(before, Display.Capture(), place);
        if (changed < MinCellChanged)
            GameRun.Fail($"{what} looks as it did before it was bought: {changed:P0} of it changed");
        if (DataManager.GetCoinShopSelectedKey(cell.Name.StartsWith("photoFrame", StringComparison.Ordinal) ? "PhotoFrameSelectedKey" : "DrawnBgSelectedKey") != cell.Name)
            GameRun.Fail($"{what} was bought but not chosen");
    }

    /// <summary>
    /// Every cell says, in the drawn frame, which it is: a price while it is sold for coins, a video mark while it is watched for,
    /// and once it is the child's, a mark of its own, never a price.
    /// </summary>
    private void SeeMarks(GoldCoinShopDialog shop, string what)
    {
        Rect view = FrameLook.Interface(shop.mScrollLayerGo) ?? throw new RunFailed("the shop's list is not on the screen");
        foreach (GoldCoinShopItem item in shop.mAllShowItemList.ToList())
        {
            SceneObject cell = item.Object;
            BringIntoView(shop, cell, view, $"{what}: {cell.Name}");
            Rect place = FrameLook.Interface(cell)!.Value;
            SceneObject[] price = [item.mCoinGetLayerGo], video = [item.mRVGetLayerGo];
            // Beside its picture, a cell shows its marks; an owned one's are those that are neither price nor video.
            SceneObject[] owned = [.. item.mShowLayerGo.Children.Where(part => part != item.ShowPic && part != item.mCoinGetLayerGo && part != item.mRVGetLayerGo)];
            (SceneObject[] marks, string mark) = item.mIsUnlockThis ? (owned, "a mark that it is owned")
                : item.mShopConfig?.lockType == 1 ? (video, "its video mark")
                : (price, "its price");
            Bitmap frame = Sight.Frame();
            double shown = (double)Sight.Contribution(frame, marks).CountIn(place) / (place.Width * place.Height);
            leastMark = Math.Min(leastMark, shown);
            if (shown < MinMarkShare)
                GameRun.Fail(FormattableString.Invariant($"{what}: {cell.Name} at {FrameLook.Say(place)} shows neither a price nor a mark: {mark} covers {shown:P1} of it"));
            if (item.mIsUnlockThis && Sight.Contribution(frame, [.. price, .. video]).CountIn(place) > place.Width * place.Height * MinMarkShare)
                GameRun.Fail($"{what}: {cell.Name} is owned and still shows a price or a video mark");
        }
    }

    /// <summary>The least share of a shop cell that its price or mark covered in the drawn frame.</summary>
    public double LeastMark => leastMark;

    private double leastMark = 1;

    // Drags the list a little at a time until the cell lies whole inside it.
    private void BringIntoView(GoldCoinShopDialog shop, SceneObject cell, Rect view, string what)
    {
        // The list glides on after a drag, so a drag may carry the cell past the view; each turn back drags half as far.
        float reach = 1, lastStep = 0;
        for (int drag = 0; drag < 40; drag++)
        {
            if (FrameLook.Interface(cell) is { } place && FrameLook.Inside(place, view) && WayOn.Settled(cell) is { } point && WayOn.Lands(cell, point))
                return;
            Rect at = FrameLook.Interface(cell) ?? view;
            // Screen points run upwards: a cell below the list comes up as the finger drags the list up. The finger starts on the
            // cell nearest the list's middle, since the gaps between the cells do not scroll it.
            float step = Math.Clamp(view.Center.Y - at.Center.Y, -view.Height * 0.3f, view.Height * 0.3f);
            if (step * lastStep < 0)
                reach /= 2;
            lastStep = step;
            step *= reach;
            Vector2 from = shop.mAllItemList.Select(other => other.Object)
                .Select(other => WayOn.Settled(other) is { } middle && view.Contains(middle) && WayOn.Lands(other, middle) ? middle : (Vector2?)null)
                .OfType<Vector2>().OrderBy(middle => Vector2.Distance(middle, view.Center)).Cast<Vector2?>().FirstOrDefault()
                ?? view.Center;
            run.Drag(from, from + new Vector2(0, step), ScrollFrames);
            run.Wait(0.8);
        }
        GameRun.Fail($"{what} could not be brought into the list's view");
    }

    private SceneObject Open(string type, string closeName)
    {
        run.WaitFor($"the {type}", () => Peek.All(type).Any(), Patience);
        SceneObject dialog = Peek.All(type).First().Object;
        SceneObject close = dialog.Subtree().FirstOrDefault(node => node.Name == closeName) ?? throw new RunFailed($"the {type} has no {closeName}");
        run.WaitFor($"the {type} to open", () => WayOn.Settled(close) is not null, Patience);
        run.Wait(0.3);
        return dialog;
    }

    private void TapOn(SceneObject target)
    {
        double end = run.Seconds + Patience;
        while (WayOn.Settled(target) is not { } point || !WayOn.Lands(target, point))
        {
            if (run.Seconds > end)
                GameRun.Fail($"{target.Name} could not be tapped within {Patience:0} s; taps taken by {WayOn.Offered()}");
            run.Step();
        }
        run.Tap(WayOn.Settled(target)!.Value);
        run.Wait(0.3);
    }
}
