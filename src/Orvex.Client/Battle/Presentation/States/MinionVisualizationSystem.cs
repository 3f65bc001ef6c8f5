/*
 * Compares the state of each shown minion with the one last seen, and swaps its tag component when
 * the two call for different tags. A new minion is first recorded as Undefined, so its first real
 * state counts as a change in a later update, once it also has an Animator. The swaps are queued
 * on World.AtSimulationEnd. MinionAnimation marks the minions being followed and, as a cleanup
 * component, stays on an entity whose MinionData is gone, which is how its entry in states gets
 * removed.
 */
namespace Orvex.Client;

/// <summary>Tags each shown minion with its state, so that each state's system sees only its own minions.</summary>
public sealed class MinionVisualizationSystem(World world) : EntitySystem(world)
{
    private const int KeyCount = byte.MaxValue + 1;

    private readonly Query _shown = world.Query<MinionData, EntityDatabase, Animator>();
    private readonly Query _new = world.Query<MinionData, EntityDatabase>().Without<MinionAnimation>();
    private readonly Query _gone = world.Query<MinionAnimation>().Without<MinionData>();
    private readonly Dictionary<Entity, MinionState> states = new(KeyCount);
    private readonly ITag?[] previous_states = new ITag?[KeyCount];

    private interface ITag
    {
        void Put(ChangeQueue changes, Entity entity);

        void Take(ChangeQueue changes, Entity entity);
    }

    protected override void OnUpdate()
    {
        foreach (var entity in _shown)
        {
            var state = World.Get<MinionData>(entity).state;
            if (states.TryGetValue(entity, out var seen) && seen != state)
            {
                SetStates(entity, state);
            }
        }

        foreach (var entity in _new)
        {
            states[entity] = MinionState.Undefined;
            // If an earlier minion had this index, its leftover tag would make an equal first tag
            // look unchanged, and the new minion would never get it.
            previous_states[World.Get<EntityDatabase>(entity).index] = null;
            World.AtSimulationEnd.Add<MinionAnimation>(entity);
        }

        foreach (var entity in _gone)
        {
            states.Remove(entity);
            World.AtSimulationEnd.Remove<MinionAnimation>(entity);
        }
    }

    /// <summary>Lets go of the minions of a battle that has been left: their tags would hold their entities until the next one.</summary>
    public void Clear()
    {
        // Collected first, since removing MinionAnimation takes an entity out of the query being
        // walked. Only minions without MinionData are found, so a battle's minions must be gone
        // before this call: one still alive would lose its entry in states and get no more tags.
        List<Entity> gone = [];
        foreach (var entity in _gone)
        {
            gone.Add(entity);
        }

        gone.ForEach(World.Remove<MinionAnimation>);
        states.Clear();
        Array.Clear(previous_states);
    }

    private static ITag TagOf(MinionState state) => state switch
    {
        MinionState.Spawn => Tag<StateSpawning>.Instance,
        MinionState.Idle => Tag<StateWaiting>.Instance,
        MinionState.Move or MinionState.Run => Tag<StateNavigate>.Instance,
        MinionState.Attack => Tag<StateAttack>.Instance,
        MinionState.Charge => Tag<StateCharge>.Instance,
        MinionState.Paralize => Tag<StateParalize>.Instance,
        MinionState.Skill1 => Tag<StateSkill1>.Instance,
        MinionState.Skill2 => Tag<StateSkill2>.Instance,
        MinionState.Death => Tag<StateDeath>.Instance,
        MinionState.Celebrating => Tag<StateCelebrating>.Instance,
        _ => Tag<SpawnWaitState>.Instance,
    };

    private void SetStates(Entity entity, MinionState state)
    {
        states[entity] = state;
        var tag = TagOf(state);
        ref var previous = ref previous_states[World.Get<EntityDatabase>(entity).index];
        // Move and Run share a tag, so going from one to the other updates states but queues
        // nothing. Comparing references works because each tag type has a single instance.
        if (tag != previous)
        {
            tag.Put(World.AtSimulationEnd, entity);
            previous?.Take(World.AtSimulationEnd, entity);
            previous = tag;
        }
    }

    private sealed class Tag<T> : ITag where T : struct
    {
        public static readonly Tag<T> Instance = new();

        public void Put(ChangeQueue changes, Entity entity) => changes.Add<T>(entity);

        public void Take(ChangeQueue changes, Entity entity) => changes.Remove<T>(entity);
    }
}
