/*
 * Turns captured block and unblock events into the IsBlockedByTutorial flag of the hand's cards or
 * of both skill buttons. Each update first applies the kinds already queued, then queues the new
 * ones and schedules their entities for destruction; events of other kinds are left alone.
 */
namespace Orvex.Client;

/// <summary>Blocks and frees the hand and the skill buttons, in the update after the one that sees the event.</summary>
public sealed class BlockCardsAndSkillsSystem(World world) : EntitySystem(world)
{
    private readonly Query _captured = world.Query<EventCaptureInstance>();
    private readonly Queue<TutorialEvent> _due = [];

    protected override bool HasWork => World.Any<TutorialInstance>() && World.Any<BattleInstance>();

    protected override void OnUpdate()
    {
        // Applying before collecting is what delays an event by one update. While the interface
        // does not exist the kinds stay queued in order, so a block followed by an unblock still
        // ends unblocked.
        while (BattleInstanceInterface.instance.Exists() && _due.TryDequeue(out var kind))
        {
            Apply(kind, BattleInstanceInterface.instance);
        }

        foreach (var entity in _captured)
        {
            var kind = World.Get<EventCaptureInstance>(entity)._event;
            if (kind is TutorialEvent.BlockCards or TutorialEvent.UnblockCards
                or TutorialEvent.BlockSkills or TutorialEvent.UnblockSkills)
            {
                _due.Enqueue(kind);
                World.AtSimulationEnd.Destroy(entity);
            }
        }
    }

    private static void Apply(TutorialEvent kind, BattleInstanceInterface hud)
    {
        BattleDragControl[] controls =
            kind is TutorialEvent.BlockCards or TutorialEvent.UnblockCards ? [.. hud.Cards] : [hud.Skill1, hud.Skill2];
        foreach (var control in controls)
        {
            control.IsBlockedByTutorial = kind is TutorialEvent.BlockCards or TutorialEvent.BlockSkills;
        }
    }
}
