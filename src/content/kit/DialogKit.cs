namespace Pindora.Content;

/// <summary>The pieces that all screens share. Lengths are design units; icons are named by their files in art/ui.</summary>
internal static class DialogKit
{
    private const float Corner = 46;
    private const float ButtonHeight = 112;
    private const float IconSize = 68;

    public static SceneObject Box(string name, Vector2 size = default) => new SceneObject(name).With(new UiRect { SizeDelta = size });

    /// <summary>Places an object relative to its anchors.</summary>
    public static SceneObject At(this SceneObject item, float x, float y)
    {
        item.GetOrAdd<UiRect>().AnchoredPosition = new(x, y);
        return item;
    }

    public static SceneObject Icon(string name, string icon, float size = IconSize) =>
        Box(name, new(size)).With(new Image { Sprite = Art.Sprite("ui/" + icon), RaycastTarget = false });

    public static SceneObject Scaled(this SceneObject item, float scale)
    {
        item.LocalScale = new(scale);
        return item;
    }

    /// <summary>A warm glow that sets off what stands on it.</summary>
    public static SceneObject Spot(string name, float size) => Icon(name, "spot", size);

    public static SceneObject Panel(string name, Vector2 size, Color? color = null) =>
        Box(name, size).With(new Image { Sprite = Art.Sprite("ui/plump"), Border = new(Corner), Color = color ?? Palette.Cream });

    /// <summary>White lettering with an ink outline, which reads on any ground.</summary>
    public static SceneObject Lettering(string name, Vector2 size, float fontSize = 44) =>
        Box(name, size).With(new Text { FontSize = fontSize, Outline = Palette.Ink, OutlineWidth = fontSize / 12 });

    /// <summary>Lettering that shows the text of a key in the player's language.</summary>
    public static SceneObject Label(string name, string key, Vector2 size, float fontSize = 44)
    {
        SceneObject label = Lettering(name, size, fontSize);
        return label.With(new AutoChangeLanguageText { IsUseTMP = false, IsUseUIText = true, mUIText = label.Get<Text>(), mStringKey = key });
    }

    public static SceneObject Ribbon(string name, string key, float width = 600) =>
        Panel(name, new(width, 104), Palette.Pink).With(Label("text", key, new(width - 60, 76), 50).At(0, 4));

    public static SceneObject IconButton(string name, string icon, Color color, float size = 96) =>
        Panel(name, new(size), color).With(Icon(ObjectNames.ButtonIcon, icon, size * 0.62f).At(0, 4));

    public static SceneObject TextButton(string name, string icon, string key, Color color, float width = 360) =>
        Panel(name, new(width, ButtonHeight), color).With(
            Icon(ObjectNames.ButtonIcon, icon).At(IconSize - (width / 2), 4),
            Label("text", key, new(width - 140, 72)).At(40, 4));

    public static SceneObject CloseMark(string name = "closeButton") => IconButton(name, "close", Palette.Coral);

    /// <summary>Registers a template under the path that the game opens it by; its object takes the path's last part as its name.</summary>
    public static void RegisterNamed(string path, Func<string, SceneObject> build) =>
        Resources.RegisterTemplate(path, () => build(path[(path.LastIndexOf('/') + 1)..]));
}
