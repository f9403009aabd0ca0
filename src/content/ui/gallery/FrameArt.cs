/*
 * Turns a FrameLook into SVG text: a band with a patterned face round a hole of fixed size. Frame
 * and Icon both go through Svg, which lays down shadow, optional landscape, band, pattern, rim and
 * gloss in that order, each over the one before. Pattern picks the decoration, and most of its
 * cases place shapes at the points that Along yields round the band. Shapes may overrun the band,
 * because Svg clips them to it. Blossom, Star and Heart are also used by BackgroundArt for its
 * surfaces.
 */
using System.Globalization;
using System.Text;

namespace Pindora.Content;

/// <summary>Draws the photo frames as SVG: a patterned band round a hole the size of a gallery picture, or round a small landscape for the icon.</summary>
internal static class FrameArt
{
    /// <summary>
    /// The hole is the fixed measure and the band grows outwards from it. GalleryArt divides by
    /// this width to scale a frame, so a change here alters how large the band looks in the scene.
    /// </summary>
    public const float HoleWidth = 396;
    public const float HoleHeight = 464;

    /// <summary>The frame alone, its hole left clear, for hanging round a painting.</summary>
    public static string Frame(FrameLook look) => Svg(look, withPicture: false, scale: 1);

    /// <summary>The frame round a little picture, as the shop shows it.</summary>
    public static string Icon(FrameLook look) => Svg(look, withPicture: true, scale: 0.36f);

    private static string Svg(FrameLook look, bool withPicture, float scale)
    {
        float b = look.Band;
        // The outer size: with a band of 44 it is 396 + 88 = 484 by 464 + 88 = 552.
        float w = HoleWidth + (2 * b), h = HoleHeight + (2 * b);
        var svg = new StringBuilder();
        // The 10 extra units of height make room for the shadow, which is as tall as the frame but
        // starts 10 lower.
        svg.Append(F($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{w * scale}\" height=\"{(h + 10) * scale}\" viewBox=\"0 0 {w} {h + 10}\">"));
        svg.Append(F($"<defs><linearGradient id=\"band\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{look.Base}\"/><stop offset=\"1\" stop-color=\"{Mix(look.Base, look.Shade, 0.45f)}\"/></linearGradient>"));
        svg.Append(F($"<linearGradient id=\"sky\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#8FD3FF\"/><stop offset=\"1\" stop-color=\"#FFF6E5\"/></linearGradient>"));
        // The "hole" clip starts at 0, 0 because the landscape's group is moved to the hole first,
        // and the clip moves with it. The "clip" path needs its own even-odd rule; without it the
        // pattern would be painted across the hole.
        svg.Append(F($"<clipPath id=\"hole\"><rect width=\"{HoleWidth}\" height=\"{HoleHeight}\"/></clipPath><clipPath id=\"clip\"><path clip-rule=\"evenodd\" d=\"{BandPath(w, h, b, look.Corner)}\"/></clipPath></defs>"));
        svg.Append(F($"<rect x=\"4\" y=\"10\" width=\"{w - 8}\" height=\"{h}\" rx=\"{look.Corner}\" fill=\"#3B2A4A\" opacity=\"0.22\"/>"));
        // The picture goes in before the band, so the band covers whatever lies under the slightly
        // rounded corners of its hole.
        if (withPicture)
            svg.Append(Landscape(b, b));
        svg.Append(F($"<path fill-rule=\"evenodd\" fill=\"url(#band)\" d=\"{BandPath(w, h, b, look.Corner)}\"/>"));
        svg.Append("<g clip-path=\"url(#clip)\">").Append(Pattern(look, w, h, b)).Append("</g>");
        svg.Append(F($"<rect x=\"{b - 4}\" y=\"{b - 4}\" width=\"{HoleWidth + 8}\" height=\"{HoleHeight + 8}\" rx=\"4\" fill=\"none\" stroke=\"{look.Shade}\" stroke-width=\"8\"/>"));
        svg.Append(F($"<rect x=\"6\" y=\"5\" width=\"{w - 12}\" height=\"{b * 0.3f}\" rx=\"{b * 0.15f}\" fill=\"#FFFFFF\" opacity=\"0.28\"/>"));
        return svg.Append("</svg>").ToString();
    }

