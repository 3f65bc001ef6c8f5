/*
 * Holds two unsigned amounts, read soft first and then hard; reading assigns the properties, so it
 * passes through Change like any other assignment.
 */
namespace Orvex.Client;

/// <summary>An amount of coins (soft) and gems (hard).</summary>
public sealed class PlayerProfileCurrency : SimpleUpdate, IProfileRecord
{
    public uint soft { get; set => Change(ref field, value); }
    public uint hard { get; set => Change(ref field, value); }

    public override string ToString() => $"soft:{soft} hard:{hard} shard:";

    public void Deserialize(ref NetworkMessageRaw data)
    {
        soft = data.ReadUInt();
        hard = data.ReadUInt();
    }
}
