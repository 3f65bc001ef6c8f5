namespace Orvex.Client;

/// <summary>One player in a battle. Snapshots carry only the own player's Zephyl, skill timers and hand.</summary>
public struct BattlePlayer
{
    /// <summary>Zephyl, from 0 to 10.</summary>
    public float mana;
    public BattlePlayerStatus status;
    public BattlePlayerSide side;
    public BattlePlayerHand hand;
    public BattlePlayerDeck deck;

    /// <summary>The milliseconds of cooldown left.</summary>
    public int skill1;

    /// <inheritdoc cref="skill1"/>
    public int skill2;
    public BattlePlayerProfile profile;

    /// <summary>The profile id.</summary>
    public uint player;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        mana = data.ReadFloat();
        skill1 = data.ReadInt();
        skill2 = data.ReadInt();
        hand.Deserialize(ref data);
    }

    public void Interpolate(in BattlePlayer first, in BattlePlayer second, float alpha)
    {
        mana = first.mana;
        hand = first.hand;
        skill1 = (int)(first.skill1 + (second.skill1 - first.skill1) * alpha);
        skill2 = (int)(first.skill2 + (second.skill2 - first.skill2) * alpha);
    }

    public override readonly string ToString() => $"status {status}; side {side}; Mana {mana}; Skill1 {skill1}; Skill2 {skill2}";
}

/// <summary>How far a player has come in joining a battle.</summary>
public enum BattlePlayerStatus
{
    Undefined,
    Disconnected,
    Connected,
    Ready,
}
