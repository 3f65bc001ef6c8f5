/*
 * Keys campaigns by their index; Get copies the current values into an array.
 */
namespace Orvex.Database;

/// <summary>The campaigns.</summary>
public sealed class Campaigns : RecordTable<BinaryCampaign>
{
    public static Campaigns Instance => GameDatabase.Shared.Campaigns;

    public BinaryCampaign[] Get() => [.. Values];

    protected override ushort IdOf(BinaryCampaign campaign) => campaign.index;
}
