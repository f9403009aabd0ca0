/*
 * Tests the developer panel, whose buttons change coins, groups, levels and saved data directly.
 * Each test opens it through GalleryStage, taps buttons by name or object, and checks the result
 * in DataManager, AbTest or KeyValueStore as well as on screen. Values that a button should change
 * are set beforehand to something else, so that a button without effect is noticed.
 */
namespace Pindora.Tests;

public class GoldFingerDialogTests
{
    [IsolatedFact]
    public void The_panel_shows_one_group_button_lays_out_every_level_and_empties_then_fills_the_coins() => GalleryStage.Run(game =>
    {
        DataManager.SetPlayerGoldCoinCount(1234);
        GoldFingerDialog panel = GalleryStage.Open<GoldFingerDialog>(game, "GoldFingerDialog");
        game.Wait(0.5);
        // The player is in group a, so only that group's button is shown.
        Assert.Equal([true, false, false, false], new[] { "ABtestAGroup", "ABtestBGroup", "ABtestCGroup", "ABtestDGroup" }.Select(name => DialogSteps.Below(panel.Object, name)!.Active));
        Assert.True(Scene.Find("revertRemoteConfig")!.Active);
        Assert.Contains("<color=red>\"a\"</color>", Scene.Find("ABtestText")!.Child("buttonText")!.Get<Text>()!.Value);
        Assert.Equal(KXUtils.GetDeviceUID(), Scene.Find("uidString")!.Get<Text>()!.Value);

        int rows = LevelTemplate.Dic().Count;
        Assert.Equal(rows, panel.mAllItemList.Count);
        float h = panel.mAllItemList[0].Get<UiRect>()!.SizeDelta.Y;
        // Buttons stand three to a line, and (rows + 2) / 3 rounds the number of lines up: 7
        // levels need 3 lines. Each line takes the button height plus a gap of 30, with one more
        // gap at the edge, so 7 levels give 3 * (h + 30) + 30.
        Assert.Equal(((h + 30) * ((rows + 2) / 3)) + 30, panel.mMoveLayer.Get<UiRect>()!.SizeDelta.Y, 0.01);
        // Places 0 and 2 share the first line, and place 3 opens the next one, lower by a button
        // and a gap.
        Assert.Equal(panel.mAllItemList[0].LocalPosition.Y, panel.mAllItemList[2].LocalPosition.Y);
        Assert.Equal(panel.mAllItemList[0].LocalPosition.Y - h - 30, panel.mAllItemList[3].LocalPosition.Y, 0.01);
        SceneObject famous = panel.mAllItemList.First(button => button.Name == "sLevel001");
        Assert.Equal(Color.Hex("#5CC971"), famous.Get<Image>()!.Color);
        // A level that leads to a famous painting shows that painting's key behind an arrow in its
        // label.
        Assert.Contains("-->sLevel", panel.mAllItemList.First(button => button.Name == LevelTemplate.Dic().Values.First(row => row.famousPaintLevelKey != "").key).Child("buttonText")!.Get<Text>()!.Value);

        GalleryStage.Tap(game, "poor");
        game.Step();
        GoldCoinUI coins = Scene.FindAll<GoldCoinUI>().Single();
        Assert.Equal(0, DataManager.GetPlayerGoldCoinCount());
        Assert.Equal("0", coins.mGoldCoinCountTMP.Value);
        game.Wait(0.6);
        GalleryStage.Tap(game, "money");
        // Emptying is checked one frame after its tap, while filling gets three seconds before the
        // counter is read.
        game.Wait(3);
        Assert.Equal(999999, DataManager.GetPlayerGoldCoinCount());
        Assert.Equal("999999", coins.mGoldCoinCountTMP.Value);
    });

    [IsolatedFact]
    public void The_group_card_opens_once_from_the_panel_names_the_group_and_closes() => GalleryStage.Run(game =>
    {
        GalleryStage.Open<GoldFingerDialog>(game, "GoldFingerDialog");
        GalleryStage.Tap(game, GoldFingerDialog.GroupPanelButton);
        game.Wait(0.6);
        // The second tap must not stack another card, since Single below fails on two.
        GalleryStage.Tap(game, GoldFingerDialog.GroupPanelButton);
        game.Wait(0.6);
        CheckLevelConfig card = Scene.FindAll<CheckLevelConfig>().Single();
        Assert.Equal("当前分组：a", card.MessageTitleText!.Value);

        GalleryStage.Tap(game, card.Object.Child("GroupB")!);
        game.Wait(0.6);
        // Tapping a group on the card neither closes it nor switches the group. The close button
        // then removes the card and leaves the panel beneath it open.
        Assert.False(card.Object.IsDestroyed);
        Assert.Equal("a", AbTest.ABTYPE);
        GalleryStage.Tap(game, card.Object.Child("close")!);
        game.Step();
        Assert.True(card.Object.IsDestroyed);
        Assert.NotEmpty(Scene.FindAll<GoldFingerDialog>());
    });

    /// <summary>
    /// There are four group buttons. Three groups show A to C, zero groups show none and hide the
    /// revert button too, and five groups show all four along with a message on the device.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0f, "----", false, false)]
    [InlineData(3f, "ABC-", true, false)]
    [InlineData(5f, "ABCD", true, true)]
    public void The_group_buttons_follow_the_number_of_groups(float groups, string shown, bool isRevertShown, bool isWarned) => GalleryStage.Run(game =>
    {
        // The number of groups must be in place before the panel opens, because the checks only
        // look at what opening arranged.
        AbTest.GroupNumProbability = [groups];
        GoldFingerDialog panel = GalleryStage.Open<GoldFingerDialog>(game, "GoldFingerDialog");
        game.Wait(0.5);
        // Spells the visible buttons as their letters and a hidden one as a dash, so three groups
        // read as ABC-.
        Assert.Equal(shown, string.Concat("ABCD".Select(letter => DialogSteps.Below(panel.Object, $"ABtest{letter}Group")!.Active ? letter : '-')));
        Assert.Equal(isRevertShown, DialogSteps.Below(panel.Object, "revertRemoteConfig")!.Active);
        Assert.Equal(isWarned, Scene.Find("DeviceMessage") is not null);
    });

