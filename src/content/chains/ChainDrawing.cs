using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Pindora.Content;

/// <summary>A chain artwork's SVG. It is drawn in the first of its three pigments; the others replace those colours.</summary>
internal sealed class ChainDrawing
{
    public const int PigmentCount = 3;
    public static readonly Vector2 Size = new(660, 766);

    private readonly XElement root;

    public ChainDrawing(string itemKey)
    {
        root = XElement.Parse(Embedded.Text($"art/chains/{itemKey}.svg"));
        Pigments = [.. root.Attribute("data-pigments")!.Value.Split(", ").Select(pigment => pigment.Split(' '))];
        Plumes = [.. Parts("pull").Select(path => new Plume(path.Attribute("d")!.Value, Point(path, "data-from"), Point(path, "data-to")))];
    }

    /// <summary>For each pigment, its deep, middle and light colour.</summary>
    public string[][] Pigments { get; }

    public Plume[] Plumes { get; }

    public static Vector2 Point(XElement element, string attribute) =>
        new([.. element.Attribute(attribute)!.Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

    /// <summary>A point of the drawing in the artwork's local units, which have y up and the origin in the middle.</summary>
    public static Vector2 ToLocal(Vector2 pixel) => (pixel - (Size / 2)) * new Vector2(1, -1) / Sprite.PixelsPerUnit;

    public static Vector2 ToPixel(Vector2 local) => (local * Sprite.PixelsPerUnit * new Vector2(1, -1)) + (Size / 2);

    public XElement[] Parts(string group) => [.. Group(group)?.Elements() ?? []];

    /// <summary>A group as markup, whole or with only one of its parts.</summary>
    public string Layer(string group, int? part = null) => Group(group) is not { } layer ? ""
        : part is { } index ? new XElement(layer.Name, layer.Attributes(), Parts(group)[index]).ToString() : layer.ToString();

    public string PlumeLayer(int index, int pigment) => Plumes[index].Markup($"plume{index}", Pigments[pigment]);

    public string Sticker(int pigment) =>
        Pigments[0].Zip(Pigments[pigment]).Aggregate(Layer("sticker"), (text, colors) => text.Replace(colors.First, colors.Second));

    /// <summary>What the canvas shows after the last pull.</summary>
    public string Pulled(int pigment) => Layer("paper") + string.Concat(Plumes.Select((_, index) => PlumeLayer(index, pigment)));

    public string Finished(int pigment) => Pulled(pigment) + Layer("shine") + Layer("pen") + Sticker(pigment);

    public Bitmap Render(string layers, Vector2? size = null) => Pictures.FromSvg(Document(layers, size ?? Size));

    /// <summary>Layers drawn at the drawing's own size, for cutting and growing.</summary>
    public SKBitmap Image(string layers) => Skia.Image(Document(layers, Size));

    private string Document(string layers, Vector2 pixels) => FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size.X} {Size.Y}" width="{pixels.X}" height="{pixels.Y}" preserveAspectRatio="none">
          {root.Element(root.Name.Namespace + "defs")}{layers}
        </svg>
        """);

    private XElement? Group(string id) => root.Elements().FirstOrDefault(element => element.Attribute("id")?.Value == id);
}
