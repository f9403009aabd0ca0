namespace Pindora.Game;

/// <summary>
/// The names of the parts of the two shops (drawn backgrounds and photo frames) that the content builds and the shops find: one
/// constant each, so that a rename on either side is caught by the compiler.
/// </summary>
public static class ShopNames
{
    /// <summary>The shop's way back, beside the coin counter.</summary>
    public const string BackButton = "backButton";

    /// <summary>The sheets behind the shop, the layer in front of them and the light at its head.</summary>
    public const string FrameBg = "frameBg";
    public const string FrameBgFront = "frameBgFront";
    public const string FrameBgFrontLayer = "frameBgFrontLayer";
    public const string FrameBgFrontLight = "frameBgFrontLight";

    /// <summary>The tabs of the coin shop: frames and drawn backgrounds.</summary>
    public const string TabLayer = "tabLayer";

    /// <summary>The scrolling list, the layer that moves in it and the line at its foot.</summary>
    public const string SelectScrollLayer = "selectScrollLayer";
    public const string MoveLayer = "moveLayer";
    public const string ScrollBottomLine = "scrollBottomLine";

    /// <summary>The part of a cell that bounces: a background's picture, a frame's frame.</summary>
    public const string ShowPic = "showPic";
    public const string PhotoFrame = "photoFrame";
}
