namespace Orvex.LocalServer;

/// <summary>Everything that the data says about one kind of unit.</summary>
internal sealed record UnitType
{
    public required BinaryEntity Entity { get; init; }

    public required MinionOffence Offence { get; init; }

    public required MinionDefence Defence { get; init; }

    public required float Speed { get; init; }

    public required IReadOnlyList<SkillRecipe> Skills { get; init; }

    /// <summary>May be dropped on either half of the field.</summary>
    public required bool IsPartisan { get; init; }

    /// <summary>Cannot be hit or bumped into, like a trap.</summary>
    public required bool IsIntangible { get; init; }

    public float Radius => Entity.collider;

    public bool IsHero => Is(MinionLayerType.Hero);

    public bool Flies => Is(MinionLayerType.Fly);

    public bool Moves => Speed > 0 && !Is(MinionLayerType.Hero | MinionLayerType.Building);

    public bool Attacks => Offence.duration > 0;

    public bool IsRanged => Offence.type.HasFlag(AttackType.Range);

    public bool Is(MinionLayerType layers) => (Entity.type & layers) != 0;

    public bool CanHit(UnitType other) => Attacks && other.Is(Offence.target);
}
