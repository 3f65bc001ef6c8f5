namespace Orvex.Database;

/// <summary>Damage by level.</summary>
public struct EffectDamage : IDatabase
{
    public BinaryLevelField damage;
    public TriggerEvent trigger;
    public EffectTargetType target;
    public bool invert;
    public AttackType type;
    public Vector2 forward;
    public float range;
}

/// <summary>Wears a unit down over its life time, in milliseconds.</summary>
public struct BuildingDamage : IDatabase
{
    public uint duration;
}

/// <summary>Damage to everything around the caster.</summary>
public struct EffectBloodyRazor : IDatabase
{
    public byte target;
    public BinaryLevelField power;
    public float radius;
    public TriggerEvent trigger;
}

/// <summary>Damage along a line.</summary>
public struct EffectLineDamage : IDatabase
{
    public ushort power;
    public float radius;
    public byte filter;
    public TriggerEvent trigger;
}

/// <summary>Damage in an arc.</summary>
public struct EffectSlash : IDatabase
{
    public ushort angle;
    public BinaryLevelField power;
    public byte filter;
    public bool isPercent;
    public BinaryLevelField damage;
    public float radius;
}

/// <summary>Returns a share of the damage taken.</summary>
public struct EffectReflect : IDatabase
{
    public BinaryLevelField percent;
    public byte type;
}

/// <summary>Kills outright.</summary>
public struct EffectInstantKill : IDatabase
{
    public EffectTargetType target;
}

/// <summary>Shoots at further targets.</summary>
public struct EffectRangeMultishot : IDatabase
{
    public ushort angle;
    public byte filter;
    public EffectMultishotTargets targets;
}

/// <summary>The second and third targets of a multishot.</summary>
public struct EffectMultishotTargets
{
    public byte t2;
    public byte t3;
}