    /// <summary>
    /// Gives the shapes for one look in the frame's coordinates, where w and h are the outer size
    /// and b is the band's width. A pattern without a case gives an empty string and leaves the
    /// band bare, so a new FramePattern member needs a case here.
    /// </summary>
    private static string Pattern(FrameLook look, float w, float h, float b)
    {
        var parts = new StringBuilder();
        string accent = look.Accent, shade = look.Shade;
        switch (look.Pattern)
        {
            case FramePattern.Grain:
                // Nested outlines, 9 units apart: a band of 44 gets them at 6, 15, 24 and 33. The
                // radius shrinks with the inset but is held at 2 or more, since a tight corner
                // such as 6 would otherwise go negative.
                for (float inset = 6; inset < b - 4; inset += 9)
                    parts.Append(F($"<rect x=\"{inset}\" y=\"{inset}\" width=\"{w - (2 * inset)}\" height=\"{h - (2 * inset)}\" rx=\"{Math.Max(look.Corner - inset, 2)}\" fill=\"none\" stroke=\"{shade}\" stroke-width=\"3\" opacity=\"0.45\" stroke-dasharray=\"60 14 22 10\"/>"));
                break;
            case FramePattern.Beads:
                foreach ((Vector2 at, _) in Along(w, h, b, 34))
                    parts.Append(F($"<circle cx=\"{at.X}\" cy=\"{at.Y}\" r=\"{b * 0.26f}\" fill=\"{accent}\" stroke=\"{shade}\" stroke-width=\"3\"/>"));
                break;
            case FramePattern.Blossoms:
                string[] petals = [accent, "#FFC93C", "#FFFFFF", "#8E6BE8"];
                foreach ((int i, (Vector2 at, _)) in Along(w, h, b, 62).Index())
                    parts.Append(Blossom(at, b * 0.32f, petals[i % petals.Length]));
                break;
            case FramePattern.Stripes:
                // Each line moves h to the right on its way down, so the first has to start at -h
                // to meet the lower left corner.
                for (float x = -h; x < w + h; x += 36)
                    parts.Append(F($"<path d=\"M{x} 0L{x + h} {h}\" stroke=\"{accent}\" stroke-width=\"14\"/>"));
                break;
            case FramePattern.Clouds:
                foreach ((Vector2 at, _) in Along(w, h, b, 70))
                    parts.Append(Cloud(at, b * 0.22f, accent));
                break;
            case FramePattern.Stars:
                foreach ((Vector2 at, _) in Along(w, h, b, 52))
                    parts.Append(Star(at, b * 0.34f, accent));
                break;
            case FramePattern.Hearts:
                foreach ((Vector2 at, _) in Along(w, h, b, 56))
                    parts.Append(Heart(at, b * 0.3f, accent));
                break;
            case FramePattern.Rainbow:
                string[] bands = ["#FF6B6B", "#FFC93C", "#5CC971", "#4DB8FF", "#8E6BE8"];
                for (int i = 0; i < bands.Length; i++)
                {
                    // The middle of each colour's strip. A band of 44 has five strips of 8.8, with
                    // middles at 4.4, 13.2, 22, 30.8 and 39.6. The stroke is 1 unit wider than its
                    // strip so that neighbours overlap and leave no seam.
                    float inset = (b / bands.Length * i) + (b / bands.Length / 2);
                    parts.Append(F($"<rect x=\"{inset}\" y=\"{inset}\" width=\"{w - (2 * inset)}\" height=\"{h - (2 * inset)}\" rx=\"{Math.Max(look.Corner - inset, 2)}\" fill=\"none\" stroke=\"{bands[i]}\" stroke-width=\"{(b / bands.Length) + 1}\"/>"));
                }
                break;
            case FramePattern.Dots:
                for (float y = 10; y < h; y += 30)
                {
                    // Shifts alternate rows by half a step: x starts at 15 for y = 10 and at 30
                    // for y = 40.
                    for (float x = (y / 30 % 2 * 15) + 10; x < w; x += 30)
                        parts.Append(F($"<circle cx=\"{x}\" cy=\"{y}\" r=\"7\" fill=\"{accent}\"/>"));
                }
                break;
            case FramePattern.Waves:
                parts.Append(Wave(w, h, b, b * 0.3f, 4, accent, 6));
                parts.Append(Wave(w, h, b, b * 0.7f, 4, "#FFFFFF", 4));
                break;
            case FramePattern.Leaves:
                // Leaves lean 35 degrees to one side and then the other of the direction in which
                // their side runs, so the garland looks the same on all four sides.
                foreach ((int i, (Vector2 at, float angle)) in Along(w, h, b, 40).Index())
                    parts.Append(F($"<ellipse cx=\"{at.X}\" cy=\"{at.Y}\" rx=\"{b * 0.34f}\" ry=\"{b * 0.16f}\" fill=\"{accent}\" stroke=\"#3C9A4F\" stroke-width=\"2\" transform=\"rotate({angle + (i % 2 == 0 ? 35 : -35)} {at.X} {at.Y})\"/>"));
                break;
            case FramePattern.Rivets:
                parts.Append(F($"<rect x=\"{b * 0.25f}\" y=\"{b * 0.25f}\" width=\"{w - (b * 0.5f)}\" height=\"{h - (b * 0.5f)}\" rx=\"6\" fill=\"none\" stroke=\"{accent}\" stroke-width=\"3\"/>"));
                foreach ((Vector2 at, _) in Along(w, h, b, 58))
                    parts.Append(F($"<circle cx=\"{at.X}\" cy=\"{at.Y}\" r=\"6\" fill=\"{accent}\" stroke=\"{shade}\" stroke-width=\"2\"/>"));
                break;
            case FramePattern.Icing:
                // The icing is drawn first so that the coloured dots lie on it.
                parts.Append(Wave(w, h, b, b * 0.38f, 9, accent, 12));
                foreach ((int i, (Vector2 at, _)) in Along(w, h, b, 46).Index())
                    parts.Append(F($"<circle cx=\"{at.X}\" cy=\"{at.Y}\" r=\"4\" fill=\"{(i % 2 == 0 ? "#FF5590" : "#5CC971")}\"/>"));
                break;
            case FramePattern.Scallops:
                // A band of 2 is passed in place of b to put the centres 1 unit inside the outer
                // edge. The clip cuts off the outer halves, and the half discs left look like
                // scallops.
                foreach ((Vector2 at, _) in Along(w, h, 2, 40))
                    parts.Append(F($"<circle cx=\"{at.X}\" cy=\"{at.Y}\" r=\"{b * 0.42f}\" fill=\"{accent}\"/>"));
                break;
            case FramePattern.Sprinkles:
                // The fixed seed gives the same sprinkles each time. They are strewn over the
                // whole rectangle, and the clip drops those that fall in the hole, so far fewer
                // than 170 are seen.
                var chance = new Random(7);
                string[] colors = ["#FF5590", "#4DB8FF", "#5CC971", "#FFC93C", "#8E6BE8"];
                for (int i = 0; i < 170; i++)
                {
                    float x = chance.NextSingle() * w, y = chance.NextSingle() * h;
                    parts.Append(F($"<rect x=\"{x}\" y=\"{y}\" width=\"14\" height=\"5\" rx=\"2.5\" fill=\"{colors[i % colors.Length]}\" transform=\"rotate({chance.Next(180)} {x} {y})\"/>"));
                }
                break;
            case FramePattern.Checks:
                float size = b / 2;
                for (float y = 0; y < h; y += size)
                {
                    // Squares are half a band wide, so two fit across it. Even rows start at 0 and
                    // odd rows at one square, which makes the chequerboard.
                    for (float x = y / size % 2 * size; x < w; x += 2 * size)
                        parts.Append(F($"<rect x=\"{x}\" y=\"{y}\" width=\"{size}\" height=\"{size}\" fill=\"{accent}\"/>"));
                }
                break;
            case FramePattern.Bamboo:
                parts.Append(F($"<rect x=\"{b * 0.2f}\" y=\"{b * 0.2f}\" width=\"{w - (b * 0.4f)}\" height=\"{h - (b * 0.4f)}\" rx=\"10\" fill=\"none\" stroke=\"{accent}\" stroke-width=\"6\" opacity=\"0.7\"/>"));
                // Each joint is drawn upright and as long as the band is wide, then turned by its
                // side's angle, so it crosses the band on the upright sides as well.
                foreach ((Vector2 at, float angle) in Along(w, h, b, 64))
                    parts.Append(F($"<rect x=\"{at.X - 4}\" y=\"{at.Y - (b / 2)}\" width=\"8\" height=\"{b}\" rx=\"4\" fill=\"{shade}\" transform=\"rotate({angle} {at.X} {at.Y})\"/>"));
                break;
            case FramePattern.Plain:
                parts.Append(F($"<rect x=\"{b * 0.18f}\" y=\"{b * 0.18f}\" width=\"{w - (b * 0.36f)}\" height=\"{h - (b * 0.36f)}\" rx=\"{look.Corner * 0.8f}\" fill=\"none\" stroke=\"{accent}\" stroke-width=\"5\" opacity=\"0.8\"/>"));
                break;
        }
        return parts.ToString();
    }

    /// <summary>A sunny hill under a sky: the picture that each frame shows in the shop.</summary>
    private static string Landscape(float x, float y) =>
        F($"<g transform=\"translate({x} {y})\" clip-path=\"url(#hole)\"><rect width=\"{HoleWidth}\" height=\"{HoleHeight}\" fill=\"url(#sky)\"/>")
        + "<circle cx=\"290\" cy=\"120\" r=\"56\" fill=\"#FFC93C\"/>"
        + "<ellipse cx=\"110\" cy=\"470\" rx=\"260\" ry=\"170\" fill=\"#5CC971\"/><ellipse cx=\"350\" cy=\"500\" rx=\"220\" ry=\"150\" fill=\"#3FB45E\"/>"
        + Blossom(new(120, 380), 22, "#FF5590") + Blossom(new(220, 410), 18, "#FFFFFF") + "</g>";

    /// <summary>The band: the frame's outline less the hole, drawn with the even-odd rule.</summary>
    private static string BandPath(float w, float h, float b, float corner) =>
        RoundedRect(0, 0, w, h, corner) + " " + RoundedRect(b, b, HoleWidth, HoleHeight, 2);

    /// <summary>
    /// Starts after the upper left corner and goes clockwise, with each corner a quadratic curve
    /// whose control point is the sharp corner itself. The radius must not exceed half the shorter
    /// side, or the straight edges would run backwards. BandPath joins two such outlines that turn
    /// the same way, so only the even-odd rule opens the hole.
    /// </summary>
    private static string RoundedRect(float x, float y, float w, float h, float r) => F(
        $"M{x + r} {y}H{x + w - r}Q{x + w} {y} {x + w} {y + r}V{y + h - r}Q{x + w} {y + h} {x + w - r} {y + h}H{x + r}Q{x} {y + h} {x} {y + h - r}V{y + r}Q{x} {y} {x + r} {y}Z");

    /// <summary>Points along the middle of the band, every so many units, with the direction of the side they lie on.</summary>
    private static IEnumerable<(Vector2 At, float Angle)> Along(float w, float h, float b, float spacing)
    {
        // The points lie b / 2 in from the outer edge, so a caller can choose another line by
        // passing another b, as Wave does with twice its inset.
        float half = b / 2;
        (Vector2 From, Vector2 To, float Angle)[] sides =
        [
            (new(half, half), new(w - half, half), 0), (new(w - half, half), new(w - half, h - half), 90),
            (new(w - half, h - half), new(half, h - half), 180), (new(half, h - half), new(half, half), 270),
        ];
        foreach ((Vector2 from, Vector2 to, float angle) in sides)
        {
            // Rounds the count down and then spreads the points evenly, so gaps are never narrower
            // than the spacing unless the side is shorter than it. For w = 484 and b = 44 the top
            // side is 440 long; a spacing of 34 gives 12 points about 36.7 apart. The minimum of 1
            // keeps a short side from being left out.
            int count = Math.Max((int)(Vector2.Distance(from, to) / spacing), 1);
            // The end of a side is not yielded, because the next side starts there; otherwise each
            // corner would get two shapes.
            for (int i = 0; i < count; i++)
                yield return (Vector2.Lerp(from, to, (float)i / count), angle);
        }
    }

    /// <summary>
    /// Draws one closed, rippling line round the frame at the given inset. It takes points about 6
    /// units apart from Along and pushes each one towards or away from the hole by a sine.
    /// </summary>
    private static string Wave(float w, float h, float b, float inset, float amplitude, string color, float width)
    {
        var path = new StringBuilder();
        // Counts on across all four sides, so the ripple does not start afresh at a corner. One
        // full ripple takes about 12.6 points, or some 75 units.
        int step = 0;
        foreach ((Vector2 at, float angle) in Along(w, h, inset * 2, 6))
        {
            // The direction from each side towards the hole, with y growing downwards: down from
            // the top, left from the right side, up from the bottom, right from the left side.
            Vector2 inward = angle switch { 0 => new(0, 1), 90 => new(-1, 0), 180 => new(0, -1), _ => new(1, 0) };
            Vector2 point = at + (inward * amplitude * MathF.Sin(step++ * 0.5f));
            path.Append(F($"{(path.Length == 0 ? "M" : "L")}{point.X} {point.Y}"));
        }
        return F($"<path d=\"{path}Z\" fill=\"none\" stroke=\"{color}\" stroke-width=\"{width}\" stroke-linejoin=\"round\"/>");
    }

    /// <summary>
    /// Here r is the whole flower's radius: petals of 0.45 r sit 0.55 r from the middle. Sine for x
    /// and minus cosine for y put the first petal at the top, and the yellow heart comes last to
    /// cover where the petals meet.
    /// </summary>
    public static string Blossom(Vector2 at, float r, string color)
    {
        var parts = new StringBuilder();
        for (int i = 0; i < 5; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / 5);
            parts.Append(F($"<circle cx=\"{at.X + (sin * r * 0.55f)}\" cy=\"{at.Y - (cos * r * 0.55f)}\" r=\"{r * 0.45f}\" fill=\"{color}\"/>"));
        }
        return parts.Append(F($"<circle cx=\"{at.X}\" cy=\"{at.Y}\" r=\"{r * 0.3f}\" fill=\"#FFC93C\" stroke=\"#F5AC24\" stroke-width=\"2\"/>")).ToString();
    }

    /// <summary>
    /// Three overlapping discs in one colour, the outer two smaller and a little lower. The cloud
    /// is 3.6 r wide in all, so r is much less than half its width.
    /// </summary>
    private static string Cloud(Vector2 at, float r, string color) => F(
        $"<g fill=\"{color}\"><circle cx=\"{at.X - r}\" cy=\"{at.Y + (r * 0.2f)}\" r=\"{r * 0.8f}\"/><circle cx=\"{at.X}\" cy=\"{at.Y - (r * 0.2f)}\" r=\"{r}\"/><circle cx=\"{at.X + r}\" cy=\"{at.Y + (r * 0.2f)}\" r=\"{r * 0.8f}\"/></g>");

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between r and 0.45 r, starting with a point at the
    /// top. The stroke in the same colour rounds the tips and adds 1.5 units all round.
    /// </summary>
    public static string Star(Vector2 at, float r, string color)
    {
        var path = new StringBuilder();
        for (int i = 0; i < 10; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / 5);
            float reach = i % 2 == 0 ? r : r * 0.45f;
            path.Append(F($"{(i == 0 ? "M" : "L")}{at.X + (sin * reach)} {at.Y - (cos * reach)}"));
        }
        return F($"<path d=\"{path}Z\" fill=\"{color}\" stroke=\"{color}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>");
    }