    [IsolatedFact]
    public void A_famous_level_button_scrolled_into_view_starts_that_level_as_a_cheat() => GalleryStage.Run(game =>
    {
        GoldFingerDialog panel = GalleryStage.Open<GoldFingerDialog>(game, "GoldFingerDialog");
        game.Wait(0.5);
        SceneObject famous = panel.mAllItemList.First(button => button.Name == "sLevel002");
        UiRect content = panel.mMoveLayer.Get<UiRect>()!;
        UiRect view = panel.mMoveLayer.Parent!.Get<UiRect>()!;
        Vector2 start = view.ScreenRect.Center;
        // Both corners are tested, so a button cut off by the edge of the view does not count as
        // visible.
        bool InView() => view.ScreenRect.Contains(famous.Get<UiRect>()!.ScreenRect.Min) && view.ScreenRect.Contains(famous.Get<UiRect>()!.ScreenRect.Max);
        float top = content.AnchoredPosition.Y;
        // The content hangs by its middle from the top of the view, so half its height below that
        // edge means the list is at its start.
        Assert.Equal(-content.SizeDelta.Y / 2, top, 0.01);
        game.Drag(start - new Vector2(0, 100), start + new Vector2(0, 100));
        game.Wait(1);
        Assert.True(content.AnchoredPosition.Y > top + 50, "a drag up scrolls the list");
        // Puts the button in the middle of the view. With a view 800 high and the button at -1000
        // in the content, the content goes to 1000 - 400 = 600, and the button then lies at 600 -
        // 1000 = -400, half the view below its top.
        content.AnchoredPosition = new(0, -famous.LocalPosition.Y - (view.Size.Y / 2));
        // The scroll gets a second to settle and may correct the position, so visibility is
        // checked only afterwards.
        game.Wait(1);
        Assert.True(InView(), $"content stopped at {content.AnchoredPosition}");

        GalleryStage.Tap(game, famous);
        Assert.True(game.WaitUntil(() => Scene.Name == DataManager.GetNextLevelSceneName(LevelTemplate.Dic()["sLevel002"]), 2), $"{Scene.Name}, {famous.Get<UiRect>()!.ScreenRect}, {view.ScreenRect}");
        Assert.Equal("sLevel002", DataManager.GetCurrentLevelKey());
        // The current index holds the row's itemKey, while the current level key is the row's own
        // key.
        Assert.Equal(LevelTemplate.Dic()["sLevel002"].itemKey, DataManager.GetCurrentIndex());
        // The level is marked as started by the cheat, which sets it apart from one reached in
        // play.
        Assert.True(DataManager.GetIsPassLevelByGoldFinger());
        Assert.Equal(VelmoorHelper.LevelStartType.WelcomeEnter, DataManager.sLevelStartType);
    });

    [IsolatedFact]
    public void Locking_the_rewards_locks_every_level_reward_and_shop_prize_and_resets_the_choices() => GalleryStage.Run(game =>
    {
        // Many rows may leave these keys empty, so the first ones with a real reward and a real
        // offer are looked up.
        LevelTemplate rewarding = LevelTemplate.Dic().Values.First(row => row.levelRewardKey != "");
        LevelTemplate offering = LevelTemplate.Dic().Values.First(row => row.resultFrontRVKey != "");
        // A shop prize is unlocked under a key derived from its item key, not under the item key
        // itself.
        string prize = DataManager.GetCoinShopUnlockKeyByItemKey(offering.resultFrontRVKey);
        DataManager.SetUnlockThisTool(rewarding.levelRewardKey);
        DataManager.SetUnlockThisTool(prize);
        // Any frame but photoFrame01 will do here, since that is the one the reset must bring
        // back.
        DataManager.SetCoinShopSelectedKey(DataManager.PhotoFrameSelectedKey, "photoFrame05");
        GalleryStage.Open<GoldFingerDialog>(game, "GoldFingerDialog");
        game.Wait(0.5);

        GalleryStage.Tap(game, "clearRewardData");
        game.Step();
        Assert.False(DataManager.IsUnlockThisTool(rewarding.levelRewardKey));
        Assert.False(DataManager.IsUnlockThisTool(prize));
        Assert.Equal("photoFrame01", DataManager.GetCoinShopSelectedKey(DataManager.PhotoFrameSelectedKey));
        Assert.Equal("drawnBg01", DataManager.GetCoinShopSelectedKey(DataManager.DrawnBgSelectedKey));

        game.Wait(0.6);
        // Sets the flag that the next tap has to remove; without it the check for a missing key
        // would prove nothing.
        GalleryStage.Tap(game, "unlockAllLevel");
        game.Wait(0.6);
        GalleryStage.Tap(game, "clearData");
        game.Step();
        Assert.False(KeyValueStore.HasKey("Pindora_IsUnlockAllLevelByGoldFinger"));
        // Clearing the data removes the stored choice itself, so not even the value left by the
        // reward reset remains.
        Assert.False(KeyValueStore.HasKey(DataManager.PhotoFrameSelectedKey));

        game.Wait(0.6);
        GalleryStage.Tap(game, "close");
        game.Wait(1);
        Assert.Empty(Scene.FindAll<GoldFingerDialog>());
    });
}
