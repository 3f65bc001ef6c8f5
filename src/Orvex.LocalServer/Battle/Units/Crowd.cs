/*
 * Changes positions in two ways: Walk takes one unit a step towards its goal, and Step plays out
 * pushes and eases overlapping bodies apart across the field. Both end in Move, which keeps the
 * result within the terrain. Swerve and Shove are stored on the unit, so a detour or a push
 * carries on over several steps. Give sets how far a body yields in a collision, and helps walkers
 * choose whom to go round.
 */
namespace Orvex.LocalServer;

/// <summary>Moves bodies: along their routes, round those who stand in the way, under pushes, and out of each other.</summary>
internal sealed class Crowd(Battleground field)
{
    private const float LookAhead = 0.25f;
    private const float ShoveSpeed = 9;
    private const float Stiffness = 0.5f;

    // A unit that is busy fighting digs its heels in, so those behind walk round it rather than push it along.
    private const float BracedFactor = 6;

    // Spreads units that stand on one spot evenly, whatever their number.
    private const float GoldenAngle = 2.39996f;

    public void Walk(Unit unit, Unit goal, float distance)
    {
        var waypoint = unit.Type.Flies ? goal.Position : field.Terrain.Route(unit.Position, goal.Position).Waypoint;
        var heading = unit.DirectionTo(waypoint);
        if (ObstacleAhead(unit, goal, heading) is { } obstacle)
        {
            heading = Skirt(unit, obstacle, heading, distance);
        }
        else
        {
            unit.Swerve = 0;
        }

        unit.Face(unit.Position + heading);
        Move(unit, heading * distance);
    }

    public void Step()
    {
        var units = field.Units;
        for (var i = 0; i < units.Count; i++)
        {
            Slide(units[i]);
            for (var j = i + 1; j < units.Count; j++)
            {
                if (Collide(units[i], units[j]) && units[i].GapTo(units[j]) < 0)
                {
                    Separate(units[i], units[j]);
                }
            }
        }
    }

    private static bool Collide(Unit a, Unit b) => a.IsSolid && b.IsSolid && a.Type.Flies == b.Type.Flies;

    /// <summary>
    /// From 0 for what cannot move up to 1 for a mass of 1 or less; a mass of 2 gives 1/2, or 1/12
    /// during a swing.
    /// </summary>
    private static float Give(Unit unit) => unit.Type.Moves
        ? 1 / (MathF.Max(1, unit.Type.Entity.mass) * (unit.Swing is null ? 1 : BracedFactor))
        : 0;

    // Nobody walks round a friend who is walking too, nor round someone light enough to be shouldered aside.
    private static bool YieldsTo(Unit other, Unit walker) =>
        (other.Team == walker.Team && other.RunUp > 0) || Give(other) > 2 * Give(walker);

    private Unit? ObstacleAhead(Unit unit, Unit goal, Vector2 heading)
    {
        var (nearest, gap) = ((Unit?)null, LookAhead);
        foreach (var other in field.Units)
        {
            if (other != unit && other != goal && !YieldsTo(other, unit) && Collide(unit, other) && unit.GapTo(other) < gap
                && Vector2.Dot(heading, other.Position - unit.Position) > 0)
            {
                (nearest, gap) = (other, unit.GapTo(other));
            }
        }

        return nearest;
    }

    /// <summary>
    /// Heads at right angles to the obstacle. The side is chosen once and kept while something
    /// blocks the way, so the unit does not waver; it turns round only when the terrain swallows
    /// more than half of the step.
    /// </summary>
    private Vector2 Skirt(Unit unit, Unit obstacle, Vector2 heading, float distance)
    {
        var towards = unit.DirectionTo(obstacle.Position);
        var tangent = new Vector2(-towards.Y, towards.X);
        if (unit.Swerve == 0)
        {
            unit.Swerve = Vector2.Dot(tangent, heading) >= 0 ? 1 : -1;
        }

        var reached = field.Terrain.Confine(unit.Position + tangent * unit.Swerve * distance, unit.Type.Flies);
        if (Vector2.Distance(reached, unit.Position) < distance / 2)
        {
            unit.Swerve = -unit.Swerve;
        }

        return tangent * unit.Swerve;
    }

    private void Slide(Unit unit)
    {
        if (unit.Shove != Vector2.Zero && unit.IsAlive)
        {
            // Covers at most ShoveSpeed per second; the cap of 1 uses up a short remainder without
            // overshooting, which ends the push.
            var step = unit.Shove * MathF.Min(1, ShoveSpeed * Match.TickSeconds / unit.Shove.Length());
            unit.Shove -= step;
            Move(unit, step);
        }
    }

    private void Separate(Unit a, Unit b)
    {
        var give = Give(a) + Give(b);
        if (give > 0)
        {
            // DirectionTo cannot tell two units on one spot apart, so the key picks an angle.
            var direction = a.Position == b.Position ? Ground.Heading(b.Key * GoldenAngle) : a.DirectionTo(b.Position);
            // The gap is negative here. An overlap of 0.4 between masses 1 and 3 closes by half:
            // the light one moves 0.15, the heavy one 0.05.
            var correction = direction * -a.GapTo(b) * Stiffness / give;
            Move(a, -correction * Give(a));
            Move(b, correction * Give(b));
        }
    }

    private void Move(Unit unit, Vector2 step) => unit.Position = field.Terrain.Confine(unit.Position + step, unit.Type.Flies);
}
