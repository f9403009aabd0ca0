using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>The pieces of the consent and real-name screens that the shared kit lacks: texts named by their table keys, and a switch.</summary>
internal static class ConsentKit
{
    private const float ButtonHeight = 116;
    private const float IconSize = 72;
    private const float SwitchScale = 1.5f;
    private static readonly Vector2 Track = new(110, 62);
    private static readonly Vector2 Knob = new(50, 50);

    public static SceneObject Picture(string name, string art, float size) =>
        Box(name, new(size)).With(new Image { Sprite = Art.Sprite("consent/" + art), RaycastTarget = false });

    /// <summary>Dark rounded words for the cream panels; their text comes from the consent table by the object's name.</summary>
    public static SceneObject Words(string key, Vector2 size, float fontSize = 32, TextAlignment alignment = TextAlignment.Center) =>
        Box(key, size).With(new Text { FontSize = fontSize, Color = Palette.Ink, Alignment = alignment });

    /// <summary>A ribbon whose white lettering is a table key's text.</summary>
    public static SceneObject Title(string key, float width = 640, float fontSize = 38) =>
        Panel("title", new(width, 124), Palette.Violet).With(Lettering(key, new(width - 50, 100), fontSize).At(0, 3));

    /// <summary>A plump button with an icon, whose lettering is a table key's text.</summary>
    public static SceneObject KeyButton(string name, string icon, string key, Color color, float width = 560) =>
        Panel(name, new(width, ButtonHeight), color).With(
            Icon("icon", icon, IconSize).At(IconSize - (width / 2), 4),
            Lettering(key, new(width - 150, 84), 34).At(44, 4));

    /// <summary>An on-off switch: the green track shows when on, and the knob slides across.</summary>
    public static (SceneObject Item, SwitchButton Switch) Switch(string name)
    {
        var toggle = new SwitchButton();
        SceneObject item = Box(name, Track).With(
            toggle.closebg = Panel("closebg", Track, Color.Hex("#E3D6F7")),
            toggle.openbg = Panel("openbg", Track, Palette.Leaf),
            Box("knob").At(-14.5f, 0).With(
                Panel("dot", Knob, Palette.Cream).At(-2, 0).Also(dot => toggle.dot = dot.Get<UiRect>()!))).With(toggle).Scaled(SwitchScale);
        return (item, toggle);
    }

    private static SceneObject Also(this SceneObject item, Action<SceneObject> use)
    {
        use(item);
        return item;
    }
}
