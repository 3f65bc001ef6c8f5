/*
 * Passes the player's own hand to the interface on each update while a battle outside the sandbox
 * is under way, with a flag for the preparation stage, and leaves it to the hand what to deal.
 */
namespace Orvex.Client;

/// <summary>Shows the hand what the server says it holds.</summary>
public sealed class HandSystem(World world) : EntitySystem(world)
{
    protected override bool HasWork => World.Any<BattleInstance>() && BattleInstanceInterface.instance.Exists();

    protected override void OnUpdate()
    {
        ref readonly var battle = ref World.Singleton<BattleInstance>();
        if (!battle.isSandbox && battle.IsUnderWay)
        {
            BattleInstanceInterface.instance.hand.UpdateHand(
                battle.players.Own.hand, battle.status == BattleInstanceStatus.Prepare);
        }
    }
}
