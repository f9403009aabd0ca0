/*
 * Tests the photo frame shop: buying and selecting a frame, the mark on the one in use, and the
 * limits of the scrolling grid. A purchase goes through the coin count and must end in the unlock
 * and selected keys that the coin shop shares, with item03 here standing for photoFrame03 there.
 * The scrolling test holds the finger down through Hold to read the grid at its limit, then
 * releases it to watch the spring back.
 */
namespace Pindora.Tests;

public class PhotoFrameShopTests
{
    [IsolatedFact]
    public void A_bought_frame_unlocks_and_selects_only_its_own_coin_shop_frame() => GalleryStage.Run(game =>
    {
        // One coin less than the price of 80, so the first tap must fail and take nothing.
        DataManager.SetPlayerGoldCoinCount(79);
        PhotoFrameShopDialog shop = GalleryStage.Open<PhotoFrameShopDialog>(game, "PhotoFrameShopDialog");
        game.Wait(1);
        Assert.Equal(PhotoFrameShop.Lis().Count, shop.mAllItemList.Count);
        Assert.True(shop.GetItemByName("item01")!.mSelectPicGo.Active);
        PhotoFrameItem third = shop.GetItemByName("item03")!;
        Assert.False(third.mIsUnlockThis);
        Assert.Equal("80", third.mUseCoinTMPGo.Value);

        GalleryStage.Tap(game, third.Object);
        game.Wait(0.3);
        Assert.Equal(79, DataManager.GetPlayerGoldCoinCount());
        Assert.False(third.mIsUnlockThis);
        Assert.NotNull(Scene.Find("NoEnoughCoins(Clone)"));

        DataManager.SetPlayerGoldCoinCount(100);
        game.Wait(1);
        GalleryStage.Tap(game, third.Object);
        game.Wait(2);
        // 100 coins less the price of 80.
        Assert.Equal(20, DataManager.GetPlayerGoldCoinCount());
        Assert.True(DataManager.IsUnlockThisTool("PhotoFrameUnlockKey_photoFrame03"));
        Assert.False(DataManager.IsUnlockThisTool("None"));
        // A failure needs both an unlocked frame and a lockType other than 0, so rows with
        // lockType 0 may be unlocked from the start.
        Assert.All(PhotoFrameShop.Lis().Where(row => row.key != "item03"),
            row => Assert.False(DataManager.IsUnlockThisTool(DataManager.GetCoinShopUnlockKeyByItemKey(PhotoFrameItem.GetFrameKey(row.key))) && row.lockType != 0, row.key));
        Assert.Equal("photoFrame03", DataManager.GetCoinShopSelectedKey(DataManager.PhotoFrameSelectedKey));
        Assert.Equal(GoldCoinShopTemplate.Dic()["photoFrame03"].itemPrefabPath, DataManager.GetSelectPhotoFramePrefabPath());
        // Both tables describe the same frame under different keys, so they must name the same
        // prefab; otherwise the shop would show one frame and the game use another.
        Assert.Equal(GoldCoinShopTemplate.Dic()["photoFrame03"].itemPrefabPath, PhotoFrameShop.Dic()["item03"].itemPrefabPath);
        Assert.Equal([false, false, true], new[] { "item01", "item02", "item03" }.Select(key => shop.GetItemByName(key)!.mSelectPicGo.Active));
        DataManager.SetPhotoFrameKeyWithLevel("level001");
        // The newest entry, found through the count, must join the level with the frame selected
        // at that moment.
        Assert.Contains("_level001_photoFrame03_", DataManager.GetPhotoFrameKeyByCount(DataManager.GetPhotoFrameKeyCount()));

        GalleryStage.Tap(game, "backButton");
        game.Wait(1);
        // A newly opened dialog has to work out the unlock and the mark from saved data, not from
        // the items of the closed one.
        shop = GalleryStage.Open<PhotoFrameShopDialog>(game, "PhotoFrameShopDialog");
        game.Wait(1);
        Assert.True(shop.GetItemByName("item03")!.mIsUnlockThis);
        Assert.True(shop.GetItemByName("item03")!.mSelectPicGo.Active);
    });

