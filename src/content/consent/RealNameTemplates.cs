/*
 * Registers three dialog templates, each built by a method that receives the name for its root
 * object. Each builder creates its dialog component, makes the panel and stores the controls in
 * the component's fields, then hands both to Dialog, which adds the mask and container and
 * attaches the component last. Entry supplies the typing rows of the real-name form, and Dark with
 * Also recolours labels in the middle of a call chain.
 */
using static Pindora.Content.ConsentKit;
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>The publisher edition's real-name form and its yes-or-close questions, in Chinese as that edition is.</summary>
internal static class RealNameTemplates
{
    /// <summary>
    /// Has to stay above the privacy banner's order of 1000, or the banner would cover the
    /// question.
    /// </summary>
    private const int QuitOrder = 2000;
    private const float PanelWidth = 640;
    /// <summary>
    /// Puts the close mark's centre 30 in from the right edge, as half the panel width is 320. The
    /// marks' y values keep the same 30 from the top: 290 on the 640 high panel, 280 on the 620
    /// high one.
    /// </summary>
    private const float CornerX = 290;
    private static readonly Color Field = Color.Hex("#FFFDF7");
    private static readonly Color Paper = Color.Hex("#FBE9CC");
    /// <summary>
    /// Literal text, where the other captions here are given as keys; Quit therefore writes it
    /// straight into the Text.
    /// </summary>
    private const string RestText = "今天玩得真开心！\n游戏时间到了，休息一下吧";

    public static void Register()
    {
        RegisterNamed(SettingDialogVarloRealName.TemplatePath, RealName);
        RegisterNamed(SettingDialogVarloCancel.TemplatePath, Cancel);
        RegisterNamed(RealNameDialog.QuitTemplatePath, Quit);
    }

    /// <summary>
    /// Entry returns a row for the tree and a TextField for the dialog, so both rows are made
    /// before the panel. They sit 180 apart and are 170 high, which leaves a gap of 10.
    /// </summary>
    private static SceneObject RealName(string name)
    {
        var dialog = new SettingDialogVarloRealName();
        (SceneObject nameRow, dialog.mPlayerName) = Entry("name", "ZRT_Varlo05", "person", maxLength: 20, y: 120);
        (SceneObject numberRow, dialog.mPlayerIDCard) = Entry("idNum", "ZRT_Varlo06", "idcard", maxLength: 18, y: -60);
        return Dialog(name, dialog, Panel("panel", new(PanelWidth, 640)).With(
            Ribbon("title", "ZRT_Varlo01", 420).At(0, 300),
            CloseMark(PopupBoxBase.CloseButtonName).At(CornerX, 290),
            nameRow,
            numberRow,
            dialog.mYesButton = TextButton("yesBg", "check", "ZRT_Varlo07", Palette.Leaf, 320).At(0, -235)));
    }

    private static SceneObject Cancel(string name)
    {
        var dialog = new SettingDialogVarloCancel();
        return Dialog(name, dialog, Panel("panel", new(PanelWidth, 620)).With(
            Ribbon("title", "ZRT_Varlo02", 420).At(0, 290),
            CloseMark(PopupBoxBase.CloseButtonName).At(CornerX, 280),
            Panel("badge", new(150), Palette.Coral).At(0, 130).With(Picture("icon", "person", 100).At(0, 3)),
            Label("text", "ZRT_Varlo09", new(590, 150), 28).At(0, -50).Also(Dark),
            dialog.mYesButton = TextButton("yesBg", "check", "ZRT_Varlo07", Palette.Leaf, 320).At(0, -220)));
    }

    /// <summary>The quit question, on a canvas of its own so that it stays over every scene; it has no close mark.</summary>
    private static SceneObject Quit(string name)
    {
        // Shares its component class with Cancel; mIsCancel = false is what tells the two apart.
        var dialog = new SettingDialogVarloCancel { mIsCancel = false };
        SceneObject rest = Lettering("text", new(560, 130), 34);
        rest.Get<Text>()!.Value = RestText;
        return Dialog(name, dialog, Panel("panel", new(PanelWidth, 600)).With(
            Ribbon("title", "ZRT_Varlo08", 420).At(0, 280),
            Picture("moon", "moon", 230).At(0, 95),
            rest.At(0, -90).Also(Dark),
            dialog.mYesButton = TextButton("yesBg", "check", "ZRT_Varlo07", Palette.Leaf, 320).At(0, -210)))
            .With(new Canvas { IsOverlay = true, SortingOrder = QuitOrder });
    }

    /// <summary>
    /// The mask comes before the container so that it lies behind the panel. The caller's body,
    /// including its assignment to mYesButton, is evaluated before this method runs, so the dialog
    /// has its button, mask and container when it is attached.
    /// </summary>
    private static SceneObject Dialog(string name, PopupBoxBase dialog, SceneObject body) =>
        new SceneObject(name).With(UiRect.Stretched()).With(
            dialog.mMaskGo = new SceneObject("mask").With(UiRect.Stretched(), new Image { Color = Palette.Ink }),
            dialog.mContainerGo = Box("container").With(body)).With(dialog);

    /// <summary>A caption, then a white box that takes typing once tapped.</summary>
    private static (SceneObject Row, TextField Field) Entry(string name, string captionKey, string icon, int maxLength, float y)
    {
        // One TextField is wired to the typed label, attached to the outer "field" panel and
        // returned to the caller. The panel carries it, so the whole 560 by 100 box is the field
        // rather than just the words.
        var field = new TextField { MaxLength = maxLength };
        // Spans x from -180 to 260, clear of the badge, which ends at -192. Shrinking keeps a
        // full-length entry inside the box.
        SceneObject typed = Box("typed", new(440, 70)).At(40, 0).With(new Text { FontSize = 36, Color = Palette.Ink, ShrinksToFit = true });
        field.Label = typed.Get<Text>();
        // The inset is 12 smaller than its panel both ways, which leaves a cream border of 6 on
        // each side. The caption's lower edge at 24 clears the panel's upper edge at 22.
        SceneObject row = Box(name, new(560, 170)).At(0, y).With(
            Label("caption", captionKey, new(540, 56), 34).At(0, 52).Also(Dark),
            Panel("field", new(560, 100), Paper).At(0, -28).With(
                Panel("inset", new(548, 88), Field).With(
                    Panel("badge", new(72), Palette.Sky).At(-228, 0).With(Picture("icon", icon, 50)),
                    typed)).With(field));
        return (row, field);
    }

    /// <summary>Dark words for the cream panel.</summary>
    private static void Dark(SceneObject label)
    {
        // The label must carry a Text itself; one on a child is not looked for here.
        Text text = label.Get<Text>()!;
        (text.Color, text.OutlineWidth) = (Palette.Ink, 0);
    }

    /// <summary>
    /// Lets a method that returns nothing, such as Dark, be applied without breaking the chain.
    /// </summary>
    private static SceneObject Also(this SceneObject item, Action<SceneObject> use)
    {
        use(item);
        return item;
    }
}
