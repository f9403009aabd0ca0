namespace Pindora.Tests;

/// <summary>Draws the gallery's dialogs on the screen classes in both languages, keeps the pictures, and checks that nothing leaves the screen.</summary>
public class GalleryDialogLookTests
{

    /// <summary>Backgrounds that bleed past the screen's edges on purpose.</summary>
    private static readonly string[] FullBleed = ["mask", "frameBg", "frameBgFront", "frameBgFrontLight", "bg02", "title"];

    [IsolatedTheory]
    [MemberData(nameof(ScreenShapes.WithLanguages), MemberType = typeof(ScreenShapes))]
    public void Every_gallery_dialog_stays_on_the_screen(int width, int height, SystemLanguage language) => GalleryStage.Run(game =>
    {
        SettingReader.Required.Language = language;
        string suffix = $"{width}x{height}-{language.ToString().ToLowerInvariant()}";

        SceneObject made = Resources.Load<ObjectTemplate>("UI/Prefab/FamousPaintRVDialog")!.Instantiate(Scene.Find("GameUI"));
        FamousPaintRVDialog famous = made.Get<FamousPaintRVDialog>()!;
        famous.InitThingByLevelTemplate(LevelTemplate.Dic()["sLevel001"]);
        famous.ShowDialog(0.3f);
        game.Wait(5);
        Look("famous", suffix);
        famous.CloseDialog();
        game.Wait(1);

        GalleryStage.Open<GoldCoinShopDialog>(game, "GoldCoinShop");
        game.Wait(1.5);
        Look("shop", suffix);
        GalleryStage.Tap(game, "backgroundTab");
        game.Wait(1);
        Look("shop-backgrounds", suffix);
        GalleryStage.Tap(game, "backButton");
        game.Wait(1);

        GalleryStage.Open<LevelClassificationDialog>(game, "LevelClassificationDialog");
        game.Wait(1.5);
        Look("chooser", suffix);
        GalleryStage.Tap(game, "closeButton");
        game.Wait(1);

        GalleryStage.Tap(game, "settingButton");
        game.Wait(1.5);
        Look("settings", suffix);
    }, width, height);

    private static void Look(string name, string suffix) => Looks.KeepScreenClear($"{name}-{suffix}", IsSeen);

    /// <summary>What is drawn whole, at about its own size: not a background that bleeds on purpose, and not inside a scrolling window that clips it.</summary>
    private static bool IsSeen(Graphic graphic) =>
        graphic.Object.IsActiveInHierarchy && graphic.Enabled && graphic.Object.WorldScale.X > 0.5f * Scene.Find("GameUI")!.WorldScale.X
        && !FullBleed.Contains(graphic.Object.Name) && graphic.Object.GetInParents<ClipRect>() is null && graphic.Object.GetInParents<PopupBoxBase>() is not null;
}
