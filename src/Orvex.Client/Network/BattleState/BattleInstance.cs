namespace Orvex.Client;

/// <summary>The battle as a whole: the singleton that every battle system reads.</summary>
public struct BattleInstance
{
    /// <summary>The milliseconds left, of the preparation or of the battle.</summary>
    public int timer;
    public BattleInstanceStatus status;
    public BattleInstanceBridges bridges;
    public BattlePlayers players;
    public bool isAdditionalTime;
    public bool isTutorial;
    public bool isSandbox;

    /// <summary>The hand and the Zephyl follow the server.</summary>
    public readonly bool IsUnderWay =>
        status is BattleInstanceStatus.Prepare or BattleInstanceStatus.Playing or BattleInstanceStatus.Pause;

    /// <summary>Reads the message that opens a battle, the only one that names the players.</summary>
    public static BattleInstance ReadWithPlayers(ref NetworkMessageRaw data)
    {
        var battle = new BattleInstance();
        battle.players.Deserialize(ref data);
        battle.Deserialize(ref data);
        return battle;
    }

    public void Deserialize(ref NetworkMessageRaw data)
    {
        status = (BattleInstanceStatus)data.ReadByte();
        timer = data.ReadInt();
        bridges.Deserialize(ref data);
        isAdditionalTime = data.ReadBool();
        isTutorial = data.ReadBool();
        isSandbox = data.ReadBool();
    }

    /// <summary>Nothing here blends: the battle follows the older snapshot.</summary>
    public void Interpolate(in BattleInstance first, in BattleInstance second, float alpha)
    {
        status = first.status;
        timer = first.timer;
        bridges = first.bridges;
        isAdditionalTime = first.isAdditionalTime;
        isTutorial = first.isTutorial;
    }
}
