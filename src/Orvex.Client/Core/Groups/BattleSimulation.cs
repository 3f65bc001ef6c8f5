namespace Orvex.Client;

/// <summary>The second phase of a battle's frame: the link to the game server, and what follows from its state.</summary>
public sealed class BattleSimulation : SystemGroup
{
    public BattleSimulation(World world, BattleSystems battle) : base(world)
    {
        Add([
            new BattleTimerSystem(world),
            new SendMessageSystem(world),

            // A system that spawns from messages would stand here; it has nothing to do, so it is left out.
            new TutorialResultSystem(world),
            new SnapshotMinionsSystem(world, battle),
            new ServerConnectionSystem(world, battle),
            new SkillStateUpdateSystem(world),
            new BlockCardsAndSkillsSystem(world),
        ]);
    }
}
