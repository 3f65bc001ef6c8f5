namespace Orvex.Client;

/// <summary>One loot box slot.</summary>
public sealed class PlayerProfileLootBox : SimpleUpdate, IProfileRecord
{
    /// <summary>The seconds left, which the slot's widget counts down between documents.</summary>
    public uint secondsToOpen;

    /// <summary>The id of the loot box; 0 in an empty slot.</summary>
    public ushort index { get; set => Change(ref field, value); }

    /// <summary>When the box opens, in UTC.</summary>
    public DateTime timer { get; set => Store(ref field, value); }

    public ushort battlefield { get; set => Change(ref field, value); }
    public bool started { get; set => Change(ref field, value); }
    public bool arrived { get; set => Change(ref field, value); }
    public ushort secondsbooster { get; set => Store(ref field, value); }

    public bool isOpenedForUI => started && Time.UtcNow > timer;

    public bool isBoostered => secondsbooster != 0;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        index = data.ReadUShort();
        battlefield = data.ReadUShort();
        timer = data.ReadUtcTime();
        started = data.ReadBool();
        arrived = data.ReadBool();
        secondsToOpen = data.ReadUInt();
        secondsbooster = data.ReadUShort();
    }
}
