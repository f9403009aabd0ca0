/*
 * Checks one artwork against what playing it needs: strokes with enough points within reach, and
 * layer groups that fit the finishing steps of its row. CheckStrokes and CheckLayers are separate
 * passes, and CheckLayers hands the pen step to CheckPen. Findings go to the problem callback, so
 * one pass can report several and goes on after each. Whether something shows is judged by
 * counting pixels of the drawn layers whose alpha is above 64.
 */
using Pindora.Content;
using SkiaSharp;

namespace Pindora.Playtest;

public static partial class ResourceAudit
{
    private static void CheckStrokes(ArtworkBuild art, Action<string> problem)
    {
        bool fan = art.Row.Steps.Contains(2);
        // The fan stroke joins as a last entry whose 0 is only a placeholder, and is dropped when
        // the row has no step 2. Three strokes and a fan give stroke 1, stroke 2, stroke 3 and the
        // fan stroke.
        foreach ((int stroke, bool isFan) in Enumerable.Range(0, art.StrokeCount).Select(stroke => (stroke, false)).Append((0, true)).Where(each => !each.Item2 || fan))
        {
            string name = isFan ? "the fan stroke" : $"stroke {stroke + 1}";
            List<Vector2> points = art.CheckPoints(stroke, isFan);
            if (points.Count < MinCheckPoints)
                problem($"{name} has {points.Count} check points; it needs {MinCheckPoints}, in parts of the window wide enough to paint");
            if (art.Anchors(stroke, isFan).Count == 0)
                problem($"{name} has no place for a colour blob");
            foreach ((string screen, int width, int height) in PlayArea.ScreenClasses)
            {
                // Reach is tested in the artwork's local coordinates, so each point is converted
                // first.
                int far = points.Count(point => !PlayArea.Reaches(ArtworkGeometry.ToLocal(point), width, height));
                if (far > 0)
                    problem($"{name} has {far} check points out of reach on a {screen} ({width}x{height})");
            }
        }
    }

    // These groups are read part by part, one part to each child <g>; anything else standing in them would be left out unseen.
    private static readonly string[] PartedGroups = ["sticker", "shine", "pen", "big", "small"];

    private static void CheckLayers(ArtworkBuild art, Action<string> problem)
    {
        foreach (string group in PartedGroups)
        {
            // A group that the drawing lacks counts as empty here. Each stray element name is
            // reported once for its group, however often it occurs.
            foreach (string stray in art.Layers.Source.Group(group)?.Elements().Select(child => child.Name.LocalName).Where(name => name != "g").Distinct() ?? [])
                problem($"the \"{group}\" group holds a <{stray}> outside its parts; only its <g> children are drawn");
        }
        P001Draw row = art.Row;
        // A 0 ends the list of steps: 1, 3, 0 checks steps 1 and 3.
        foreach (int step in row.Steps.TakeWhile(step => step != 0))
        {
            switch (step)
            {
                case 1 or 6 or 7:
                    string group = LayerOrder.GroupOf(step)!;
                    var parts = art.Layers.Source.Parts(group);
                    if (parts.Count == 0 || art.Layers.Dabs(group).Count == 0)
                        problem($"the \"{group}\" group has no {(step == 1 ? "patches" : "groups of dabs")}");
                    foreach (var (piece, index) in art.Layers.Pieces(group).Select((piece, index) => (piece, index)))
                    {
                        if (Visible(piece.Patch) < MinVisiblePixels)
                            problem($"{group} piece {index + 1} shows nothing within the window");
                    }
                    break;
                case 2:
                    // The windows are stacked into one picture before counting, so pixels where
                    // they overlap count once. The share is compared by multiplying, which avoids
                    // the rounding of whole-number division.
                    int fan = Visible(art.Layers.Layer("fan")), window = Visible(Skia.Stack(Enumerable.Range(0, art.Layers.WindowCount).Select(art.Layers.Window)));
                    if (fan < MinVisiblePixels)
                        problem("the fan shows nothing within the window");
                    else if (fan * FanShare < window)
                        problem($"the fan covers {100 * fan / Math.Max(1, window)}% of the window; the fan brush needs a fifth or more");
                    break;
                case 3:
                    CheckPen(art, problem);
                    break;
                case 4 or 5:
                    // The row's texture list sets how many stickers there must be, and the drawing
                    // needs exactly one part for each.
                    int wanted = ArtworkTextures.List(row.stickFrontTexPath).Length;
                    if (art.Layers.Source.Parts("sticker").Count != wanted)
                        problem($"the \"sticker\" group has {Count(art.Layers.Source.Parts("sticker").Count, "sticker")}; the row has {wanted}");
                    break;
            }
        }
    }

    private static void CheckPen(ArtworkBuild art, Action<string> problem)
    {
        var lines = art.Layers.Source.Parts("pen");
        if (lines.Count == 0)
            problem("the \"pen\" group has no lines");
        foreach (var (line, index) in lines.Select((line, index) => (line, index)))
        {
            string start = (string?)line.Attribute("data-start") ?? "", end = (string?)line.Attribute("data-end") ?? "";
            if (start == "")
                problem($"pen line {index + 1} has no start");
            if (end == "")
                problem($"pen line {index + 1} has no end");
            // Tried only when both ends are given, so a missing end is not reported a second time
            // as unreadable.
            if (start != "" && end != "" && ArtworkSource.PenLine(line) is null)
                problem($"pen line {index + 1} has an unreadable start or end");
        }
        if (Visible(art.Layers.Layer("pen")) < MinVisiblePixels)
            problem("the pen's lines show nothing within the window");
        (Vector2, Vector2)[] segments = [.. lines.Select(ArtworkSource.PenLine).OfType<(Vector2, Vector2)>()];
        // Unreadable lines were left out of the segments. With none left the count is skipped,
        // because every visible pixel would then pass as a stray.
        int strays = segments.Length == 0 ? 0 : Strays(art.Layers.Layer("pen"), segments, PenReach);
        if (strays > MaxStrayPixels)
            problem($"the pen's drawing has {strays} pixels that no pen line passes near enough to reveal");
    }

    /// <summary>Visible pixels farther than the reach from every segment.</summary>
    private static int Strays(SKBitmap layer, (Vector2 From, Vector2 To)[] segments, float reach)
    {
        int count = 0;
        ReadOnlySpan<byte> pixels = layer.GetPixelSpan();
        // Walks the alpha bytes, the fourth of each pixel's four. In a layer 100 wide, i = 1003 is
        // pixel 250, at x 50 and y 2.
        for (int i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] <= 64)
                continue;
            var point = new Vector2(i / 4 % layer.Width, i / 4 / layer.Width);
            if (segments.All(segment => Distance(point, segment.From, segment.To) > reach))
                count++;
        }
        return count;
    }

    /// <summary>
    /// Distance to the nearest point of the segment, not of the endless line. From (0,0) to (10,0),
    /// the point (13,4) has share 1.3, clamped to 1, so it is measured from (10,0) and gives 5. The
    /// floor under the division lets a segment of no length act as a point.
    /// </summary>
    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float share = Math.Clamp(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-3f), 0, 1);
        return Vector2.Distance(point, from + (share * along));
    }

    /// <summary>
    /// Uses the same alpha limit as Strays, so both agree on which pixels can be seen.
    /// </summary>
    private static int Visible(SKBitmap layer)
    {
        int count = 0;
        ReadOnlySpan<byte> pixels = layer.GetPixelSpan();
        for (int i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] > 64)
                count++;
        }
        return count;
    }
}
