namespace Orvex.Engine;

/// <summary>A shape that rays can hit. It moves, turns and scales with its object at once.</summary>
public abstract class Collider : Component
{
    static Collider() => Runtime.Stopped += Live.Clear;

    /// <summary>In the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Object.LocalToWorld);

    internal static List<Collider> Live { get; } = [];

    protected abstract Bounds LocalBounds { get; }

    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    public bool IsHitBy(in Ray ray, out RayHit hit, float reach = float.PositiveInfinity)
    {
        hit = default;
        if ((Object.Layer & ray.Layers) == 0 || !Matrix4x4.Invert(WithDepth(Object.LocalToWorld), out var toLocal))
        {
            return false;
        }

        // The local direction keeps its stretched length, so distances along it are still world distances.
        var entry = DistanceAlong(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (entry is not { } distance || distance > reach)
        {
            return false;
        }

        hit = new RayHit(this, ray.At(distance), distance);
        return true;
    }

    /// <summary>How many times the direction must be added to the origin, both local, to enter the shape.</summary>
    protected abstract float? DistanceAlong(Vector3 origin, Vector3 direction);

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    /// <summary>Interface objects are often scaled by a flat vector, which leaves them visible but without a z axis.</summary>
    private static Matrix4x4 WithDepth(Matrix4x4 matrix)
    {
        if (new Vector3(matrix.M31, matrix.M32, matrix.M33) == Vector3.Zero)
        {
            (matrix.M31, matrix.M32, matrix.M33) = (0, 0, 1e-4f);
        }

        return matrix;
    }
}
