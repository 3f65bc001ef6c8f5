/*
 * Turns a configured kind of skill value into the text that a row shows. GetSkillValue calls
 * Compute, which picks one reader for the kind, and then formats the number. Simple readers look
 * through the skill's own effects, while trap and totem readers follow the first effect to a
 * spawned minion and read one of that minion's skills. The negative codes belong to the reader
 * that returns them: the same number can mean a different missing record in another.
 */
using static Orvex.Client.SkillRecords;
using Kind = Orvex.Client.ClientSkillParamType;

namespace Orvex.Client;

/// <summary>
/// Finds the values of a hero's skill in its effects. A negative value is a code that tells which record is missing.
/// </summary>
public static class HeroSkillsHelper
{
    private const float NotComputed = -1;
    private const float LargestWithDecimal = 10;

    /// <summary>
    /// The result is the key under which HeroSkillsParamConfig stores the value, and TryAdd keeps
    /// the first of two equal keys. A skill set to show both RazorStun and PiercingArrowStun would
    /// thus show only the one listed first.
    /// </summary>
    public static SkillParamType ClientToSkillParamType(Kind type) => type switch
    {
        Kind.Heal or Kind.TotemHeal => SkillParamType.Heal,
        Kind.HealDuration or Kind.HellDuration or Kind.MagmaBallDuration or Kind.TrapLifeDuration => SkillParamType.Duration,
        Kind.Damage or Kind.RazorDamage => SkillParamType.Damage,
        Kind.Radius or Kind.RazorRadius => SkillParamType.Radius,
        Kind.Width => SkillParamType.Width,
        Kind.RazorStun or Kind.PiercingArrowStun => SkillParamType.Stun,
        Kind.Root or Kind.TrapRoot => SkillParamType.Root,
        Kind.Knockback or Kind.PiercingArrowKnockback => SkillParamType.Knockback,
        Kind.Slow or Kind.TotemSlow => SkillParamType.Slow,
        Kind.TrapDamage or Kind.TotemDamage => SkillParamType.DamagePerSecond,
        _ => SkillParamType.Lvl,
    };

    public static string GetSkillValue(Kind type, BinarySkill skill, byte level)
    {
        var value = Compute(type, skill, level);
        if (ClientToSkillParamType(type) == SkillParamType.Slow)
        {
            // The percentage of speed left becomes a factor: 50 gives x2. The test for 0 avoids a
            // division by zero.
            return $"x{(value == 0 ? 0 : Maths.Round(100 / value))}";
        }

        var whole = Maths.Round(value);
        // One decimal is kept only for fractions up to 10: 12.4 shows as 12, 2.5 as 2.5 and 3 as
        // 3.
        return value > LargestWithDecimal || value == whole ? $"{whole}" : $"{value:F1}";
    }

    /// <summary>
    /// Takes the first damage record, whereas GetRadius and GetSlow take the last of theirs, so the
    /// order of a skill's effects matters. When no effect has the record, these readers give 0 and
    /// not a negative code.
    /// </summary>
    public static float GetDamage(BinarySkill skill, byte level) =>
        skill.Records<EffectDamage>().Select(record => record.damage._value(level)).FirstOrDefault();

    public static float GetRadius(BinarySkill skill) => skill.Records<Database.EffectRadius>().LastOrDefault().radius;

    public static float GetKnockback(BinarySkill skill) => skill.Records<EffectPush>().FirstOrDefault().distance;

    /// <summary>The speed that is left, in percent.</summary>
    public static float GetSlow(BinarySkill skill, byte level) =>
        skill.Records<EffectMinionMovement>().Select(record => record.speed.rate._value(level)).LastOrDefault();

    /// <summary>
    /// The total is the number of iterations times the length of one: 5 iterations of 1000 ms give
    /// 5 seconds. The code -2 means that the first effect is not there.
    /// </summary>
    public static float GetHealDuration(BinarySkill skill) =>
        skill.FirstEffect() is { } effect ? Seconds(effect.iterationsCount * effect.iteration) : -2;

    /// <summary>
    /// Follows effect1 of the first effect's event record to the stun, whose duration grows with
    /// the level. The code is -3 without the event record and -4 when the effect it names is not
    /// found.
    /// </summary>
    public static float GetRazorStun(BinarySkill skill, byte level) => skill.OfFirstEffect<EffectEventEffects>() is { } events
        ? Effect(events.effect1.effect) is { } stun ? Seconds(stun.duration._value(level)) : -4
        : -3;

    public static float GetRazorDamage(BinarySkill skill, byte level) =>
        skill.OfFirstEffect<EffectBloodyRazor>()?.power._value(level) ?? -3;

    public static float GetRazorRadius(BinarySkill skill) => skill.OfFirstEffect<EffectBloodyRazor>()?.radius ?? -3;

