namespace Pindora.Engine;

/// <summary>
/// A picture bent along a smooth curve through two or more bones, with its left edge at the first and its right edge at the last.
/// A bone's y scale widens the strip there. It is revealed from the first bone on.
/// </summary>
public sealed record StripAttachment(string Picture, IReadOnlyList<string> Bones, float Width) : Attachment(Picture)
{
    private const int StepsPerBone = 6;

    // The joints are worked out afresh each frame; one buffer serves every strip, as all drawing is on one thread.
    private static Vector3[] joints = [];

    internal override void AddTriangles(Skeleton skeleton, float reveal, List<(Vector2 Position, Vector2 Uv)> corners)
    {
        if (joints.Length < Bones.Count)
            joints = new Vector3[Bones.Count];

        // The width rides along as z, so that one curve smooths both.
        for (int i = 0; i < Bones.Count; i++)
        {
            Bone bone = skeleton.Bone(Bones[i]);
            joints[i] = new Vector3(bone.SkeletonPosition, Width * bone.Scale.Y);
        }
        ReadOnlySpan<Vector3> curve = joints.AsSpan(0, Bones.Count);
        int steps = (Bones.Count - 1) * StepsPerBone;
        int ribs = (int)MathF.Ceiling(steps * reveal) + 1;
        var a = Rib(curve, Share(0));
        for (int step = 1; step < ribs; step++)
        {
            var b = Rib(curve, Share(step));
            corners.Add(a.Bottom);
            corners.Add(a.Top);
            corners.Add(b.Top);
            corners.Add(b.Top);
            corners.Add(b.Bottom);
            corners.Add(a.Bottom);
            a = b;
        }

        float Share(int step) => Math.Min((float)step / steps, reveal);
    }

    private static ((Vector2, Vector2) Bottom, (Vector2, Vector2) Top) Rib(ReadOnlySpan<Vector3> joints, float share)
    {
        const float nudge = 0.002f;
        Vector3 middle = Curve(joints, share);
        Vector3 along = Curve(joints, share + nudge) - Curve(joints, share - nudge);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(along.Y, along.X));
        Vector2 centre = new(middle.X, middle.Y);
        Vector2 half = new Vector2(-sin, cos) * middle.Z / 2;
        return ((centre - half, new(share, 0)), (centre + half, new(share, 1)));
    }

    /// <summary>A Catmull-Rom spline, which runs straight on at both ends.</summary>
    private static Vector3 Curve(ReadOnlySpan<Vector3> joints, float share)
    {
        float place = share * (joints.Length - 1);
        int index = Math.Clamp((int)place, 0, joints.Length - 2);
        float t = place - index;
        Vector3 b = joints[index], c = joints[index + 1];
        Vector3 a = index > 0 ? joints[index - 1] : 2 * b - c;
        Vector3 d = index + 2 < joints.Length ? joints[index + 2] : 2 * c - b;
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
