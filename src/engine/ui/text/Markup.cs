using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pindora.Engine;

internal readonly record struct TextStyle(float Size, Color Color, string? Link = null, bool IsUnderlined = false);

/// <summary>Reads the tags of rich text: color, size, link, u and br; b and i are accepted and change nothing. Other tags stay as text.</summary>
internal static partial class Markup
{
    public static IEnumerable<(Rune Character, TextStyle Style)> Read(string text, TextStyle style, bool isRich)
    {
        var outer = new Stack<TextStyle>();
        int at = 0;
        foreach (Match tag in isRich ? Tag().Matches(text).ToArray() : [])
        {
            foreach (Rune character in text[at..tag.Index].EnumerateRunes())
                yield return (character, style);
            at = tag.Index + tag.Length;

            if (tag.Groups["name"].Value == "br")
            {
                yield return (new Rune('\n'), style);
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
        foreach (Rune character in text[at..].EnumerateRunes())
            yield return (character, style);
    }

    private static TextStyle Apply(TextStyle style, string tag, string value) => tag switch
    {
        "color" when Color.TryParse(value, out Color color) => style with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0 => style with { Size = size },
        "link" => style with { Link = value },
        "u" => style with { IsUnderlined = true },
        _ => style,
    };

    [GeneratedRegex("<(?<end>/)?(?<name>color|size|link|u|br|b|i)(=(?<value>[^>]*))?>")]
    private static partial Regex Tag();
}
