namespace Corvanta.Engine;

/// <summary>
/// Rotations in the engine's left-handed space. Euler angles are degrees, applied about z, x, then y.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: yaw takes all of it.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
    }

    /// <summary>
    /// The rotation that turns +z to <paramref name="forward"/> and +y towards <paramref name="up"/>.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized();
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(
            x.X, x.Y, x.Z, 0,
            y.X, y.Y, y.Z, 0,
            z.X, z.Y, z.Z, 0,
            0, 0, 0, 1));
    }
}
