namespace Orvex.Database;

/// <summary>What a value of a skill is shown as, which decides its icon, title and unit.</summary>
public enum SkillParamType
{
    Lvl,
    Heal,
    Duration,
    Damage,
    Radius,
    Width,
    Stun,
    Root,
    Knockback,
    Slow,
    DamagePerSecond,
}
