namespace Orvex.Client;

/// <summary>A hero and the card ids of a deck's slots.</summary>
public sealed class PlayerProfileDeck : SimpleUpdate, IProfileRecord
{
    public ushort heroID { get; set => Store(ref field, value); } = CardSet.DefaultHero;
    public DatabaseList<ushort> list { get => Attached(field); set => Store(ref field, value); } = [];

    public void Deserialize(ref NetworkMessageRaw data)
    {
        heroID = data.ReadUShort();
        list = data.ReadIds(data.ReadByte());
    }
}
