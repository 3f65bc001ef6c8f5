namespace Orvex.Client;

/// <summary>The state of a mirrored effect, in the server's coordinates.</summary>
public struct EffectData
{
    public EffectState state;
    public byte level;

    /// <summary>The replicated index of the minion that it acts on.</summary>
    public byte target;

    /// <summary>The replicated index of the minion that caused it.</summary>
    public byte source;
    public BattlePlayerSide side;
    public Vector2 position;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        state = (EffectState)data.ReadByte();
        level = data.ReadByte();
        target = data.ReadByte();
        source = data.ReadByte();
        side = (BattlePlayerSide)data.ReadByte();
        position = data.ReadPosition();
    }

    public void Interpolate(in EffectData first, in EffectData second, float alpha)
    {
        state = first.state;
        target = first.target;
        source = first.source;
        side = first.side;
        position = first.position + (second.position - first.position) * alpha;
    }

    public override readonly string ToString() =>
        $"State {state}; Target {target}; Source {source}; Side {side}; Position {position}";
}

/// <summary>The stages of an effect's life.</summary>
public enum EffectState : byte
{
    Create,
    Delay,
    Active,
    Complete,
    Expire,
}
