/*
 * Tests the player's saved progress in DataManager: levels and masterpieces, the history of hung
 * pictures, coins, picture paths and offers. All of it lives in KeyValueStore, so the tests
 * prepare a state either through DataManager's setters or by writing raw values that the setters
 * would not let through. The long playthrough is split over three child processes sharing one
 * folder, each taking up the level at which the one before it stopped.
 */
using static Pindora.Game.DataManager;

namespace Pindora.Tests;

public class ProgressTests
{
    /// <summary>
    /// The order of the runs matters, because each asserts the exact state left by its predecessor.
    /// </summary>
    [Fact]
    public void A_player_goes_through_every_level_and_masterpiece_and_round_again_across_restarts()
    {
        using var folder = new TempFolder();
        ChildProcess.Run(PlayToTheFirstMasterpiece, folder.Path);
        ChildProcess.Run(PlayOnThroughTheLoop, folder.Path);
        ChildProcess.Run(BeginTheSecondLoop, folder.Path);
    }

    [IsolatedFact]
    public void The_history_reads_back_what_was_hung_even_past_record_999()
    {
        // Empty arguments stand for the current level and the selected frame, here still the
        // defaults of a new store.
        SetPhotoFrameKeyWithLevel("", "");
        Assert.Equal("count001_level001_photoFrame01_chooseModelevel001", KeyValueStore.GetString("Pindora_PhotoFrameKeyWithLevel_001"));

        // The next record is number 1000, one digit wider than the three-digit padding of
        // "count001", and must still be read back in full.
        SetPhotoFrameKeyCount(999);
        // The frame is selected through the shop, so the empty second argument of the next call
        // resolves to photoFrame12.
        SetCoinShopSelectedKey(GetCoinShopSelectKeyByItemKey("photoFrame12"), "photoFrame12");
        SetPhotoFrameKeyWithLevel("sLevel003", "");
        Assert.Equal(
            new LevelAndPhotoFrameConfig { count = 1000, levelKey = "sLevel003", photoFrameKey = "photoFrame12", chooseLevelModeLevelKey = "level001" },
            GetSavedLevelAndPhotoFrameKey(GetPhotoFrameKeyByCount(GetPhotoFrameKeyCount())));
        Assert.Equal(12, GetSelectPhotoFrameNum());
    }

    [IsolatedFact]
    public void Coins_are_clamped_and_a_skin_keeps_its_place_in_the_list()
    {
        Assert.Equal([999999, 0], new[] { 1000000, -5 }.Select(coins =>
        {
            SetPlayerGoldCoinCount(coins);
            return GetPlayerGoldCoinCount();
        }));
        SetUnlockCurrentLevelReward("levelReward008");
        // The list has fifteen places and the unlocked skin stands in the third. Locked skins stay
        // as empty strings, which keeps the index of each skin fixed.
        Assert.Equal(["", "", "Entities/Item/Texture/PR_Sector_02_d", .. Enumerable.Repeat("", 12)], GetDrawnToolSkinPath());
    }

    /// <summary>
    /// The saved amount is brought into 0 to 999999 before the change is applied: int.MaxValue less
    /// 100 gives 999899, and -40 plus 10 gives 10. The sum must not wrap, as 2147483600 plus 50
    /// would in an int. A change that would end below zero returns false and leaves the amount
    /// alone, even for int.MinValue, which has no positive counterpart; ending at exactly 0 is
    /// allowed.
    /// </summary>
    [IsolatedTheory]
    [InlineData(2147483600, 50, true, 999999)]
    [InlineData(int.MaxValue, int.MaxValue, true, 999999)]
    [InlineData(int.MaxValue, -100, true, 999899)]
    [InlineData(-40, 10, true, 10)]
    [InlineData(95, -100, false, 95)]
    [InlineData(95, -95, true, 0)]
    [InlineData(5, int.MinValue, false, 5)]
    public void A_change_of_coins_is_refused_below_zero_and_clamped_to_the_limit_whatever_the_save_holds(int held, int change, bool done, int total)
    {
        // Written straight to the store, since SetPlayerGoldCoinCount would clamp the value first.
        KeyValueStore.SetInt(mSavedGoldCoinKey, held);
        Assert.Equal(done, ChangePlayerGoldCoinCount(change));
        Assert.Equal(total, GetPlayerGoldCoinCount());
    }

    [IsolatedFact]
    public void A_colour_mixing_picture_is_found_in_a_data_folder_that_was_moved()
    {
        using var data = new TempFolder();
        Folders.Data = data.Path;
        File.WriteAllBytes(data["item058_Screenshot.png"], [1]);
        SetSnapShotTexPath("item058", "/home/someone/old/Pindora/item058_Screenshot.png");
        // This item points to the file of item058, so the search goes by the file name in the
        // saved path and not by the item key. Backslashes must count as separators on any
        // platform.
        SetSnapShotTexPath("item059", @"C:\Users\someone\Pindora\item058_Screenshot.png");
        SetSnapShotTexPath("item060", "/elsewhere/item060_Screenshot.png");

        Assert.Equal(data["item058_Screenshot.png"], GetSnapShotTexPath("item058"));
        Assert.Equal(data["item058_Screenshot.png"], GetSnapShotTexPath("item059"));
        // No file of that name lies in the data folder, so the saved path comes back unchanged.
        Assert.Equal("/elsewhere/item060_Screenshot.png", GetSnapShotTexPath("item060"));
        // The new place is worked out on reading; the stored path is not rewritten.
        Assert.Equal("/home/someone/old/Pindora/item058_Screenshot.png", KeyValueStore.GetString("item058SnapShotTexPath"));
    }

