namespace Orvex.Client;

/// <summary>The last phase of a battle's frame: what the player sees and hears of it.</summary>
public sealed class BattlePresentation : SystemGroup
{
    public BattlePresentation(World world, BattleSystems battle) : base(world)
    {
        Add([
            // TODO link: new HandSystem(world),
            // TODO link: new EffectDeathSystem(world),
            // TODO link: new EffectTransformSystem(world),
            // TODO link: new MinionTransformSystem(world),
            // TODO link: new ManaUpdateSystem(world),
            // TODO link: new HealthUpdateSystem(world),
            // TODO link: new MinionDeathSystem(world),
            // TODO link: new BridgeHighlightSystem(world),
            // TODO link: new MinionStateDeathSystem(world),
            // TODO link: new MinionStateAttackSystem(world),
            // TODO link: new MinionStateChargeSystem(world),
            // TODO link: new MinionStateSkillsSystem(world),
            // TODO link: new MinionStateWaitingSystem(world),
            // TODO link: new EffectVisualizationSystem(world),
            // TODO link: new MinionStateNavigateSystem(world),
            // TODO link: new MinionStateSpawningSystem(world),
            // TODO link: new MinionVisualizationSystem(world),
            // TODO link: new BattleCardAgroRadiusSystem(world),
            // TODO link: new MiniionStateParalizeSystem(world),
            // TODO link: new HeroRageVisualizationSystem(world),
            // TODO link: new MinionStateCelebratingSystem(world),
            // TODO link: new MinionGameObjectInitializationSystem(world),
        ]);
    }
}
