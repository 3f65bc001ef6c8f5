namespace Orvex.LocalServer;

/// <summary>
/// Stages a running battle outside its rules, for tutorials, journeys and the benchmark. Points are (x, z) in the server's
/// frame, in which the left hero stands at negative x.
/// </summary>
public sealed class BattleDirector
{
    private readonly Match _match;
    private bool _refusesNextPlay;

    internal BattleDirector(Match match) => _match = match;

    public BattlePlayerSide PlayerSide => _match.Player.Side;

    public BattlePlayerSide BotSide => _match.Opponent.Side;

    public MatchStatus Status => _match.Status;

    /// <summary>Milliseconds left of the countdown, the battle or its overtime.</summary>
    public int Timer
    {
        get => _match.Timer;
        set => _match.Timer = value;
    }

    public bool IsPaused
    {
        get => _match.IsPaused;
        set => _match.IsPaused = value;
    }

    public bool IsBotEnabled
    {
        get => _match.Bot.IsEnabled;
        set => _match.Bot.IsEnabled = value;
    }

    /// <summary>The living units, heroes included, in order of arrival.</summary>
    public IReadOnlyList<StagedUnit> Units => [.. _match.Field.Units.Where(unit => unit.IsAlive).Select(Stage)];

    public StagedUnit Hero(BattlePlayerSide side) => Stage(Team(side).Hero);

    /// <summary>Drops a card's squad for free and anywhere. It is empty when the field is full.</summary>
    public IReadOnlyList<StagedUnit> PlaceCard(BattlePlayerSide side, ushort card, Vector2 point, byte level = 1) =>
        [.. _match.Field.Deploy(Team(side), _match.Rules.Card(card), level, point).Select(Stage)];

    /// <summary>Summons one unit, unless the field is full.</summary>
    public StagedUnit? PlaceUnit(BattlePlayerSide side, ushort entity, Vector2 point, byte level = 1) =>
        _match.Field.Summon(Team(side), _match.Rules.Unit(entity), level, point) is { } unit ? Stage(unit) : null;

    /// <summary>Starts one effect as if the side's hero had cast it.</summary>
    public void PlaceEffect(BattlePlayerSide side, ushort effect, Vector2 point) =>
        _match.Field.Effects.Start(_match.Rules.Effect(effect), Team(side).Hero, point);

    /// <summary>Casts the hero's first (0) or second (1) skill, whatever its cooldown.</summary>
    public void CastSkill(BattlePlayerSide side, int slot, Vector2 point) =>
        _match.Field.Skills.Cast(Team(side).Hero, Team(side).Skills[slot].Recipe, point);

    public void StartRage(BattlePlayerSide side) => PlaceEffect(side, _match.Rules.Rage.effect, Team(side).Hero.Position);

    public void SetZephyl(BattlePlayerSide side, float zephyl) => Team(side).Zephyl = Math.Clamp(zephyl, 0, Team(side).MaxZephyl);

    public void ResetCooldowns(BattlePlayerSide side)
    {
        foreach (var skill in Team(side).Skills)
        {
            skill.Cooldown = 0;
        }
    }

    /// <summary>Deals the deck anew in its own order, but with the given cards on top.</summary>
    public void Deal(BattlePlayerSide side, params ushort[] first)
    {
        var hand = Team(side).Hand;
        var top = first.Select(id => hand.Deck.First(card => card.index == id));
        hand.Deal([.. top.Union(hand.Deck)]);
    }

    /// <summary>Leaves a unit out of the field and its snapshots without a death, as a faulty server might.</summary>
    public void Vanish(StagedUnit unit) => _match.Field.Units.RemoveAll(candidate => candidate.Key == unit.Key);

    /// <summary>Answers the player's next card with a refusal, however legal it is.</summary>
    public void RefuseNextPlay() => _refusesNextPlay = true;

    internal bool TakeRefusal()
    {
        var refuses = _refusesNextPlay;
        _refusesNextPlay = false;
        return refuses;
    }

    private Team Team(BattlePlayerSide side) => side == PlayerSide ? _match.Player : _match.Opponent;

    private StagedUnit Stage(Unit unit) => new(unit, _match.Field.Combat);
}
