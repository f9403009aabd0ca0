namespace Pindora.Game;

/// <summary>
/// The names of the objects that the game finds in every scene, and that the content gives them: one constant each, so that a
/// rename on either side is caught by the compiler. A scene's own name is its controller's <c>SceneName</c>.
/// </summary>
public static class ObjectNames
{
    /// <summary>The canvas of the interface, in front of the camera.</summary>
    public const string GameUI = "GameUI";

    /// <summary>The root of a level's table: the board, the artwork, the sheets and the tools.</summary>
    public const string GameView = "GameView";

    /// <summary>The coin counter, which dialogs lift over themselves.</summary>
    public const string GoldCoinUI = "GoldCoinUI";

    /// <summary>The coin counter's coin, beside which dialogs set their close button.</summary>
    public const string GoldCoinIcon = "goldCoin";

    /// <summary>The anchors of "GameUI", each at a point of the screen.</summary>
    public const string ScreenCenter = "Screen_Center";
    public const string ScreenBottom = "Screen_Bottom";
    public const string ScreenBottomLeft = "Screen_BottomLeft";
    public const string ScreenBottomRight = "Screen_BottomRight";
    public const string ScreenTop = "Screen_Top";
    public const string ScreenTopLeft = "Screen_TopLeft";
    public const string ScreenTopRight = "Screen_TopRight";
    public const string ScreenLeft = "Screen_Left";
    public const string ScreenRight = "Screen_Right";

    /// <summary>A level's skip-step button, the tools' tap area and the level-number badge, below "GameUI".</summary>
    public const string NextStepButton = "nextStepButton";
    public const string ClickProp = "clickProp";
    public const string LevelNumber = "LevelNumber";

    /// <summary>The glyph on a button's plate.</summary>
    public const string ButtonIcon = "icon";

    /// <summary>The plate of the level-number badge and the text on it.</summary>
    public const string LevelNumberPlate = "Number";
    public const string LevelNumberText = "tipsText";
}
