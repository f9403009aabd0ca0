/*
 * One running game goes through its dialogs in turn for a given screen size and language. Fresh
 * loads the scene anew, Open or ResultStage brings a dialog up, a wait lets it settle, and Look
 * keeps the picture, with IsSeen choosing which graphics count. Coins, level key and stored
 * counters carry over from block to block, so their order matters.
 */
using Pindora.Content;

namespace Pindora.Tests;

/// <summary>Draws every dialog on the screen classes and in both languages, keeps the pictures, and checks that nothing leaves the screen.</summary>
public class DialogLookTests
{

    [IsolatedTheory]
    [MemberData(nameof(ScreenShapes.WithLanguages), MemberType = typeof(ScreenShapes))]
    public void Every_dialog_stays_on_the_screen(int width, int height, SystemLanguage language) => ResultStage.Run(game =>
    {
        SettingReader.Required.Language = language;
        DataManager.SetPlayerGoldCoinCount(1234);
        string suffix = $"{width}x{height}-{language.ToString().ToLowerInvariant()}";

        Fresh(game);
        ResultStage.OpenResult(game, 0);
        game.Wait(4.5);
        Look("result", suffix);
        ResultStage.Tap(game, "nextButton");
        game.Wait(4);
        Look("progress", suffix);
        ResultStage.Tap(game, "nextButton");
        game.Wait(5);
        Look("reveal", suffix);

        Fresh(game);
        Open(game, "GoldCoinTipsDialog");
        Look("cointips", suffix);

        Fresh(game);
        // Two of the tips are moved 300 units to either side of the third, so that one picture
        // holds all three.
        DialogSteps.Make("UI/Prefab/NoEnoughCoins", DialogSteps.GameUI)!.Get<TipsTextBase>()!.ShowTips();
        DialogSteps.Make("UI/Prefab/GetFreeNoReadyUI", DialogSteps.GameUI)!.At(0, 300).Get<TipsTextBase>()!.ShowTips();
        DialogSteps.Make("UI/Prefab/NoNetWorkTipsUI", DialogSteps.GameUI)!.At(0, -300).Get<TipsTextBase>()!.ShowTips();
        game.Wait(0.5);
        Look("tips", suffix);

        KeyValueStore.SetInt("Pindora_levelFinishedCountWithChooseLevelMode", 3);
        Fresh(game);
        Open(game, "ResultFrontRVDialog");
        Look("frontoffer", suffix);

        DataManager.SetCurrentLevelKey("sLevel001");
        Fresh(game);
        ResultStage.OpenResult(game, 0);
        game.Wait(2);
        Look("result-famous", suffix);
    }, width, height);

    private static void Fresh(Simulation game)
    {
        Scene.Load(ResultStage.SceneName);
        game.Step(2);
        // The count was set straight through DataManager, so the counter is told to redraw it.
        // Single also fails the test unless exactly one counter exists.
        Scene.FindAll<GoldCoinUI>().Single().RefreshShowGoldCoinCount();
    }

    private static void Open(Simulation game, string dialog)
    {
        DialogSteps.Make("UI/Prefab/" + dialog, DialogSteps.GameUI)!.Get<PopupBoxBase>()!.ShowDialog(0);
        game.Wait(4.5);
    }

    private static void Look(string name, string suffix) => Looks.KeepScreenClear($"{name}-{suffix}", IsSeen);

    /// <summary>
    /// Stretched rectangles, whose anchors differ, are left out. Scale is measured against the
    /// canvas: 0.3 under a canvas of 0.5 gives 0.6 and counts, while 0.2 gives 0.4 and does not.
    /// </summary>
    private static bool IsSeen(Graphic graphic) =>
        graphic.Object.IsActiveInHierarchy && graphic.Enabled && graphic.Object.Get<UiRect>() is { } rect && rect.AnchorMin == rect.AnchorMax
        && graphic.Object.Name is not ("light" or "mask")
        && graphic.Object.WorldScale.X / graphic.Object.GetInParents<Canvas>()!.Object.WorldScale.X > 0.5f;
}
