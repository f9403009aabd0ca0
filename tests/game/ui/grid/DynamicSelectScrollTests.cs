/*
 * Drives the scrolling level grid in a running gallery and checks its order, its two-column layout
 * and the buying of a locked card with coins. Each test passes GalleryStage.Run a body that taps
 * and steps the game, then reads the cards and DataManager. The coin balance and the scroll
 * position carry over from one step to the next, so the steps of a body depend on their order.
 */
namespace Pindora.Tests;

public class DynamicSelectScrollTests
{
    [IsolatedFact]
    public void The_grid_lays_out_every_level_two_to_a_row_and_sells_locked_cards_for_coins() => GalleryStage.Run(game =>
    {
        SceneObject made = Resources.Load<ObjectTemplate>("UI/Prefab/DynamicSelectScroll")!.Instantiate(Scene.Find("GameUI"));
        made.SiblingIndex = 0;
        game.Step(2);
        DynamicSelectScroll grid = made.Get<DynamicSelectScroll>()!;
        Assert.Equal(LevelTemplate.Dic().Keys, grid.mAllItemList.Select(card => card.Name));
        (SceneObject first, SceneObject third) = (grid.mAllItemList[0], grid.mAllItemList[2]);
        Assert.Equal(first.LocalPosition.X, third.LocalPosition.X);
        // Cards 0 and 2 share a column, so card 2 lies one row lower: an item height plus the
        // distance counted twice.
        Assert.Equal(first.LocalPosition.Y - grid.mScrollItemHeight - (2 * grid.mItemHeightDistance), third.LocalPosition.Y, 0.01);

        // Picks cards by the lockType in the level table, not by what the card shows. The card to
        // be bought is also a type 1 card until its tool is changed below.
        SceneObject[] Cards(int lockType) => [.. grid.mAllItemList.Where(card => LevelTemplate.Dic()[card.Name].lockType == lockType)];
        UiRect layer = grid.mScrollLayer!.Get<UiRect>()!;
        void Tap(SceneObject card)
        {
            // Moves the layer so that the card comes to half the grid's height below the layer's
            // anchor. With a height of 800 and a card at -1000, the layer goes to 600 and the card
            // to -400.
            layer.AnchoredPosition = new(0, (-made.Get<UiRect>()!.Size.Y / 2) - card.LocalPosition.Y);
            game.Step();
            GalleryStage.Tap(game, card);
        }
        (SceneObject free, SceneObject video, SceneObject bought) = (Cards(0)[0], Cards(1)[0], Cards(1)[1]);
        Assert.False(free.Child("lock")!.Active);
        Assert.True(video.Child("lock")!.Active);
        Assert.False(video.Child("price")!.Active);

        // The table sells no level for coins, so one card is made a coin card as a scene's own card would be.
        const int price = 50;
        ItemTool tool = bought.Get<ItemTool>()!;
        tool.SetItemLockType(DataManager.ItemLockType.GoldCoin);
        tool.SetUseCoinCount(price);
        Assert.Equal("50", tool.mCoinCountTMP!.Value);
        // One coin short, 49 against 50, so neither tap on the card may take coins or open its
        // lock.
        DataManager.SetPlayerGoldCoinCount(price - 1);
        Tap(video);
        game.Wait(0.3);
        Tap(bought);
        game.Wait(1.2);
        Tap(bought);
        game.Wait(0.5);
        Assert.Equal(price - 1, DataManager.GetPlayerGoldCoinCount());
        Assert.True(bought.Child("lock")!.Active);
        GalleryStage.Tap(game, Scene.Find("DeviceMessage")!.Child("panel/yes")!);
        game.Wait(1.2);

        // Exactly the price: a balance equal to it must be enough, and nothing is left over.
        DataManager.SetPlayerGoldCoinCount(price);
        Tap(bought);
        game.Wait(2);
        Assert.Equal(0, DataManager.GetPlayerGoldCoinCount());
        Assert.True(DataManager.IsUnlockThisTool(bought.Name));
        Assert.False(bought.Child("lock")!.Active);
        Assert.True(video.Child("lock")!.Active);
    });

    [IsolatedFact]
    public void Without_a_card_template_the_grid_stays_empty() => GalleryStage.Run(game =>
    {
        SceneObject holder = Scene.Add(new SceneObject("grid").With(new UiRect()).With(new SceneObject("ScrollLayer").With(new UiRect())).With(new DynamicSelectScroll()), Scene.Find("GameUI"));
        game.Step(2);
        Assert.Empty(holder.Get<DynamicSelectScroll>()!.mAllItemList);
        Assert.Empty(holder.Child("ScrollLayer")!.Children);
    });
}
