/*
 * Checks the entity world: queries, entity handles, cleanup components, linked views and deferred
 * changes. Tests create entities carrying a Number, change them, and read them back through
 * Numbers, which walks a query in its own order and so exposes both membership and sequence.
 * Changes are made either at once on the world or through a ChangeQueue that takes effect when
 * applied. Script lets a test run a delegate as a system inside the simulation, which the host
 * drives once the world is started.
 */
namespace Orvex.Engine.Tests;

public sealed class WorldTests : EngineTest
{
    private readonly World _world = new("Test");

    [Fact]
    public void Queries_keep_creation_order_through_destruction_slot_reuse_and_late_matches()
    {
        var late = _world.Create();
        var doomed = _world.Create(new Number(1));
        var paused = _world.Create(new Number(2), new Paused());
        var running = _world.Query<Number>().Without<Paused>();
        // Reading the query before the changes means the later assertion covers a query that has
        // to be kept up to date, not one filled for the first time.
        Assert.Equal([1], Numbers(running));

        _world.Create(new Number(3));
        _world.Destroy(doomed);
        _world.Create(new Number(4));
        _world.Add(late, new Number(0));
        _world.Remove<Paused>(paused);

        // The entity numbered 0 was created first but got its number last, and must still lead.
        // The one numbered 2 joins between 0 and 3 when its pause is lifted, and 4 stays last even
        // if it took the destroyed entity's slot.
        Assert.Equal([0, 2, 3, 4], Numbers(running));
        Assert.Equal([0, 2, 3, 4], Numbers(_world.Query<Number>()));
    }

    [Fact]
    public void A_query_stays_in_creation_order_while_members_come_and_go_at_both_ends_and_between()
    {
        // Enough members for the list to grow, leave from the front, fill up again and be taken back from the middle.
        var random = new Random(7);
        var entities = Enumerable.Range(0, 300).Select(n => _world.Create(new Number(n))).ToArray();
        var query = _world.Query<Number>().Without<Paused>();
        SortedSet<int> expected = [.. Enumerable.Range(0, 300)];
        for (var turn = 0; turn < 2000; turn++)
        {
            // Every third turn picks from all 300; the others pick from a front part that grows
            // with time, such as the first 11 at turn 100 and the first 200 at the end. That
            // empties and refills the front far more often than the back.
            var n = turn % 3 == 0 ? random.Next(300) : random.Next(Math.Min(300, turn / 10 + 1));
            // A number present in the set is paused and leaves the query; one that is absent is
            // resumed and returns. The set sorts by number, which equals creation order here, so
            // it can stand as the expected sequence.
            if (expected.Remove(n))
            {
                _world.Add<Paused>(entities[n]);
            }
            else
            {
                _world.Remove<Paused>(entities[n]);
                expected.Add(n);
            }

            if (turn % 50 == 0)
            {
                Assert.Equal([.. expected], Numbers(query));
            }
        }

        Assert.Equal([.. expected], Numbers(query));
        Assert.Equal(expected.Count, query.Count);
    }

    [Fact]
    public void A_walk_skips_what_was_destroyed_and_leaves_newcomers_for_the_next()
    {
        var entities = Enumerable.Range(0, 5).Select(n => _world.Create(new Number(n))).ToArray();
        List<int> seen = [];
        foreach (var entity in _world.Query<Number>())
        {
            seen.Add(_world.Get<Number>(entity).Value);
            if (entity == entities[1])
            {
                // At entity 1 this destroys the one already seen, the current one and the next.
                // Entity 2 must then be skipped, and the newcomer 9 must not show up in this walk.
                Array.ForEach(entities[..3], _world.Destroy);
                _world.Create(new Number(9));
            }
        }

        Assert.Equal([0, 1, 3, 4], seen);
    }

