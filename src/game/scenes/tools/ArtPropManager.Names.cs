namespace Pindora.Game;

public static partial class ArtPropManager
{
    /// <summary>The holder of the tools below "GameView", and the anchors in it where a tool of each kind rests.</summary>
    public const string ArtToolName = "artTool";
    public const string ToothBrushName = "toothBrush";
    public const string TracingPenName = "TracingPen";
    public const string FanBrushName = "fanBrush";
    public const string ScraperName = "Scraper";
    public const string SprayBottleName = "SprayBottle";

    /// <summary>The parts of a tool's model that its use starts: the toothbrush's sparkle and the swab's cotton.</summary>
    public const string ShineEffectName = "Shine";
    public const string CottonName = "Cotton";
}
