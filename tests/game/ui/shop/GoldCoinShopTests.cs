/*
 * Tests the shop for frames and backgrounds: buying with coins, unlocking by video, and the badge
 * on the gallery's shop button. Each test opens the shop in a running gallery, finds a cell by its
 * item key and taps it. Results are read twice, from DataManager for what is owned and chosen, and
 * from the cell for what the player sees. The waits between taps let notices, videos and tab
 * changes play out before the next check.
 */
namespace Pindora.Tests;

public class GoldCoinShopTests
{
    [IsolatedFact]
    public void Too_few_coins_change_nothing_and_enough_buy_and_choose_the_frame() => GalleryStage.Run(game =>
    {
        // One coin below the price of 30, so the tap may only bring up the notice; coins, unlock
        // and choice stay as they were.
        DataManager.SetPlayerGoldCoinCount(29);
        GoldCoinShopDialog shop = GalleryStage.Open<GoldCoinShopDialog>(game, "GoldCoinShop");
        game.Wait(1.5);
        SceneObject cell = Cell(shop, "photoFrame02");
        Assert.Equal("30", cell.Get<GoldCoinShopItem>()!.mUseCoinTMPGo.Value);

        GalleryStage.Tap(game, cell);
        game.Wait(0.2);
        Assert.Equal(29, DataManager.GetPlayerGoldCoinCount());
        Assert.False(DataManager.IsUnlockThisTool("PhotoFrameUnlockKey_photoFrame02"));
        Assert.Equal("", DataManager.GetCoinShopSelectedKey(DataManager.PhotoFrameSelectedKey));
        Assert.NotNull(Scene.Find("NoEnoughCoins(Clone)"));

        DataManager.SetPlayerGoldCoinCount(30);
        game.Wait(1.2);
        GalleryStage.Tap(game, cell);
        game.Wait(1.5);
        Assert.Equal(0, DataManager.GetPlayerGoldCoinCount());
        Assert.True(DataManager.IsUnlockThisTool("PhotoFrameUnlockKey_photoFrame02"));
        // Nothing but the cell was tapped, so buying a frame also chooses it.
        Assert.Equal("photoFrame02", DataManager.GetCoinShopSelectedKey(DataManager.PhotoFrameSelectedKey));
        // The path follows from the chosen key through a lookup: photoFrame02 leads to PR_Frame07,
        // so the two numbers need not agree.
        Assert.Equal("Entities/Item/Prefab/PR_Frame07", DataManager.GetSelectPhotoFramePrefabPath());
        Assert.True(cell.Get<GoldCoinShopItem>()!.mSelectPicGo.Active);
        Assert.False(Cell(shop, "photoFrame01").Get<GoldCoinShopItem>()!.mSelectPicGo.Active);
    });

    [IsolatedFact]
    public void A_video_closed_early_leaves_the_item_locked_and_one_watched_unlocks_it() => GalleryStage.Run(game =>
    {
        GoldCoinShopDialog shop = GalleryStage.Open<GoldCoinShopDialog>(game, "GoldCoinShop");
        game.Wait(1.5);
        SceneObject cell = Cell(shop, "photoFrame13");
        Assert.True(cell.Get<GoldCoinShopItem>()!.mRVGetLayerGo.Active);

        GalleryStage.Tap(game, cell);
        game.Wait(1);
        // Ends the video early. The cell must keep its video layer, so that the same tap can be
        // tried again.
        GalleryStage.Tap(game, Scene.Find("DeviceVideo")!.Child("panel/no")!);
        game.Wait(1.5);
        Assert.False(DataManager.IsUnlockThisTool("PhotoFrameUnlockKey_photoFrame13"));
        Assert.True(cell.Get<GoldCoinShopItem>()!.mRVGetLayerGo.Active);

        GalleryStage.Tap(game, cell);
        // Long enough for the video to finish by itself, which is what earns the unlock.
        game.Wait(4);
        Assert.True(DataManager.IsUnlockThisTool("PhotoFrameUnlockKey_photoFrame13"));
        Assert.False(cell.Get<GoldCoinShopItem>()!.mRVGetLayerGo.Active);
        Assert.Equal("photoFrame13", DataManager.GetCoinShopSelectedKey(DataManager.PhotoFrameSelectedKey));
    });

    [IsolatedFact]
    public void The_six_gifts_are_owned_and_the_badge_stays_while_anything_is_locked() => GalleryStage.Run(game =>
    {
        // These are owned before anything is bought. The key is passed as the assertion's message,
        // so a failure names the missing gift.
        foreach (string key in new[] { "photoFrame14", "photoFrame15", "photoFrame16", "drawnBg05", "drawnBg07", "drawnBg08" })
            Assert.True(DataManager.IsUnlockThisTool(DataManager.GetCoinShopUnlockKeyByItemKey(key)), key);
        PhotoFrameUI button = Scene.FindAll<PhotoFrameUI>().Single();
        Assert.True(button.mPhotoFrameNewGo.Active);

        GoldCoinShopDialog shop = GalleryStage.Open<GoldCoinShopDialog>(game, "GoldCoinShop");
        game.Wait(1.5);
        Assert.Equal(19, shop.mAllItemList.Count);
        Assert.All(new[] { "photoFrame14", "photoFrame15", "photoFrame16" }, key => Assert.True(Cell(shop, key).Get<GoldCoinShopItem>()!.mIsUnlockThis));
        // Unlocks the rows of itemType 0 that have a lock, straight through DataManager and
        // without a tap. The button's badge must be off once the shop is closed.
        foreach (GoldCoinShopTemplate row in GoldCoinShopTemplate.Dic().Values.Where(row => row is { itemType: 0, lockType: not 0 }))
            DataManager.SetUnlockThisTool(DataManager.GetCoinShopUnlockKeyByItemKey(row.key));
        GalleryStage.Tap(game, "backgroundTab");
        game.Wait(1);
        Assert.Equal(12, shop.mAllItemList.Count);
        // Only 8 of the tab's 12 items are in the shown list, so the two lists must not be taken
        // for one another.
        Assert.Equal(8, shop.mAllShowItemList.Count);
        game.Wait(4);
        Assert.Null(shop.mPlayRandomItemPromptAniGo);

        GalleryStage.Tap(game, "backButton");
        game.Wait(1);
        Assert.False(button.mPhotoFrameNewGo.Active);
        // The tab number is static and outlives the closed dialog: it still holds 1, the
        // backgrounds tab.
        Assert.Equal(1, GoldCoinShopDialog.sSelectedTabNum);
    });

    private static SceneObject Cell(GoldCoinShopDialog shop, string key) => shop.GetItemByName(key)!.Object;
}