    /// <summary>
    /// Runs from the tip, r below the given point, up the left side to the notch at 0.45 r above
    /// it, and back down the right side as a mirror image.
    /// </summary>
    public static string Heart(Vector2 at, float r, string color) => F(
        $"<path d=\"M{at.X} {at.Y + r}C{at.X - (r * 1.6f)} {at.Y - (r * 0.1f)} {at.X - (r * 0.7f)} {at.Y - (r * 1.3f)} {at.X} {at.Y - (r * 0.45f)}C{at.X + (r * 0.7f)} {at.Y - (r * 1.3f)} {at.X + (r * 1.6f)} {at.Y - (r * 0.1f)} {at.X} {at.Y + r}Z\" fill=\"{color}\"/>");

    /// <summary>
    /// Blends two hex colours, with t = 0 giving a and t = 1 giving b, and writes the result
    /// without alpha. Rounding comes before the casts because a cast only cuts off: 174.9 should
    /// become 175, not 174.
    /// </summary>
    private static string Mix(string a, string b, float t)
    {
        Vector4 mixed = Vector4.Round(Color.Lerp(Color.Hex(a), Color.Hex(b), t).ToVector() * 255);
        return F($"#{(int)mixed.X:X2}{(int)mixed.Y:X2}{(int)mixed.Z:X2}");
    }

    /// <summary>
    /// Path data is full of fractions, and a decimal comma from the system's culture would split
    /// each into two coordinates.
    /// </summary>
    private static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
