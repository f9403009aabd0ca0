namespace Pindora.Game;

/// <summary>
/// The names of the parts of a level's artwork, which the content builds under the artwork's object and the level, the stickers
/// and the close find there: one constant each, so that a rename on either side is caught by the compiler.
/// </summary>
public static class ArtworkNames
{
    /// <summary>The soft shadow under the artwork, hidden once it stands in its frame.</summary>
    public const string Shadow = "shadow";

    /// <summary>The strokes of the base colour, one painter each (the chain level's chains stand here too).</summary>
    public const string DrawCanvas = "DrawCanvas";

    /// <summary>The finished picture, shown when the last sticker is peeled.</summary>
    public const string FinalProduct = "finalProduct";

    /// <summary>The finishing layers and the places where their tools stop.</summary>
    public const string ShinePanel = "ShinePanel";
    public const string ToothbrushPos = "toothbrushPos";
    public const string BigFlowerPanel = "bigFlowerPanel";
    public const string LargeCottonSwabPos = "LargeCottonSwabPos";
    public const string SmallFlowerPanel = "smallFlowerPanel";
    public const string SmallCottonSwabPos = "SmallCottonSwabPos";
    public const string DrawDecorativePattern = "DrawDecorativePattern";

    /// <summary>The tracing pen's lines, each with the point where it ends.</summary>
    public const string TracingPenPosPanel = "TracingPenPosPanel";
    public const string PenLineEnd = "endPos";

    /// <summary>The sticker, its peel-off places and the places of the stencil's sheets.</summary>
    public const string Sticker = "Sticker";
    public const string StickerPosPanel = "stickerPosPanel";
    public const string CanvasPosPanel = "canvasPosPanel";

    /// <summary>The chain level's drops of colour and the trails that show where to pull.</summary>
    public const string DropColor = "DropColor";
    public const string TipPanel = "TipPanel";
}
