namespace Orvex.Database;

/// <summary>Lets a minion be dropped on the enemy's half.</summary>
public struct Partizan : IDatabase
{
    public ushort side;
}

/// <summary>Makes a minion shield its allies.</summary>
public struct Protector : IDatabase
{
    public ushort valueToApply;
}

/// <summary>Marks a minion of a campaign mission.</summary>
public struct MinionCampaignTag : IDatabase;

/// <summary>Marks a minion that cannot be targeted.</summary>
public struct NonTargetedState : IDatabase;
