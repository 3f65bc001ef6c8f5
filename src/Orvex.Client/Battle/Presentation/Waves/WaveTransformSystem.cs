/*
 * Handles a wave in two stages, told apart by the CustomSTransform component. A wave without it is
 * placed and given its direction, then receives the component; waves that have it are fed their
 * front and the minions of the other side.
 */
namespace Orvex.Client;

/// <summary>Tells each wave's view which way it runs, where its front is and whom it may mark.</summary>
public sealed class WaveTransformSystem(World world) : BattleSystem(world)
{
    private static readonly Vector3 JustAboveGround = new(0, 0.2f, 0);

    private readonly Query _query_moved = world.Query<EffectData, WaveEffectBehaviour>().Without<CustomSTransform>();
    private readonly Query _query_wawes = world.Query<EffectData, WaveEffectBehaviour, CustomSTransform>();
    private readonly Query _query_minions = world.Query<MinionData, SceneObject>();

    protected override bool HasWork => (!_query_moved.IsEmpty || !_query_wawes.IsEmpty) && base.HasWork;

    protected override void OnUpdate()
    {
        foreach (var entity in _query_moved)
        {
            var wave = World.Get<WaveEffectBehaviour>(entity);
            wave.Object.LocalPosition = JustAboveGround;
            wave.SetDirection(World.Get<EffectData>(entity).side == World.OwnSide ? 1 : -1);
            // Takes the wave out of the first query. Repeating SetDirection on each update would
            // rewind the wave every time.
            World.Add<CustomSTransform>(entity);
        }

        foreach (var entity in _query_wawes)
        {
            Feed(World.Get<WaveEffectBehaviour>(entity), World.Get<EffectData>(entity));
        }
    }

    private void Feed(WaveEffectBehaviour wave, in EffectData effect)
    {
        wave.SetPosition(World.SideSign * effect.position.X);
        foreach (var minion in _query_minions)
        {
            if (World.Get<MinionData>(minion).side != effect.side)
            {
                // Offered again on every update, so minions that appear while the wave runs are
                // included; AddEnemy ignores those already listed.
                wave.AddEnemy(World.Get<SceneObject>(minion));
            }
        }
    }
}
