namespace Pindora.Game;

public partial class VelmoorHelper
{
    public enum GameState
    {
        InTheGame,
        OutTheGame,
    }

    public enum LevelStartType
    {
        None,
        WelcomeEnter,
        AutoEnterWithRV,
        AutoEnterWithNext,
        FamousPaintRVEnter,
        SceneDressNextLevel,
    }

    public enum LevelEndType
    {
        None,
        Success,

        /// <summary>The player left the level for the consent pages.</summary>
        GdprEnd,
    }

    public static GameState gamestate { get; private set; } = GameState.OutTheGame;

    /// <summary>The state when an advertisement was last asked for.</summary>
    public static GameState playAdsGameState { get; private set; } = GameState.OutTheGame;

    public static TimeRecord gameTime { get; } = new();

    public static TimeRecord backTime { get; } = new();

    public static TimeRecord VideoTime { get; } = new();

    /// <summary>Levels started since the game was last in the background.</summary>
    public static int levelStartNum { get; private set; }

    public static int levelEndNum { get; private set; }

    /// <summary>The time since the level started, less what was spent in the background or in videos.</summary>
    public static double PlaySeconds => gameTime.GetTime() - backTime.totalSeconds - VideoTime.totalSeconds;

    public static void LevelOpen() => gamestate = GameState.InTheGame;

    public static void LevelClose() => gamestate = GameState.OutTheGame;

    public static void SetAdsGameState() => playAdsGameState = gamestate;

    public static void LevelStart(LevelStartType type)
    {
        DataManager.SetVLLevelEndType(LevelEndType.None);
        gameTime.StartRecord();
        backTime.ResetRecordTime();
        VideoTime.ResetRecordTime();
        Track(VL_EVENT_LEVELSTART, (int)type);
        levelStartNum++;
    }

    public static void LevelEnd(LevelEndType type)
    {
        Track(VL_EVENT_LEVELEND, PlaySeconds, (int)type);
        if (type != LevelEndType.Success)
            return;
        DataManager.SetVLLevelEndType(type);
        FacebookEventHelper.TrackLevelAchievedEvent(++levelEndNum);
    }
}
