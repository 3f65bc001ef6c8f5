namespace Orvex.Client;

/// <summary>Plays the effects back, less far behind than the minions, and marks those that expire.</summary>
public sealed class SnapshotEffectsSystem(World world, BattleSystems battle) : EntitySystem(world)
{
    private const int MillisecondsUntilRemoval = 3200;

    private readonly SnapshotHistory<EffectSnapshot> _history = new(world, leastToBlend: 3);
    private readonly Query _effects = world.Query<EffectData, EntityDatabase>();

    protected override bool HasWork => !_history.IsEmpty;

    protected override void OnUpdate()
    {
        var now = battle.CurrentTime;
        _history.Gather(now, AfterUpdate);
        foreach (var entity in _effects)
        {
            Blend(entity, now - AppInitSettings.Instance.snapshotDiffTime);
        }
    }

    private void Blend(Entity entity, long shownTime)
    {
        var key = World.Get<EntityDatabase>(entity).index;
        if (!_history.TryChoosePair(key, shownTime, out var older, out var newer, out var alpha))
        {
            return;
        }

        ref var effect = ref World.Get<EffectData>(entity);
        effect.Interpolate(older.effect, newer.effect, alpha);
        if (effect.state == EffectState.Expire)
        {
            AfterUpdate.Add(entity, new StateDeath { expire = shownTime + MillisecondsUntilRemoval });
        }
    }
}
