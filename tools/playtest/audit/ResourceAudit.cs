using Pindora.Content;
using SkiaSharp;

namespace Pindora.Playtest;

/// <summary>Finds what would break a level before it is played: malformed artworks and paths that the tables name in vain.</summary>
public static partial class ResourceAudit
{
    private const int MinCheckPoints = 20;
    private const int MinVisiblePixels = 200;
    private const float Margin = 40;
    private const int FanShare = 5;
    private const int MaxStrayPixels = 50;

    // Within this many pixels of its path the tracing pen reveals its drawing fully.
    private const float PenReach = 45;

    // The shaders that code asks for by name rather than holding them.
    private static readonly string[] NamedShaders = [RenderTexturePainter.GlitterShaderName, BramCanvas.DrawShaderName, BramCanvas.CoverShaderName, BramCanvas.SaveShaderName];

    private static readonly string[] StepNames = ["", "toothbrush", "fan brush", "tracing pen", "sticker", "stickers", "small swab", "large swab", "final mask"];

    /// <summary>
    /// One line per problem, "name: reason"; none when every named shader is there, every trace-and-paint level has what it needs, and
    /// everything that a table cell or a literal in the sources under the root names resolves.
    /// </summary>
    public static IReadOnlyList<string> FindProblems(string sourceRoot)
    {
        List<string> problems = [.. MissingShaders(NamedShaders), .. Unresolved(TableNames().Concat(CodeNames(sourceRoot)))];
        HashSet<string> painted = [.. LevelTemplate.Dic().Values.Where(level => level.gameSceneName == "").Select(level => level.itemKey)];
        foreach (P001Draw row in P001Draw.Dic().Values.Where(row => painted.Contains(row.key)))
        {
            ArtworkSource? source;
            try
            {
                source = ArtworkSource.Find(row.key);
            }
            catch (FormatException fault)
            {
                problems.Add($"{row.key}: the artwork is not a readable SVG ({fault.Message})");
                continue;
            }
            if (source is null)
            {
                problems.Add($"{row.key}: there is no artwork art/artworks/{row.key}.svg");
                continue;
            }
            problems.AddRange(Check(row, source));
        }
        return problems;
    }

    /// <summary>The problems of one artwork for its row.</summary>
    public static IReadOnlyList<string> Check(P001Draw row, string svg)
    {
        try
        {
            return Check(row, ArtworkSource.Parse(row.key, svg));
        }
        catch (FormatException fault)
        {
            return [$"{row.key}: the artwork is not a readable SVG ({fault.Message})"];
        }
    }

    /// <summary>A problem for each name under which no shader is registered.</summary>
    internal static IEnumerable<string> MissingShaders(IEnumerable<string> names) =>
        names.Where(name => Shader.Find(name) is null).Select(name => $"{name}: no shader is registered under this name");

    private static List<string> Check(P001Draw row, ArtworkSource source)
    {
        List<string> problems = [];
        void Problem(string reason) => problems.Add($"{row.key}: {reason}");

        if (source.ViewBox.Replace(',', ' ') != $"0 0 {ArtworkSource.Width} {ArtworkSource.Height}")
            Problem($"the viewBox is \"{source.ViewBox}\", not \"0 0 {ArtworkSource.Width} {ArtworkSource.Height}\"");
        if (source.Title == "")
            Problem("the artwork has no title");
        foreach (string group in (string[])["paper", "window", "paint"])
        {
            if (source.Group(group) is null)
                Problem($"there is no \"{group}\" group");
        }
        foreach (int step in row.Steps.TakeWhile(step => step != 0))
        {
            if (LayerOrder.GroupOf(step) is { } group && source.Group(group) is null)
                Problem($"step {step} ({StepNames[step]}) has no \"{group}\" group");
        }
        if (problems.Count > 0)
            return problems;

        var art = new ArtworkBuild(row, source);
        CheckWindows(art, Problem);
        CheckStrokes(art, Problem);
        CheckLayers(art, Problem);
        return problems;
    }

    private static void CheckWindows(ArtworkBuild art, Action<string> problem)
    {
        if (art.Layers.WindowCount != Math.Max(1, art.StrokeCount) && !(art.StrokeCount == 1 && art.Layers.WindowCount > 0))
            problem($"{Count(art.Layers.WindowCount, "window")} for {Count(art.StrokeCount, "stroke")}");
        if (art.Layers.WindowCount == 0)
        {
            problem("the window group has no shape");
            return;
        }
        for (int window = 0; window < art.Layers.WindowCount; window++)
        {
            SKRectI bounds = Skia.DrawnBounds(art.Layers.Window(window), 128);
            if (bounds.IsEmpty)
                problem($"window {window + 1} draws nothing");
            else if (bounds.Left < Margin || bounds.Top < Margin || bounds.Right > ArtworkSource.Width - Margin || bounds.Bottom > ArtworkSource.Height - Margin)
                problem($"window {window + 1} reaches the sheet's edge ({bounds.Left},{bounds.Top} to {bounds.Right},{bounds.Bottom})");
        }
    }

    private static string Count(int count, string thing) => $"{count} {thing}{(count == 1 ? "" : "s")}";
}
