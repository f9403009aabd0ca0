namespace Pindora.Playtest;

/// <summary>
/// The gallery at its fullest, as a long-time player has it: every decoration bought in the shop's order, thirty paintings hung,
/// the chooser in use. Written to the save as the game's own store writes it; then the hub and the chooser are played by pointer.
/// </summary>
internal static class FullGallery
{
    public const string Rest = "full gallery rest";
    public const string Scroll = "full gallery scroll";
    public const string ChooserScroll = "chooser scroll";

    private const int Paintings = 30;
    private const double StartUp = 30;
    private const double RestSeconds = 8;
    private const int Drags = 6;
    private const int DragFrames = 30;
    private const string NextLevelButton = "MainSceneNextLevelButton";

    public static void Prepare()
    {
        foreach (DressSceneShopTemplate row in DressSceneShopTemplate.Dic().Values.OrderBy(row => row.iconNumber))
            Buy(row);
        HangPaintings();
    }

    /// <summary>Thirty paintings on the wall, their levels counted by the chooser, and the next level the one to play.</summary>
    public static void HangPaintings()
    {
        string[] frames = [.. GoldCoinShopTemplate.Dic().Keys.Where(key => key.StartsWith("photoFrame", StringComparison.Ordinal))];
        LevelTemplate[] pictures = [.. LevelTemplate.Dic().Values.Where(row => !DataManager.IsDIYPaint(row)).Take(Paintings)];
        // Each painting stands for a level finished, and counted by the chooser, as the gallery counts it on the way back.
        DataManager.SetIsFinishedCurrentLevel(true);
        for (int i = 0; i < pictures.Length; i++)
        {
            DataManager.SetPhotoFrameKeyWithLevel(pictures[i].key, frames[i % frames.Length]);
            DataManager.SetSelectedLevelNumByChooseLevelDialog(pictures[i].key);
            DataManager.AutoAddLevelKeyWithChooseLevelMode();
        }
        DataManager.SetIsFinishedCurrentLevel(false);

        string next = DataManager.GetLevelKeyWithChooseLevelMode();
        DataManager.SetMaxUnlockLevelKey(next);
        DataManager.SetCurrentLevelKey(next);
    }

    public static void Play(GameRun run)
    {
        run.WaitFor("the gallery", () => Scene.Name == "MainScene", StartUp);
        run.WaitFor("the next-level button", () => WayOn.FindNamed() is { Name: NextLevelButton }, StartUp);
        Vector2 button = WayOn.Find()!.Value;
        Vector2 middle = Screen.Size / 2;

        run.Shot("gallery");
        run.Activity = Rest;
        run.Wait(RestSeconds);
        run.Activity = Scroll;
        for (int i = 0; i < Drags; i++)
        {
            float side = i % 2 == 0 ? 0.3f : -0.3f;
            run.Drag(middle + new Vector2(Screen.Width * side, 0), middle - new Vector2(Screen.Width * side, 0), DragFrames);
        }

        run.Activity = "play";
        run.Wait(1);
        run.Tap(button);
        run.WaitFor("the level chooser", () => Peek.All("LevelClassificationDialog").Any(), StartUp);
        run.Wait(2);
        run.Shot("chooser");
        // Always upwards, so that the list travels on and its cards move between places.
        run.Activity = ChooserScroll;
        Vector2 reach = new(0, Screen.Height * 0.25f);
        for (int i = 0; i < Drags; i++)
            run.Drag(middle - reach, middle + reach, DragFrames);
        run.Activity = "play";
        run.Shot("chooser-scrolled");
        if (!Peek.All("LevelClassificationDialog").Any())
            GameRun.Fail("the chooser closed while it was scrolled");
    }

    // What the decorations shop does on a purchase: the decoration and its room object unlocked, those that it replaces hidden
    // for good, and a wallpaper put up.
    private static void Buy(DressSceneShopTemplate row)
    {
        DataManager.SetUnlockThisTool(row.key);
        if (row.prefabName != "")
            DataManager.SetUnlockThisTool(row.prefabName);
        foreach (string replaced in row.mutexPrefabName.Split(':', StringSplitOptions.RemoveEmptyEntries).Where(DataManager.IsUnlockThisTool))
            GameSetting.SetConfig(MainScene.MutexHidePrefix + replaced, 1);
        if (row.skinPreName != "")
            DataManager.SetSelectedMainSceneWallPaperPreName(row.skinPreName);
    }
}
