namespace Orvex.Engine;

/// <summary>Rotations as degrees about z, then x, then y. A yaw of +90 turns +z to +x; a positive pitch looks down.</summary>
public static class Euler
{
    private const float GimbalLock = 0.99999f;

    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);

    public static Quaternion ToRotation(Vector3 degrees) => ToRotation(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The three angles, each in [0, 360).</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var sinPitch = -basis.M32;
        var radians = MathF.Abs(sinPitch) < GimbalLock
            ? new Vector3(MathF.Asin(sinPitch), MathF.Atan2(basis.M31, basis.M33), MathF.Atan2(basis.M12, basis.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, sinPitch), MathF.Atan2(-basis.M13, basis.M11), 0);
        return new Vector3(Degrees(radians.X), Degrees(radians.Y), Degrees(radians.Z));
    }

    /// <summary>The upright rotation that turns +z along <paramref name="direction"/>; no rotation for a zero vector.</summary>
    public static Quaternion Facing(Vector3 direction) => direction.Direction() == default
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ().Length()), 0);

    // Rounding noise just below zero must not read back as 359.9999.
    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.DegreesPerRadian, 360);
}
