namespace Orvex.Database;

/// <summary>A side relative to the player, or a mask of sides.</summary>
[Flags]
public enum MinionTargetType
{
    None = 1,
    Ally = 2,
    Enemy = 4,
}
