using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pindora.Engine;

internal readonly record struct TextStyle(float Size, Color Color, string? Link = null, bool IsUnderlined = false);

/// <summary>
/// One character of rich text with its style, and where it stands in the source: <paramref name="Index"/> and
/// <paramref name="Length"/> in UTF-16 units. A quad placeholder has a <paramref name="Quad"/> size in font units instead of a character.
/// </summary>
internal readonly record struct MarkedCharacter(Rune Character, TextStyle Style, int Index, int Length, Vector2? Quad = null);

/// <summary>
/// Reads the tags of rich text: color (by hex or by the names red, green and blue), size, link, u and br; b and i are accepted and change nothing; &lt;quad size=S width=W /&gt;
/// leaves an empty place S high and S × W wide (W is 1 when left out) for a picture drawn over it. Other tags stay as text.
/// </summary>
internal static partial class Markup
{
    private const char QuadCharacter = '\uFFFC';

    // The colour names that texts use besides "#RRGGBB" and "#RRGGBBAA".
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0),
        ["green"] = new(0, 0.5f, 0),
        ["blue"] = new(0, 0, 1),
    };

    public static IEnumerable<MarkedCharacter> Read(string text, TextStyle style, bool isRich)
    {
        var outer = new Stack<TextStyle>();
        int at = 0;
        foreach (Match tag in isRich ? Tag().Matches(text).ToArray() : [])
        {
            foreach (MarkedCharacter character in Plain(text, at, tag.Index, style))
                yield return character;
            at = tag.Index + tag.Length;

            if (tag.Groups["quad"].Success)
            {
                if (QuadSize(tag.Groups["quad"].Value) is { } size)
                    yield return new MarkedCharacter(new Rune(QuadCharacter), style, tag.Index, tag.Length, size);
            }
            else if (tag.Groups["name"].Value == "br")
            {
                yield return new MarkedCharacter(new Rune('\n'), style, tag.Index, tag.Length);
            }
            else if (tag.Groups["end"].Success)
            {
                style = outer.Count > 0 ? outer.Pop() : style;
            }
            else
            {
                outer.Push(style);
                style = Apply(style, tag.Groups["name"].Value, tag.Groups["value"].Value.Trim('"'));
            }
        }
        foreach (MarkedCharacter character in Plain(text, at, text.Length, style))
            yield return character;
    }

    private static IEnumerable<MarkedCharacter> Plain(string text, int from, int to, TextStyle style)
    {
        for (int i = from; i < to;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, to - i), out Rune character, out int length);
            yield return new MarkedCharacter(character, style, i, length);
            i += length;
        }
    }

    private static TextStyle Apply(TextStyle style, string tag, string value) => tag switch
    {
        "color" when Color.TryParse(value, out Color color) || NamedColors.TryGetValue(value, out color) => style with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0 => style with { Size = size },
        "link" => style with { Link = value },
        "u" => style with { IsUnderlined = true },
        _ => style,
    };

    /// <summary>The quad's width and height, or null when its size is missing or not a positive number.</summary>
    private static Vector2? QuadSize(string attributes)
    {
        float Number(string name, float unset)
        {
            Match found = Regex.Match(attributes, $@"\b{name}=""?(\d*\.?\d+)");
            return found.Success ? float.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) : unset;
        }

        float size = Number("size", 0), width = Number("width", 1);
        return size > 0 && width > 0 ? new Vector2(size * width, size) : null;
    }

    [GeneratedRegex("<(?<end>/)?(?<name>color|size|link|u|br|b|i)(=(?<value>[^>]*))?>|<quad(?<quad>(\\s[^>]*?)?)\\s*/?>")]
    private static partial Regex Tag();
}
