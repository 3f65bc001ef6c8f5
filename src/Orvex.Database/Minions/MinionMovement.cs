namespace Orvex.Database;

/// <summary>How fast a minion moves.</summary>
public struct MinionMovement : IDatabase
{
    public float speed;
}
