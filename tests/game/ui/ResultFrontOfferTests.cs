/*
 * Plays the offer that comes before the result panel twice, once taken and once declined. The test
 * makes the dialog itself on the scene that ResultStage.Run loads, hands it a close callback and
 * taps one button. The callback's answer must then agree with the unlock and the selection that
 * DataManager keeps.
 */
namespace Pindora.Tests;

public class ResultFrontOfferTests
{
    [IsolatedTheory]
    [InlineData("getButton", true)]
    [InlineData("loseItButton", false)]
    public void The_offer_before_the_result_tells_its_opener_what_became_of_the_frame(string button, bool isTaken) => ResultStage.Run(game =>
    {
        // The later checks all rest on photoFrame13, so the stored count comes first and the row
        // it leads to is confirmed before the dialog is made.
        KeyValueStore.SetInt("Pindora_levelFinishedCountWithChooseLevelMode", 31);
        Assert.Equal("photoFrame13", DialogSteps.LevelRow.resultFrontRVKey);
        (bool, string)? closed = null;
        SceneObject made = DialogSteps.Make("UI/Prefab/ResultFrontRVDialog", DialogSteps.GameUI)!;
        var offer = made.Get<ResultFrontRVDialog>()!;
        offer.SetDialogCloseCallback((unlocked, key) => closed = (unlocked, key));
        offer.ShowDialog(0.3f);
        game.Step();
        Assert.Null(DialogSteps.Below(made, "oldPhotoFrame"));
        Assert.Null(DialogSteps.Below(made, "oldDrawnBg"));
        Assert.Equal("PR_Frame16(Clone)", offer.mShowRewardLayerGo.Children.Single().Name);
        Assert.False(DialogSteps.Below(made, "itemBackground")!.Active);

        // The decline button comes in later than the get button, so its case waits 4.5 seconds
        // before the tap.
        game.Wait(isTaken ? 1.5 : 4.5);
        ResultStage.Tap(game, button);
        Assert.True(game.WaitUntil(() => closed is not null, 6));
        Assert.Equal(isTaken ? (true, "photoFrame13") : (false, ""), closed);
        string unlockKey = DataManager.GetCoinShopUnlockKeyByItemKey("photoFrame13");
        Assert.Equal(isTaken, DataManager.IsUnlockThisTool(unlockKey));
        Assert.Equal(isTaken, DataManager.GetCoinShopSelectedKey(offer.GetSelectKey()) == "photoFrame13");
        game.Step(2);
        Assert.True(made.IsDestroyed);
    });
}
