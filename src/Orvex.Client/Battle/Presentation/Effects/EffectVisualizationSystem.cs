namespace Orvex.Client;

/// <summary>Gives each mirrored effect the pooled view that its record names.</summary>
public sealed class EffectVisualizationSystem(World world) : BattleSystem(world)
{
    /// <summary>The one effect that is placed on its target, facing away from its source.</summary>
    private const ushort AimedHit = 28;
    private const float AimedHitHeight = 1;

    private readonly Query _viewless = world.Query<EffectData, EntityDatabase>().Without<SceneObject>();
    private readonly BattleBucketsSystem _buckets = world.GetSystem<BattleBucketsSystem>();

    protected override void OnUpdate()
    {
        foreach (var entity in _viewless)
        {
            var key = World.Get<EntityDatabase>(entity);
            if (!_buckets.Effects.TryGetValue(key.index, out var bucket))
            {
                Log.Info($"No effect id {key.index}; SID {key.db} in bucket");
            }
            else if (Effects.Instance.Get(key.db, out var record) && !string.IsNullOrEmpty(record.prefab))
            {
                Show(bucket, record);
            }
        }
    }

    private void Show(in EffectClientBucket bucket, in BinaryEffect record)
    {
        if (ObjectPooler.instance.GetEffect(record.prefab) is not { } view)
        {
            Log.Info($"No {record.prefab} in pull. Effect id {record.index}");
            return;
        }

        view.GetOrAdd<EntityProxyBehaviour>().Entity = bucket.entity;
        if (record.index == AimedHit)
        {
            view.SetActive(true);
            Aim(view, bucket);
        }
        else
        {
            // Placed before it is activated too, since its behaviours may then place their parts in the world.
            var place = bucket.effect.position * new Vector2(World.SideSign, 1);
            view.SlideTo(place);
            view.SetActive(true);
            view.SlideTo(place);
        }

        World.Link(bucket.entity, view);
    }

    private void Aim(SceneObject view, in EffectClientBucket bucket)
    {
        if (World.MinionView(bucket.effect.target)?.Find("DamagePoint") is not { } point
            || World.MinionView(bucket.effect.source) is not { } source)
        {
            return;
        }

        // Drawn back from the damage point by the target's collider, so that it shows on the side facing the source.
        var direction = (point.Position - source.Position).Direction();
        var collider = _buckets.Minions.TryGetValue(bucket.effect.target, out var target)
            && Entities.Instance.Get(target.repl.db, out var record) ? record.collider : 0;
        view.LocalRotation = Euler.Facing(direction);
        view.Position = (point.Position - collider * direction) with { Y = AimedHitHeight };
        view.LocalScale = point.LocalScale;
        World.Add<CustomSTransform>(bucket.entity);
    }
}
