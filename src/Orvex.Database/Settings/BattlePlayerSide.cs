namespace Orvex.Database;

/// <summary>A half of the battlefield.</summary>
public enum BattlePlayerSide
{
    None,
    Left,
    Right,
}
