/*
 * Clips the ray to the stretch between each pair of opposite faces; the box is hit if any stretch
 * remains.
 */
namespace Pindora.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (float, Vector2)? Intersect(Ray ray)
    {
        Vector3 origin = ray.Origin - Center;
        float enters = float.NegativeInfinity;
        float leaves = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Math.Abs(Size[axis]) / 2;
            float direction = ray.Direction[axis];
            if (direction != 0)
            {
                // With half 1, origin -3 and direction 2, the ray enters at 1 and leaves at 2;
                // CopySign swaps the faces for a negative direction.
                enters = Math.Max(enters, (-MathF.CopySign(half, direction) - origin[axis]) / direction);
                leaves = Math.Min(leaves, (MathF.CopySign(half, direction) - origin[axis]) / direction);
            }
            else if (Math.Abs(origin[axis]) > half)
            {
                return null;
            }
        }

        // A start inside gives a negative entry, which Cast rejects.
        return enters <= leaves ? (enters, Vector2.Zero) : null;
    }
}
