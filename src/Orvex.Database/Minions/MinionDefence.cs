/*
 * Holds health and evasion, and computes health at a level by growing it by a percentage.
 */
namespace Orvex.Database;

/// <summary>What a minion can take.</summary>
public struct MinionDefence : IDatabase
{
    public float health;
    public byte evasion;

    public readonly float _health(float percent, byte level) => BinaryLevelField.Growing(health, percent)._value(level);
}
