namespace Pindora.Engine;

/// <summary>Questions to all the colliders of the scene. A layer mask has one bit for each <see cref="SceneObject.Layer"/>.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The nearest hit, if any.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        // Asked every frame while painting, so it keeps the nearest as it goes rather than sorting; the first of equals wins.
        ray = ray with { Direction = Vector3.Normalize(ray.Direction) };
        RayHit? nearest = null;
        foreach (Collider collider in Colliders)
        {
            if ((layerMask & (1 << collider.Object.Layer)) != 0 && collider.Cast(ray) is { } hit && hit.Distance <= maxDistance
                && (nearest is not { } best || hit.Distance < best.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public static RayHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        ray = ray with { Direction = Vector3.Normalize(ray.Direction) };
        return
        [
            .. Colliders
                .Where(collider => (layerMask & (1 << collider.Object.Layer)) != 0)
                .Select(collider => collider.Cast(ray))
                .OfType<RayHit>()
                .Where(hit => hit.Distance <= maxDistance)
                .OrderBy(hit => hit.Distance),
        ];
    }

    /// <summary>Of the 2D colliders over a world point, the one with the least z.</summary>
    public static BoxCollider2D? OverlapPoint(Vector2 point) =>
        Scene.FindAll<BoxCollider2D>().Where(box => box.IsActiveAndEnabled && box.OverlapPoint(point)).MinBy(box => box.Object.Position.Z);
}
