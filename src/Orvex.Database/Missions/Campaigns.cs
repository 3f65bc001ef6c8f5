namespace Orvex.Database;

/// <summary>The campaigns.</summary>
public sealed class Campaigns() : RecordTable<BinaryCampaign>(campaign => campaign.index)
{
    public static Campaigns Instance => GameDatabase.Shared.Campaigns;

    public BinaryCampaign[] Get() => [.. Values];
}
