namespace Pindora.Game;

/// <summary>
/// What a won level earns, saved in one commit the moment the level is won: the result's coins, the painting with its frame, the
/// finished and new-painting flags, the reward's progress and a tool that a full bar gives whatever the player chooses, together
/// with what the level left unsaved, such as the path of a colour-mixing picture. The panels that follow only show it, so a quit
/// or a kill at any later moment finds the level won once: never paid twice, never a painting without its coins.
/// </summary>
public static class LevelOutcome
{
    /// <summary>The coins that the win paid, which the result's counter has still to show.</summary>
    public static int PaidCoins { get; private set; }

    /// <summary>Whether the level's reward was still to be won when the level ended.</summary>
    public static bool IsRewardWaiting { get; private set; }

    /// <summary>The reward bar's value before the win, where the bar begins to count.</summary>
    public static int ProgressBefore { get; private set; }

    public static void SaveWin()
    {
        using IDisposable outcome = KeyValueStore.Together();
        PaidCoins = GameOverUI.ResultRow().baseRewardCoinCount;
        DataManager.ChangePlayerGoldCoinCount(PaidCoins);
        DataManager.SetPhotoFrameKeyWithLevel();
        IsRewardWaiting = DataManager.IsShowLevelRewardThing();
        ProgressBefore = LevelRewardProgressUI.SavedProgress;
        if (IsRewardWaiting)
            LevelRewardProgressUI.SaveProgress(DialogSteps.LevelRow);
        if (DataManager.IsUseMainScene())
        {
            DataManager.SetIsShowGetNewPaintWithMainScene(true);
            DataManager.SetIsFinishedCurrentLevel(true);
        }
    }

    /// <summary>The video's multiplied reward, saved on its own when the video grants it: the win paid part of it already.</summary>
    public static void SaveVideoReward(int multipliedCoins) => DataManager.ChangePlayerGoldCoinCount(Math.Max(0, multipliedCoins - PaidCoins));
}
