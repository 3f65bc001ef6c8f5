/*
 * Checks each death mark against the battle's clock: the view dies once, at the expiry or earlier
 * if it has no death clip, and the entity is queued for destruction once the expiry has passed.
 */
namespace Orvex.Client;

/// <summary>Lets a dead minion's view die, and removes the minion when its death mark expires. A pause holds both back.</summary>
public sealed class MinionDeathSystem(World world, BattleSystems battle) : BattleSystem(world)
{
    private readonly Query _dead = world.Query<MinionData, StateDeath>();

    protected override bool HasWork => base.HasWork && Status != BattleInstanceStatus.Pause;

    protected override void OnUpdate()
    {
        var now = battle.CurrentTime;
        foreach (var entity in _dead)
        {
            // Taken by reference, so that setting isExpired is stored and Die is not called again
            // in later updates.
            ref var mark = ref World.Get<StateDeath>(entity);
            var isDue = now > mark.expire;
            if (World.TryGet<DeathEffect>(entity, out var death) && !mark.isExpired && (isDue || !death.PlayDeathAnimation))
            {
                mark.isExpired = true;
                death.Die();
            }

            if (isDue)
            {
                AfterUpdate.Destroy(entity);
                Log.Info($"I'm dying! {death?.Object.Name}. Entity: {entity}");
                Log.Info($"_state.expire {mark.expire}. _battle.CurrentTime: {now}");
            }
        }
    }
}
