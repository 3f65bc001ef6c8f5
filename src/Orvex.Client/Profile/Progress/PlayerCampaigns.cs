namespace Orvex.Client;

/// <summary>The player's progress in every campaign of the database.</summary>
public sealed class PlayerCampaigns
{
    public PlayerCampaign[] CampaignsList { get; } = [.. Campaigns.Instance.Values.Select(data => new PlayerCampaign(data))];

    public PlayerCampaign? GetCampaign(ushort cID) => CampaignsList.FirstOrDefault(campaign => campaign.CampaignID == cID);

    /// <summary>Progress in a campaign that the database lacks is ignored.</summary>
    public void Read(PlayerProfileInstance player) => player.campaigns.Each((id, progress) => GetCampaign(id)?.Read(progress));
}
