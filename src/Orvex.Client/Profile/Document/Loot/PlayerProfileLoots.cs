namespace Orvex.Client;

/// <summary>The loot box slots of the home screen.</summary>
public sealed class PlayerProfileLoots : SimpleUpdate, IProfileRecord
{
    public DatabaseList<PlayerProfileLootBox> boxes { get => Attached(field); set => Store(ref field, value); } = [];

    /// <summary>The slot that is opening, from 1; 0 for none.</summary>
    public byte index { get; set => Change(ref field, value); }

    /// <summary>The slot that opens next, from 1; 0 for none.</summary>
    public byte nextIndex { get; set => Change(ref field, value); }

    public bool CanOpenBox => index == 0;

    public bool CanOpenNextBox => nextIndex == 0;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        boxes = data.ReadRecords<PlayerProfileLootBox>(data.ReadByte());
        index = data.ReadByte();
        nextIndex = data.ReadByte();
    }
}
