namespace Pindora.Game;

/// <summary>
/// The names of the hub's objects that the content builds and the hub, its wall and its dialogs find: one constant each, so that
/// a rename on either side is caught by the compiler.
/// </summary>
public sealed partial class MainScene
{
    /// <summary>The hub's buttons below "GameUI", which slide away for a close-up; the decorations bar stands in for the button.</summary>
    public const string SettingButtonName = "SettingUI";
    public const string PhotoFrameButtonName = "PhotoFrameUI";
    public const string DressButtonName = "DressScene";
    public const string DressBarName = "DressSceneLayerType2";

    /// <summary>The templates of the decorations bar and of the full-screen decorations offer.</summary>
    public const string DressBarPath = "UI/Prefab/" + DressBarName;
    public const string DressLayerPath = "UI/Prefab/DressSceneLayer";

    /// <summary>The touch background under the interface, which drags the wall, and the wall's row of slots.</summary>
    public const string TouchBackgroundName = "touchBg";
    public const string PaintSlotsName = "PaintSlots";

    /// <summary>The place on a decoration that the camera looks at when it is bought.</summary>
    public const string DecorationFocusName = "placePos";

    /// <summary>The parts of the next-level button that the hub shows, hides and fills in.</summary>
    public const string VideoIdleName = "Video_Idle_UI";
    public const string TapToStartName = "taptostart";
    public const string ChooseTitleName = "chooseTiltle";
    public const string LevelNumberStartName = "LevelNumberStart";
    public const string LevelLabelName = "Level";
    public const string NumberName = "Number";
    public const string LevelNumberTextName = "levelNumText";
    public const string MasterpieceLevelName = "MasterpieceLevel";
}
