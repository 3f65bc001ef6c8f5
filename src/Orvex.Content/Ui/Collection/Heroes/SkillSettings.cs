/*
 * Supplies two tables for showing hero skills: Values lists the kinds of value that belong to each
 * skill, and Looks gives each kind its icon, titles and unit. The tables use different enums,
 * ClientSkillParamType and SkillParamType, and nothing here maps one to the other. Each call
 * builds a new asset.
 */
using static Orvex.Client.ClientSkillParamType;

namespace Orvex.Content;

/// <summary>The settings assets that say which values each hero skill shows, and how they look.</summary>
public static class SkillSettings
{
    /// <summary>
    /// A skill lists one to three kinds: Tsunami has only Damage, Snare Traps has three.
    /// HealDuration is not limited to healing, since Arrow Rain lists it without Heal, so renaming
    /// or restyling it touches several skills.
    /// </summary>
    public static HeroSkillsParamConfig Values() => new()
    {
        skillData =
        [
            new(11, "Healing Light", Heal, HealDuration, Radius),
            new(12, "Sword of Justice", Damage, Radius, RazorStun),
            new(21, "Snare Traps", TrapDamage, TrapRoot, TrapLifeDuration),
            new(22, "Whirling Axe", RazorDamage, RazorRadius, RazorStun),
            new(31, "Arrow Rain", Damage, HealDuration, Radius),
            new(32, "Piercing Shot", Damage, PiercingArrowStun, PiercingArrowKnockback),
            new(41, "Spirit Totem", TotemDamage, TotemSlow, TotemHeal),
            new(42, "Tsunami", Damage),
            new(51, "Burning Aura", HealDuration, Radius),
            new(52, "Magma Ball", Damage, Radius),
            new(61, "Plague Wave", Damage),
            new(62, "Withering Mist", Damage),
        ],
    };

    /// <summary>
    /// The last entry calls the constructor directly because its short and full titles differ,
    /// while Look would use one title for both.
    /// </summary>
    public static SkillParamsConfig Looks() => new()
    {
        skillData =
        [
            Look(SkillParamType.Lvl, Icons.Level, Texts.Level),
            Look(SkillParamType.Heal, ParamIcons.Cure, Texts.ParamHealing),
            Look(SkillParamType.Duration, ParamIcons.Hourglass, Texts.ParamDuration, Texts.SecondsUnit),
            Look(SkillParamType.Damage, ParamIcons.Blade, Texts.ParamDamage),
            Look(SkillParamType.Radius, ParamIcons.Reach, Texts.ParamRadius, Texts.TilesUnit),
            Look(SkillParamType.Width, ParamIcons.Reach, Texts.ParamWidth, Texts.TilesUnit),
            Look(SkillParamType.Stun, ParamIcons.Daze, Texts.ParamStun, Texts.SecondsUnit),
            Look(SkillParamType.Root, Icons.Lock, Texts.ParamRoot, Texts.SecondsUnit),
            Look(SkillParamType.Knockback, ParamIcons.Push, Texts.ParamKnockback, Texts.TilesUnit),
            Look(SkillParamType.Slow, ParamIcons.Snowflake, Texts.ParamSlow),
            new(SkillParamType.DamagePerSecond, Icons.Swords, Texts.ParamDamagePerSecondShort, Texts.ParamDamagePerSecond),
        ],
    };

    /// <summary>
    /// Leave the unit out for values shown as bare numbers, such as damage.
    /// </summary>
    private static SkillStaticParam Look(SkillParamType type, Sprite icon, string title, string unit = "") =>
        new(type, icon, title, title, unit);
}
