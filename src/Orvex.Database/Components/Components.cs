namespace Orvex.Database;

/// <summary>The registry of every record type that a database file can carry.</summary>
public sealed class Components : BaseComponents
{
    public Components()
    {
        Register<ArenaSettings>();
        Register<BaseBattleSettings>();
        Register<BaseGameSettings>();
        Register<BotsNamesSettings>();
        Register<BuildingDamage>();
        Register<CardsSettings>();
        Register<DailyDealsSettings>();
        Register<EffectAfterDie>();
        Register<EffectBloodyRazor>();
        Register<EffectBridges>();
        Register<EffectDamage>();
        Register<EffectEventEffects>();
        Register<EffectFollowTarget>();
        Register<EffectHeroRage>();
        Register<EffectImmortality>();
        Register<EffectInstantKill>();
        Register<EffectLine>();
        Register<EffectLineDamage>();
        Register<EffectMassCreateEffect>();
        Register<EffectMinionMovement>();
        Register<EffectMinionOffence>();
        Register<EffectParalize>();
        Register<EffectPullUp>();
        Register<EffectPush>();
        Register<EffectRacing>();
        Register<EffectRadius>();
        Register<EffectRangeMultishot>();
        Register<EffectReflect>();
        Register<EffectSlash>();
        Register<EffectSpawnLocation>();
        Register<EffectSpawnMinion>();
        Register<EffectSpawnMinionsByField>();
        Register<EffectStealth>();
        Register<EffectTurnIntoTarget>();
        Register<EffectWave>();
        Register<HeroRageSettings>();
        Register<LootSettings>();
        Register<MatchmakingSettings>();
        Register<MinionCampaignTag>();
        Register<MinionDefence>();
        Register<MinionMovement>();
        Register<MinionOffence>();
        Register<MinionSkills>();
        Register<NonTargetedEffect>();
        Register<NonTargetedState>();
        Register<Partizan>();
        Register<Protector>();
        Register<SkillCharge>();
        Register<SkillJumping>();
        Register<SkillPiercing>();
        Register<TipsSettings>();
        Register<TouchOfDeathEffect>();
    }

    public static Components Instance => GameDatabase.Shared.Components;
}
