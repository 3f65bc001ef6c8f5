namespace Orvex.LocalServer;

/// <summary>An effect's parameter records: at most one shape, which says whom it reaches, and what it does to them.</summary>
internal sealed class EffectRecipe
{
    public required BinaryEffect Record { get; init; }

    public EffectTargetType? Follows { get; init; }

    public EffectRadius? Area { get; init; }

    public EffectLine? Line { get; init; }

    public EffectSlash? Slash { get; init; }

    public EffectWave? Wave { get; init; }

    public EffectBloodyRazor? Razor { get; init; }

    public EffectDamage? Damage { get; init; }

    public BuildingDamage? Decay { get; init; }

    public EffectPush? Push { get; init; }

    public EffectInstantKill? Kill { get; init; }

    public EffectSpawnMinion? Summon { get; init; }

    public EffectSpawnMinionsByField? SummonByZone { get; init; }

    /// <summary>Effects that start on each unit reached.</summary>
    public required IReadOnlyList<ushort> Sequels { get; init; }

    public EffectMinionMovement? Movement { get; init; }

    public EffectMinionOffence? Offence { get; init; }

    public EffectReflect? Reflect { get; init; }

    public bool Stuns { get; init; }

    public bool Hides { get; init; }

    public bool Enrages { get; init; }

    /// <summary>Travels over the field and strikes each unit once as it passes.</summary>
    public bool Sweeps => Wave is not null || Razor is not null;

    public bool HasShape => Sweeps || Area is not null || Line is not null || Slash is not null;

    public bool Summons => Summon is not null || SummonByZone is not null;

    /// <summary>Its summons are thrown, and land on a ring that widens with the length of the throw.</summary>
    public bool ThrowsRing => Summon is { radius: <= 0 };

    public bool Heals => Damage is { invert: true };

    public bool HasConditions => Stuns || Hides || Movement is not null || Offence is not null || Reflect is not null;

    /// <summary>Stays with the caster even when the skill has a target.</summary>
    public bool AimsAtCaster =>
        Hides || Enrages || Reflect is not null || Decay is not null
        || Follows is EffectTargetType.Self or EffectTargetType.Source
        || Kill?.target == EffectTargetType.Self
        || (!HasShape && Damage?.target == EffectTargetType.Self);
}
