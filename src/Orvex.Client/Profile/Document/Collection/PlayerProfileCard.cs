namespace Orvex.Client;

/// <summary>An owned card, with the copies held towards its next level.</summary>
public sealed class PlayerProfileCard : SimpleUpdate, IProfileRecord
{
    public byte level { get; set => Change(ref field, value); }
    public ushort count { get; set => Change(ref field, value); }
    public bool isNew { get; set => Change(ref field, value); }

    public void Deserialize(ref NetworkMessageRaw data)
    {
        level = data.ReadByte();
        count = data.ReadUShort();
        isNew = data.ReadBool();
    }
}
