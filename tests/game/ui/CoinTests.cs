/*
 * Checks that the coin counter ends on the stored total and that the coin tips dialog pays into
 * it. ResultStage supplies the scene with its counter, DataManager holds the total, and the tests
 * compare the two after set waiting times.
 */
namespace Pindora.Tests;

public class CoinTests
{
    [IsolatedFact]
    public void The_display_catches_up_with_the_stored_total_whatever_comes_between() => ResultStage.Run(game =>
    {
        GoldCoinUI coins = Scene.FindAll<GoldCoinUI>().Single();
        float templateSize = coins.mGoldCoinCountTMP.FontSize;
        DataManager.SetPlayerGoldCoinCount(100);
        coins.RefreshShowGoldCoinCount();
        coins.ChangeGoldCoinCount(10, true);
        game.Wait(0.1);
        // Arrives 0.1 seconds after the first change, and 100 + 10 + 20 must still end as 130 in
        // both places.
        coins.ChangeGoldCoinCount(20, true);
        game.Wait(0.6);
        Assert.Equal((130, "130"), (DataManager.GetPlayerGoldCoinCount(), coins.mGoldCoinCountTMP.Value));

        // A change of zero still sends a coin flying but leaves the text as it was.
        coins.ChangeGoldCoinCount(0, true);
        game.Step();
        Assert.NotNull(Scene.Find("GoldCoinGo(Clone)"));
        Assert.Equal("130", coins.mGoldCoinCountTMP.Value);

        coins.ChangeGoldCoinCount(500, true);
        game.Step();
        // The refused payment comes one frame after the gain of 500, and the display must then
        // stand at 130 + 500 and not partway there.
        Assert.False(coins.ChangeGoldCoinCount(-10000, true));
        game.Step();
        Assert.Equal("630", coins.mGoldCoinCountTMP.Value);

        // Five digits get size 40 and six get 35. Going back to 99999 shows that the size is set
        // anew each time and can grow again.
        foreach ((int count, float size) in new[] { (9999, templateSize), (10000, 40f), (100000, 35f), (99999, 40f) })
        {
            coins.SetShowGoldCoinCount(count);
            Assert.Equal(size, coins.mGoldCoinCountTMP.FontSize);
        }
    });

    [IsolatedFact]
    public void The_coin_tips_pay_into_a_counter_lifted_above_the_mask_and_put_it_back() => ResultStage.Run(game =>
    {
        SceneObject counter = Scene.Find("GoldCoinUI")!;
        // Remembered before the dialog moves the counter under GameUI, to compare with at the end.
        SceneObject anchor = counter.Parent!;
        PopupBoxBase dialog = DialogSteps.Make("UI/Prefab/GoldCoinTipsDialog", DialogSteps.GameUI)!.Get<PopupBoxBase>()!;
        dialog.ShowDialog(0);
        game.Wait(0.5);
        Assert.Equal(DialogSteps.GameUI, counter.Parent);
        Assert.Equal(counter, DialogSteps.GameUI!.Children[^1]);
        Assert.Equal("200", Scene.Find("stand")!.Parent!.Child("coins/count")!.Get<Text>()!.Value);

        ResultStage.Tap(game, "getButton");
        Assert.True(game.WaitUntil(() => DataManager.GetPlayerGoldCoinCount() == 200, 5));
        // The dialog outlives the payment by at least 0.9 seconds and is gone by 1.4.
        game.Wait(0.9);
        Assert.False(dialog.Object.IsDestroyed);
        game.Wait(0.5);
        Assert.True(dialog.Object.IsDestroyed);
        Assert.Equal(anchor, counter.Parent);
        Assert.Equal("200", counter.Get<GoldCoinUI>()!.mGoldCoinCountTMP.Value);
    });
}
