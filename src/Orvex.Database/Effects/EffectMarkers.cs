namespace Orvex.Database;

/// <summary>Marks a hero's rage.</summary>
public struct EffectHeroRage : IDatabase;

/// <summary>Marks an effect under which a minion cannot die.</summary>
public struct EffectImmortality : IDatabase;

/// <summary>Marks an effect under which a minion runs.</summary>
public struct EffectRacing : IDatabase;

/// <summary>Marks an effect that hides a minion.</summary>
public struct EffectStealth : IDatabase;

/// <summary>Marks an effect that makes a minion the enemies' target.</summary>
public struct EffectTurnIntoTarget : IDatabase;

/// <summary>Marks an effect under which a minion cannot be targeted.</summary>
public struct NonTargetedEffect : IDatabase;

/// <summary>Marks an effect under which a minion's touch kills.</summary>
public struct TouchOfDeathEffect : IDatabase;
