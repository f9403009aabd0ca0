/*
 * Writes table backgrounds as SVG text, choosing the drawing by the background's name. Picture and
 * Icon differ only in the canvas, scale and corner that they pass to Svg, which opens the
 * document, sets a rounded clip and puts the shapes from Surface inside it. Surface takes its
 * scattered shapes from a random generator seeded by the name, so a name gives the same drawing at
 * each call with the same size. Numbers are formatted through F, which keeps the SVG valid under
 * any system language.
 */
using System.Globalization;
using System.Text;

namespace Pindora.Content;

/// <summary>The drawn backgrounds: table tops to paint on, each its own cloth, paper or board, as SVG.</summary>
internal static class BackgroundArt
{
    public const float Width = 768;
    public const float Height = 1366;

    /// <summary>Picture names under "UI/Contents/Common/table/", in the shop's order.</summary>
    public static IReadOnlyList<string> Names { get; } = ["drawnBg", "01", "02", "03", "04", "07", "06", "05", "08", "09", "10", "11"];

    /// <summary>
    /// The scale changes only the written width and height. The drawing keeps its 768 by 1366
    /// coordinates, so the pattern has the same shapes at any scale.
    /// </summary>
    public static string Picture(string name, float scale = 1) => Svg(name, Width, Height, scale, corner: 0);

    /// <summary>A square cut from the middle of the background, with rounded corners, for the shop.</summary>
    public static string Icon(string name) => Svg(name, 360, 420, 0.5f, corner: 40);

    /// <summary>
    /// Takes w and h as the drawing's own coordinates and multiplies only the outer size by scale:
    /// the icon's 360 by 420 canvas at 0.5 comes out as 180 by 210, with the surface drawn anew for
    /// that canvas.
    /// </summary>
    private static string Svg(string name, float w, float h, float scale, float corner)
    {
        var svg = new StringBuilder(F($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{w * scale}\" height=\"{h * scale}\" viewBox=\"0 0 {w} {h}\">"));
        // Shapes may run past the canvas or into its corners, because this clip trims them. A
        // corner of 0 leaves a plain rectangle.
        svg.Append(F($"<defs><clipPath id=\"c\"><rect width=\"{w}\" height=\"{h}\" rx=\"{corner}\"/></clipPath></defs><g clip-path=\"url(#c)\">"));
        svg.Append(Surface(name, w, h));
        return svg.Append("</g></svg>").ToString();
    }

