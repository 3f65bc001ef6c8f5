/*
 * Holds one snapshot of a minion and can fill itself from two of them. Deserialize reads the
 * fields in wire order; Interpolate takes the discrete values from the older snapshot and computes
 * charge, position and rotation from both.
 */
namespace Orvex.Client;

/// <summary>The state of a mirrored minion, in the server's coordinates.</summary>
public struct MinionData
{
    public MinionState state;
    public BattlePlayerSide side;
    public MinionLayerType layer;
    public byte level;
    public ushort appearTime;
    public ushort chillTime;

    /// <summary>The card that it was played from; 0 when it was summoned.</summary>
    public ushort card_index;
    public float health;
    public ushort aspeed;
    public ushort adamage;
    public ushort acharge;

    /// <summary>The replicated index of the minion that it attacks.</summary>
    public byte atarget;
    public ushort mspeed;
    public Vector2 mposition;
    public short mrotation;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        state = (MinionState)data.ReadByte();
        side = (BattlePlayerSide)data.ReadByte();
        layer = (MinionLayerType)data.ReadByte();
        level = data.ReadByte();
        appearTime = data.ReadUShort();
        chillTime = data.ReadUShort();
        card_index = data.ReadUShort();
        // Health travels as a whole number and is widened to float here.
        health = data.ReadUShort();
        aspeed = data.ReadUShort();
        adamage = data.ReadUShort();
        acharge = data.ReadUShort();
        atarget = data.ReadByte();
        mspeed = data.ReadUShort();
        mposition = data.ReadPosition();
        mrotation = data.ReadShort();
    }

    /// <summary>An alpha above 1 runs on past the newer snapshot.</summary>
    public void Interpolate(in MinionData first, in MinionData second, float alpha)
    {
        state = first.state;
        side = first.side;
        health = first.health;
        aspeed = first.aspeed;
        adamage = first.adamage;
        atarget = first.atarget;
        card_index = first.card_index;
        mspeed = first.mspeed;
        // The change is cut to a whole number before it is added: from 100 to 50 at alpha 0.25 it
        // is -12.5, cut to -12, which gives 88.
        acharge = (ushort)(first.acharge + (int)((second.acharge - first.acharge) * alpha));

        // A negative alpha holds the older position, while there is no upper limit: from x 2 to x
        // 4, alpha 1.5 gives 5.
        var forward = Math.Max(alpha, 0);
        mposition = first.mposition + (second.mposition - first.mposition) * forward;
        // The cast through int lets a value beyond the short range wrap: 32000 to 32700 at alpha 2
        // makes 33400, stored as -32136.
        mrotation = (short)(int)(first.mrotation + (second.mrotation - first.mrotation) * forward);
    }

    public override readonly string ToString() =>
        $"CardIndex {card_index}; State {state}; Side {side}; Level {level}; Health {health}; Position {mposition}";
}