    [IsolatedFact]
    public void Offers_follow_the_level_that_is_due_rather_than_the_one_that_was_picked()
    {
        KeyValueStore.SetInt("Pindora_levelFinishedCountWithChooseLevelMode", 5);
        SetCurrentLevelKey("level040");
        // The offer waits until the current level is marked as finished.
        Assert.False(IsShowFamousPaintRVDialog());
        SetIsFinishedCurrentLevel(true);
        Assert.True(IsShowFamousPaintRVDialog() && IsShowResultFrontRVRewardDialog());

        // These two keys unlock what the two dialogs had to offer, so neither may be shown any
        // more.
        SetUnlockThisTool("ChooseClassificationsLevel002");
        SetUnlockThisTool("PhotoFrameUnlockKey_photoFrame14");
        Assert.False(IsShowFamousPaintRVDialog() || IsShowResultFrontRVRewardDialog());

        for (int level = 3; level <= 76; level++)
            SetSelectedLevelNumByChooseLevelDialog($"level{level:000}");
        // Levels 3 to 76 have been picked, which leaves exactly two fresh ones. Asked for four,
        // the list is filled up with levels already picked, still without repeating one.
        Assert.Equal(["level001", "level002"], GetShowLevelKeyListWithChooseOneMoreDialog(null, 2));
        Assert.Equal(4, GetShowLevelKeyListWithChooseOneMoreDialog(null, 4).Distinct().Count());
    }

    // None of the three runs closes the store: only what was saved on the way reaches the next.
    private static void PlayToTheFirstMasterpiece(string folder)
    {
        KeyValueStore.Open(folder);
        List<bool> chooserShown = [];
        // Stops at the first level that leads to a masterpiece. Four levels are finished before
        // it, and the chooser appears only at the fourth.
        while (GetCurrentLevelTemplate().famousPaintLevelKey == "")
        {
            chooserShown.Add(IsShowClassificationDialog());
            FinishLevel();
        }
        Assert.Equal([false, false, false, true], chooserShown);
        // Besides returning the key, this call saves it as the current level, which is where the
        // next process begins.
        Assert.Equal("sLevel002", GetNextLevelKey(isGotoFamousPaint: true));
    }

    private static void PlayOnThroughTheLoop(string folder)
    {
        KeyValueStore.Open(folder);
        Assert.Equal(("sLevel002", 2001), (GetCurrentLevelKey(), GetCurrentLevelNumWithVL()));
        FinishLevel();
        for (int level = 6; level <= 76; level++)
        {
            Assert.Equal(($"level{level:000}", 0), (GetCurrentLevelKey(), GetLevelLoopsCount()));
            Assert.Equal((GetCurrentLevelTemplate().itemKey, 1000 + level), (GetCurrentIndex(), GetCurrentLevelNumWithVL()));
            // On a level with a masterpiece this steps into it, and FinishLevel then leaves the
            // masterpiece for the next ordinary level. One pass therefore still covers one number.
            if (GetCurrentLevelTemplate().famousPaintLevelKey != "")
                GetNextLevelKey(isGotoFamousPaint: true);
            FinishLevel();
        }
    }

    private static void BeginTheSecondLoop(string folder)
    {
        KeyValueStore.Open(folder);
        AutoAddLevelKeyWithChooseLevelMode();
        // Passing level 76 wraps both level keys to the start, but the highest unlocked number
        // goes on to 77 instead of falling back.
        Assert.Equal(("level001", "level001", 77), (GetCurrentLevelKey(), GetLevelKeyWithChooseLevelMode(), GetMaxUnlockLevelNum()));
        Assert.Equal((1, 1, 1), (GetLevelLoopsCount(), GetLoopsCountWithChooseLevelMode(), GetFamousPaintLevelLoopsCount()));
        Assert.Equal((1, 1078), (GetFamousPaintLevelNumWithVL("sLevel020"), GetMaxUnlockLevelNumWithVL(-1)));
        Assert.True(IsShowClassificationDialog());
    }

    private static void FinishLevel()
    {
        SetIsFinishedCurrentLevel(true);
        // The level-choosing mode is advanced while the finished flag is set and before the
        // current level moves on. The flag is cleared last so that the next level starts
        // unfinished.
        AutoAddLevelKeyWithChooseLevelMode();
        AutoLevelNextKey(isGotoFamousPaint: false);
        SetIsFinishedCurrentLevel(false);
    }
}
