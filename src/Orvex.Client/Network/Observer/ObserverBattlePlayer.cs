namespace Orvex.Client;

/// <summary>One player of a battle that the observer has arranged.</summary>
public struct ObserverBattlePlayer
{
    public uint playerID;
    public BattlePlayerProfile profile;
    public BattlePlayerDeck deck;

    /// <summary>Reads a count and that many players.</summary>
    public static ObserverBattlePlayer[] DeserializeAll(ref NetworkMessageRaw data)
    {
        var players = new ObserverBattlePlayer[data.ReadByte()];
        foreach (ref var player in players.AsSpan())
        {
            player.Deserialize(ref data);
        }

        return players;
    }

    public void Deserialize(ref NetworkMessageRaw data)
    {
        playerID = data.ReadUInt();
        profile.Deserialize(ref data);
        deck.Deserialize(ref data);
    }

    public override readonly string ToString() => $"PlayerID: {playerID}. Profile - {profile}";
}
