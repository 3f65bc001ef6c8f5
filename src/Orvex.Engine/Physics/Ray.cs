namespace Orvex.Engine;

/// <summary>A half line that can hit the colliders on its layers.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction, Layers layers = Layers.World)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of unit length, whatever was given.</summary>
    public Vector3 Direction { get; } = direction == Vector3.Zero ? direction : Vector3.Normalize(direction);

    public Layers Layers { get; } = layers;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>False when the ray runs beside the plane or away from it.</summary>
    public bool Meets(Plane plane, out Vector3 point)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        var meets = float.IsFinite(distance) && distance >= 0;
        point = meets ? At(distance) : Origin;
        return meets;
    }

    public bool HitsAnything(float reach = float.PositiveInfinity) => Hits(out _, reach);

    public bool Hits(out RayHit nearest, float reach = float.PositiveInfinity)
    {
        nearest = default;
        foreach (var collider in Collider.Live)
        {
            if (collider.IsHitBy(this, out var hit, reach))
            {
                nearest = hit;
                reach = hit.Distance;
            }
        }

        return nearest.Collider is not null;
    }

    /// <summary>One hit for each collider in the way, the nearest first.</summary>
    public List<RayHit> AllHits(float reach = float.PositiveInfinity)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Collider.Live)
        {
            if (collider.IsHitBy(this, out var hit, reach))
            {
                hits.Add(hit);
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
