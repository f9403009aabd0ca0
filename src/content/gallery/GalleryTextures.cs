/*
 * Builds SVG markup as text from a wallpaper set's colours and pattern choices and has it rendered
 * to bitmaps for the gallery's surfaces. Wall, Floor and Ceiling each collect shapes in paint
 * order, wrap them through Svg and pass the result to Repeating, which marks it as a tile. Wall
 * also takes a fragment from Motif, which draws with the small shape helpers at the end. Pool,
 * Beam and Shade need no set and stay unrepeated, being single gradients whose opacity does the
 * work. Nothing is cached or shared here, so each call draws afresh.
 */
using System.Globalization;
using System.Text;

namespace Pindora.Content;

/// <summary>The room's pictures, drawn as SVG in code: a wallpaper tile per set, floors, ceilings and soft light shapes.</summary>
internal static class GalleryTextures
{
    /// <summary>The wall tile is 3.8 units wide and as tall as the wall.</summary>
    public const float WallTileWidth = 3.8f;
    public const float FloorTile = 4;
    public const float CeilingTile = 8;
    /// <summary>
    /// Coordinates in Wall and Motif are literals measured against this 256 by 512 canvas, so
    /// changing either number means reworking them. For example, the wainscot's 424 + 88 and the
    /// skirting's 494 + 18 both end at 512.
    /// </summary>
    private const int WallWidth = 256;
    private const int WallHeight = 512;
    /// <summary>
    /// Side of the floor and ceiling canvas. The floor patterns divide it exactly: four planks of
    /// 64, or two checks of 128.
    /// </summary>
    private const int Tile = 256;

    /// <summary>
    /// Later shapes cover earlier ones, so the motif goes on before the mouldings. They frame a
    /// free band from y = 22, below the cornice, to y = 416, where the dado rail starts, and hide
    /// what a motif draws beyond it.
    /// </summary>
    public static Bitmap Wall(WallpaperSet set)
    {
        var svg = new StringBuilder();
        svg.Append(Rect(0, 0, WallWidth, WallHeight, set.Wall));
        svg.Append(Motif(set));

        // Cornice at the top; dado rail, wainscot panel and skirting at the foot.
        svg.Append(Rect(0, 0, WallWidth, 16, set.Rail)).Append(Rect(0, 16, WallWidth, 6, set.Panel, 0.8f));
        svg.Append(Rect(0, 424, WallWidth, 88, set.Panel));
        svg.Append(CultureInfo.InvariantCulture, $"<rect x='20' y='440' width='216' height='48' rx='10' fill='none' stroke='{set.Rail}' stroke-width='5' opacity='0.55'/>");
        // The rail spans 416 to 426 and so overlaps the panel's top edge at 424; drawn after the
        // panel, it leaves no gap between them.
        svg.Append(Rect(0, 416, WallWidth, 10, set.Rail)).Append(Rect(0, 494, WallWidth, 18, set.Rail));
        return Repeating(Svg(WallWidth, WallHeight, svg.ToString()));
    }

    public static Bitmap Floor(WallpaperSet set)
    {
        // The FloorA ground comes first and remains as a plain floor when no case below matches.
        var svg = new StringBuilder(Rect(0, 0, Tile, Tile, set.FloorA));
        switch (set.Floor)
        {
            case FloorKind.Planks:
                for (int row = 0; row < 4; row++)
                {
                    // Odd rows move their joint by 96, so the upright joints fall at x = 150 and x
                    // = 246 in turn and do not line up from plank to plank.
                    int y = row * 64, shift = row % 2 * 96;
                    svg.Append(Rect(0, y, Tile, 64, row % 2 == 0 ? set.FloorA : set.FloorB));
                    svg.Append(CultureInfo.InvariantCulture, $"<path d='M0 {y + 22} C80 {y + 16} 160 {y + 30} 256 {y + 24}' stroke='{set.FloorB}' stroke-width='3' fill='none' opacity='0.5'/>");
                    // The dark seam takes the lowest 3 of the plank's 64 units, y + 61 to y + 64,
                    // and ends where the next plank begins.
                    svg.Append(Rect(0, y + 61, Tile, 3, "#000000", 0.12f));
                    svg.Append(Rect((shift + 150) % Tile, y, 3, 64, "#000000", 0.12f));
                }
                break;
            case FloorKind.Checks:
                // Two squares on the diagonal are enough: the other two quarters keep the FloorA
                // ground, and the checks carry on when the tile repeats.
                svg.Append(Rect(0, 0, 128, 128, set.FloorB)).Append(Rect(128, 128, 128, 128, set.FloorB));
                break;
            case FloorKind.Tiles:
                // The index gives the column by i % 2 and the row by i / 2. As i % 3 is 0 for 0
                // and 3 only, those diagonal corners take FloorA and 1 and 2 take FloorB.
                for (int i = 0; i < 4; i++)
                    svg.Append(Rect((i % 2 * 128) + 4, (i / 2 * 128) + 4, 120, 120, i % 3 == 0 ? set.FloorA : set.FloorB)).Append(' ');
                svg.Insert(0, Rect(0, 0, Tile, Tile, "#FFF6E5"));
                break;
            case FloorKind.Carpet:
                for (int y = 16; y < Tile; y += 32)
                {
                    // Every other row starts half a spacing further in: y = 16 starts at x = 16, y
                    // = 48 at x = 32.
                    for (int x = 16 + (y / 32 % 2 * 16); x < Tile; x += 32)
                        svg.Append(CultureInfo.InvariantCulture, $"<circle cx='{x}' cy='{y}' r='5' fill='{set.FloorB}'/>");
                }
                break;
        }
        return Repeating(Svg(Tile, Tile, svg.ToString()));
    }

