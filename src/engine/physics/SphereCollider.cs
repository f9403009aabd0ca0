/*
 * Finds the ray's point closest to the centre, then steps back half the chord to the entry.
 */
namespace Pindora.Engine;

/// <summary>A ball, which stretches with its object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    private protected override (float, Vector2)? Intersect(Ray ray)
    {
        float closest = Vector3.Dot(Center - ray.Origin, ray.Direction) / ray.Direction.LengthSquared();
        float depthSquared = Radius * Radius - Vector3.DistanceSquared(ray.At(closest), Center);
        // The root is a local length, so it is divided into lengths of the direction, like
        // closest.
        return depthSquared >= 0 ? (closest - MathF.Sqrt(depthSquared) / ray.Direction.Length(), Vector2.Zero) : null;
    }
}
