namespace Orvex.Client;

/// <summary>What the database holds about one minion. A record that it lacks is all zero.</summary>
public readonly record struct UnitRecords(
    BinaryEntity BinaryMinion, MinionOffence Offence, MinionDefence Defence, MinionSkills Skills, MinionMovement Movement)
{
    public bool HasOffence => Has<MinionOffence>();

    public bool HasDefence => Has<MinionDefence>();

    public ushort[] SkillIds => [Skills.skill1, Skills.skill2, Skills.skill3];

    private static BaseMinionsSettings Growth => Settings.Instance.Get<BaseBattleSettings>().minions;

    public static UnitRecords Of(ushort entity) => Entities.Instance.Get(entity, out var minion)
        ? new(minion, Read<MinionOffence>(entity), Read<MinionDefence>(entity), Read<MinionSkills>(entity),
            Read<MinionMovement>(entity))
        : default;

    public static UnitRecords OfFirst(BinaryCard card) => card.entities is [var first, ..] ? Of(first) : default;

    public float HealthAt(byte level) => Defence._health(Growth.health, level);

    public float DamageAt(byte level) => Offence._damage(Growth.damage, level, rate: 100);

    /// <summary>Grows the damage of a skill as the minion's own damage grows.</summary>
    public float DamageAt(byte level, float baseDamage) => Offence._customDamage(baseDamage, Growth.damage, level, rate: 100);

    /// <summary>0 for a minion without an attack period.</summary>
    public float PerSecond(float damage) => Offence.duration == 0 ? 0 : damage * 1000 / Offence.duration;

    private static T Read<T>(ushort entity) where T : unmanaged, IDatabase => SkillRecords.Find<T>(entity) ?? default;

    private bool Has<T>() where T : unmanaged, IDatabase => SkillRecords.Find<T>(BinaryMinion.index) is not null;
}
