namespace Orvex.LocalServer;

/// <summary>The units and effects on the field, and the order in which they act in a step.</summary>
internal sealed class Battleground
{
    /// <summary>Two heroes and a hundred others, which with a full list of effects just fit one snapshot.</summary>
    public const int MaxUnits = 102;

    // The client never blends its newest snapshots, so a death has to be repeated to be seen.
    private const int DeathReport = 500;
    private const int KeyRest = 2000;

    private readonly KeyPool _keys = new(KeyRest);
    private readonly UnitMind _mind;
    private readonly Crowd _crowd;

    public Battleground(Rulebook rules, Terrain terrain)
    {
        Rules = rules;
        Terrain = terrain;
        Effects = new EffectRunner(this);
        Skills = new SkillCaster(this);
        Combat = new Combat(this);
        _crowd = new Crowd(this);
        _mind = new UnitMind(this, _crowd);
    }

    public Rulebook Rules { get; }

    public Terrain Terrain { get; }

    public EffectRunner Effects { get; }

    public SkillCaster Skills { get; }

    public Combat Combat { get; }

    /// <summary>In order of arrival, the dying included.</summary>
    public List<Unit> Units { get; } = [];

    /// <summary>Milliseconds of simulated time; it stands still in a pause.</summary>
    public long Now { get; private set; }

    /// <summary>Drops a card's whole squad in formation, or nothing when the field has no room for it.</summary>
    public IReadOnlyList<Unit> Deploy(Team team, BinaryCard card, byte level, Vector2 point)
    {
        var size = card.entities.Count;
        if (!HasRoomFor(size))
        {
            return [];
        }

        var spacing = Rules.Unit(card.entities[0]).Radius;
        var squad = new List<Unit>();
        foreach (var (number, entity) in card.entities.Index())
        {
            var type = Rules.Unit(entity);
            var offset = SquadPosUtils.GetCustomSquadUnitPosition(
                (byte)size, (byte)number, card.squadPositionType, BattlePlayerSide.Left, spacing);
            var landsAt = Now + type.Entity.appearTime + Rules.Settings.timeOfAlternateAppear * (number + 1);
            squad.Add(Add(team, type, level, point + offset with { X = offset.X * team.Facing }, card.index, landsAt));
        }

        team.SquadsDeployed++;
        return squad;
    }

    /// <summary>Puts one unit that comes from no card on the field, when there is room.</summary>
    public Unit? Summon(Team team, UnitType type, byte level, Vector2 point) =>
        HasRoomFor(1) ? Add(team, type, level, point, card: 0, landsAt: Now) : null;

    public void Step()
    {
        Now += Match.Tick;
        Effects.Step();

        // Units that are summoned meanwhile wait for the next step.
        for (int i = 0, count = Units.Count; i < count; i++)
        {
            _mind.Step(Units[i]);
        }

        Combat.Step();
        _crowd.Step();
        RemoveDead();
    }

    /// <summary>Stops all fighting for good. The victor's troops cheer.</summary>
    public void Halt(Team? victor)
    {
        Effects.StopAll();
        foreach (var unit in Units.Where(unit => unit.IsAlive))
        {
            unit.Swing = null;
            unit.Conditions = default;
            unit.State = unit.Team == victor && unit.Type.Moves ? MinionState.Celebrating : MinionState.Idle;
        }
    }

    /// <summary>A step after the fighting, in which only the dead and the spent effects are cleared away.</summary>
    public void Settle()
    {
        Now += Match.Tick;
        Effects.Fade();
        RemoveDead();
    }

    private bool HasRoomFor(int count) => Units.Count + count <= MaxUnits && _keys.Available(Now) >= count;

    private Unit Add(Team team, UnitType type, byte level, Vector2 point, ushort card, long landsAt)
    {
        var unit = new Unit(_keys.Take(Now), team, type, level, Rules.Settings.minions)
        {
            Card = card,
            LandsAt = landsAt,
            Position = Terrain.Confine(point, type.Flies || type.IsIntangible),
        };
        Units.Add(unit);
        return unit;
    }

    private void RemoveDead()
    {
        for (var i = Units.Count - 1; i >= 0; i--)
        {
            if (Units[i].DiedAt + DeathReport <= Now && !Units[i].Type.IsHero)
            {
                _keys.Return(Units[i].Key, Now);
                Units.RemoveAt(i);
            }
        }
    }
}
