namespace Orvex.Client;

/// <summary>The result of a battle and what it paid, as the observer reports it.</summary>
public struct BattleRatingResultReward
{
    /// <summary>The rating after the battle.</summary>
    public uint rating;
    public ushort soft;
    public bool isWinner;

    /// <summary>The stars won.</summary>
    public byte startInBattle;
    public BattlePlayerProfileHero hero;
    public BattleRatingResultRewardBox lootbox;
    public BattleInstanceResult result;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        rating = data.ReadUInt();
        soft = data.ReadUShort();
        isWinner = data.ReadBool();
        startInBattle = data.ReadByte();
        hero.Deserialize(ref data);
        lootbox.Deserialize(ref data);
        result.Deserialize(ref data);
    }
}

/// <summary>The loot box that a battle paid; index 0 is none.</summary>
public struct BattleRatingResultRewardBox
{
    public byte slot;
    public ushort index;
    public ushort battlefield;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        slot = data.ReadByte();
        index = data.ReadUShort();
        battlefield = data.ReadUShort();
    }
}
