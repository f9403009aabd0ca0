namespace Pindora.Playtest;

/// <summary>
/// The hub's dialogs played by pointer: the settings opened and closed; the shop, where every frame and drawn background is
/// bought in turn and must show as chosen, whole inside the list; and the level chooser, whose first opening is timed.
/// </summary>
internal sealed class HubDialogs(GameRun run)
{
    private const double Patience = 15;
    private const double Settle = 1.2;
    private const double VideoPatience = 10;
    private const double MinCellChanged = 0.03;
    private const int ScrollFrames = 20;
    private const int WarmFrames = 30;
    private const double SceneChangeBudgetMs = 300;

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
            foreach (GoldCoinShopItem item in shop.mAllShowItemList.ToList())
            {
                if (!item.mIsUnlockThis && item.mShopConfig?.lockType is 1 or 3)
                    Buy(shop, item);
            }
        }
        TapOn(dialog.Subtree().First(node => node.Name == "backButton"));
        run.WaitFor("the shop to close", () => !Peek.All("GoldCoinShopDialog").Any(), Patience);
    }

    /// <summary>
    /// Opens the level chooser with the next-level button as soon as it offers itself, timing every frame of the first opening,
    /// and closes it again.
    /// </summary>
    public void Chooser()
    {
        SceneObject next = Scene.Find(MainScene.NextLevelButtonName) ?? throw new RunFailed("the gallery has no next-level button");
        run.WaitFor("the next-level button", () => WayOn.Settled(next) is { } point && WayOn.Lands(next, point), Patience);
        // The frames before the tap are drawn as on a screen, so that the opening's frames are not charged with what the hub drew first.
        var meter = new FrameMeter();
        run.Meter = meter;
        run.Step(WarmFrames);
        int tapped = meter.Frames.Count;
        run.Tap(WayOn.Settled(next)!.Value);
        run.WaitFor("the level chooser", () => Peek.All("LevelClassificationDialog").Any(), Patience);
        // The first opening scrolls to the current level in a second.
        run.Wait(1.5);
        run.Meter = null;
        FrameRecord longest = meter.Frames.Skip(tapped).MaxBy(frame => frame.FrameMs)!;
        (ChooserOpeningMs, ChooserOpeningLogicMs) = (longest.FrameMs, meter.Frames.Skip(tapped).Max(frame => frame.LogicMs));
        // The game's own work is held to the budget; the drawing, which software drawing on a busy machine slows, is only reported.
        if (ChooserOpeningLogicMs > SceneChangeBudgetMs)
            GameRun.Fail(FormattableString.Invariant($"the level chooser held up a frame of its first opening for {ChooserOpeningLogicMs:0} ms, more than {SceneChangeBudgetMs} ms"));
        SceneObject dialog = Peek.All("LevelClassificationDialog").First().Object;
        run.Shot("chooser");
        DialogLook.Check(dialog, "the level chooser");

        SceneObject close = ((LevelClassificationDialog)Peek.All("LevelClassificationDialog").First()).mCloseGo ?? throw new RunFailed("the level chooser has no close button");
        TapOn(close);
        run.WaitFor("the level chooser to close", () => !Peek.All("LevelClassificationDialog").Any(), Patience);
        run.Wait(Settle);
    }

    private void Buy(GoldCoinShopDialog shop, GoldCoinShopItem item)
    {
        SceneObject cell = item.Object;
        string what = $"the shop's {cell.Name}";
        Rect view = FrameLook.Interface(shop.mScrollLayerGo) ?? throw new RunFailed("the shop's list is not on the screen");
        BringIntoView(cell, view, what);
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

    // Drags the list a little at a time until the cell lies whole inside it.
    private void BringIntoView(SceneObject cell, Rect view, string what)
    {
        for (int drag = 0; drag < 40; drag++)
        {
            if (FrameLook.Interface(cell) is { } place && FrameLook.Inside(place, view) && WayOn.Settled(cell) is { } point && WayOn.Lands(cell, point))
                return;
            Rect at = FrameLook.Interface(cell) ?? view;
            // Screen points run upwards: a cell below the list comes up as the finger drags the list up.
            float step = Math.Clamp(view.Center.Y - at.Center.Y, -view.Height * 0.3f, view.Height * 0.3f);
            Vector2 from = view.Center - new Vector2(0, step / 2);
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
