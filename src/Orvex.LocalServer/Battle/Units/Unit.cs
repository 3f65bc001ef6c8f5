namespace Orvex.LocalServer;

/// <summary>A hero, troop, building or trap on the field. Positions are (x, z).</summary>
internal sealed class Unit
{
    private readonly float _baseDamage;

    public Unit(byte key, Team team, UnitType type, byte level, BaseMinionsSettings growth)
    {
        Key = key;
        Team = team;
        Type = type;
        Level = level;
        Health = MaxHealth = Math.Clamp(type.Defence._health(growth.health, level), 1, ushort.MaxValue);
        _baseDamage = type.Offence._damage(growth.damage, level, 100);
        SkillsReadyAt = new long[type.Skills.Count];
        State = type.IsHero ? MinionState.Idle : MinionState.Spawn;
        Yaw = 90 * team.Facing;
        HasLanded = type.IsHero;
    }

    /// <summary>What the rules and the client's animation see of a unit's present effects; rebuilt in every step.</summary>
    public Conditions Conditions;

    public byte Key { get; }

    public Team Team { get; }

    public UnitType Type { get; }

    public byte Level { get; }

    /// <summary>The card that it was played from, or 0.</summary>
    public ushort Card { get; init; }

    public long LandsAt { get; init; }

    public bool HasLanded { get; set; }

    public long? DiedAt { get; set; }

    public MinionState State { get; set; }

    public float MaxHealth { get; }

    public float Health { get; set; }

    /// <summary>Rounded up, so that a living unit is never reported with 0.</summary>
    public float WholeHealth => MathF.Ceiling(Health);

    /// <summary>Of one strike.</summary>
    public float Damage => _baseDamage * Conditions.Damage.Percent / 100;

    public Vector2 Position { get; set; }

    /// <summary>Degrees from +z towards +x. It never wraps, because the client blends it linearly.</summary>
    public float Yaw { get; private set; }

    public Unit? Target { get; set; }

    public Swing? Swing { get; set; }

    /// <summary>Until then it shows a skill and does nothing else.</summary>
    public long PosesUntil { get; set; }

    public long[] SkillsReadyAt { get; }

    /// <summary>Milliseconds walked without a stop.</summary>
    public int RunUp { get; set; }

    /// <summary>The part of a push that it has yet to travel.</summary>
    public Vector2 Shove { get; set; }

    /// <summary>Which way round it is passing an obstacle: 1, -1, or 0 when the way is free.</summary>
    public int Swerve { get; set; }

    public bool HasAttacked { get; set; }

    public bool IsAlive => DiedAt is null;

    public bool IsActive => IsAlive && HasLanded;

    /// <summary>Effects can reach it.</summary>
    public bool IsSolid => IsActive && !Type.IsIntangible;

    /// <summary>Enemies can choose it as their target.</summary>
    public bool IsExposed => IsSolid && !Conditions.IsHidden;

    /// <summary>The distance between the two bodies' edges.</summary>
    public float GapTo(Unit other) => Vector2.Distance(Position, other.Position) - Type.Radius - other.Type.Radius;

    /// <summary>The unit vector towards a point; straight ahead for the unit's own place.</summary>
    public Vector2 DirectionTo(Vector2 point) =>
        Vector2.DistanceSquared(point, Position) > 1e-6f ? Vector2.Normalize(point - Position) : new Vector2(Team.Facing, 0);

    public void Face(Vector2 point)
    {
        var direction = DirectionTo(point);
        Yaw += MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y)) - Yaw, 360);
    }

    /// <summary>Breaks off an attack or a run-up.</summary>
    public void Interrupt()
    {
        Swing = null;
        RunUp = 0;
    }
}

/// <summary>One attack in progress.</summary>
internal sealed class Swing
{
    public int Elapsed { get; set; }

    public int Strikes { get; set; }
}
