namespace Orvex.Engine;

/// <summary>The game's one source of randomness, seeded by the host.</summary>
public static class Chance
{
    private static Random _source = new(1);

    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Share => _source.NextSingle();

    public static void Seed(int seed) => _source = new Random(seed);

    public static float Between(float from, float to) => from + (to - from) * Share;

    /// <summary>From <paramref name="from"/> up to, but without, <paramref name="limit"/>; the former when none lies between.</summary>
    public static int Whole(int from, int limit) => limit > from ? _source.Next(from, limit) : from;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    public static Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Share * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Share);
    }

    public static Vector3 OnSphere()
    {
        var height = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Share * MathF.Tau);
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - height * height)).AtHeight(height);
    }

    public static Vector3 InSphere() => OnSphere() * MathF.Cbrt(Share);
}
