namespace Pindora.Tests;

/// <summary>Draws the developer panel, the frame shop, the choose-one-more dialog and the level grid on every screen class in both languages.</summary>
public class SpareDialogLookTests
{
    private const float Margin = 2;

    /// <summary>Backgrounds that bleed past the screen's edges on purpose, and glows that turn.</summary>
    private static readonly string[] FullBleed = ["mask", "frameBg", "light", "ground"];

    [IsolatedTheory]
    [InlineData(540, 960, SystemLanguage.English)]
    [InlineData(540, 960, SystemLanguage.Chinese)]
    [InlineData(540, 1170, SystemLanguage.English)]
    [InlineData(540, 1170, SystemLanguage.Chinese)]
    [InlineData(768, 1024, SystemLanguage.English)]
    [InlineData(768, 1024, SystemLanguage.Chinese)]
    public void The_spare_dialogs_stay_on_the_screen(int width, int height, SystemLanguage language) => GalleryStage.Run(game =>
    {
        SettingReader.Required.Language = language;
        DataManager.SetPlayerGoldCoinCount(1234);
        string suffix = $"{width}x{height}-{language.ToString().ToLowerInvariant()}";

        GalleryStage.Open<GoldFingerDialog>(game, "GoldFingerDialog");
        game.Wait(1);
        Look("developer", suffix);
        GalleryStage.Tap(game, "close");
        game.Wait(1);

        GalleryStage.Open<PhotoFrameShopDialog>(game, "PhotoFrameShopDialog");
        game.Wait(1);
        Look("frameshop", suffix);
        GalleryStage.Tap(game, "backButton");
        game.Wait(1);

        GalleryStage.Open<LevelChooseOneMoreDialog>(game, "LevelChooseOneMoreDialog");
        game.Wait(1);
        Look("onemore", suffix);
        GalleryStage.Tap(game, "closeButton");
        game.Wait(1);

        Resources.Load<ObjectTemplate>("UI/Prefab/DynamicSelectScroll")!.Instantiate(Scene.Find("GameUI")).SiblingIndex = 0;
        game.Wait(1);
        Look("grid", suffix);
    }, width, height);

    private static void Look(string name, string suffix)
    {
        string folder = Path.Combine(RepositoryRoot(), "artifacts", "looks");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"spare-{name}-{suffix}.png"), Display.Capture().EncodePng());
        var screen = new Rect(-Margin, -Margin, Screen.Width + (2 * Margin), Screen.Height + (2 * Margin));
        foreach (Graphic graphic in Scene.FindAll<Graphic>().Where(IsSeen))
        {
            Rect seen = graphic.Object.Get<UiRect>()!.ScreenRect;
            Assert.True(screen.Contains(seen.Min) && screen.Contains(seen.Max), $"{name}: {graphic.Object.Name} lies at {seen}, off the screen.");
        }
    }

    /// <summary>What is drawn whole, at about its own size: not a background that bleeds on purpose, and not inside a scrolling window that clips it.</summary>
    private static bool IsSeen(Graphic graphic) =>
        graphic.Object.IsActiveInHierarchy && graphic.Enabled && graphic.Color.A > 0 && graphic.Object.WorldScale.X > 0.5f * Scene.Find("GameUI")!.WorldScale.X
        && !FullBleed.Contains(graphic.Object.Name) && graphic.Object.GetInParents<ClipRect>() is null;

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Pindora.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}
