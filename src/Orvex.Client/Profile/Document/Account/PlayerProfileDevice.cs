namespace Orvex.Client;

/// <summary>The device as it is described at login; its memory is in megabytes.</summary>
public sealed class PlayerProfileDevice : SimpleUpdate
{
    public string device_id { get; set => Store(ref field, value); } = "";
    public string device_model { get; set => Store(ref field, value); } = "";
    public string operating_system { get; set => Store(ref field, value); } = "";
    public int memory_size { get; set => Store(ref field, value); }
}
