namespace Orvex.Engine;

/// <summary>Scalar and vector arithmetic with the forgiving edges that game code relies on.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    /// <summary>Never throws: with <paramref name="min"/> above <paramref name="max"/> the lower bound is tested first.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + (to - from) * Clamp01(share);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => from + (to - from) * Clamp01(share);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float share) => Quaternion.Slerp(from, to, Clamp01(share));

    /// <summary>How far <paramref name="value"/> lies between the bounds, from 0 to 1; 0 when they coincide.</summary>
    public static float ShareBetween(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The nearest whole number, halves going to the even neighbour.</summary>
    public static int Round(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    public static int Floor(double value) => (int)Math.Floor(value);

    public static int Ceiling(double value) => (int)Math.Ceiling(value);

    /// <summary>Wraps into [0, <paramref name="period"/>), also from below zero.</summary>
    public static float Wrap(float value, float period)
    {
        var wrapped = value - MathF.Floor(value / period) * period;
        return wrapped >= period ? 0 : wrapped;
    }

    public static float Approach(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Direction() * maxStep;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : default;

    /// <inheritdoc cref="Direction(Vector3)"/>
    public static Vector2 Direction(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 AtDepth(this Vector2 point, float z = 0) => new(point.X, point.Y, z);

    /// <summary>Reads the point as (x, z) on the ground.</summary>
    public static Vector3 AtHeight(this Vector2 point, float y = 0) => new(point.X, y, point.Y);
}
