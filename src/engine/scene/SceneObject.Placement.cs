/*
 * Keeps an object's placement relative to its parent and converts between local and world space.
 * Offset, rotation and scale are the stored state; the world matrix is computed from them on
 * demand, up through the parents, and kept until Invalidate marks it stale. World setters work
 * back through the parent to a local value. SetParent restores rotation before scale, because the
 * scale conversion reads the new local rotation.
 */
namespace Pindora.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private bool isPlacementStale = true;

    public Transform Transform => new(this);

    public Vector3 LocalPosition
    {
        get => Offset + Anchor;
        set => Offset = value - Anchor;
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's turn only while its rotation has unit length;
        // normalizing keeps rounding errors from growing over repeated sets.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The scale in the world; approximate below a parent that is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * InheritedScale;
        // Where the inherited scale is 0, no local scale could give the value, so the present one
        // stays.
        private set => LocalScale = Divide(value, InheritedScale, whereZero: LocalScale);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isPlacementStale)
            {
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                localToWorld.Translation = LocalPosition;
                // This freshens the ancestors first, so a fresh object never has a stale one above
                // it.
                if (Parent is not null)
                    localToWorld *= Parent.LocalToWorld;
                isPlacementStale = false;
            }
            return localToWorld;
        }
    }

    /// <summary>The local position counted from the point of the parent that the object is anchored to.</summary>
    internal Vector3 Offset
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    private Vector3 Anchor => Get<IAnchored>()?.AnchorPoint ?? Vector3.Zero;

    private Vector3 InheritedScale
    {
        get
        {
            if (Parent is null)
                return Vector3.One;
            Vector3 scale = Parent.WorldScale;
            var turn = Matrix4x4.CreateFromQuaternion(LocalRotation);
            return new(Along(turn.X), Along(turn.Y), Along(turn.Z));

            // Weighs the parent's scale by the squared parts of a unit axis, which add up to 1.
            // With a parent scale of (2, 3, 1) and a quarter turn about Z, local X lies along the
            // parent's Y and gets 3, and the result is (3, 2, 1).
            float Along(Vector4 axis) => Vector3.Dot((axis * axis).AsVector3(), scale);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in local coordinates. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes LocalToWorld step by step from the outermost parent inwards, which still works
        // where a zero scale leaves the matrix without an inverse.
        Vector3 inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)), LocalScale, whereZero: Vector3.Zero);
    }

    internal void Invalidate()
    {
        // Everything below a stale object is stale already, so the walk can stop here.
        if (isPlacementStale)
            return;
        isPlacementStale = true;
        foreach (SceneObject child in children)
            child.Invalidate();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(b, Vector3.Zero), whereZero, a / b);
}
