namespace Orvex.Database;

/// <summary>Whom an effect acts on.</summary>
[Flags]
public enum EffectTargetType : byte
{
    Self = 1,
    Source = 2,
    Target = 4,
}

/// <summary>The minions an effect picks: a mask of layers and a mask of sides.</summary>
public struct EffectMinionFilter
{
    public byte type;
    public byte side;
}

/// <summary>Keeps an effect on a minion.</summary>
public struct EffectFollowTarget : IDatabase
{
    public EffectTargetType target;
}

/// <summary>A round area.</summary>
public struct EffectRadius : IDatabase
{
    public float radius;
    public EffectMinionFilter filter;
}

/// <summary>An area along a line.</summary>
public struct EffectLine : IDatabase
{
    public float radius;
    public EffectMinionFilter filter;
    public float distance;
    public EffectLineDirection direction;
}

/// <summary>Where a line points.</summary>
public enum EffectLineDirection
{
    Forward,
    Target,
}

/// <summary>A front that crosses the whole field.</summary>
public struct EffectWave : IDatabase
{
    public float size;
    public byte filter;
    public float speed;
    public int sign;
}
