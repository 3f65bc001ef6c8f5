/*
 * Works out the numbers and words that describe a unit on a card. SetParams and SetEntetyParams
 * load a unit into Unit, then ValueOf picks the formula for the kind of row. The instance readers
 * use that loaded unit, so their result depends on which load came last. Skill values come from
 * static readers that take one skill id, and GetSkillEffect runs them over the unit's three skill
 * slots.
 */
using static Orvex.Client.HeroParamBehaviour;

namespace Orvex.Client;

/// <summary>Computes the parameters of a card's first unit, or of any minion, at a level.</summary>
public sealed class CardParams
{
    /// <summary>
    /// Readers that test one of these ids give 0 for other skills, even for one that holds a
    /// matching record. The life time ids are an inclusive range, 78 to 81.
    /// </summary>
    private const ushort SplashSkill = 3;
    private const ushort KnockbackSkill = 6;
    private const ushort ChargeSkill = 65;
    private const ushort RaiseSkill = 67;
    private const ushort HatchSkill = 74;
    private const ushort FirstLifeTimeSkill = 78;
    private const ushort LastLifeTimeSkill = 81;
    private const ushort PiercingSkill = 83;
    private const ushort DamageClass = 36;
    private const ushort RadiusClass = 66;

    /// <summary>
    /// Four limits give a count from 0 to 4, the index into the five speed words of UnitTexts, so
    /// the lengths must stay in step. A period of 1.2 seconds exceeds 0.5 and 1, which gives 2, the
    /// middle word.
    /// </summary>
    private static readonly float[] AttackPeriodGrades = [0.5f, 1, 1.5f, 2];
    private static readonly float[] MovementGrades = [1.7f, 1.2f, 1, 0.6f];
    private static readonly UnitParamType[] DamageKinds = [UnitParamType.DMG, UnitParamType.Splash, UnitParamType.Piercing_DMG];

    /// <summary>The minion that was read last.</summary>
    public UnitRecords Unit { get; private set; }

    public static string GetAttackSpeedPrefix(float seconds) =>
        UnitTexts.Speed(AttackPeriodGrades.Count(grade => seconds > grade));

    // A higher movement value is a faster unit, so the fastest grade goes to the highest values, as in the card window.
    public static string GetMovementSpeedPrefix(float speed) => UnitTexts.Speed(MovementGrades.Count(grade => speed <= grade));

    public static string GetAttackTypePrefix(AttackType type) => UnitTexts.Attack(type);

    public static string GetMovementTypePrefix(MinionLayerType layer) => UnitTexts.Gait(layer);

    public static string GetTargetTypeLocales(MinionLayerType layer) => UnitTexts.Target(layer);

    /// <summary>The first kind of damage that has a value: direct, splash or piercing.</summary>
    public static UnitParamType DamageKind(Func<UnitParamType, float> valueOf) =>
        DamageKinds.FirstOrDefault(kind => valueOf(kind) > 0, UnitParamType.Piercing_DMG);

    public static float EffectSlashDamdge(ushort skill) => First<EffectSlash>(skill).damage.value;

    public static float EffectPushBack(ushort skill) => skill == KnockbackSkill ? First<EffectPush>(skill).distance : 0;

    public static float EffectHill(ushort skill) => skill == ChargeSkill ? First<EffectDamage>(skill).damage.value : 0;

    public static float EffectLife(ushort skill) =>
        skill is >= FirstLifeTimeSkill and <= LastLifeTimeSkill ? First<BuildingDamage>(skill).duration / 1000 : 0;

    public static float EffectPiercing(ushort skill) => skill == PiercingSkill ? First<EffectDamage>(skill).damage.value : 0;

    /// <summary>
    /// The result is an entity id, not an amount; a float holds every ushort exactly, so the summon
    /// row can cast it back.
    /// </summary>
    public static float EffectSpawnUnit(ushort skill) =>
        skill is RaiseSkill or HatchSkill ? First<EffectSpawnMinion>(skill).entity.FirstId() : 0;

    public void GetEntityComponents(ushort entity) => Unit = UnitRecords.Of(entity);

