namespace Orvex.Database;

/// <summary>A skill that builds up between two events.</summary>
public struct SkillCharge : IDatabase
{
    public ushort time;
    public uint start;
    public uint stop;
    public bool active;
    public ushort _timer;
    public byte _status;
    public bool _effect;
}

/// <summary>A leap onto a target.</summary>
public struct SkillJumping : IDatabase
{
    public SkillJumpingDistance distance;
    public ushort prepare;
    public Vector2 _target;
    public long _prepare;
    public long _time;
    public Vector2 _source;
}

/// <summary>The distances from which a minion leaps.</summary>
public struct SkillJumpingDistance
{
    public float min;
    public float max;
}

/// <summary>A shot that passes through its target.</summary>
public struct SkillPiercing : IDatabase
{
    public float radius;
}
