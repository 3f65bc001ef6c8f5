namespace Orvex.Client;

/// <summary>How much of a counter's true value is still on its way. It starts as the last battle's reward.</summary>
public sealed class DelayedRewardTargetBehaviour : Behaviour
{
    public RewardType type;

    private int holdValue;

    /// <summary>What the counter counts.</summary>
    public enum RewardType
    {
        Soft,
        Rating,
        Stars,
        Hard,
    }

    public void SetDelayed(int count) => holdValue = count;

    public void DropHoldValue() => holdValue = 0;

    public int CheckHold() => holdValue;

    protected override void OnFirstShown()
    {
        if (BattleDataContainer.Instance.IfExists() is { } battle && GainIn(battle) is > 0 and var gain)
        {
            holdValue = gain;
        }
    }

    private int GainIn(BattleDataContainer battle) => type switch
    {
        RewardType.Soft => battle.Soft,
        RewardType.Rating => battle.RatingDelta,
        RewardType.Stars => battle.starsWeGot,
        _ => 0,
    };
}
