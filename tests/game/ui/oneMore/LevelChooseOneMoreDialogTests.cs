/*
 * Tests the dialog that offers a choice of levels, both from its configured rows and after they
 * run out. Each test opens the dialog through GalleryStage and compares its cards with the
 * template table or the stored choices. What was chosen is read from DataManager, and the scene
 * change shows that the choice took effect.
 */
namespace Pindora.Tests;

public class LevelChooseOneMoreDialogTests
{
    [IsolatedFact]
    public void Each_card_offers_its_level_and_a_tap_starts_it_once() => GalleryStage.Run(game =>
    {
        LevelChooseOneMoreDialog dialog = GalleryStage.Open<LevelChooseOneMoreDialog>(game, "LevelChooseOneMoreDialog");
        game.Wait(1);
        string[] offered = LevelChooseOneMoreDialogTemplate.Tem("levelKey001")!.showLevelKeys.Split(';');
        Assert.Equal(offered, dialog.LevelItemList.Select(card => card.Name));
        Assert.All(dialog.LevelItemList, card => Assert.Equal(Vector3.One, card.LocalScale));
        Assert.All(dialog.LevelItemList, card => Assert.False(card.Child("rvGetLayer")!.Active || card.Child("coinGetLayer")!.Active));

        SceneObject second = dialog.LevelItemList[1];
        GalleryStage.Tap(game, second);
        game.Wait(0.2);
        // Cards 2 and 3 are tapped while the chosen level is still waiting to start. Only the
        // first choice may count, so the current level stays offered[1] and card 2 gets no unlock.
        GalleryStage.Tap(game, dialog.LevelItemList[2]);
        game.Wait(0.5);
        GalleryStage.Tap(game, dialog.LevelItemList[3]);
        Assert.Equal(offered[1], DataManager.GetCurrentLevelKey());
        Assert.True(DataManager.IsUnlockThisTool(LevelChooseOneMoreDialog.GetIsUnlockLevelKey(offered[1])));
        Assert.False(DataManager.IsUnlockThisTool(LevelChooseOneMoreDialog.GetIsUnlockLevelKey(offered[2])));
        Assert.True(DataManager.IsChooseLevelByDialog());
        Assert.True(second.Child("selectStatePic")!.Active);
        // Proves that the extra taps came before the scene change, and so really met the dialog.
        Assert.Equal("MainScene", Scene.Name);
        Assert.True(game.WaitUntil(() => Scene.Name == DataManager.GetNextLevelSceneName(), 1));
        Assert.Equal(offered[1], DataManager.GetCurrentLevelKey());
    });

    [IsolatedFact]
    public void Past_the_last_offer_with_every_level_chosen_four_distinct_levels_are_offered() => GalleryStage.Run(game =>
    {
        // One more than the number of rows, so no row fits and mLcomdt is null below.
        KeyValueStore.SetInt("Pindora_ChooseOneMoreConfigCount", LevelChooseOneMoreDialogTemplate.Lis().Count + 1);
        // Marks every level but the masterpieces as chosen, so the dialog has no unchosen ordinary
        // level to fall back on.
        foreach (string key in LevelTemplate.Dic().Keys.Where(key => !DataManager.IsFamousLevelKey(key)))
            DataManager.SetSelectedLevelNumByChooseLevelDialog(key);
        LevelChooseOneMoreDialog dialog = GalleryStage.Open<LevelChooseOneMoreDialog>(game, "LevelChooseOneMoreDialog");
        game.Wait(1);
        Assert.Null(dialog.mLcomdt);
        // Duplicates are dropped before counting, so a repeated level would give 3 and fail.
        Assert.Equal(4, dialog.LevelItemList.Select(card => card.Name).Distinct().Count(name => name.StartsWith("level", StringComparison.Ordinal)));
        GalleryStage.Tap(game, "closeButton");
        game.Wait(1);
        Assert.Empty(Scene.FindAll<LevelChooseOneMoreDialog>());
    });
}
