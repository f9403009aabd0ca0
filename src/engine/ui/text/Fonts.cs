/*
 * Maps a code point to a typeface and remembers the answer in a static dictionary, trying the
 * preferred families in order, then the system's match, then the default face.
 */
using SkiaSharp;

namespace Pindora.Engine;

/// <summary>Picks an installed typeface for each character.</summary>
internal static class Fonts
{
    /// <summary>
    /// OfType drops the null of a family that is not found, so this list can be empty.
    /// </summary>
    private static readonly SKTypeface[] Preferred =
        [.. new[] { "Quicksand", "WenQuanYi Micro Hei" }.Select(name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold)).OfType<SKTypeface>()];

    private static readonly Dictionary<int, SKTypeface> Chosen = [];

    public static SKTypeface For(int character)
    {
        if (!Chosen.TryGetValue(character, out SKTypeface? typeface))
            Chosen[character] = typeface = Preferred.FirstOrDefault(Has) ?? SKFontManager.Default.MatchCharacter(character) ?? SKTypeface.Default;
        return typeface;

        bool Has(SKTypeface candidate)
        {
            using var font = new SKFont(candidate);
            return font.ContainsGlyph(character);
        }
    }
}
