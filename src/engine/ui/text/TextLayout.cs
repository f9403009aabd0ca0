/*
 * Measures characters at one scale, breaks them into lines and gives each kept glyph a box. The
 * constructor does all of it: LineEnd finds where a line stops, then AddLine places that line
 * below the current Height and grows it. Nothing changes afterwards, so Text can keep a layout for
 * painting, link lookup and character boxes. Text also reads Height and CutsAWord to decide
 * whether to build another layout at a smaller scale.
 */
using System.Text;
using SkiaSharp;

namespace Pindora.Engine;

/// <summary>Characters broken into lines within a width. Coordinates start top left and run downwards.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Both are multiples of the largest size in a line: at size 40 the line is 50 high and its
    /// baseline lies 39.2 below its top.
    /// </summary>
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.98f;
    private const int FirstWideCharacter = 0x2E80;
    private const string NeverStartsLine = "，。！？、：；）》”";

    private readonly List<Glyph> glyphs = [];
    private int lines;

    /// <param name="alignment">Where a line's spare width goes: 0 sets it to the left, 1 to the right.</param>
    public TextLayout(IEnumerable<MarkedCharacter> text, float scale, float width, float alignment)
    {
        List<Glyph> all = [.. text.Select(item => Glyph.Measure(item, scale))];
        for (int start = 0, end; start < all.Count; start = end)
        {
            // The end is always past the start, so the loop advances even when a single character
            // is wider than the line.
            end = LineEnd(all, start, width);
            AddLine(all[start..end], width, alignment);
        }
    }

    public float Height { get; private set; }

    /// <summary>What was laid out, in text order, each with its line and box. Trailing blanks of a line are not laid out.</summary>
    public IEnumerable<(int Index, int Length, int Line, Rect Box, bool IsQuad)> Characters =>
        glyphs.Select(glyph => (glyph.Index, glyph.Length, glyph.Line, glyph.Box, glyph.IsQuad));

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>
    /// A miss makes Find return a default Glyph, whose Link is null.
    /// </summary>
    public string? LinkAt(Vector2 point) => glyphs.Find(glyph => glyph.Box.Contains(point)).Style.Link;

    public void Paint(SKCanvas canvas, Color outline, float outlineWidth)
    {
        // A stroke straddles the glyph's edge and the fill covers its inner half, so twice the
        // width leaves outlineWidth visible outside.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = outlineWidth * 2 };
        // All outlines go down before any fill; otherwise a glyph's outline would cover its left
        // neighbour.
        foreach (bool isOutline in outlineWidth > 0 ? [true, false] : new[] { false })
        {
            foreach (Glyph glyph in glyphs.Where(glyph => !glyph.IsQuad))
            {
                Color color = isOutline ? outline : glyph.Style.Color;
                (paint.ColorF, paint.IsStroke) = (new SKColorF(color.R, color.G, color.B, color.A), isOutline);
                // The box has the height of the whole line, so small and large glyphs of one line
                // get the same baseline.
                float baseline = glyph.Box.Y + (glyph.Box.Height / LineHeight * Baseline);
                using SKFont font = Glyph.FontFor(glyph.Character, glyph.Style.Size);
                if (!Rune.IsWhiteSpace(glyph.Character))
                    canvas.DrawText(glyph.Character.ToString(), glyph.Box.X, baseline, SKTextAlign.Left, font, paint);
                // Blanks are underlined too, and the extra half unit overlaps the next piece so
                // that no gap shows.
                if (glyph.Style.IsUnderlined)
                    canvas.DrawRect(glyph.Box.X, baseline + (font.Size / 8), glyph.Box.Width + 0.5f, font.Size / 14, paint);
            }
        }
    }

    private static bool CanBreakBetween(Rune before, Rune after) =>
        Rune.IsWhiteSpace(before) || (Math.Max(before.Value, after.Value) >= FirstWideCharacter && !NeverStartsLine.Contains(after.ToString()));

    private int LineEnd(List<Glyph> all, int start, float width)
    {
        float x = 0;
        for (int i = start, lastBreak = start; i < all.Count; i++)
        {
            // The newline stays in the line it ends, so an empty line still has a glyph to take
            // its height from.
            if (all[i].Character.Value == '\n')
                return i + 1;
            if (i > start && CanBreakBetween(all[i - 1].Character, all[i].Character))
                lastBreak = i;
            x += all[i].Box.Width;
            // A blank may overhang, since AddLine trims it. With width 100 and 20 per character,
            // "abc defg" overflows at "e" and breaks before "d"; "abcdefg" has no break, so it is
            // cut before "f".
            if (x > width && i > start && !Rune.IsWhiteSpace(all[i].Character))
            {
                CutsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }
        return all.Count;
    }

    private void AddLine(List<Glyph> line, float width, float alignment)
    {
        // Measured before trimming, so a line of blanks keeps its height though it places no
        // glyphs.
        float size = line.Max(glyph => glyph.Style.Size), height = size * LineHeight;
        line = line[..(line.FindLastIndex(glyph => !Rune.IsWhiteSpace(glyph.Character)) + 1)];
        // With width 200, glyphs totalling 120 and alignment 0.5, the line starts at 40.
        float x = (width - line.Sum(glyph => glyph.Box.Width)) * alignment;
        foreach (Glyph glyph in line)
        {
            // A quad stands on the baseline at its own height; a character's box is its whole slice of the line.
            Rect box = glyph.IsQuad
                ? new Rect(x, Height + (size * Baseline) - glyph.Box.Height, glyph.Box.Width, glyph.Box.Height)
                : new Rect(x, Height, glyph.Box.Width, height);
            glyphs.Add(glyph with { Box = box, Line = lines });
            x += glyph.Box.Width;
        }
        Height += height;
        lines++;
    }

    private readonly record struct Glyph(Rune Character, TextStyle Style, Rect Box, int Index, int Length, bool IsQuad, int Line = 0)
    {
        public static Glyph Measure(MarkedCharacter item, float scale)
        {
            TextStyle style = item.Style with { Size = item.Style.Size * scale };
            // The quad's height becomes its font size, so a tall quad raises its line: 60 high
            // makes the line at least 75.
            if (item.Quad is { } quad)
                return new Glyph(item.Character, style with { Size = quad.Y * scale }, new Rect(Vector2.Zero, quad * scale), item.Index, item.Length, true);
            using SKFont font = FontFor(item.Character, style.Size);
            // The height stays 0 until AddLine knows the line's largest size.
            return new Glyph(item.Character, style, new Rect(0, 0, font.MeasureText(item.Character.ToString()), 0), item.Index, item.Length, false);
        }

        public static SKFont FontFor(Rune character, float size)
        {
            SKTypeface typeface = Fonts.For(Rune.IsControl(character) ? ' ' : character.Value);
            // Measuring and painting both get their font here, which keeps widths in step with
            // what is drawn; the caller disposes it.
            return new SKFont(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Embolden = !typeface.IsBold };
        }
    }
}
