namespace Orvex.Database;

/// <summary>How damage is dealt.</summary>
[Flags]
public enum AttackType : byte
{
    Mellee = 1,
    Range = 2,
    Spell = 4,
    Reflect = 128,
}
