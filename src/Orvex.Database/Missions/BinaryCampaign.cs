namespace Orvex.Database;

/// <summary>A run of missions.</summary>
public struct BinaryCampaign
{
    public ushort index;
    public string title;
    public string description;
    public BinaryCampaignCondition open_conditions;
    public IReadOnlyList<ushort> missions;
    public BinaryCampaignLives lives;
    public ushort reward;
    public IReadOnlyList<ushort> heroes;
}

/// <summary>What opens a campaign.</summary>
public struct BinaryCampaignCondition
{
    public uint max_rating;
}

/// <summary>The tries that a campaign grants, and the price of more.</summary>
public struct BinaryCampaignLives
{
    public byte free;
    public ushort hp_count;
    public ushort soft_restore_price;
    public ushort hard_restore_price;
    public uint tries_restore_hours;
}
