namespace Orvex.Client;

/// <summary>Today's deals.</summary>
public sealed class PlayerProfileDailyDeals : SimpleUpdate, IProfileRecord
{
    public DateTime generated;
    public DateTime nextGeneration;
    public List<PlayerDailyDealsItem> offers = [];

    public void Deserialize(ref NetworkMessageRaw data)
    {
        generated = data.ReadTime();
        nextGeneration = data.ReadTime();
        offers = [.. data.ReadRecords<PlayerDailyDealsItem>(data.ReadByte())];
    }
}
