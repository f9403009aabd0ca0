namespace Pindora.Game;

/// <summary>
/// The names of the objects of the level scenes that the content builds and the levels find: one constant each, so that a rename
/// on either side is caught by the compiler. The artwork's parts are in <see cref="ArtworkNames"/>.
/// </summary>
public abstract partial class LevelBase
{
    /// <summary>Below "GameView" in every level: the board, the frame's stand, and the sheets that peel off the artwork.</summary>
    public const string BoardName = "PR_Board";
    public const string FrameStandName = "PR_Frame";
    public const string CanvasMaskName = "CanvasMask";
    public const string StickerPanelName = "stickerPanel";

    /// <summary>The drawn backgrounds, on the table and on the wall that the close turns to.</summary>
    public const string DrawnBgName = "DrawnBg";
    public const string WallDrawnBgName = "WallDrawnBg";

    /// <summary>Below "GameUI" in every level: the result panel and the sparkles of the close.</summary>
    public const string GameOverPanelName = "gameOverPanel";
    public const string FinishParticleName = "finishPar";
    public const string NewFrameParticleName = "getNewPhotoFrameParticle";

    /// <summary>The trace-and-paint level's opening table (its brush, background and start mark) and its interface: the brush's resting place and the closing wipe.</summary>
    public const string WelcomeName = "Welcome";
    public const string WelcomeBrushName = "PR_Brush";
    public const string WelcomeBackgroundName = "Bg";
    public const string WelcomeStartName = "Start";
    public const string StartGameName = "startGame";
    public const string BrushStayPosName = "brushStayPos";
    public const string BlackName = "black";

    /// <summary>The colour-mixing level's frame for the finished canvas's snapshot.</summary>
    public const string SnapShotName = "SnapShot";

    /// <summary>The chain level's tray of pigments and its tip.</summary>
    public const string ChoosePigmentPanelName = "ChoosePigmentPanel";
    public const string ChainTipsName = "ChainTips";
}
