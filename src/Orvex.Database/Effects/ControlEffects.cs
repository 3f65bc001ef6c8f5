namespace Orvex.Database;

/// <summary>Stuns.</summary>
public struct EffectParalize : IDatabase
{
    public byte filter;
}

/// <summary>Knocks light minions back.</summary>
public struct EffectPush : IDatabase
{
    public float distance;
    public int maxMassToApply;
}

/// <summary>Draws minions in.</summary>
public struct EffectPullUp : IDatabase
{
    public float radius;
    public EffectTargetType target;
    public float timeOfPulling;
}

/// <summary>Changes a minion's movement speed.</summary>
public struct EffectMinionMovement : IDatabase
{
    public MinionOffenceField speed;
}

/// <summary>Changes a minion's damage and attack speed.</summary>
public struct EffectMinionOffence : IDatabase
{
    public MinionOffenceField damage;
    public MinionOffenceField speed;
}

/// <summary>A change of one of a minion's rates.</summary>
public struct MinionOffenceField
{
    public BinaryLevelField rate;
    public EffectMathFunction math;
}

/// <summary>The direction of a change.</summary>
public enum EffectMathFunction
{
    Add,
    Subtract,
}
