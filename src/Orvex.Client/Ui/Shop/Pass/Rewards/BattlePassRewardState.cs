namespace Orvex.Client;

/// <summary>How a reward of the battle pass stands.</summary>
public enum BattlePassRewardState
{
    Locked,
    LockedPremium,
    Collected,
    CurrentCollected,

    /// <summary>Can be claimed.</summary>
    Active,

    /// <summary>Reached, and waiting for its day.</summary>
    ActiveTimer,
    Current,
    CurrentTimer,
}
