namespace Orvex.Content;

/// <summary>Tells the Zephyl bonus label of each bridge that the player takes or loses, if bridges bring Zephyl.</summary>
public sealed class BridgeBonus : Behaviour
{
    public required MultiplierBehaviour Multiplier;

    private int _held;

    protected override void OnFirstShown() => Enabled = Settings.Instance.Get<BaseBattleSettings>().bridges.manaboost > 0;

    protected override void Step()
    {
        if (ClientWorld.Instance.TryGetSingleton<BattleInstance>(out var battle)
            && Math.Sign(battle.bridges.HeldBy(battle.players.Own.side) - _held) is var change and not 0)
        {
            _held += change;
            Multiplier.Set(isMy: change > 0);
        }
    }
}
