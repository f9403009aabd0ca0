namespace Pindora.Game;

public sealed partial class DataManager
{
    private const string DrawingScene = P001_Draw.SceneName;

    public static string GetNextLevelSceneName(LevelTemplate? row = null)
    {
        row ??= GetCurrentLevelTemplate();
        return IsDIYPaint(row) ? row.gameSceneName : DrawingScene;
    }

    /// <summary>Whether the gallery shows the player's own result rather than a fixed picture.</summary>
    public static bool IsDIYPaint(LevelTemplate row) => row.gameSceneName != "";

    public static bool IsShowClassificationDialog(LevelTemplate? row = null) =>
        GetLoopsCountWithChooseLevelMode() > 0 || (row ?? ModeLevel).isUseClassificationType == 2;

    /// <summary>Whether a famous painting that is not yet unlocked is on offer: after the level that names it, or while it is unfinished.</summary>
    public static bool IsShowFamousPaintRVDialog(LevelTemplate? row = null)
    {
        row = Offering(row ?? GetCurrentLevelTemplate());
        bool isFamous = IsFamousLevelKey(row.key);
        string painting = isFamous ? row.key : row.famousPaintLevelKey;
        if (painting == "" || IsUnlockThisTool(GetIsUnlockLevelKeyWithClassificationDialog(painting)))
            return false;
        return isFamous != GetIsFinishedCurrentLevel();
    }

    public static bool IsShowResultFrontRVRewardDialog() => OfferedShopItem != "" && !IsUnlockCurrentResultFrontRVReward();

    public static bool IsUnlockCurrentResultFrontRVReward() =>
        OfferedShopItem != "" && IsUnlockThisTool(GetCoinShopUnlockKeyByItemKey(OfferedShopItem));

    public static bool IsShowLevelRewardThing() => GetCurrentLevelTemplate().levelRewardKey != "" && !IsUnlockCurrentLevelReward();

    public static bool IsUnlockCurrentLevelReward() => IsUnlockThisTool(GetCurrentLevelTemplate().levelRewardKey);

    public static void SetUnlockCurrentLevelReward(string rewardKey) => SetUnlockThisTool(rewardKey);

    public static bool IsAutoShowSceneDressThing(LevelTemplate? row = null) =>
        !IsUnlockAllSceneDress()
        && (row ?? GetCurrentLevelTemplate()) is { isUseSceneDressType2: not 1, isAutoShowSceneDressThing: 1 }
        && GetIsFinishedCurrentLevel();

    // These are the same for every level.
    public static bool IsUseChooseOneMoreType(LevelTemplate? row = null) => false;
    public static bool IsUseClassificationType(LevelTemplate? row = null) => true;
    public static bool IsUseMainScene(LevelTemplate? row = null) => true;
    public static bool IsUseSceneDressType2(LevelTemplate? row = null) => true;
    public static bool IsUseDressRefreshType2(LevelTemplate? row = null) => false;
    public static bool IsShowGoldCoinTips(LevelTemplate? row = null) => false;
    public static bool IsShowChooseOneMoreDialog(LevelTemplate? row = null) => false;
    public static bool IsShowFamousPaintWithClassificationDialog(LevelTemplate? row = null) => true;

    private static string OfferedShopItem => Offering(GetCurrentLevelTemplate()).resultFrontRVKey;

    /// <summary>The row whose offers count for a level: a famous level's own, else that of the level due in sequence.</summary>
    private static LevelTemplate Offering(LevelTemplate played) => IsFamousLevelKey(played.key) ? played : ModeLevel;
}
