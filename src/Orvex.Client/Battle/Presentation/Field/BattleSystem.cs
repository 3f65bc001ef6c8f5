namespace Orvex.Client;

/// <summary>A system that runs only while there is a battle.</summary>
public abstract class BattleSystem(World world) : EntitySystem(world)
{
    protected override bool HasWork => World.Any<BattleInstance>();

    protected BattleInstanceStatus Status => World.Singleton<BattleInstance>().status;
}
