namespace Orvex.Client;

/// <summary>Who won a battle, by how many stars, and how long it took.</summary>
public struct BattleInstanceResult
{
    public byte winner;
    public BattleInstanceResultSide left;
    public BattleInstanceResultSide right;
    public ushort battleLasting;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        winner = data.ReadByte();
        left.Deserialize(ref data);
        right.Deserialize(ref data);
        battleLasting = data.ReadUShort();
    }
}

/// <summary>The stars that one side took and lost.</summary>
public struct BattleInstanceResultSide
{
    public byte takestars;
    public byte losestars;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        takestars = data.ReadByte();
        losestars = data.ReadByte();
    }
}
