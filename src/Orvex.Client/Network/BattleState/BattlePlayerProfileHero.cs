namespace Orvex.Client;

/// <summary>The hero that a player brought, with its level and skills.</summary>
public struct BattlePlayerProfileHero
{
    public ushort index;
    public byte level;
    public BattlePlayerProfileHeroSkill skill1;
    public BattlePlayerProfileHeroSkill skill2;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        index = data.ReadUShort();
        level = data.ReadByte();
        skill1.Deserialize(ref data);
        skill2.Deserialize(ref data);
    }
}

/// <summary>A hero's skill with its level.</summary>
public struct BattlePlayerProfileHeroSkill
{
    public ushort index;
    public byte level;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        index = data.ReadUShort();
        level = data.ReadByte();
    }
}
