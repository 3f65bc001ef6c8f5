namespace Orvex.Client;

/// <summary>The players of a battle, and which of them is ours.</summary>
public struct BattlePlayers
{
    public byte count;

    /// <summary>The slot of the own player.</summary>
    public byte player;
    public BattlePlayer player1;
    public BattlePlayer player2;
    public BattlePlayer player3;
    public BattlePlayer player4;

    public readonly BattlePlayer Own => this[player];

    /// <summary>Slots past the fourth read as empty and ignore writes.</summary>
    public BattlePlayer this[byte index]
    {
        readonly get => FourSlots.Get(index, player1, player2, player3, player4);
        set => FourSlots.Set(index, value, ref player1, ref player2, ref player3, ref player4);
    }

    public readonly BattlePlayer _get(byte index) => this[index];

    public void _set(byte index, in BattlePlayer value) => this[index] = value;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        player = data.ReadByte();
        count = data.ReadByte();
        for (byte slot = 0; slot < count; slot++)
        {
            var entrant = this[slot];
            entrant.profile.hero.Deserialize(ref data);
            entrant.profile.name = data.ReadString64();
            entrant.side = (BattlePlayerSide)data.ReadByte();
            entrant.player = data.ReadUInt();
            entrant.deck.Deserialize(ref data);
            this[slot] = entrant;
        }
    }
}
