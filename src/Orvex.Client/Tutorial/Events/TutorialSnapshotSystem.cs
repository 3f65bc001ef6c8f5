/*
 * Keeps one local TutorialInstance in step with the server's snapshots, and announces events both
 * as an EventCaptureInstance entity and through TutorialStepEvent. While there is no local
 * instance, Join creates it from a snapshot and restores the blocking in force; after that, each
 * update consumes the snapshots and Apply compares them with the known cursor. The cursor is the
 * index of the event still waiting.
 */
namespace Orvex.Client;

/// <summary>
/// Mirrors the server's cursor in a battle tutorial, and fires the event that was waiting each time it moves on.
/// </summary>
public sealed class TutorialSnapshotSystem : EntitySystem
{
    private readonly Query _snapshots;
    private readonly Query _instances;

    public TutorialSnapshotSystem(World world) : base(world)
    {
        _snapshots = world.Query<TutorialSnapshot>();
        _instances = world.Query<TutorialInstance>();
        // Each new system replaces the static signal, so listeners must subscribe after it is
        // constructed; earlier subscriptions stay on the old signal.
        TutorialStepEvent = new Signal<BinaryTutorialEvent>();
    }

    public static Signal<BinaryTutorialEvent> TutorialStepEvent { get; private set; } = new();

    protected override bool HasWork => !_snapshots.IsEmpty && World.Any<BattleInstance>();

    protected override void OnUpdate()
    {
        if (_instances.IsEmpty)
        {
            // The snapshot is not destroyed here. If the next update reads it again, its cursor
            // equals the known one and nothing fires twice.
            Join(World.Get<TutorialSnapshot>(_snapshots.First).instance);
            return;
        }

        foreach (var snapshot in _snapshots)
        {
            var reported = World.Get<TutorialSnapshot>(snapshot).instance;
            World.Destroy(snapshot);
            Apply(reported);
        }
    }

    // However far the cursor jumps, only the event at its old place fires.
    private void Apply(TutorialInstance reported)
    {
        var known = World.Get<TutorialInstance>(_instances.First);
        var hasAdvanced = reported.currentTrigger > known.currentTrigger;
        if (hasAdvanced || reported.index != known.index)
        {
            World.Set(_instances.First, reported);
        }

        if (hasAdvanced)
        {
            // The variable still holds the cursor from before the Set: with 2 known and 3
            // reported, the event at index 2 fires.
            var fired = known.GetCurrentTriggerEvent();
            Capture(fired.type);
            TutorialStepEvent.Raise(fired);
        }
    }

    // The battle may be well under way: after a rejoin, or when the focus has come back.
    private void Join(TutorialInstance reported)
    {
        var tutorial = new TutorialInstance { index = reported.index, currentTrigger = reported.currentTrigger };
        World.Create(tutorial);
        Capture(tutorial.GetCurrentTriggerEvent().type);
        if (tutorial.TryGetPreviousCurrentTriggerEvent(out var previous))
        {
            // Cards and skills are searched separately, because the newest event for one says
            // nothing about the other.
            RepeatNewest(tutorial, previous.Index, TutorialEvent.BlockCards, TutorialEvent.UnblockCards);
            RepeatNewest(tutorial, previous.Index, TutorialEvent.BlockSkills, TutorialEvent.UnblockSkills);
            TutorialStepEvent.Raise(previous.Event);
        }
    }

    private void RepeatNewest(TutorialInstance tutorial, int lastFired, TutorialEvent block, TutorialEvent unblock)
    {
        // Walks back from the last fired event and stops at the first match: after BlockCards at 0
        // and UnblockCards at 1, only UnblockCards is captured. Without a match nothing is.
        for (var index = lastFired; index >= 0; index--)
        {
            var kind = tutorial.GetPreviousCurrentTriggerEventByIndex(index).type;
            if (kind == block || kind == unblock)
            {
                Capture(kind);
                return;
            }
        }
    }

    private void Capture(TutorialEvent kind) => World.Create(new EventCaptureInstance(kind));
}
