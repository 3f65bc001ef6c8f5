namespace Orvex.Content;

/// <summary>What sets one arena's scenery apart.</summary>
internal sealed record ArenaTheme
{
    public required Pigment Turf { get; init; }

    public required Pigment Outskirts { get; init; }

    public required Pigment Lane { get; init; }

    public required Pigment Earth { get; init; }

    public required Pigment Masonry { get; init; }

    public required Pigment DeepWater { get; init; }

    public required Pigment ShallowWater { get; init; }

    /// <summary>The colours of the specks strewn on the ground: flowers, pebbles or embers.</summary>
    public required Pigment[] Specks { get; init; }

    public required GroundMarks Marks { get; init; }

    public bool HasPavedLanes { get; init; }

    public Lighting Lighting { get; init; } = Lighting.Daylight with { Vignette = 0.35f };

    /// <summary>Spans x, with its deck at y = 0.</summary>
    public required Action<Spot> Bridge { get; init; }

    /// <summary>Two units of the fence about the field, along x.</summary>
    public required Action<Spot, Random> Fence { get; init; }

    /// <summary>One of the tall things that crowd the outskirts.</summary>
    public required Action<Spot, Random> Tall { get; init; }

    /// <summary>One of the low things that stand where a tall one would hide the field.</summary>
    public required Action<Spot, Random> Low { get; init; }

    /// <summary>The arena's signature building, facing +z, about four units wide.</summary>
    public required Action<Spot> Landmark { get; init; }

    /// <summary>A smaller piece that marks the field's corners.</summary>
    public required Action<Spot> Ornament { get; init; }

    /// <summary>The share of the outskirts that is overgrown.</summary>
    public float Density { get; init; } = 0.9f;
}

/// <summary>The strokes that give painted ground its texture.</summary>
internal enum GroundMarks
{
    Tufts,
    Ripples,
    Cracks,
}
