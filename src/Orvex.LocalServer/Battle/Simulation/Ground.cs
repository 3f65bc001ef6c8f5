namespace Orvex.LocalServer;

/// <summary>Geometry on the ground plane.</summary>
internal static class Ground
{
    /// <summary>The unit vector at an angle in radians from +x.</summary>
    public static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        var along = span == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, span) / span.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + span * along);
    }
}
