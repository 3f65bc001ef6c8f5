namespace Orvex.Client;

/// <summary>Keeps a card in colour while the battle is being prepared.</summary>
public sealed class NotEnoughManaScript : Behaviour
{
    public required BattleCardBehaviour CardBehaviour;

    protected override void Step()
    {
        if (ClientWorld.Instance.TryGetSingleton<BattleInstance>(out var battle) && battle.status == BattleInstanceStatus.Prepare)
        {
            CardBehaviour.Active(NonActive: false);
        }
    }
}
