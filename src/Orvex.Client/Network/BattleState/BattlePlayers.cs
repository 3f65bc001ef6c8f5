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
        readonly get => index switch { 0 => player1, 1 => player2, 2 => player3, 3 => player4, _ => default };
        set
        {
            player1 = index == 0 ? value : player1;
            player2 = index == 1 ? value : player2;
            player3 = index == 2 ? value : player3;
            player4 = index == 3 ? value : player4;
        }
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
