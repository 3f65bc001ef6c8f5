namespace Orvex.Client;

/// <summary>Looks mirrored minions and effects up by their replicated index, as they stood when the frame began.</summary>
public sealed class BattleBucketsSystem(World world) : EntitySystem(world)
{
    private const int KeyCount = byte.MaxValue + 1;

    private readonly Query _minions = world.Query<MinionData, EntityDatabase>();
    private readonly Query _effects = world.Query<EffectData, EntityDatabase>();

    public Dictionary<byte, MinionClientBucket> Minions { get; } = new(KeyCount);

    public Dictionary<byte, EffectClientBucket> Effects { get; } = new(KeyCount);

    protected override bool HasWork => !_minions.IsEmpty || !_effects.IsEmpty;

    public void Clear()
    {
        Minions.Clear();
        Effects.Clear();
    }

    protected override void OnUpdate()
    {
        Clear();
        foreach (var entity in _minions)
        {
            var key = World.Get<EntityDatabase>(entity);
            var state = new MinionBucketState(isHero: World.Has<MinionHeroTag>(entity), isEnable: true);
            Minions.TryAdd(key.index, new MinionClientBucket(entity, World.Get<MinionData>(entity), key, state));
        }

        foreach (var entity in _effects)
        {
            var key = World.Get<EntityDatabase>(entity);
            Effects.TryAdd(key.index, new EffectClientBucket(entity, World.Get<EffectData>(entity), key));
        }
    }
}

/// <summary>A copy of a mirrored minion.</summary>
public record struct MinionClientBucket(Entity entity, MinionData minion, EntityDatabase repl, MinionBucketState state);

/// <summary>What a minion's tags say about it.</summary>
public readonly record struct MinionBucketState(bool isHero, bool isEnable);

/// <summary>A copy of a mirrored effect.</summary>
public record struct EffectClientBucket(Entity entity, EffectData effect, EntityDatabase database);

/// <summary>Marks a minion as a hero.</summary>
public struct MinionHeroTag;