    /// <summary>
    /// The push hangs on effect2 of the same event record from which GetRazorStun takes effect1.
    /// </summary>
    public static float GetPiercingArrowKnockback(BinarySkill skill) =>
        skill.OfFirstEffect<EffectEventEffects>() is { } events ? Find<EffectPush>(events.effect2.effect)?.distance ?? -3 : -2;

    /// <summary>Gives the trap's root, damage and life time skills, and returns 0 or the code of what is missing.</summary>
    public static float GetTrapSkills(BinarySkill trapSkill, out MinionSkills skills)
    {
        var spawn = trapSkill.OfFirstEffect<EffectSpawnMinion>();
        var found = spawn is null ? null : Find<MinionSkills>(spawn.Value.entity.FirstId());
        skills = found ?? default;
        // Without a spawn record the code is -3; when the spawned entity has no skills record it
        // is -5.
        return spawn is null ? -3 : found is null ? -5 : 0;
    }

    /// <summary>
    /// The trap's skill slots have fixed roles: skill1 roots, skill2 does the damage and skill3
    /// gives the life time through its cooldown, not through an effect.
    /// </summary>
    public static float GetTrapDamage(BinarySkill skill, byte level) =>
        OfTrap(skill, skills => skills.skill2, bite => bite.OfFirstEffect<EffectDamage>()?.damage._value(level) ?? -7);

    public static float GetTrapRoot(BinarySkill skill) =>
        OfTrap(skill, skills => skills.skill1, root => root.FirstEffect() is { } effect ? Seconds(effect.duration.value) : -7);

    public static float GetTrapDuration(BinarySkill skill) =>
        OfTrap(skill, skills => skills.skill3, life => Seconds(life.cooldown.value));

    public static float GetTotemDamage(BinarySkill skill, byte level) =>
        OfTotem(skill, zones => zones.allyZoneEntity, totem => GetDamage(totem, level));

    public static float GetTotemSlow(BinarySkill skill, byte level) =>
        OfTotem(skill, zones => zones.bridgeZoneEntity, totem => GetSlow(totem, level));

    /// <summary>
    /// Healing is read from the damage record of the totem's skill, as Compute does for Heal.
    /// </summary>
    public static float GetTotemHeal(BinarySkill skill, byte level) =>
        OfTotem(skill, zones => zones.enemyZoneEntity, totem => GetDamage(totem, level));

    private static float Seconds(float milliseconds) => milliseconds / 1000;

    /// <summary>
    /// A new kind needs an arm here and one in ClientToSkillParamType; without an arm here it gives
    /// NotComputed.
    /// </summary>
    private static float Compute(Kind type, BinarySkill skill, byte level) => type switch
    {
        Kind.Heal or Kind.Damage => GetDamage(skill, level),
        Kind.HealDuration => GetHealDuration(skill),
        Kind.Radius => GetRadius(skill),
        Kind.RazorStun or Kind.PiercingArrowStun => GetRazorStun(skill, level),
        Kind.Knockback => GetKnockback(skill),
        Kind.RazorDamage => GetRazorDamage(skill, level),
        Kind.RazorRadius => GetRazorRadius(skill),
        Kind.TrapDamage => GetTrapDamage(skill, level),
        Kind.TrapRoot => GetTrapRoot(skill),
        Kind.TrapLifeDuration => GetTrapDuration(skill),
        Kind.TotemDamage => GetTotemDamage(skill, level),
        Kind.TotemSlow => GetTotemSlow(skill, level),
        Kind.TotemHeal => GetTotemHeal(skill, level),
        Kind.PiercingArrowKnockback => GetPiercingArrowKnockback(skill),
        _ => NotComputed,
    };

    private static float OfTrap(BinarySkill skill, Func<MinionSkills, ushort> pick, Func<BinarySkill, float> read)
    {
        var code = GetTrapSkills(skill, out var skills);
        // A code from GetTrapSkills is passed on before any slot is read. Next, -6 means that the
        // picked skill does not exist, and the readers add -7 for a missing effect or record.
        return code < 0 ? code : Skill(pick(skills)) is { } picked ? read(picked) : -6;
    }

    private static float OfTotem(
        BinarySkill skill, Func<EffectSpawnMinionsByField, BinaryList> pick, Func<BinarySkill, float> read)
    {
        if (skill.OfFirstEffect<EffectSpawnMinionsByField>() is not { } zones)
        {
            return -2;
        }

        // Only the first entity of the picked zone is looked at, and below only its skill1. The
        // codes -2, -3 and -4 follow the order of the lookups: zones, the minion's skills, then
        // the skill itself.
        if (Find<MinionSkills>(pick(zones).FirstId()) is not { } skills)
        {
            return -3;
        }

        return Skill(skills.skill1) is { } totem ? read(totem) : -4;
    }
}
