/*
 * Looks up records by id and joins those that share an id into the types that the battle works
 * with. Gathering a unit also gathers its skills and their effects at once, while sequels and
 * summoned units stay as ids until they are needed, so effects that lead back to each other cannot
 * recurse here. Units and effects are cached for the life of the rulebook. A missing main record
 * throws, but a missing component only leaves its part empty.
 */
namespace Orvex.LocalServer;

/// <summary>The game's data as one battle uses it: records gathered into units, skills and effects on first use.</summary>
internal sealed class Rulebook(GameDatabase database, BaseBattleSettings settings)
{
    /// <summary>
    /// Override writes here too, so a changed unit is found before the database is asked.
    /// </summary>
    private readonly Dictionary<ushort, UnitType> _units = [];
    private readonly Dictionary<ushort, EffectRecipe> _effects = [];

    public BaseBattleSettings Settings { get; } = settings;

    public HeroRageSettings Rage { get; } = database.Settings.Get<HeroRageSettings>();

    public BinaryCard Card(ushort id) => database.Cards.Get(id, out var card) ? card : throw Missing("card", id);

    /// <summary>
    /// Goes through Unit, so an overridden unit also changes the hero that uses it.
    /// </summary>
    public UnitType Hero(ushort id) => database.Heroes.Get(id, out var hero) ? Unit(hero.minion) : throw Missing("hero", id);

    /// <summary>
    /// The assignment is also the result. If gathering throws, nothing is stored and the next call
    /// tries again.
    /// </summary>
    public UnitType Unit(ushort id) => _units.TryGetValue(id, out var type) ? type : _units[id] = GatherUnit(id);

    public EffectRecipe Effect(ushort id) => _effects.TryGetValue(id, out var recipe) ? recipe : _effects[id] = GatherEffect(id);

    /// <summary>
    /// Built anew on each call, though its effects come from the cache and are shared.
    /// </summary>
    public SkillRecipe Skill(ushort id) => database.Skills.Get(id, out var skill)
        ? new SkillRecipe(skill, Find<SkillCharge>(id), [.. skill.effects.Select(Effect)])
        : throw Missing("skill", id);

    /// <summary>Changes a unit for the rest of this battle only.</summary>
    public void Override(UnitType type) => _units[type.Entity.index] = type;

    /// <summary>
    /// The deck's distinct cards. The client refills a slot only when another card takes it, so a deck too short for that is
    /// topped up from the starting cards.
    /// </summary>
    public List<BinaryBattleCard> PlayableDeck(IEnumerable<BinaryBattleCard> deck)
    {
        var own = Playable(deck).Take(Hand.DeckSize).ToList();
        var spare = database.Settings.Get<BaseGameSettings>().cards.Select(id => new BinaryBattleCard { level = 1, index = id });
        // The player's cards come first, so a duplicate among the starting cards is the one
        // dropped. If Hand.Size were 4, a deck of 2 would grow to 5, and one of 8 would stay as it
        // is. Too few starting cards leave it shorter.
        return [.. Playable(own.Concat(spare)).Take(Math.Max(own.Count, Hand.Size + 1))];
    }

    private static InvalidDataException Missing(string kind, ushort id) => new($"The database has no {kind} {id}.");

    /// <summary>
    /// Drops ids that the database lacks, and keeps the first of several cards with the same id.
    /// </summary>
    private IEnumerable<BinaryBattleCard> Playable(IEnumerable<BinaryBattleCard> cards) =>
        cards.Where(card => database.Cards.Get(card.index, out _)).DistinctBy(card => card.index);

    /// <summary>
    /// Null means that the id has no such component, which callers must tell apart from a record
    /// full of zeros.
    /// </summary>
    private T? Find<T>(ushort id)
        where T : unmanaged, IDatabase => database.Components.Get<T>().TryGetValue(id, out var record) ? record : null;

    private UnitType GatherUnit(ushort id)
    {
        var skills = Find<MinionSkills>(id) ?? default;
        // The defaults carry meaning: without an offence record a unit never attacks, without
        // movement it stays put, and without defence it has 1 health. Empty skills are left out,
        // so slots count only the real ones: if skill1 is 0, skill2 takes slot 0.
        return new UnitType
        {
            Entity = database.Entities.Get(id, out var entity) ? entity : throw Missing("entity", id),
            Offence = Find<MinionOffence>(id) ?? default,
            Defence = Find<MinionDefence>(id) ?? new MinionDefence { health = 1 },
            Speed = Find<MinionMovement>(id)?.speed ?? 0,
            Skills = [.. new[] { skills.skill1, skills.skill2, skills.skill3 }.Where(skill => skill != 0).Select(Skill)],
            IsPartisan = Find<Partizan>(id) is not null,
            IsIntangible = Find<NonTargetedState>(id) is not null,
        };
    }

    /// <summary>
    /// For stun, stealth and rage only the presence of the record matters; its contents are not
    /// read.
    /// </summary>
    private EffectRecipe GatherEffect(ushort id) => new()
    {
        Record = database.Effects.Get(id, out var effect) ? effect : throw Missing("effect", id),
        Follows = Find<EffectFollowTarget>(id)?.target,
        Area = Find<EffectRadius>(id),
        Line = Find<EffectLine>(id),
        Slash = Find<EffectSlash>(id),
        Wave = Find<EffectWave>(id),
        Razor = Find<EffectBloodyRazor>(id),
        Damage = Find<EffectDamage>(id),
        Decay = Find<BuildingDamage>(id),
        Push = Find<EffectPush>(id),
        Kill = Find<EffectInstantKill>(id),
        Summon = Find<EffectSpawnMinion>(id),
        SummonByZone = Find<EffectSpawnMinionsByField>(id),
        Sequels = [.. (Find<EffectEventEffects>(id) ?? default).Select(sequel => sequel.effect).Where(sequel => sequel != 0)],
        Movement = Find<EffectMinionMovement>(id),
        Offence = Find<EffectMinionOffence>(id),
        Reflect = Find<EffectReflect>(id),
        Stuns = Find<EffectParalize>(id) is not null,
        Hides = Find<EffectStealth>(id) is not null,
        Enrages = Find<EffectHeroRage>(id) is not null,
    };
}
