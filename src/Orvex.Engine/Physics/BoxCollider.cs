/*
 * Finds where a local ray enters the box by narrowing, axis by axis, the stretch of the ray that
 * lies between opposite faces.
 */
namespace Orvex.Engine;

/// <summary>A box in its object's own units. A ray that starts inside does not hit it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => Bounds.At(Centre, Size);

    protected override float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var (min, max) = LocalBounds;
        var entry = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var toMin = (min[axis] - origin[axis]) / direction[axis];
                var toMax = (max[axis] - origin[axis]) / direction[axis];
                // A negative direction meets the max face first, hence the inner Min and Max. From
                // x = -2 along +1, a unit box around zero gives 1.5 and 2.5.
                entry = Math.Max(entry, Math.Min(toMin, toMax));
                exit = Math.Min(exit, Math.Max(toMin, toMax));
            }
            else if (origin[axis] < min[axis] || origin[axis] > max[axis])
            {
                // Parallel to this pair of faces and outside them, the ray cannot enter.
                return null;
            }
        }

        return entry >= 0 && entry <= exit ? entry : null;
    }
}
