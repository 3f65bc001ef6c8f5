namespace Orvex.Client;

/// <summary>
/// The last phase of a battle's frame: what the player sees and hears of it. A place without a reason beside it is only the
/// fixed order, on which nothing depends.
/// </summary>
public sealed class BattlePresentation : SystemGroup
{
    public BattlePresentation(World world, BattleSystems battle) : base(world)
    {
        Add([
            new HandSystem(world),
            new EffectDeathSystem(world, battle),
            new EffectTransformSystem(world),
            new MinionTransformSystem(world, battle),
            new ManaUpdateSystem(world),
            new HealthUpdateSystem(world),
            new MinionDeathSystem(world, battle),
            new BridgeHighlightSystem(world),
            new MinionStateDeathSystem(world),
            new MinionStateAttackSystem(world),
            new MinionStateChargeSystem(world),
            new MinionStateSkillsSystem(world),
            new MinionStateWaitingSystem(world),
            new EffectVisualizationSystem(world),
            new MinionStateNavigateSystem(world),
            new MinionStateSpawningSystem(world),

            // After the state systems: a minion tagged with a new state is animated in it from the next frame.
            new MinionVisualizationSystem(world),
            new BattleCardAgroRadiusSystem(world),
            new MiniionStateParalizeSystem(world),
            new HeroRageVisualizationSystem(world),
            new MinionStateCelebratingSystem(world),

            // Last: a minion given its view here is first placed and animated in the next frame.
            new MinionGameObjectInitializationSystem(world),
        ]);
    }
}