    public static Bitmap Ceiling(WallpaperSet set) => Repeating(Svg(Tile, Tile,
        Rect(0, 0, Tile, Tile, set.Ceiling)
        + $"<rect x='8' y='8' width='240' height='240' rx='18' fill='none' stroke='{set.Panel}' stroke-width='6' opacity='0.5'/>"));

    /// <summary>A round pool of light, white in the middle and gone at the rim.</summary>
    public static Bitmap Pool() => Svg(128, 128,
        "<defs><radialGradient id='g'><stop offset='0' stop-color='#fff' stop-opacity='1'/><stop offset='0.45' stop-color='#fff' stop-opacity='0.55'/>"
        + "<stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient></defs><rect width='128' height='128' fill='url(#g)'/>");

    /// <summary>A beam that is bright at the top and fades downwards, widening as it goes.</summary>
    public static Bitmap Beam() => Svg(64, 128,
        "<defs><linearGradient id='g' x2='0' y2='1'><stop offset='0' stop-color='#fff' stop-opacity='0.9'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></linearGradient>"
        + "</defs>"
        + "<path d='M26 0 L38 0 L64 128 L0 128 Z' fill='url(#g)'/>");

    /// <summary>A shade that is dark at one edge and clear at the other.</summary>
    public static Bitmap Shade() => Svg(8, 64,
        "<defs><linearGradient id='g' x2='0' y2='1'><stop offset='0' stop-color='#000' stop-opacity='0'/><stop offset='1' stop-color='#000' stop-opacity='1'/></linearGradient></defs>"
        + "<rect width='8' height='64' fill='url(#g)'/>");

