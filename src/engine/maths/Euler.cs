namespace Pindora.Engine;

/// <summary>Euler angles in degrees. They apply z, then x, then y.</summary>
public static class Euler
{
    /// <remarks>
    /// Yaw about y, pitch about x and roll about z, as the base library turns them, but with scalar sines: once the base library's
    /// own form was recompiled for speed, its first call compiled ten methods of vector sines and held a frame up by 8 ms.
    /// </remarks>
    public static Quaternion ToRotation(Vector3 degrees)
    {
        Vector3 half = Vector3.DegreesToRadians(degrees) / 2;
        (float sp, float cp) = MathF.SinCos(half.X);
        (float sy, float cy) = MathF.SinCos(half.Y);
        (float sr, float cr) = MathF.SinCos(half.Z);
        return new Quaternion(
            (cy * sp * cr) + (sy * cp * sr),
            (sy * cp * cr) - (cy * sp * sr),
            (cy * cp * sr) - (sy * sp * cr),
            (cy * cp * cr) + (sy * sp * sr));
    }

    /// <summary>The angles of a rotation, each in 0..360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33));
        float x = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, y and z turn about the same axis, so y takes it all.
        Vector3 radians = level < 1e-4f
            ? new(x, MathF.Atan2(-m.M13, m.M11), 0)
            : new(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        Vector3 degrees = Vector3.RadiansToDegrees(radians);
        return new(Positive(degrees.X), Positive(degrees.Y), Positive(degrees.Z));
    }

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector3 Delta(Vector3 from, Vector3 to) => new(Delta(from.X, to.X), Delta(from.Y, to.Y), Delta(from.Z, to.Z));

    private static float Positive(float angle) => angle < -1e-3f ? angle + 360 : MathF.Max(angle, 0);
}
