/*
 * Tabulates how each prop type is mounted, drawn and aimed, so a new model needs an entry here and
 * not new code. CreateArtProp looks up CurrentPropType after the skin choice has set it; a type
 * without an entry, such as 0, yields no tool. An entry's parent must be ArtToolName or a name
 * that AnchorNamed knows, otherwise the model gets a null parent. Where ReturnsAnchor is true,
 * callers receive and move the anchor, with the model as its child.
 */
namespace Pindora.Game;

public static partial class ArtPropManager
{
    /// <summary>
    /// A sorting order given to each mesh of the tool, not a physics layer; types 1, 5, 8 and 11
    /// use it.
    /// </summary>
    public const int DrawColorArtLayer = 50;
    /// <summary>
    /// The sorting order of the remaining types.
    /// </summary>
    public const int otherDecorativeArtLayer = 30;

    private const int Queue = 3000;
    /// <summary>
    /// Only types 6 and 7 use this; type 12, a reward for the same art type as 6, stays on Queue.
    /// </summary>
    private const int SwabQueue = 3500;

    /// <summary>The prop types: 1 to 7 are the default tools, 8 to 13 the reward models.</summary>
    public static readonly IReadOnlyDictionary<int, ToolProp> PropTypes = new Dictionary<int, ToolProp>
    {
        [1] = new(ArtToolName, DrawColorArtLayer, Queue, 1.3f, new(12.57f, 4, 0), new(160, -90, -25), new(-0.6f, 0, 1), ScalesOffset: true, ReturnsAnchor: false),
        [2] = new(TracingPenName, otherDecorativeArtLayer, Queue, 1, new(0.91f, 0, 1.76f), new(110, -90, 60), Vector3.Zero, false, ReturnsAnchor: true),
        [3] = new(FanBrushName, otherDecorativeArtLayer, Queue, 1, Vector3.Zero, Vector3.Zero, new(-0.66f, 0, 0.89f), ScalesOffset: false, ReturnsAnchor: true),
        [4] = new(ToothBrushName, otherDecorativeArtLayer, Queue, 1, new(0, -2.25f, 0), Vector3.Zero, Vector3.Zero, false, ReturnsAnchor: true),
        [5] = new(ScraperName, DrawColorArtLayer, Queue, 1, Vector3.Zero, Vector3.Zero, new(-1.2f, 0, 1.3f), ScalesOffset: true, ReturnsAnchor: true),
        [6] = new(ArtToolName, otherDecorativeArtLayer, SwabQueue, 1, new(10, 5, 0), new(0, 180, 0), Vector3.Zero, false, ReturnsAnchor: false),
        [7] = new(ArtToolName, otherDecorativeArtLayer, SwabQueue, 1, new(10, 5, 0), new(0, 180, 0), Vector3.Zero, false, ReturnsAnchor: false),
        [8] = new(ArtToolName, DrawColorArtLayer, Queue, 1, new(10, 5, 0), new(90, 0, 0), new(-1.3f, 0, 0), ScalesOffset: true, ReturnsAnchor: false),
        [9] = new(TracingPenName, otherDecorativeArtLayer, Queue, 1, new(1.2f, 0, 0.91f), new(60, 22, -27), Vector3.Zero, false, ReturnsAnchor: true),
        [10] = new(SprayBottleName, otherDecorativeArtLayer, Queue, 1, new(1.24f, -1.6f, 0.7f), Vector3.Zero, Vector3.Zero, false, ReturnsAnchor: true),
        [11] = new(ArtToolName, DrawColorArtLayer, Queue, 1.5f, new(10, 5, 0), new(90, 0, 0), Vector3.Zero, false, ReturnsAnchor: false),
        [12] = new(ArtToolName, otherDecorativeArtLayer, Queue, 1.3f, new(10, 5, 0), new(18, -11, -21), Vector3.Zero, false, ReturnsAnchor: false),
        [13] = new(TracingPenName, otherDecorativeArtLayer, Queue, 1, new(0.8f, 0, 0.91f), new(45, 15, -18), Vector3.Zero, false, ReturnsAnchor: true),
    };
}
