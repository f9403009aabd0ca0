using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>The foundation's own templates: the debug text pop-up.</summary>
internal static class FoundationTemplates
{
    private static readonly Vector2 PlateSize = new(560, 120);
    private static readonly Vector2 LineSize = new(500, 80);

    public static void Register() => Resources.RegisterTemplate(DebugText.TemplatePath, DebugTextPopup);

    /// <summary>A violet plate with one line of lettering, shown over the interface.</summary>
    private static SceneObject DebugTextPopup()
    {
        var popup = new DebugText();
        SceneObject text = Lettering("text", LineSize, 40);
        popup.CurrentText = text.Get<Text>();
        return Panel("DebugText", PlateSize, Palette.Violet).With(text).With(popup);
    }
}