    private static string Surface(string name, float w, float h)
    {
        var parts = new StringBuilder();
        // The seed comes from the name alone: "01" gives 2 * 31 + 49 = 111. Adding, removing or
        // reordering a NextSingle call moves the shapes that are drawn after it. An empty name
        // would throw here, as it has no last character.
        var chance = new Random(name.Length * 31 + name[^1]);
        switch (name)
        {
            case "drawnBg":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#D9A066\"/>"));
                // Boards are 124 wide on a step of 128, so 4 units of the base colour show as the
                // gap between them. x / 128 is the board's number, and its parity picks the shade.
                for (float x = 0; x < w; x += 128)
                {
                    parts.Append(F($"<rect x=\"{x}\" width=\"124\" height=\"{h}\" fill=\"{(x / 128 % 2 == 0 ? "#DDA86F" : "#D39A5E")}\"/>"));
                    for (int i = 0; i < 5; i++)
                        parts.Append(F($"<path d=\"M{x + 20 + (i * 20)} 0Q{x + 10 + (i * 20)} {h / 2} {x + 24 + (i * 20)} {h}\" stroke=\"#B97A4B\" stroke-width=\"3\" fill=\"none\" opacity=\"0.35\"/>"));
                }
                break;
            case "01":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#FFF6E5\"/>"));
                string[] confetti = ["#FF6B6B", "#FFC93C", "#5CC971", "#4DB8FF", "#8E6BE8", "#FF5590"];
                // The count follows the area, which keeps the density alike at both sizes: 209
                // dots on the full picture, 30 on the icon.
                for (int i = 0; i < (int)(w * h / 5000); i++)
                    parts.Append(F($"<circle cx=\"{chance.NextSingle() * w}\" cy=\"{chance.NextSingle() * h}\" r=\"{6 + (chance.NextSingle() * 8)}\" fill=\"{confetti[i % confetti.Length]}\" opacity=\"0.75\"/>"));
                break;
            case "02":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#8FD3FF\"/>"));
                // The 2 added clouds matter most on the small canvas, where the area alone gives
                // only 2: the icon gets 4 and the full picture 19.
                for (int i = 0; i < (int)(w * h / 60000) + 2; i++)
                {
                    float x = chance.NextSingle() * w, y = chance.NextSingle() * h, r = 30 + (chance.NextSingle() * 26);
                    parts.Append(F($"<g fill=\"#FFFFFF\" opacity=\"0.9\"><circle cx=\"{x - r}\" cy=\"{y + 10}\" r=\"{r * 0.8f}\"/><circle cx=\"{x}\" cy=\"{y - 8}\" r=\"{r}\"/><circle cx=\"{x + r}\" cy=\"{y + 10}\" r=\"{r * 0.8f}\"/></g>"));
                }
                break;
            case "03":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#E9FFF2\"/>"));
                // Both sets of stripes are translucent, so the squares where they cross come out
                // darker and make the checked cloth.
                for (float x = 0; x < w; x += 96)
                    parts.Append(F($"<rect x=\"{x}\" width=\"48\" height=\"{h}\" fill=\"#5CC971\" opacity=\"0.35\"/>"));
                for (float y = 0; y < h; y += 96)
                    parts.Append(F($"<rect y=\"{y}\" width=\"{w}\" height=\"48\" fill=\"#5CC971\" opacity=\"0.35\"/>"));
                break;
            case "04":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#FFD1DC\"/>"));
                for (float y = 40; y < h; y += 110)
                {
                    // Moves every other row by half a step. At y = 40 the remainder is 0.36 and x
                    // starts near 62; at y = 150 it is 1.36 and x starts near 122.
                    for (float x = (y / 110 % 2 * 60) + 40; x < w; x += 120)
                        parts.Append(FrameArt.Heart(new(x, y), 26, "#FF8FB8"));
                }
                break;
            case "07":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#3B2A6A\"/>"));
                for (int i = 0; i < (int)(w * h / 9000); i++)
                    parts.Append(FrameArt.Star(new(chance.NextSingle() * w, chance.NextSingle() * h), 6 + (chance.NextSingle() * 12), i % 3 == 0 ? "#FFC93C" : "#FFF6E5"));
                // The crescent is a pale disc partly covered by one in the night colour. It comes
                // after the stars, so none shine through it.
                parts.Append(F($"<circle cx=\"{w * 0.78f}\" cy=\"{h * 0.12f}\" r=\"70\" fill=\"#FFF1B0\"/><circle cx=\"{(w * 0.78f) + 30}\" cy=\"{(h * 0.12f) - 18}\" r=\"62\" fill=\"#3B2A6A\"/>"));
                break;
            case "06":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#FFE58A\"/>"));
                string[] petals = ["#FFFFFF", "#FF6B6B", "#FF8FB8"];
                for (int i = 0; i < (int)(w * h / 14000); i++)
                    parts.Append(FrameArt.Blossom(new(chance.NextSingle() * w, chance.NextSingle() * h), 20 + (chance.NextSingle() * 14), petals[i % petals.Length]));
                break;
            case "05":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#7ED98C\"/>"));
                for (int i = 0; i < (int)(w * h / 1500); i++)
                {
                    float x = chance.NextSingle() * w, y = chance.NextSingle() * h;
                    parts.Append(F($"<path d=\"M{x} {y}q3 -16 8 -22\" stroke=\"#4CB860\" stroke-width=\"4\" stroke-linecap=\"round\" fill=\"none\"/>"));
                }
                // The blossoms follow the blades so that they lie on top of the grass.
                for (int i = 0; i < (int)(w * h / 30000); i++)
                    parts.Append(FrameArt.Blossom(new(chance.NextSingle() * w, chance.NextSingle() * h), 18, "#FFFFFF"));
                break;
            case "08":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#BFE7FF\"/>"));
                // Each "t" mirrors the curve before it, so crests and troughs alternate. The line
                // begins at -40 and its first curve ends at 20; for a width of 768, 13 more curves
                // of 60 carry it to 800, past the right edge.
                string crests = string.Concat(Enumerable.Repeat("t60 0", (int)(w / 60) + 1));
                for (float y = 30; y < h; y += 70)
                    parts.Append(F($"<path d=\"M-40 {y}q30 -22 60 0{crests}\" stroke=\"{(y / 70 % 2 < 1 ? "#FFFFFF" : "#8FD3FF")}\" stroke-width=\"9\" stroke-linecap=\"round\" fill=\"none\"/>"));
                break;
            case "09":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#FF8A80\"/>"));
                // The rows and columns run 30 units past the canvas so that dots cut by the edge
                // are drawn too. Odd rows start at 62 instead of 30, half a step along.
                for (float y = 30; y < h + 30; y += 64)
                {
                    for (float x = (y / 64 % 2 < 1 ? 30 : 62); x < w + 30; x += 64)
                        parts.Append(F($"<circle cx=\"{x}\" cy=\"{y}\" r=\"14\" fill=\"#FFF6E5\"/>"));
                }
                break;
            case "11":
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#FFF6E5\"/>"));
                string[] bands = ["#FF6B6B", "#FFC93C", "#5CC971", "#4DB8FF", "#8E6BE8"];
                for (int i = 0; i * 84 < h; i++)
                    parts.Append(F($"<rect y=\"{i * 84}\" width=\"{w}\" height=\"64\" fill=\"{bands[i % bands.Length]}\" opacity=\"0.5\"/>"));
                break;
            // The name "10" has no case of its own and is drawn here, as is any unknown name.
            // Starting at -h lets the slanted lines reach the upper left corner, since each moves
            // h to the right as it climbs.
            default:
                parts.Append(F($"<rect width=\"{w}\" height=\"{h}\" fill=\"#E6DDF2\"/>"));
                for (float x = -h; x < w; x += 60)
                    parts.Append(F($"<path d=\"M{x} {h}L{x + h} 0\" stroke=\"#D5C8EA\" stroke-width=\"22\"/>"));
                break;
        }
        return parts.ToString();
    }

    /// <summary>
    /// A culture with a decimal comma would write 0,5, which SVG reads as two numbers; the
    /// invariant culture always writes a point.
    /// </summary>
    private static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
