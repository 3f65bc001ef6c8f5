namespace Orvex.Database;

/// <summary>Summons minions.</summary>
public struct EffectSpawnMinion : IDatabase
{
    public BinaryList entity;
    public byte level;
    public float radius;
    public float rotation;
}

/// <summary>Summons the minions of the zone it is cast in.</summary>
public struct EffectSpawnMinionsByField : IDatabase
{
    public BinaryList allyZoneEntity;
    public BinaryList enemyZoneEntity;
    public BinaryList bridgeZoneEntity;
    public byte count;
    public byte level;
    public float radius;
    public float rotation;
}

/// <summary>What each zone of the field brings forth.</summary>
public struct EffectSpawnLocation : IDatabase
{
    public ushort ally;
    public ushort enemy;
    public ushort bridge;
}

/// <summary>Starts effects at a minion's death.</summary>
public struct EffectAfterDie : IDatabase
{
    public BinaryList effects;
}

/// <summary>Starts effects on every minion that passes a filter.</summary>
public struct EffectMassCreateEffect : IDatabase
{
    public BinaryList effect;
    public EffectMinionFilter filter;
}

/// <summary>Starts an effect on each bridge.</summary>
public struct EffectBridges : IDatabase
{
    public EffectBridgeData bridge_top;
    public EffectBridgeData bridge_down;
}

/// <summary>An effect and its place on a bridge.</summary>
public struct EffectBridgeData
{
    public float x;
    public float z;
    public ushort effect;
}
