namespace Orvex.Client;

/// <summary>The values that a skill can be configured to show; each is found in the records in its own way.</summary>
public enum ClientSkillParamType
{
    Heal,
    HealDuration,
    HellDuration,
    Damage,
    Radius,
    Width,
    RazorStun,
    Root,
    Knockback,
    Slow,
    MagmaBallDuration,
    RazorDamage,
    RazorRadius,
    TrapDamage,
    TrapRoot,
    TrapLifeDuration,
    TotemDamage,
    TotemSlow,
    TotemHeal,
    PiercingArrowKnockback,
    PiercingArrowStun,
}
