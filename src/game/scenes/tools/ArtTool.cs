namespace Pindora.Game;

/// <summary>
/// The tools of the drawing levels, and what each does, by one number: the art type that the tool factory builds, the step in
/// force while it is in hand, and from 1 to 6 the step kind that the statistics report.
/// </summary>
public enum ArtTool
{
    None = 0,
    Brush = 1,
    Toothbrush = 2,
    FanBrush = 3,
    LargeCotton = 4,
    SmallCotton = 5,
    TracingPen = 6,

    /// <summary>The several stickers, which no tool plays.</summary>
    Stickers = 7,
    Scraper = 9,
}