    /// <summary>
    /// Returns a fragment without an svg element, for Wall to embed in its own canvas. A pattern
    /// that matches no case gives an empty string, which leaves the wall plain between its
    /// mouldings.
    /// </summary>
    private static string Motif(WallpaperSet set)
    {
        var svg = new StringBuilder();
        string colour = set.Motif;
        switch (set.Pattern)
        {
            case WallMotif.Stripes:
                // Stripes start 128 apart, half the tile, so their rhythm holds across the repeat.
                // Their height of 394 fills the free band exactly, 22 to 416.
                svg.Append(Rect(0, 22, 40, 394, colour, 0.55f)).Append(Rect(128, 22, 40, 394, colour, 0.55f));
                // The dots stand midway between stripes: 84 is the middle of 40 to 128, and 212
                // that of 168 to 256. The second column sits half a step lower, and its last dot,
                // at y = 420, is mostly covered by the dado rail.
                for (int y = 60; y < 400; y += 80)
                    svg.Append(Dot(84, y, 6, colour)).Append(Dot(212, y + 40, 6, colour));
                break;
            case WallMotif.Clouds:
                foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(64, 90), (196, 200), (70, 320)])
                    svg.Append(Cloud(x, y, colour));
                break;
            case WallMotif.Hearts:
                foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(64, 80), (192, 160), (64, 240), (192, 320), (64, 390)])
                    svg.Append(Heart(x, y, colour));
                break;
            case WallMotif.Leaves:
                // The stem enters and leaves at x = 128, touching the cornice at 22 and the rail
                // at 416. Each leaf below is turned about its own centre, so its listed position
                // holds whatever the angle.
                svg.Append(CultureInfo.InvariantCulture, $"<path d='M128 22 C90 120 170 220 128 300 C96 360 150 400 128 416' stroke='{colour}' stroke-width='6' fill='none'/>");
                foreach ((int x, int y, int turn) in (ReadOnlySpan<(int, int, int)>)[(110, 90, -40), (150, 160, 40), (112, 240, -40), (146, 320, 40), (40, 200, -20), (220, 120, 20), (216, 360, 30)])
                    svg.Append(CultureInfo.InvariantCulture, $"<ellipse cx='{x}' cy='{y}' rx='24' ry='11' fill='{colour}' transform='rotate({turn} {x} {y})'/>");
                break;
            case WallMotif.Stars:
                foreach ((int x, int y, float size) in (ReadOnlySpan<(int, int, float)>)[(50, 70, 1), (190, 130, 0.7f), (100, 220, 0.8f), (220, 300, 1), (50, 360, 0.6f)])
                    svg.Append(Star(x, y, 16 * size, colour));
                // Both arcs join the same two points and bulge to the same side, so the area
                // between them is a crescent.
                svg.Append(CultureInfo.InvariantCulture, $"<path d='M150 40 a26 26 0 1 0 22 40 a20 20 0 1 1 -22 -40 Z' fill='{colour}' opacity='0.9'/>");
                // The remainders scatter the dots by a fixed rule, so the sky is the same on each
                // call. For i = 7, 217 gives x = 237, and 371 % 360 = 11 gives y = 51.
                for (int i = 0; i < 8; i++)
                    svg.Append(Dot(20 + (i * 31 % 230), 40 + (i * 53 % 360), 2.5f, "#FFF6E5"));
                break;
            case WallMotif.Diamonds:
                for (int row = 0; row < 6; row++)
                {
                    for (int column = 0; column < 2; column++)
                    {
                        // Odd rows shift by 64, half the column spacing, which staggers the
                        // diamonds: row 0 begins at x = 64, row 1 at x = 128.
                        float x = (column * 128) + (row % 2 * 64) + 64, y = 50 + (row * 66);
                        svg.Append(CultureInfo.InvariantCulture, $"<path d='M{x} {y - 30} L{x + 26} {y} L{x} {y + 30} L{x - 26} {y} Z' fill='{colour}' opacity='0.8'/>");
                    }
                }
                break;
            case WallMotif.Daisies:
                foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(60, 90), (190, 170), (70, 270), (196, 360)])
                    svg.Append(Daisy(x, y, colour, set.Rail));
                break;
        }
        return svg.ToString();
    }

    /// <summary>
    /// The opacity sits on the group rather than on its shapes, so the overlapping puffs blend as
    /// one and show no darker patches.
    /// </summary>
    private static string Cloud(int x, int y, string colour) => string.Create(CultureInfo.InvariantCulture,
        $"<g fill='{colour}' opacity='0.9'><circle cx='{x - 22}' cy='{y + 6}' r='18'/><circle cx='{x}' cy='{y - 6}' r='24'/><circle cx='{x + 24}' cy='{y + 6}' r='17'/><rect x='{x - 40}' y='{y + 4}' width='82' height='20' rx='10'/></g>");

    /// <summary>
    /// The outline runs from the tip at y + 18 up the left side to the notch at y - 10, then back
    /// down with mirrored control points.
    /// </summary>
    private static string Heart(int x, int y, string colour) => string.Create(CultureInfo.InvariantCulture,
        $"<path d='M{x} {y + 18} C{x - 30} {y - 2} {x - 20} {y - 26} {x} {y - 10} C{x + 20} {y - 26} {x + 30} {y - 2} {x} {y + 18} Z' fill='{colour}'/>");

    private static string Daisy(int x, int y, string petal, string middle)
    {
        var svg = new StringBuilder();
        // One upright petal is repeated at 45-degree turns about the flower's centre. Petals begin
        // 2 units from the centre, so the middle of radius 8 must come last to cover their inner
        // ends.
        for (int i = 0; i < 8; i++)
            svg.Append(CultureInfo.InvariantCulture, $"<ellipse cx='{x}' cy='{y - 15}' rx='7' ry='13' fill='{petal}' transform='rotate({i * 45} {x} {y})'/>");
        return svg.Append(Dot(x, y, 8, middle)).ToString();
    }

    private static string Star(float x, float y, float radius, string colour)
    {
        var points = new StringBuilder();
        for (int i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart alternate between the full radius and 0.45 of it. SVG's
            // y axis points down, so starting at minus 90 degrees puts the first tip straight up,
            // at y - radius.
            float r = i % 2 == 0 ? radius : radius * 0.45f, angle = (MathF.PI / 5 * i) - (MathF.PI / 2);
            points.Append(CultureInfo.InvariantCulture, $"{x + (r * MathF.Cos(angle)):0.#},{y + (r * MathF.Sin(angle)):0.#} ");
        }
        return $"<polygon points='{points}' fill='{colour}' stroke='{colour}' stroke-width='3' stroke-linejoin='round'/>";
    }

    /// <summary>
    /// The invariant culture matters here: a culture with decimal commas would write a radius of
    /// 2.5 as "2,5", which SVG does not read as that number.
    /// </summary>
    private static string Dot(float x, float y, float r, string colour) => string.Create(CultureInfo.InvariantCulture, $"<circle cx='{x}' cy='{y}' r='{r}' fill='{colour}'/>");

    private static string Rect(float x, float y, float width, float height, string colour, float opacity = 1) => string.Create(CultureInfo.InvariantCulture,
        $"<rect x='{x}' y='{y}' width='{width}' height='{height}' fill='{colour}' opacity='{opacity}'/>");

    /// <summary>
    /// The viewBox matches the stated width and height, so one unit in a body is one pixel of the
    /// declared size.
    /// </summary>
    private static Bitmap Svg(int width, int height, string body) =>
        Pictures.FromSvg($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {width} {height}' width='{width}' height='{height}'>{body}</svg>");

    /// <summary>
    /// Makes a new bitmap from the same size and pixels, because the repeat flag is set as the
    /// object is created.
    /// </summary>
    private static Bitmap Repeating(Bitmap bitmap) => new(bitmap.Width, bitmap.Height, bitmap.Pixels) { Repeats = true };
}
