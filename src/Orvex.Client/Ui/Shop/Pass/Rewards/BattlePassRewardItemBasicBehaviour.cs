namespace Orvex.Client;

/// <summary>The picture of a battle pass reward, which stands out while its level is the current one.</summary>
public abstract class BattlePassRewardItemBasicBehaviour : Behaviour
{
    public abstract void ScaleToCurrentState();

    public abstract void ScaleToRegularState();

    public void ScaleToCollectedState() => ScaleToRegularState();
}
