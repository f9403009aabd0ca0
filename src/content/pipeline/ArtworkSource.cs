using System.Globalization;
using System.Xml.Linq;

namespace Pindora.Content;

/// <summary>
/// One artwork's SVG, read into its named top-level groups. It is never changed: every layer of the level is drawn from
/// these groups, so no two layers can disagree.
/// </summary>
internal sealed class ArtworkSource
{
    public const float Width = 660;
    public const float Height = 766;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private ArtworkSource(string key, XElement root)
    {
        Key = key;
        Title = root.Element(Svg + "title")?.Value.Trim() ?? "";
        Defs = root.Elements(Svg + "defs").Select(defs => defs.ToString()).ToArray();
        Groups = root.Elements(Svg + "g").Where(group => group.Attribute("id") is not null).ToArray();
        ViewBox = root.Attribute("viewBox")?.Value ?? "";
    }

    public string Key { get; }

    public string Title { get; }

    public string ViewBox { get; }

    /// <summary>The top-level groups with ids, in document order, which is also their stacking order.</summary>
    public IReadOnlyList<XElement> Groups { get; }

    private string[] Defs { get; }

    /// <summary>The artwork of an item key from the embedded art, or null when it has none.</summary>
    public static ArtworkSource? Find(string key)
    {
        string path = $"art/artworks/{key}.svg";
        return Embedded.Names.Contains(path) ? Parse(key, Embedded.Text(path)) : null;
    }

    /// <exception cref="FormatException">The text is not an SVG document.</exception>
    public static ArtworkSource Parse(string key, string svg)
    {
        XElement root;
        try
        {
            root = XElement.Parse(svg);
        }
        catch (System.Xml.XmlException fault)
        {
            throw new FormatException(fault.Message, fault);
        }
        if (root.Name != Svg + "svg")
            throw new FormatException("the root element is not an SVG");
        return new ArtworkSource(key, root);
    }

    public XElement? Group(string id) => Groups.FirstOrDefault(group => (string?)group.Attribute("id") == id);

    /// <summary>The shapes of the window, one per stroke.</summary>
    public IReadOnlyList<XElement> Windows => Group("window")?.Elements().ToArray() ?? [];

    /// <summary>The child groups of a layer: one sticker, one shine patch, one swab tap each.</summary>
    public IReadOnlyList<XElement> Parts(string id) => Group(id)?.Elements(Svg + "g").ToArray() ?? [];

    /// <summary>A pen line's start and end, in artwork pixels from the top left; null when either is missing or unreadable.</summary>
    public static (Vector2 Start, Vector2 End)? PenLine(XElement line) =>
        Point(line, "data-start") is { } start && Point(line, "data-end") is { } end ? (start, end) : null;

    /// <summary>A stand-alone SVG of the same size that draws the given elements over the artwork's shared definitions.</summary>
    public string Document(IEnumerable<XElement> content, string? wrapper = null)
    {
        string inner = string.Concat(content.Select(element => InContext(element).ToString()));
        return Document(wrapper is null ? inner : $"<g {wrapper}>{inner}</g>");
    }

    /// <summary>A stand-alone SVG of the same size that draws the given source over the artwork's shared definitions.</summary>
    public string Document(string inner)
    {
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" "
            + $"width=\"{Width}\" height=\"{Height}\" viewBox=\"0 0 {Width} {Height}\">{string.Concat(Defs)}{inner}</svg>";
    }

    // A part drawn alone keeps what its groups give it: fill, stroke, transform, opacity.
    private static XElement InContext(XElement element)
    {
        XElement placed = element;
        for (XElement? group = element.Parent; group is not null && group.Name != Svg + "svg"; group = group.Parent)
            placed = new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "id"), placed);
        return placed;
    }

    private static Vector2? Point(XElement line, string attribute)
    {
        string[] parts = ((string?)line.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)
            ? new Vector2(x, y) : null;
    }
}
