/*
 * Tests the offer of a masterpiece that the hub makes after a finished level: passing it by,
 * taking it for a video, and letting its countdown run out. InHub stores the state that leads to
 * the offer, loads the hub, waits for the dialog and hands it to the test body. The bodies then
 * tap at set moments and compare the stored progress with what it was before. The state must be
 * stored before the hub loads, because the offer appears without any tap.
 */
using Pindora.Content;
using Pindora.Desktop;

namespace Pindora.Tests;

public class FamousPaintRVDialogTests
{
    private const string Famous = "sLevel001";

    [IsolatedFact]
    public void Passing_a_masterpiece_by_counts_it_once_and_moves_on_once() => InHub((game, dialog) =>
    {
        int before = ModeCounter;
        game.Wait(3.5);

        // The centre is read once, so the second tap lands on the same spot whatever the button
        // has done since.
        Vector2 loseIt = Scene.Find("loseItButton")!.Get<UiRect>()!.ScreenRect.Center;
        game.Tap(loseIt);
        game.Wait(0.1);
        Assert.True(dialog.Object.Exists());
        game.Wait(0.5);
        game.Tap(loseIt);
        game.Wait(1);

        // InHub sets the counter to 17, so it must now be 18; a second count for the second tap
        // would make it 19.
        Assert.Equal(before + 1, ModeCounter);
        Assert.Equal(Famous + "!", KeyValueStore.GetString("Pindora_FinishedFamousString"));
        Assert.Equal(1, KeyValueStore.GetInt("Pindora_IsLoseIt" + Famous));
        Assert.False(dialog.Object.Exists());
        Assert.True(Scene.Find(MainScene.NextLevelButtonName)!.Active);
    });

    [IsolatedFact]
    public void A_video_closed_early_grants_nothing_and_one_watched_starts_the_masterpiece_once() => InHub((game, dialog) =>
    {
        int before = ModeCounter;
        string level = DataManager.GetCurrentLevelKey();

        GalleryStage.Tap(game, "getButton");
        game.Wait(1);
        Assert.NotNull(Scene.Find("DeviceVideo"));
        // Closes the video before its end, so neither the level nor the unlock may change and the
        // offer must stay open for another try.
        GalleryStage.Tap(game, Scene.Find("DeviceVideo")!.Child("panel/no")!);
        game.Wait(1);
        Assert.Equal(level, DataManager.GetCurrentLevelKey());
        Assert.False(DataManager.IsUnlockThisTool("ChooseClassification" + Famous));
        Assert.True(dialog.Object.Exists());

        GalleryStage.Tap(game, "getButton");
        // No tap closes the video this time, and the wait lets it run to its end. The level key
        // changes first; the drawing scene may take up to three seconds more.
        game.Wait(4);
        Assert.Equal(Famous, DataManager.GetCurrentLevelKey());
        Assert.True(DataManager.IsUnlockThisTool("ChooseClassification" + Famous));
        Assert.True(game.WaitUntil(() => Scene.Name == "P001_DrawSimple", 3));
        // Read again after the scene change, since the level must not move on a second time on
        // arrival.
        Assert.Equal(Famous, DataManager.GetCurrentLevelKey());
        Assert.Equal(before, ModeCounter);
        Assert.False(DataManager.GetIsFinishedCurrentLevel());
    });

    [IsolatedFact]
    public void The_countdown_reads_five_to_nought_and_leaves_the_offer_open() => InHub((game, dialog) =>
    {
        Assert.True(dialog.mIsShowCountdownThing);
        Assert.True(game.WaitUntil(() => dialog.mUpdateCountdownTime == 4, 3));
        Assert.True(dialog.mCountdownBgGo.Active);
        // The range lies around 0.2, one of the five counts gone, so the picture fills up as the
        // number falls.
        Assert.InRange(dialog.mCountdownPicGo.Get<Image>()!.FillAmount, 0.17f, 0.23f);
        // Waiting two and a half seconds puts the reading midway between two ticks: 4 has become
        // 2, and the next tick is still half a second off.
        game.Wait(2.5);
        Assert.Equal(2, dialog.mUpdateCountdownTime);
        game.Wait(2);
        Assert.Equal(0, dialog.mUpdateCountdownTime);
        Assert.False(dialog.mCountdownBgGo.Active);
        Assert.True(dialog.Object.Exists());
    });

    private static int ModeCounter => KeyValueStore.GetInt("Pindora_levelFinishedCountWithChooseLevelMode", 1);

    /// <summary>The gallery just after level 17, whose masterpiece is the first: the hub hangs the painting and then makes the offer.</summary>
    private static void InHub(Action<Simulation, FamousPaintRVDialog> test)
    {
        // These are disposed in reverse order: the simulation first, then the session, and the
        // folder last.
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        foreach (string scene in new[] { "P001_DrawSimple", "P002_ColorMixingDraw", "P003_ChainMixColor" })
            Scene.Register(scene, () => [Stage.LevelCamera()]);
        game.Step(2);
        AdsManager.Init();
        DataManager.SetCurrentLevelKey("level017");
        KeyValueStore.SetInt("Pindora_levelFinishedCountWithChooseLevelMode", 17);
        DataManager.SetPhotoFrameKeyWithLevel("level017", "photoFrame01");
        DataManager.SetIsShowGetNewPaintWithMainScene(true);
        DataManager.SetIsFinishedCurrentLevel(true);
        Scene.Load("MainScene");
        Assert.True(game.WaitUntil(() => Scene.FindAll<FamousPaintRVDialog>().Any(), 20));
        FamousPaintRVDialog dialog = Scene.FindAll<FamousPaintRVDialog>().Single();
        Assert.Equal(Famous, dialog.mFamousLevelTemplate!.key);
        game.Wait(1);
        test(game, dialog);
    }
}
