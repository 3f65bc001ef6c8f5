namespace Orvex.Client;

/// <summary>The last phase of a battle's frame: what the player sees and hears of it.</summary>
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
            new MinionVisualizationSystem(world),
            new BattleCardAgroRadiusSystem(world),
            new MiniionStateParalizeSystem(world),
            new HeroRageVisualizationSystem(world),
            new MinionStateCelebratingSystem(world),
            new MinionGameObjectInitializationSystem(world),
        ]);
    }
}
