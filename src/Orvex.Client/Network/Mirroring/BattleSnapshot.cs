namespace Orvex.Client;

/// <summary>The battle and the own player at one moment.</summary>
public struct BattleSnapshot : ISnapshot
{
    public BattleInstance instance;
    public BattlePlayer player;
    public long time;

    public readonly long Time => time;

    public readonly byte Key => EntityDatabase.NoIndex;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        instance.Deserialize(ref data);
        player.Deserialize(ref data);
    }
}
