namespace Pindora.Game;

/// <summary>The further columns of artworks that are painted through a mask. List cells are separated by ",".</summary>
public abstract record MaskedArtworkTable<TRow> : ArtworkTable<TRow> where TRow : MaskedArtworkTable<TRow>, ITableRows<TRow>
{
    public string stickFrontTexPath { get; init; } = "";
    public string stickBackTexPath { get; init; } = "";

    /// <summary>The canvas mask, then one mask for each stroke where strokes have their own.</summary>
    public string maskFrontTexPath { get; init; } = "";
    public string maskBackTexPath { get; init; } = "";

    /// <summary>The picture that the peeled sticker leaves.</summary>
    public string stickTexture { get; init; } = "";

    /// <summary>What each stroke reveals.</summary>
    public string drawCanvasTex { get; init; } = "";

    // Flattened layers, shown in place of the painted ones when the final mask comes off.
    public string FinalDrawTex { get; init; } = "";
    public string FinalPenDrawTex { get; init; } = "";
    public string FinalShineTex { get; init; } = "";

    /// <summary>The flattened swab layer and, as a second entry, the canvas mask's new front.</summary>
    public string FinalCottonTexAndCanvas { get; init; } = "";

    /// <summary>The roll-up ratios of the stroke masks; empty for 0.35 each.</summary>
    public string canvasAngle { get; init; } = "";
}
