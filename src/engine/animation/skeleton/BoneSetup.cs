namespace Pindora.Engine;

/// <summary>A bone in the setup pose, placed in its parent's space. Angles are degrees, anticlockwise.</summary>
public sealed record BoneSetup(string Name, string? Parent = null, Vector2 Position = default, float Angle = 0)
{
    public Vector2 Scale { get; init; } = Vector2.One;
}
