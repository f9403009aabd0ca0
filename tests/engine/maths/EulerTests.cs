/*
 * Compares the engine's Euler conversion with the yaw, pitch and roll of System.Numerics, there
 * and back.
 */
namespace Pindora.Tests;

public class EulerTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(90, 0, 0)]
    [InlineData(0, -135, 0)]
    [InlineData(0, 0, 270)]
    [InlineData(12.5f, 200, -33)]
    [InlineData(-80, 45, 170)]
    public void A_rotation_turns_as_yaw_pitch_and_roll_do_and_reads_back_as_the_same_turn(float x, float y, float z)
    {
        var degrees = new Vector3(x, y, z);
        Quaternion rotation = Euler.ToRotation(degrees);
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        Quaternion expected = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);

        // A quaternion and its negative are the same turn, hence the absolute value. The dot
        // product hardly changes for small angles, so the turned forward vector is compared as
        // well, more strictly.
        Assert.InRange(MathF.Abs(Quaternion.Dot(rotation, expected)), 1 - 1e-6f, 1 + 1e-6f);
        Assert.InRange(Vector3.Distance(Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitZ, expected)), 0, 1e-5f);
        // The angles read back may differ from those given, as 270 and -90 do, so the rotations
        // are compared instead.
        Assert.InRange(MathF.Abs(Quaternion.Dot(rotation, Euler.ToRotation(Euler.FromRotation(rotation)))), 1 - 1e-5f, 1 + 1e-5f);
    }
}
