namespace Orvex.Client;

/// <summary>What a mirrored minion or effect is: its index in the battle and the id of its database record.</summary>
public struct EntityDatabase
{
    public const byte NoIndex = 0;

    public byte index;
    public ushort db;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        index = data.ReadByte();
        db = data.ReadUShort();
    }

    public override readonly string ToString() => $"Index {index}; Db {db}";
}
