namespace Pindora.Playtest;

/// <summary>
/// The gallery's shops played through by pointer, from a save with coins enough for everything: every decoration and wallpaper
/// from the bar below the wall, then every frame and drawn background from the shop. Each bought thing must show in the drawn
/// frame, whole on the screen and clear of the interface, where its shop shows it; the shop, the chooser and the settings must stay
/// on the screen with their parts apart.
/// </summary>
/// <param name="language">"en" or "zh": the language that the game's texts are shown in; or "first", the wall after the first level.</param>
internal sealed class GalleryPlaythrough(string language) : Playthrough
{
    public const string English = "en";
    public const string Chinese = "zh";

    /// <summary>The wall after the first level, with its empty slots.</summary>
    public const string FirstWall = "first";

    private const int Coins = DataManager.MaxGoldCoinCount;
    private const double StartUp = 40;

    public override void PrepareSave()
    {
        if (language == FirstWall)
        {
            EmptyWall.Prepare();
            return;
        }
        FullGallery.HangPaintings();
        DataManager.SetPlayerGoldCoinCount(Coins);
    }

    public override void Play(GameRun run)
    {
        if (language == Chinese)
            SettingReader.Required.Language = SystemLanguage.Chinese;
        run.WaitFor("the gallery", () => Scene.Name == "MainScene", StartUp);
        run.WaitFor("the next-level button", () => WayOn.FindNamed() is { Name: MainScene.NextLevelButtonName }, StartUp);
        run.Shot("gallery");
        if (language == FirstWall)
        {
            EmptyWall.Play(run);
            return;
        }

        WallClear.Check("the gallery as it opens");
        var dialogs = new HubDialogs(run);
        dialogs.Chooser();
        Console.WriteLine(FormattableString.Invariant($"the level chooser's first opening: its longest frame took {dialogs.ChooserOpeningMs:0} ms, of which the game's own work {dialogs.ChooserOpeningLogicMs:0} ms"));
        dialogs.Settings();

        var decorations = new DecorationBuyer(run);
        decorations.HideAndShowTheBar();
        decorations.BuyAll();
        Console.WriteLine($"{decorations.Bought} decorations and wallpapers bought and seen: {decorations.Figures}");
        dialogs.Shop();
        Console.WriteLine(FormattableString.Invariant($"{dialogs.ShopItemsBought} frames and drawn backgrounds bought and seen; the least of a cell that its price or mark covered: {dialogs.LeastMark:P1}"));

    }
}
