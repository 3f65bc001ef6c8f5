namespace Orvex.Client;

/// <summary>A reward cell of the premium track.</summary>
public sealed class BattlePassPremiumRewardBehaviour : BattlePassBasicRewardBehaviour
{
    public required SceneObject lockImage;

    public void SetPremiumLockedState(bool isPremiumBought)
    {
        SwitchState();
        lockImage.SetActive(!isPremiumBought);
        if (!isPremiumBought)
        {
            button.Interactable = false;
            timer.Object.SetActive(false);
        }
    }

    /// <summary>Leaves a reward alone that is taken or still waits for its day.</summary>
    public void EnablePremiumReward()
    {
        if (rewardState is BattlePassRewardState.Active or BattlePassRewardState.Current)
        {
            Unlock();
        }
    }

    protected override void ShowLockedLootBox() => battlePassLevel.onPremShow();

    protected override void SetCollectedState() => SetLockedState();
}
