/*
 * Builds the developer's cheat sheet in code: a dialog, the button that stands for one level, and
 * a small card for the A/B group. RegisterDeveloperPanel puts the three builders under their
 * template paths and has to run before the dialog is built, because the dialog's builder loads the
 * level button by its path. It hands that button and the scrolling layer to the panel. Positions
 * count down from the sheet's top edge, so the level list absorbs differences in height.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

internal static partial class GalleryTemplates
{
    private const string DeveloperButtonPath = "UI/Prefab/GoldFingerButton";
    private const float DeveloperWidth = 760;
    private const float CommandWidth = 330;
    private const float CommandPitch = 118;
    /// <summary>
    /// The list starts below the cheats: five rows begin 470 under the top edge and step by 118, so
    /// the last is centred at 942 and ends at 992. An eleventh command would open a sixth row and
    /// run into the list unless this grows.
    /// </summary>
    private const float ListTop = 1018;
    private static readonly Vector2 LevelButtonSize = new(220, 116);

    /// <summary>The developer's panel and its level button, for the desktop's developer key.</summary>
    public static void RegisterDeveloperPanel()
    {
        Add("GoldFingerDialog", GoldFingerDialog);
        Resources.RegisterTemplate(DeveloperButtonPath, GoldFingerButton);
        Resources.RegisterTemplate(CheckLevelConfig.TemplatePath, GroupPanel);
    }

    /// <summary>A tall sheet: the device's id and A/B state on top, the cheats below them, and every level in a scrolling list at the bottom.</summary>
    private static SceneObject GoldFingerDialog(string name)
    {
        // In expressions within this class the bare name GoldFingerDialog means this method, so
        // the panel's constants are reached through the Game namespace.
        var panel = new GoldFingerDialog { mGoldFingerButtonGo = Resources.Load<ObjectTemplate>(DeveloperButtonPath)! };
        float top = HalfHeight(TarnCSUtils.GetIpadScaleRatio());
        SceneObject list = ScrollWindow("levelScroll", "moveLayer", out SceneObject content).At(0, top - ListTop);
        // The height is what remains between ListTop and a margin of 60 at the bottom: with top at
        // 800, 1600 - 1018 - 60 = 522.
        list.Get<UiRect>()!.SizeDelta = new(DesignWidth, (2 * top) - ListTop - 60);
        list.Add(new Image { Color = Color.Clear });
        content.Get<UiRect>()!.Pivot = new(0.5f, 0.5f);
        panel.mMoveLayer = content;
        (string Name, string Icon, string Text, Color Color)[] commands =
        [
            ("money", "coin", "+999999", Palette.Sun), ("poor", "piggy", "0 coins", Palette.Violet),
            ("clearData", "close", "Clear data", Palette.Coral), ("clearRewardData", "lock", "Lock rewards", Palette.Coral),
            ("mainScene", "back", "Gallery", Palette.Sky), ("addConfigLevelCount", "skip", "Chooser +1", Palette.Sky),
            ("unlockAllLevel", "play", "All levels", Palette.Leaf), (Pindora.Game.GoldFingerDialog.GroupPanelButton, "check", "Group", Palette.Sun),
            ("testWall", "check", "Test wall", Palette.Leaf),
        ];
        // Only the level button and the scrolling layer reach the panel through fields here; the
        // other children carry just their names, so a constant's name has to stay the same on both
        // sides.
        return Dialog(name, panel,
            Panel("panelBg", new(DeveloperWidth, (2 * top) - 40), Palette.Cream),
            Panel("titleRibbon", new(420, 104), Palette.Pink).At(0, top - 70).With(Lettering("text", new(360, 76), 50).Written("Developer")),
            CloseMark("close").At(310, top - 70),
            Box(Game.GoldFingerDialog.DeviceIdName, new(700, 50)).At(0, top - 160).With(Plain(Game.GoldFingerDialog.DeviceIdTextName, new(700, 44), 28)),
            Panel(Game.GoldFingerDialog.GroupPlateName, new(340, 210), Palette.Sun).At(-190, top - 295).With(Plain(Game.GoldFingerDialog.ButtonTextName, new(310, 190), 30)),
            Letter("ABtestAGroup", "A").At(55, top - 245),
            Letter("ABtestBGroup", "B").At(165, top - 245),
            Letter("ABtestCGroup", "C").At(275, top - 245),
            Letter("ABtestDGroup", "D").At(55, top - 350),
            Command(Game.GoldFingerDialog.RevertRemoteConfigName, "back", "Remote", Palette.Violet, 210).At(225, top - 350),
            Box("commands").At(0, top - 470).With(
                [.. commands.Select((command, i) => Command(command.Name, command.Icon, command.Text, command.Color, CommandWidth)
                    .At((i % 2 == 0 ? -1 : 1) * ((CommandWidth / 2) + 12), -(i / 2) * CommandPitch))]),
            list);
    }

    /// <summary>A card that names the player's A/B group, with a button for each group and one that closes it.</summary>
    private static SceneObject GroupPanel()
    {
        var panel = new CheckLevelConfig();
        SceneObject title = Plain("title", new(520, 60), 40).At(0, 120);
        panel.MessageTitleText = title.Get<Text>();
        // The panel's list and the card's children are the same objects, with the close mark last.
        panel.ButtonList = [Letter("GroupA", "A").At(-150, -40), Letter("GroupB", "B").At(0, -40), Letter("GroupC", "C").At(150, -40), CloseMark("close").At(250, 160)];
        return Panel("CheckLevelConfig", new(600, 400), Palette.Cream).With(panel).With([title, .. panel.ButtonList]);
    }

    /// <summary>A level's button: its key, its artwork and where it leads, in small rich text.</summary>
    private static SceneObject GoldFingerButton() =>
        Panel("levelButton", LevelButtonSize, Palette.Sun).With(Plain(Game.GoldFingerDialog.ButtonTextName, LevelButtonSize - new Vector2(20, 12), 30));

    /// <summary>
    /// The icon keeps 48 from the left edge and the text 15 from the right at any width, which must
    /// exceed 110 to leave room for text.
    /// </summary>
    private static SceneObject Command(string name, string icon, string text, Color color, float width) =>
        Panel(name, new(width, 100), color).With(
            Icon("icon", icon, 60).At(48 - (width / 2), 3),
            Lettering("text", new(width - 110, 64), 38).Written(text).At(40, 3));

    private static SceneObject Letter(string name, string letter) =>
        Panel(name, new(96), Palette.Sky).With(Lettering("text", new(70, 70), 50).Written(letter).At(0, 3));

    /// <summary>Dark text on a light ground, for the developer's small print.</summary>
    private static SceneObject Plain(string name, Vector2 size, float fontSize) =>
        Box(name, size).With(new Text { FontSize = fontSize, Color = Palette.Ink });

    /// <summary>
    /// Sets literal words on an object that must already carry a Text, and returns the same object
    /// for chaining.
    /// </summary>
    private static SceneObject Written(this SceneObject label, string text)
    {
        label.Get<Text>()!.Value = text;
        return label;
    }
}
