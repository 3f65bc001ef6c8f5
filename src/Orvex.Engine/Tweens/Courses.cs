namespace Orvex.Engine;

/// <summary>The ways a vector can travel, each as a function of the share of the way.</summary>
public static class Courses
{
    private const int SamplesPerSpan = 10;

    public static Func<Vector3, Func<float, Vector3>> Straight(Vector3 to) => from => share => Vector3.Lerp(from, to, share);

    /// <summary>
    /// The ends of a punch's swings, from and back to rest: out to the full punch, then ever smaller swings. Vibrato is swings
    /// per second; elasticity scales the back swings.
    /// </summary>
    internal static Vector3[] PunchStops(Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        var swings = SwingsIn(seconds, vibrato);
        return Stops(swings, i => punch * (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -elasticity));
    }

    /// <summary>Where swings through the given stops stand at a share of the way. The first swing is the quickest.</summary>
    internal static Vector3 SwingAt(Vector3 rest, Vector3[] stops, float share)
    {
        var swings = stops.Length - 1;
        var along = MathF.Pow(MathF.Max(share, 0) % 1, 0.65f) * swings;
        var swing = Math.Min((int)along, swings - 1);
        return rest + Vector3.Lerp(stops[swing], stops[swing + 1], Ease.InOutSine.At(along - swing));
    }

    /// <summary>Fading swings, each roughly opposite the last; randomness is how many degrees it may stray from that.</summary>
    public static Func<float, Vector3> Shake(Vector3 rest, Vector3 strength, float seconds, int vibrato, float randomness)
    {
        var swings = SwingsIn(seconds, vibrato);
        var angle = Chance.Between(0f, 360f);
        var stops = Stops(swings, i =>
        {
            angle += 180 + Chance.Between(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            return strength * new Vector3(cos, sin, Chance.Between(-1f, 1f)) * (1 - (float)i / swings);
        });
        return share => SwingAt(rest, stops, share);
    }

    public static Func<float, Vector3> Jump(Vector3 from, Vector3 to, float height, int jumps) => share =>
    {
        var withinJump = share * jumps % 1;
        return Vector3.Lerp(from, to, share) + Vector3.UnitY * (4 * height * withinJump * (1 - withinJump));
    };

    /// <summary>A Catmull-Rom spline through the points, travelled at an even speed.</summary>
    public static Func<float, Vector3> Spline(Vector3 from, Vector3[] through)
    {
        Vector3[] points = through.Length > 1 && through[0] == from ? through : [from, .. through];
        var distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(SplineAt(points, i - 1), SplineAt(points, i));
        }

        return share =>
        {
            var distance = Math.Max(share, 0) * distances[^1];
            if (distance >= distances[^1])
            {
                return points[^1];
            }

            var i = 0;
            while (distances[i + 1] <= distance)
            {
                i++;
            }

            return SplineAt(points, i + (distance - distances[i]) / (distances[i + 1] - distances[i]));
        };
    }

    private static int SwingsIn(float seconds, int vibrato) => Math.Max(2, (int)(vibrato * seconds));

    private static Vector3[] Stops(int swings, Func<int, Vector3> reach)
    {
        var stops = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
        {
            stops[i + 1] = reach(i);
        }

        return stops;
    }

    private static Vector3 SplineAt(Vector3[] points, float sample)
    {
        var span = Math.Min((int)(sample / SamplesPerSpan), points.Length - 2);
        var t = sample / SamplesPerSpan - span;
        var (b, c) = (points[span], points[span + 1]);
        var a = span > 0 ? points[span - 1] : 2 * b - c;
        var d = span + 2 < points.Length ? points[span + 2] : 2 * c - b;
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
