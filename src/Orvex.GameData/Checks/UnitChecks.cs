/*
 * Checks the battle records, following the references from cards to units, from units to skills
 * and from skills to effects. Run goes through each table and ends with the ids that are tied to a
 * certain number. A record's components are kept apart from it, in tables by type and id, and are
 * fetched through Find. Complaints are collected in the shared findings, under the YAML file and
 * the record's index.
 */
namespace Orvex.GameData;

/// <summary>Cards, their units, and the skills and effects of those.</summary>
internal sealed class UnitChecks(Findings findings) : IDataPass
{
    private const ushort AimedEffect = 28;
    private const ushort Trap = 116;
    private const ushort SplashSkill = 3;

    private readonly GameDatabase _db = findings.Database;

    public void Run()
    {
        // The position is needed because a card's id must equal its place in the table plus one.
        foreach (var (position, card) in _db.Cards.Values.Index())
        {
            Card(card, position);
        }

        _db.Entities.Values.ToList().ForEach(Entity);
        _db.Effects.Values.ToList().ForEach(Effect);
        foreach (var skill in _db.Skills.Values)
        {
            findings.About("skills.yaml", skill.index).RefersTo(_db.Effects, skill.effects);
        }

        FixedIds();
    }

    /// <summary>
    /// With the ids 1, 2, 4, the third card stands at position 2 and should be 3, so it is
    /// reported. A special card may be missing from the battlefields, but the other rules hold for
    /// it too.
    /// </summary>
    private void Card(BinaryCard card, int position) => findings.About("cards.yaml", card.index)
        .Expect(card.index == position + 1 && card.index <= byte.MaxValue, "ids run from 1 to at most 255, without gaps")
        .Expect(card.manaCost is >= 1 and <= 10, "the cost must be 1 to 10")
        .Expect(card.entities.Count > 0, "needs a unit")
        .Expect(card.is_special || _db.Arenas.GetAvailableCards(byte.MaxValue).Contains(card.index), "no battlefield lists it")
        .RefersTo(_db.Entities, card.entities)
        .HasTexts(card.title, card.description);

    private void Entity(BinaryEntity entity)
    {
        var growth = _db.Settings.Get<BaseBattleSettings>().minions.health;
        // The arguments are evaluated even when an earlier expectation fails. A unit without a
        // MinionDefence therefore reaches the growth check with a zeroed record, which Find leaves
        // behind.
        var subject = findings.About("entities.yaml", entity.index)
            .Expect(entity.prefab.Length > 0, "needs a prefab")
            .Expect(Find(entity.index, out MinionDefence defence) && defence.health > 0, "needs health")
            .Expect(defence._health(growth, _db.Levels.MaxLevel) <= ushort.MaxValue, "its health outgrows 16 bits");
        // Attack values are optional: a unit without this record is not asked for a hit time or
        // bullet speed.
        if (Find(entity.index, out MinionOffence offence))
        {
            // The speed matters only for range attacks, so it is worked out here and demanded
            // below for that type alone.
            var hasBullet = offence.bulletSpeed is > 0 and <= ushort.MaxValue;
            subject.Expect(offence.hit > 0 && offence.hit < offence.duration, "the hit must fall within the attack")
                .Expect(offence.type != AttackType.Range || hasBullet, "needs a bullet speed");
        }

        if (Find(entity.index, out MinionSkills skills))
        {
            subject.MayReferTo(_db.Skills, skills.skill1, skills.skill2, skills.skill3);
        }
    }

    private void Effect(BinaryEffect effect)
    {
        var subject = findings.About("effects.yaml", effect.index)
            .Expect(effect.replicated || effect.prefab.Length == 0, "its view is never shown, as it is not replicated");
        if (Find(effect.index, out EffectEventEffects events))
        {
            subject.MayReferTo(_db.Effects, events.effect1.effect, events.effect2.effect, events.effect3.effect);
        }

        if (Find(effect.index, out EffectSpawnMinion summon))
        {
            // A unit may be summoned several times by one effect; Distinct asks for its title
            // once.
            subject.RefersTo(_db.Entities, summon.entity)
                .HasTexts([.. summon.entity.Distinct().Select(id => $"entities:{id}:title")]);
        }

        if (Find(effect.index, out EffectSpawnMinionsByField totems))
        {
            // Only the first entry of each zone is looked up.
            subject.RefersTo(_db.Entities, totems.allyZoneEntity[0], totems.bridgeZoneEntity[0], totems.enemyZoneEntity[0]);
        }
    }

    // The client knows these records by number.
    private void FixedIds()
    {
        findings.About("effects.yaml", AimedEffect).RefersTo(_db.Effects, AimedEffect);
        findings.About("entities.yaml", Trap).RefersTo(_db.Entities, Trap);
        // The skill layout writes link 0 where a skill has no component, so a record type linked
        // as 0 could not be told from none.
        findings.About("linker.yaml", 0).Expect(!_db.Components.GetLink(0, out _), "0 means no record");
        Link<EffectDamage>(36);
        Link<EffectRadius>(66);
        Link<Partizan>(86);
        // The && keeps the count from being read when the skill does not exist.
        findings.About("skills.yaml", SplashSkill)
            .Expect(_db.Skills.Get(SplashSkill, out var splash) && splash.effects.Count == 2, "needs exactly two effects");
        // Together with the next line this demands both a radius and a damage record on the splash
        // skill; one effect may carry both, or each of the two one.
        SkillsCarry<EffectRadius>(SplashSkill);
        SkillsCarry<EffectDamage>(SplashSkill, 65, 83);
        SkillsCarry<EffectPush>(6);
        SkillsCarry<EffectSpawnMinion>(67, 74);
        SkillsCarry<BuildingDamage>(78, 79, 80, 81);
    }

    /// <summary>
    /// Both halves are needed: the number must be linked, and linked to this very type. Swapping
    /// two numbers in linker.yaml is thus reported for both types.
    /// </summary>
    private void Link<T>(ushort index) => findings.About("linker.yaml", typeof(T).Name)
        .Expect(_db.Components.GetLink(index, out var name) && name == typeof(T).Name, $"must be {index}");

    /// <summary>
    /// One effect with the record is enough for a skill; its other effects are not looked at. The
    /// component table is keyed by effect id, hence the ContainsKey on the skill's effects.
    /// </summary>
    private void SkillsCarry<T>(params ushort[] ids) where T : unmanaged, IDatabase
    {
        foreach (var id in ids)
        {
            findings.About("skills.yaml", id).Expect(
                _db.Skills.Get(id, out var skill) && skill.effects.Any(_db.Components.Get<T>().ContainsKey),
                $"needs an effect with {typeof(T).Name}");
        }
    }

    /// <summary>
    /// When there is no record the result is false and the record is all zeros, which callers may
    /// still read.
    /// </summary>
    private bool Find<T>(ushort id, out T record) where T : unmanaged, IDatabase =>
        _db.Components.Get<T>().TryGetValue(id, out record);
}