    [IsolatedFact]
    public void The_mark_of_the_frame_in_use_is_there_at_full_size_as_the_shop_opens() => GalleryStage.Run(game =>
    {
        SceneObject dialog = Resources.Load<ObjectTemplate>("UI/Prefab/PhotoFrameShopDialog")!.Instantiate(Scene.Find("GameUI"));
        // Opened by hand with no delay and checked two frames later, so a mark that only grows in
        // afterwards would be caught.
        dialog.Get<PhotoFrameShopDialog>()!.ShowDialog(0);
        game.Step(2);
        SceneObject mark = dialog.Get<PhotoFrameShopDialog>()!.GetItemByName("item01")!.mSelectPicGo;
        Assert.True(mark.Active);
        Assert.Equal(1, mark.LocalScale.X, 3);
    });

    [IsolatedFact]
    public void The_grid_stops_a_little_past_its_top_and_at_its_bottom_and_springs_back_from_both() => GalleryStage.Run(game =>
    {
        PhotoFrameShopDialog shop = GalleryStage.Open<PhotoFrameShopDialog>(game, "PhotoFrameShopDialog");
        game.Wait(1);
        float Y() => shop.mMoveLayer.LocalPosition.Y;
        Assert.Equal(shop.mTopBorderY, Y(), 0.01);
        // The position rises as the grid scrolls down, so the bottom border is the larger number.
        Assert.True(shop.mBottomBorderY > shop.mTopBorderY);
        Vector2 middle = shop.mSelectScrollLayer.Get<UiRect>()!.ScreenRect.Center;

        Hold(game, middle, middle - new Vector2(0, 300));
        // The pull of 300 is longer than the grid may follow: it stops mSpringbackWidth past the
        // top and stays there while the finger is down.
        Assert.Equal(shop.mTopBorderY - shop.mSpringbackWidth, Y(), 0.01);
        Input.SendRelease(middle - new Vector2(0, 300));
        game.Wait(0.6);
        Assert.Equal(shop.mTopBorderY, Y(), 0.5);

        // This first pull brings the grid towards its end, and the held one after it presses
        // against the bottom border.
        game.Drag(middle - new Vector2(0, 250), middle + new Vector2(0, 350), frames: 40);
        Hold(game, middle - new Vector2(0, 250), middle + new Vector2(0, 350));
        Assert.Equal(shop.mBottomBorderY, Y(), 0.01);
        Input.SendRelease(middle + new Vector2(0, 350));
        game.Step();
        Assert.True(shop.mIsSpringbackAni, $"{Y()} {shop.mIsMomentumAni}");
        game.Wait(0.6);
        // At the bottom the grid stops on the border itself and settles short of it. With a border
        // of 1000, a spring width of 100 and an item distance of 50, it rests at 850.
        Assert.Equal(shop.mBottomBorderY - shop.mSpringbackWidth - shop.mItemHeightDistance, Y(), 0.5);
        // The flag stays set after the grid has come to rest, so the tap that follows must not
        // move the grid a second time.
        Assert.True(shop.mIsSpringbackAni);

        float before = Y();
        game.Tap(middle + new Vector2(200, 0));
        game.Wait(0.6);
        Assert.Equal(before, Y(), 0.01);
    });

    /// <summary>Drags and keeps the finger down at the end.</summary>
    private static void Hold(Simulation game, Vector2 from, Vector2 to)
    {
        Input.SendPress(from);
        game.Step();
        // Starting at 1 makes the last of the 30 moves land exactly on the end point. No release
        // is sent, so the caller has to send one before the next gesture.
        for (int i = 1; i <= 30; i++)
        {
            Input.SendMove(Vector2.Lerp(from, to, i / 30f));
            game.Step();
        }
    }
}
