/*
 * Tests the ray against the triangles one by one, solving each for a distance and two corner
 * shares, and keeps the nearest hit with its texture coordinate blended by those shares.
 */
namespace Pindora.Engine;

/// <summary>The front faces of a mesh's triangles.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    private protected override (float, Vector2)? Intersect(Ray ray)
    {
        (float Distance, Vector2 Uv)? nearest = null;
        // Without a mesh the comparison with null is false, so nothing is hit.
        for (int i = 0; i + 2 < Mesh?.Indices.Length; i += 3)
        {
            // The negated test also holds while there is no hit yet; of equal distances the first
            // stays.
            if (Intersect(ray, Corner(i), Corner(i + 1), Corner(i + 2)) is { Distance: >= 0 } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }

        return nearest;

        Vertex Corner(int index) => Mesh!.Vertices[Mesh.Indices[index]];
    }

    private static (float Distance, Vector2 Uv)? Intersect(Ray ray, Vertex a, Vertex b, Vertex c)
    {
        // Lets no ray slip through the edge that two triangles share.
        const float Tolerance = 1e-6f;
        Vector3 toB = b.Position - a.Position, toC = c.Position - a.Position, toOrigin = ray.Origin - a.Position;
        Vector3 normal = Vector3.Cross(toB, toC);
        float facing = -Vector3.Dot(ray.Direction, normal);
        // Drops back faces, and also parallel rays and triangles without area, whose zero would
        // break the divisions below.
        if (facing <= 0)
            return null;

        Vector3 sweep = Vector3.Cross(toOrigin, ray.Direction);
        float shareOfB = Vector3.Dot(toC, sweep) / facing;
        float shareOfC = -Vector3.Dot(toB, sweep) / facing;
        if (shareOfB < -Tolerance || shareOfC < -Tolerance || shareOfB + shareOfC > 1 + Tolerance)
            return null;
        return (Vector3.Dot(toOrigin, normal) / facing, a.Uv + (b.Uv - a.Uv) * shareOfB + (c.Uv - a.Uv) * shareOfC);
    }
}
