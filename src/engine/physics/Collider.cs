namespace Pindora.Engine;

/// <summary>A shape that rays can hit from outside, while it is enabled and its object is active.</summary>
public abstract class Collider : Component
{
    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    /// <summary>Casts a ray whose direction is one unit long.</summary>
    internal RayHit? Cast(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.LocalToWorld, out Matrix4x4 toLocal))
            return null;

        // The direction keeps its scale, so that distances along the local ray are world distances.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return Intersect(local) is ( >= 0 and var distance, var uv) ? new RayHit(this, ray.At(distance), distance, uv) : null;
    }

    /// <summary>Where a ray in local coordinates enters the shape, in lengths of its direction.</summary>
    private protected abstract (float Distance, Vector2 TextureCoordinate)? Intersect(Ray ray);
}
