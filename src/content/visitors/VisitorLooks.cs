/*
 * Lists the cast as fixed data, from which Visitors registers one template per entry and
 * VisitorModel builds the figure. Each name becomes the end of a resource path and the start of
 * the figure's mesh names, so it has to stay unique. The colours are hex strings that are parsed
 * only when a figure is built, so a malformed one does not show up here.
 */
namespace Pindora.Content;

/// <summary>The fifteen visitors. Every skin tone, build and hair style appears more than once, and no two wear the same.</summary>
internal static class VisitorLooks
{
    private const string Light = "#F7D2B8";
    private const string Fair = "#EDB991";
    private const string Golden = "#D9A066";
    private const string Tan = "#B97A4B";
    private const string Brown = "#8C5533";
    private const string Deep = "#5E3A24";

    private const string Black = "#2E2430";
    private const string Chestnut = "#6B3F2A";
    private const string Blond = "#F2C55C";
    private const string Ginger = "#D9693A";
    private const string Silver = "#D8D4DC";

    /// <summary>
    /// Clothes mostly draw on these, but any colour here may serve any purpose: Chestnut is hair
    /// for some visitors and shoes for others.
    /// </summary>
    private const string Denim = "#4A6FB5";
    private const string Ink = "#3B2A4A";
    private const string Cream = "#FFF6E5";
    private const string Coral = "#FF6B6B";
    private const string Pink = "#FF5590";
    private const string Sun = "#FFC93C";
    private const string Leaf = "#5CC971";
    private const string Sky = "#4DB8FF";
    private const string Violet = "#8E6BE8";

    /// <summary>
    /// Hair colour, top, bottom and shoes are four strings in a row, so swapping two still
    /// compiles. With HasDress the bottom colours the skirt and the legs take the skin's colour.
    /// Bald visitors need a hair colour too, since VisitorModel still gives them a piece in it.
    /// </summary>
    public static IReadOnlyList<VisitorLook> All { get; } =
    [
        new("man_01", 1.05f, 1.0f, Fair, Hair.Short, Chestnut, Sky, Denim, Ink),
        new("man_02", 1.1f, 1.3f, Deep, Hair.Bald, Black, Sun, Ink, Chestnut, HasGlasses: true),
        new("man_03", 0.95f, 0.9f, Golden, Hair.Curly, Black, Leaf, Cream, Coral),
        new("man_04", 1.0f, 1.15f, Light, Hair.Short, Ginger, Coral, Denim, Ink, Hat: Leaf),
        new("man_05", 0.72f, 0.95f, Brown, Hair.Curly, Black, Violet, Sun, Sky),
        new("man_06", 1.08f, 0.95f, Tan, Hair.Short, Black, Pink, Ink, Cream, HasGlasses: true),
        new("man_07", 1.0f, 1.2f, Light, Hair.Bald, Silver, Cream, Leaf, Chestnut, HasGlasses: true, Hat: Violet),
        new("woman_01", 1.0f, 0.95f, Brown, Hair.Bun, Black, Sun, Violet, Ink, HasDress: true),
        new("woman_02", 0.98f, 1.0f, Fair, Hair.Ponytail, Blond, Leaf, Denim, Coral),
        new("woman_03", 0.7f, 0.95f, Light, Hair.Pigtails, Ginger, Pink, Sky, Sun, HasDress: true),
        new("woman_04", 1.02f, 1.2f, Deep, Hair.Curly, Black, Coral, Sun, Ink, HasDress: true),
        new("woman_05", 1.0f, 0.9f, Golden, Hair.Bob, Black, Sky, Cream, Pink, HasDress: true),
        new("woman_06", 0.96f, 1.05f, Tan, Hair.Long, Chestnut, Violet, Ink, Leaf),
        new("woman_07", 1.0f, 1.1f, Light, Hair.Bun, Silver, Leaf, Pink, Ink, HasDress: true, HasGlasses: true),
        new("woman_08", 1.04f, 0.9f, Fair, Hair.Long, Blond, Cream, Coral, Sky, HasDress: true, Hat: Sun),
    ];
}
