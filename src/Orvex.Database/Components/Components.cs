/*
 * Fills the registry with one empty table per record type, keyed by the type's simple name. A
 * database file's class indexes are bound to these names through SetLink, so the order of the
 * registrations does not affect lookup, but renaming a struct changes the name that a file must
 * use.
 */
namespace Orvex.Database;

/// <summary>The registry of every record type that a database file can carry.</summary>
public sealed class Components : BaseComponents
{
    public Components()
    {
        // With class index 7 linked to "ArenaSettings", Insert(7, 3, bytes) finds this table by
        // name and stores record 3. For a type missing from this list, Insert logs an error and
        // drops the record, Attach does nothing and Get returns an empty dictionary. Registering
        // two types with the same simple name throws, even if their namespaces differ.
        Register(typeof(ArenaSettings));
        Register(typeof(BaseBattleSettings));
        Register(typeof(BaseGameSettings));
        Register(typeof(BotsNamesSettings));
        Register(typeof(BuildingDamage));
        Register(typeof(CardsSettings));
        Register(typeof(DailyDealsSettings));
        Register(typeof(EffectAfterDie));
        Register(typeof(EffectBloodyRazor));
        Register(typeof(EffectBridges));
        Register(typeof(EffectDamage));
        Register(typeof(EffectEventEffects));
        Register(typeof(EffectFollowTarget));
        Register(typeof(EffectHeroRage));
        Register(typeof(EffectImmortality));
        Register(typeof(EffectInstantKill));
        Register(typeof(EffectLine));
        Register(typeof(EffectLineDamage));
        Register(typeof(EffectMassCreateEffect));
        Register(typeof(EffectMinionMovement));
        Register(typeof(EffectMinionOffence));
        Register(typeof(EffectParalize));
        Register(typeof(EffectPullUp));
        Register(typeof(EffectPush));
        Register(typeof(EffectRacing));
        Register(typeof(EffectRadius));
        Register(typeof(EffectRangeMultishot));
        Register(typeof(EffectReflect));
        Register(typeof(EffectSlash));
        Register(typeof(EffectSpawnLocation));
        Register(typeof(EffectSpawnMinion));
        Register(typeof(EffectSpawnMinionsByField));
        Register(typeof(EffectStealth));
        Register(typeof(EffectTurnIntoTarget));
        Register(typeof(EffectWave));
        Register(typeof(HeroRageSettings));
        Register(typeof(LootSettings));
        Register(typeof(MatchmakingSettings));
        Register(typeof(MinionCampaignTag));
        Register(typeof(MinionDefence));
        Register(typeof(MinionMovement));
        Register(typeof(MinionOffence));
        Register(typeof(MinionSkills));
        Register(typeof(NonTargetedEffect));
        Register(typeof(NonTargetedState));
        Register(typeof(Partizan));
        Register(typeof(Protector));
        Register(typeof(SkillCharge));
        Register(typeof(SkillJumping));
        Register(typeof(SkillPiercing));
        Register(typeof(TipsSettings));
        Register(typeof(TouchOfDeathEffect));
    }

    /// <summary>
    /// Reads the shared database at each access and keeps no copy of its own.
    /// </summary>
    public static Components Instance => GameDatabase.Shared.Components;
}