    /// <param name="dValue">The damage that counts for the damage per second of a unit without direct damage.</param>
    /// <param name="level">0 for the level that the player owns.</param>
    public float SetParams(BinaryCard card, UnitParamType type, float dValue = 0, byte level = 0)
    {
        Unit = UnitRecords.OfFirst(card);
        // Only level 0 asks the inventory; other levels are used as given, which lets CardGrowth
        // ask for one level up.
        level = level == 0 ? ClientWorld.Instance.Profile.Inventory.GetCardData(card.index).level : level;
        return type == UnitParamType.Quantity ? card.entities.Count : ValueOf(type, level, dValue);
    }

    public float SetEntetyParams(ushort entity, UnitParamType type, byte level, float dValue = 0)
    {
        GetEntityComponents(entity);
        // Targets is a mask of layers passed as a number, which the row casts back to name them.
        return type == UnitParamType.Targets ? (byte)Unit.Offence.target : ValueOf(type, level, dValue);
    }

    public string GetAttackType(ushort entity) => GetAttackTypePrefix(UnitRecords.Of(entity).Offence.type);

    public string GetMovement(ushort entity) =>
        UnitTexts.Movement(UnitRecords.Of(entity), GetMovementTypePrefix, GetMovementSpeedPrefix);

    /// <summary>
    /// The slash records are read only when BlastDamage gives null; a blast damage of 0 is kept.
    /// </summary>
    public float GetSplashValue() => BlastDamage() ?? GetSkillEffect(EffectSlashDamdge);

    /// <summary>The first value above 0 that a reader finds in the unit's skills.</summary>
    public float GetSkillEffect(Func<ushort, float> read) => Unit.SkillIds.Select(read).FirstOrDefault(value => value > 0);

    /// <summary>
    /// An unknown skill, or one whose effects lack this record, gives a zeroed record, so the
    /// readers end at 0 without a null check.
    /// </summary>
    private static T First<T>(ushort skill) where T : unmanaged, IDatabase =>
        SkillRecords.Skill(skill)?.Records<T>().FirstOrDefault() ?? default;

    private float? BlastDamage()
    {
        // The blast counts only if the splash skill lists exactly two effects; the damage then
        // comes from the first one with both component classes.
        if (!Unit.SkillIds.Contains(SplashSkill) || SkillRecords.Skill(SplashSkill) is not { effects.Count: 2 } skill)
        {
            return null;
        }

        return skill.FoundEffects()
            .Where(effect => effect.components.Contains(DamageClass) && effect.components.Contains(RadiusClass))
            .Select(effect => SkillRecords.Find<EffectDamage>(effect.index)?.damage.value)
            .FirstOrDefault();
    }

    /// <summary>
    /// Needs Unit to be loaded. For DPS the unit's own damage wins, and dValue steps in when that
    /// is 0: 50 damage with a period of 1250 ms gives 50 * 1000 / 1250 = 40. Kinds without an arm
    /// give 0.
    /// </summary>
    private float ValueOf(UnitParamType type, byte level, float dValue) => type switch
    {
        UnitParamType.HP => Unit.HealthAt(level),
        UnitParamType.DMG => Unit.DamageAt(level),
        UnitParamType.DPS => Maths.Round(Unit.PerSecond(Unit.DamageAt(level) is > 0 and var damage ? damage : dValue)),
        UnitParamType.AttackSpeed => Unit.Offence.duration / 1000f,
        UnitParamType.Splash => Unit.DamageAt(level, GetSplashValue()),
        UnitParamType.Knockback => GetSkillEffect(EffectPushBack),
        UnitParamType.Sturm_Damage => Unit.DamageAt(level, GetSkillEffect(EffectHill)),
        UnitParamType.Life_Time => GetSkillEffect(EffectLife),
        UnitParamType.Piercing_DMG => Unit.DamageAt(level, GetSkillEffect(EffectPiercing)),
        UnitParamType.Summon => GetSkillEffect(EffectSpawnUnit),
        _ => 0,
    };
}
