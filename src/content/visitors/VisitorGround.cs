namespace Pindora.Content;

/// <summary>
/// Where the visitors walk in the gallery: the floor between the wall and the camera, less the places where sculptures and vases
/// stand, the points they stroll to, and one place before each painting. The visitors lay it below "GameView" when the room has none.
/// </summary>
internal static class VisitorGround
{
    public static SceneObject Build() => new SceneObject("VisitorGround").With([.. Objects()]);

    private const float NearWall = -1.6f;
    private const float FarFromWall = -8;
    private const float PlaceDepth = -2.4f;
    private const float StrollSpacing = 2.6f;
    private static readonly float[] StrollDepths = [-2.8f, -4.6f, -6.4f];
    private static readonly Vector3 StatueSize = new(1.6f, 2.5f, 1.6f);

    public static IEnumerable<SceneObject> Objects()
    {
        yield return new SceneObject("VisitorFloor").With(new NavigationFloor
        {
            Area = new FloorArea(GalleryLayout.LeftMarkerX - 4, FarFromWall, GalleryLayout.RightMarkerX + 4, NearWall),
        });
        yield return new SceneObject(KelUtil.StrollPointsName).With([.. StrollPoints()]);
        yield return new SceneObject(KelUtil.PaintingPlacesName).With(
            [.. Enumerable.Range(0, GalleryLayout.SlotCount).Select(slot => Point($"place{slot + 1:000}", GalleryLayout.SlotX(slot), PlaceDepth))]);
        yield return new SceneObject("VisitorObstacles").With(
        [
            .. Decorations.Positions.Where(decoration => decoration.Value.Y == 0).Select(decoration =>
                new SceneObject(decoration.Key) { LocalPosition = decoration.Value }.With(new NavigationObstacle { Size = StatueSize })),
        ]);
    }

    private static IEnumerable<SceneObject> StrollPoints()
    {
        int count = (int)((GalleryLayout.RightMarkerX - GalleryLayout.LeftMarkerX) / StrollSpacing);
        for (int i = 0; i <= count; i++)
            yield return Point($"stroll{i:000}", GalleryLayout.LeftMarkerX + 1 + (i * StrollSpacing), StrollDepths[i % StrollDepths.Length]);
    }

    private static SceneObject Point(string name, float x, float z) => new(name) { LocalPosition = new(x, 0, z) };
}
