namespace Pindora.Tests;

/// <summary>Draws the developer panel, the frame shop, the choose-one-more dialog and the level grid on every screen class in both languages.</summary>
public class SpareDialogLookTests
{

    /// <summary>Backgrounds that bleed past the screen's edges on purpose, and glows that turn.</summary>
    private static readonly string[] FullBleed = ["mask", "frameBg", "light", "ground"];

    [IsolatedTheory]
    [MemberData(nameof(ScreenShapes.WithLanguages), MemberType = typeof(ScreenShapes))]
    public void The_spare_dialogs_stay_on_the_screen(int width, int height, SystemLanguage language) => GalleryStage.Run(game =>
    {
        SettingReader.Required.Language = language;
        DataManager.SetPlayerGoldCoinCount(1234);
        string suffix = $"{width}x{height}-{language.ToString().ToLowerInvariant()}";

        GalleryStage.Open<GoldFingerDialog>(game, "GoldFingerDialog");
        game.Wait(1);
        Look("developer", suffix);
        GalleryStage.Tap(game, GoldFingerDialog.GroupPanelButton);
        game.Wait(1);
        // The group card stands over the developer panel's buttons, which it hides.
        Looks.KeepScreenWhole($"spare-groups-{suffix}", IsSeen);
        GalleryStage.Tap(game, Scene.FindAll<CheckLevelConfig>().Single().Object.Child("close")!);
        game.Wait(1);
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

    private static void Look(string name, string suffix) => Looks.KeepScreenClear($"spare-{name}-{suffix}", IsSeen);

    /// <summary>What is drawn whole, at about its own size: not a background that bleeds on purpose, and not inside a scrolling window that clips it.</summary>
    private static bool IsSeen(Graphic graphic) =>
        graphic.Object.IsActiveInHierarchy && graphic.Enabled && graphic.Color.A > 0 && graphic.Object.WorldScale.X > 0.5f * Scene.Find("GameUI")!.WorldScale.X
        && !FullBleed.Contains(graphic.Object.Name) && graphic.Object.GetInParents<ClipRect>() is null;
}
