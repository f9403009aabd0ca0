using SkiaSharp;

namespace Pindora.Content;

/// <summary>The streaked petal, wing or feather that one chain leaves, pulled from its tip to its root. Points are the drawing's pixels.</summary>
internal sealed record Plume(string Outline, Vector2 Tip, Vector2 Root)
{
    private const int Streaks = 150;

    public Vector2 Along => Vector2.Normalize(Root - Tip);

    public Vector2 Across => new(-Along.Y, Along.X);

    /// <summary>The ends of the plume's width, a share of the way from tip to root.</summary>
    public (Vector2 Left, Vector2 Right) Span(float share)
    {
        const float Step = 6;
        using SKPath path = SKPath.ParseSvgPathData(Outline);
        Vector2 middle = Vector2.Lerp(Tip, Root, share);
        Vector2[] inside = [.. Enumerable.Range(-60, 121).Select(i => middle + (Across * i * Step)).Where(point => path.Contains(point.X, point.Y))];
        return inside.Length == 0 ? (middle, middle) : (inside[0], inside[^1]);
    }

    /// <summary>The plume as SVG, in a pigment's deep, middle and light colours. The streaks are the same every time.</summary>
    public string Markup(string id, string[] colors)
    {
        using SKPath path = SKPath.ParseSvgPathData(Outline);
        using var edge = new SKPathMeasure(path);
        var random = new Random(Outline.Length);
        string[] streakColors = [.. colors, "#FFFFFF"];
        IEnumerable<string> streaks = Enumerable.Range(0, Streaks).Select(i =>
        {
            SKPoint rim = edge.GetPosition(edge.Length * (i + random.NextSingle()) / Streaks);
            Vector2 end = new(rim.X, rim.Y);
            Vector2 bend = Vector2.Lerp(Vector2.Lerp(Root, end, 0.5f), Vector2.Lerp(Root, Tip, 0.4f), 0.3f);
            Vector2 spread = Vector2.Normalize(new Vector2(Root.Y - end.Y, end.X - Root.X + 0.01f)) * (2 + (random.NextSingle() * 6));
            return FormattableString.Invariant($"""
                <path d="M{Root.X} {Root.Y}Q{bend.X + spread.X} {bend.Y + spread.Y} {end.X} {end.Y}Q{bend.X - spread.X} {bend.Y - spread.Y} {Root.X} {Root.Y}"
                  fill="{streakColors[random.Next(streakColors.Length)]}" fill-opacity="{0.25f + (random.NextSingle() * 0.45f)}"/>
                """);
        });
        return FormattableString.Invariant($"""
            <radialGradient id="{id}" gradientUnits="userSpaceOnUse" cx="{Root.X}" cy="{Root.Y}" r="{Vector2.Distance(Tip, Root) * 1.1f}">
              <stop offset=".1" stop-color="{colors[2]}"/><stop offset=".55" stop-color="{colors[1]}"/><stop offset="1" stop-color="{colors[0]}"/>
            </radialGradient>
            <clipPath id="{id}-edge"><path d="{Outline}"/></clipPath>
            <path d="{Outline}" fill="url(#{id})" stroke="{colors[1]}" stroke-width="7" stroke-linejoin="round"/>
            <g clip-path="url(#{id}-edge)">{string.Concat(streaks)}</g>
            """);
    }
}
