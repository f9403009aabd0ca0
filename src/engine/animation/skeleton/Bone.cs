namespace Pindora.Engine;

/// <summary>A joint of a live <see cref="Skeleton"/>, placed in its parent's space.</summary>
public sealed class Bone
{
    private readonly BoneSetup setup;
    private readonly Bone? parent;

    internal Bone(BoneSetup setup, Bone? parent)
    {
        (this.setup, this.parent) = (setup, parent);
        Reset();
    }

    public Vector2 Position { get; set; }

    /// <summary>In degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    public Vector2 Scale { get; set; }

    /// <summary>The position in the local space of the skeleton's object.</summary>
    public Vector2 SkeletonPosition => ToSkeleton.Translation;

    internal Matrix3x2 ToSkeleton =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)) * Matrix3x2.CreateTranslation(Position)
        * (parent?.ToSkeleton ?? Matrix3x2.Identity);

    internal void Reset() => (Position, Angle, Scale) = (setup.Position, setup.Angle, setup.Scale);
}
