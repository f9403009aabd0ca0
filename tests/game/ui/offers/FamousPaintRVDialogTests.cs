namespace Pindora.Tests;

public class FamousPaintRVDialogTests
{
    private const string Famous = "sLevel001";

    [IsolatedFact]
    public void Passing_a_masterpiece_by_counts_it_once_and_moves_on_once() => InHub((game, hub) =>
    {
        int before = ModeCounter;
        FamousPaintRVDialog dialog = Offer(game);
        Assert.False(Scene.Find("loseItButton")?.Active ?? false);
        game.Wait(3.5);

        Vector2 loseIt = Scene.Find("loseItButton")!.Get<UiRect>()!.ScreenRect.Center;
        game.Tap(loseIt);
        game.Wait(0.1);
        Assert.True(dialog.Object.Exists());
        game.Wait(0.5);
        game.Tap(loseIt);
        game.Wait(1);

        Assert.Equal(before + 1, ModeCounter);
        Assert.Equal(Famous + "!", KeyValueStore.GetString("Pindora_FinishedFamousString"));
        Assert.Equal(1, KeyValueStore.GetInt("Pindora_IsLoseIt" + Famous));
        Assert.Equal(1, DataManager.GetStaticIntData(FamousPaintRVDialog.LoseItFinishedKey));
        Assert.False(dialog.Object.Exists());
        Assert.Equal(["ShowNextLevelButton"], hub.Asked);
    });

    [IsolatedFact]
    public void A_video_closed_early_grants_nothing_and_one_watched_starts_the_masterpiece_once() => InHub((game, hub) =>
    {
        int before = ModeCounter;
        string level = DataManager.GetCurrentLevelKey();
        Offer(game);
        game.Wait(1);

        GalleryStage.Tap(game, "getButton");
        game.Wait(1);
        Assert.NotNull(Scene.Find("DeviceVideo"));
        GalleryStage.Tap(game, Scene.Find("DeviceVideo")!.Child("panel/no")!);
        game.Wait(1);
        Assert.Equal(level, DataManager.GetCurrentLevelKey());
        Assert.False(DataManager.IsUnlockThisTool("ChooseClassification" + Famous));
        Assert.Empty(hub.Asked);

        GalleryStage.Tap(game, "getButton");
        game.Wait(4);
        Assert.Equal(Famous, DataManager.GetCurrentLevelKey());
        Assert.True(DataManager.IsUnlockThisTool("ChooseClassification" + Famous));
        game.Wait(2);
        Assert.Equal(["GotoNextLevel True True"], hub.Asked);
        Assert.Equal(before, ModeCounter);
        Assert.False(DataManager.GetIsFinishedCurrentLevel());
    });

    [IsolatedFact]
    public void The_countdown_reads_five_to_nought_and_leaves_the_offer_open() => InHub((game, _) =>
    {
        FamousPaintRVDialog dialog = Offer(game);
        Assert.True(dialog.mIsShowCountdownThing);
        game.Wait(0.5);
        Assert.True(dialog.mCountdownBgGo.Active);
        Assert.Equal(5, dialog.mUpdateCountdownTime);
        game.Wait(2.5);
        Assert.Equal(3, dialog.mUpdateCountdownTime);
        float fill = dialog.mCountdownPicGo.Get<Image>()!.FillAmount;
        Assert.InRange(fill, 0.4f, 0.65f);
        game.Wait(3);
        Assert.Equal(0, dialog.mUpdateCountdownTime);
        Assert.False(dialog.mCountdownBgGo.Active);
        Assert.True(dialog.Object.Exists());
    });

    private static int ModeCounter => KeyValueStore.GetInt("Pindora_levelFinishedCountWithChooseLevelMode", 1);

    /// <summary>The gallery after level 17, whose masterpiece is the first, with a stand-in for the hub's controller.</summary>
    private static void InHub(Action<Simulation, MainScene> test) => GalleryStage.Run(game =>
    {
        MainScene hub = Scene.Find("PBase")!.Get<MainScene>()!;
        test(game, hub);
    }, beforeLoad: () =>
    {
        DataManager.SetCurrentLevelKey("level017");
        KeyValueStore.SetInt("Pindora_levelFinishedCountWithChooseLevelMode", 17);
        DataManager.SetIsFinishedCurrentLevel(true);
    }, withHub: true);

    private static FamousPaintRVDialog Offer(Simulation game)
    {
        SceneObject made = Resources.Load<ObjectTemplate>("UI/Prefab/FamousPaintRVDialog")!.Instantiate(Scene.Find("GameUI"));
        FamousPaintRVDialog dialog = made.Get<FamousPaintRVDialog>()!;
        dialog.InitThingByLevelTemplate(LevelTemplate.Dic()[Famous]);
        dialog.ShowDialog(0.3f);
        game.Wait(0.7);
        return dialog;
    }
}
