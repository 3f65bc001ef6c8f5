namespace Orvex.LocalServer;

/// <summary>A live handle on one unit of a staged battle.</summary>
public sealed class StagedUnit
{
    private readonly Unit _unit;
    private readonly Combat _combat;

    internal StagedUnit(Unit unit, Combat combat)
    {
        _unit = unit;
        _combat = combat;
    }

    /// <summary>The key by which snapshots name it.</summary>
    public byte Key => _unit.Key;

    public ushort Entity => _unit.Type.Entity.index;

    public BattlePlayerSide Side => _unit.Team.Side;

    public MinionState State => _unit.State;

    public float MaxHealth => _unit.MaxHealth;

    /// <summary>Setting 0 kills it.</summary>
    public float Health
    {
        get => _unit.Health;
        set => _combat.Drain(_unit, _unit.Health - MathF.Min(value, MaxHealth));
    }

    public Vector2 Position
    {
        get => _unit.Position;
        set => _unit.Position = value;
    }
}
