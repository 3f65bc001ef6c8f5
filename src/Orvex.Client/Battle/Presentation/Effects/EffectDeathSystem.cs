/*
 * Stops the particles of marked effects, then hides each view and removes its entity once the
 * battle clock passes the mark's time.
 */
namespace Orvex.Client;

/// <summary>Lets an expired effect's particles fade, then removes the effect and frees its view.</summary>
public sealed class EffectDeathSystem(World world, BattleSystems battle) : BattleSystem(world)
{
    private readonly Query _expiring = world.Query<EffectData, SceneObject, StateDeath>();

    protected override void OnUpdate()
    {
        foreach (var entity in _expiring)
        {
            var (view, mark) = (World.Get<SceneObject>(entity), World.Get<StateDeath>(entity));
            if (!mark.isExpired)
            {
                ParticleEmitter.StopAll(view);
            }

            if (mark.expire < battle.CurrentTime)
            {
                // Removal waits until after the update because the loop is still walking the
                // query.
                AfterUpdate.Destroy(entity);
                view.SetActive(false);
            }
        }
    }
}
