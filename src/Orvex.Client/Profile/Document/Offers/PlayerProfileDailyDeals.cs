/*
 * Reads two UTC times and then a list of deals behind a one-byte count; the list is replaced
 * whole, so no earlier deal survives a read.
 */
namespace Orvex.Client;

/// <summary>Today's deals.</summary>
public sealed class PlayerProfileDailyDeals : SimpleUpdate, IProfileRecord
{
    /// <summary>In UTC, as the lobby keeps them.</summary>
    public DateTime generated;
    public DateTime nextGeneration;
    public List<PlayerDailyDealsItem> offers = [];

    public void Deserialize(ref NetworkMessageRaw data)
    {
        generated = data.ReadUtcTime();
        nextGeneration = data.ReadUtcTime();
        offers = [.. data.ReadRecords<PlayerDailyDealsItem>(data.ReadByte())];
    }
}