    [Fact]
    public void Adding_keeps_present_data_and_a_dead_handle_never_reaches_its_slots_next_owner()
    {
        var old = _world.Create(new Number(1));
        _world.Add(old, new Number(2));
        _world.AddBoxed(old, new Number(3));
        // Neither way of adding overwrites a component that is already there, so the first value
        // stays.
        Assert.Equal(1, _world.Get<Number>(old).Value);

        _world.Destroy(old);
        // Created straight after the destruction, so that the heir can take the freed slot that
        // the old handle still points to.
        var heir = _world.Create(new Number(4));
        foreach (var dead in new[] { old, Entity.None })
        {
            Assert.False(_world.Has<Number>(dead));
            // Calls on a dead handle or on none must neither throw nor touch the heir, whose value
            // is checked after the loop.
            _world.Set(dead, new Number(5));
            _world.Remove<Number>(dead);
            _world.Destroy(dead);
        }

        Assert.Equal(4, _world.Get<Number>(heir).Value);
    }

    [Fact]
    public void A_cleanup_component_outlives_destruction_until_it_is_removed()
    {
        var entity = _world.Create(new Number(1), new Residue());
        _world.Destroy(entity);
        // Destruction strips the ordinary Number but leaves the entity reachable through its
        // Residue; removing that last component ends its existence.
        Assert.Equal(entity, _world.Query<Residue>().Without<Number>().First);

        _world.Remove<Residue>(entity);
        Assert.False(_world.Exists(entity));
    }

    [Fact]
    public void A_linked_views_components_are_found_under_their_base_types()
    {
        var entity = _world.Create();
        var view = new SceneObject("View").With(new MeshRenderer());
        _world.Link(entity, view);

        Assert.Equal(entity, _world.Query<SceneObject, MeshRenderer>().First);
        // The view holds a MeshRenderer, yet a request for the base type Renderer must return that
        // same instance.
        Assert.Same(view.Get<MeshRenderer>(), _world.Get<Renderer>(entity));
    }

    [Fact]
    public void Deferred_changes_land_after_their_system_or_after_the_simulation_even_when_a_system_fails()
    {
        var soon = _world.Create(new Number(1));
        var later = _world.Create(new Number(2));
        int[] seen = [];
        _world.Simulation.Add(
            new Script(_world, changes =>
            {
                changes.Destroy(soon);
                _world.AtSimulationEnd.Destroy(later);
                // Both deferred destructions are still pending, so the count is 2 and the new
                // number 12.
                changes.Create(new Number(_world.Query<Number>().Count + 10));
                // Thrown after the changes were queued: they must still be applied, and the later
                // systems must still run.
                throw new InvalidOperationException("broken");
            }),
            new SystemGroup(_world, new Script(_world, _ => _world.Create(new Number(99)))) { Enabled = false },
            new Script(_world, _ => seen = Numbers(_world.Query<Number>())));
        _world.Start();
        Host.Step();

        // The last script sees the first one's own queue applied, with 1 gone and 12 added, but 2
        // still present, because its destruction waits for the end of the simulation. The absence
        // of 99 shows that the disabled group did not run.
        Assert.Equal([2, 12], seen);
        Assert.Equal([12], Numbers(_world.Query<Number>()));
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Steady_churn_allocates_nothing()
    {
        // Two rounds let the stores and queues reach their working size before the third is
        // measured.
        Churn();
        Churn();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Churn()
    {
        for (var i = 0; i < 200; i++)
        {
            _world.AtSimulationEnd.Add<Paused>(_world.Create(new Number(i)));
        }

        _world.AtSimulationEnd.Apply();
        // Destruction is queued during the walk and applied after it. Every round thus removes the
        // 200 entities it made, so the rounds are alike.
        foreach (var entity in _world.Query<Number, Paused>())
        {
            _world.AtSimulationEnd.Destroy(entity);
        }

        _world.AtSimulationEnd.Apply();
    }

    private int[] Numbers(Query query)
    {
        List<int> numbers = [];
        foreach (var entity in query)
        {
            numbers.Add(_world.Get<Number>(entity).Value);
        }

        return [.. numbers];
    }

    private record struct Number(int Value);

    private struct Paused;

    private struct Residue : ICleanupComponent;

    /// <summary>
    /// Hands its delegate the system's own AfterUpdate queue, so a test can choose between that and
    /// the queue applied at the end of the simulation.
    /// </summary>
    private sealed class Script(World world, Action<ChangeQueue> update) : EntitySystem(world)
    {
        protected override void OnUpdate() => update(AfterUpdate);
    }
}
