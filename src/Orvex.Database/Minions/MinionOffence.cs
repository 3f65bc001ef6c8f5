namespace Orvex.Database;

/// <summary>How a minion attacks.</summary>
public struct MinionOffence : IDatabase
{
    public ushort damage;
    public MinionLayerType target;

    /// <summary>Milliseconds that one attack lasts.</summary>
    public ushort duration;

    /// <summary>Milliseconds into an attack at which it hits, at attack speed 100.</summary>
    public ushort hit;

    public bool isDoubleStrike;
    public ushort hitSecond;
    public float radius;
    public float aggro;
    public AttackType type;
    public uint bulletSpeed;

    /// <summary>The damage of one strike at a level; <paramref name="rate"/> is in percent.</summary>
    public readonly float _damage(float percent, byte level, ushort rate) =>
        _customDamage(damage, percent, level, rate) * (isDoubleStrike ? 0.5f : 1f);

    public readonly float _customDamage(float dmg, float percent, byte level, ushort rate) =>
        BinaryLevelField.Growing(dmg, percent)._value(level) * rate * 0.01f;

    /// <summary>The moment of the hit at an attack speed in percent. The speed comes from a peer, so 0 counts as 1.</summary>
    public readonly ushort _hittime(ushort speed) => (ushort)(int)(100f / Math.Max(speed, (ushort)1) * hit);
}
