namespace Orvex.LocalServer;

/// <summary>What the lobby asks the battle server to stage: one player against one bot.</summary>
public sealed record BattleSetup
{
    public required BattleKind Kind { get; init; }

    public required ushort Battlefield { get; init; }

    public required Contender Player { get; init; }

    public required BinaryBot Bot { get; init; }

    /// <summary>The mission whose settings and placed effects apply, or 0 for the general battle settings.</summary>
    public ushort Mission { get; init; }

    /// <summary>The script of a <see cref="BattleKind.Tutorial"/> battle.</summary>
    public ushort Tutorial { get; init; }

    public BattlePlayerSide Side { get; init; } = BattlePlayerSide.Left;
}

/// <summary>What a battle is played for.</summary>
public enum BattleKind
{
    Rating,
    Campaign,
    Tutorial,
    Sandbox,
}
