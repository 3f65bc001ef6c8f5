namespace Orvex.Client;

/// <summary>
/// The second phase of a battle's frame: the link to the game server, and what follows from its state. A place without a
/// reason beside it is only the fixed order, on which nothing depends.
/// </summary>
public sealed class BattleSimulation : SystemGroup
{
    public BattleSimulation(World world, BattleSystems battle) : base(world)
    {
        Add([
            new BattleTimerSystem(world),
            new SendMessageSystem(world),

            // A system that spawns from messages would stand here; it has nothing to do, so it is left out.
            new TutorialResultSystem(world),

            // Before the link: minions are played back from the snapshots of earlier frames.
            new SnapshotMinionsSystem(world, battle),

            // It unpacks this frame's snapshots, which the next frame's first phase reads.
            new ServerConnectionSystem(world, battle),
            new SkillStateUpdateSystem(world),
            new BlockCardsAndSkillsSystem(world),
        ]);
    }
}
