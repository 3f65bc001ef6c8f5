namespace Orvex.LocalServer;

/// <summary>A card in a player's collection.</summary>
public sealed class OwnedCard
{
    public byte Level { get; set; }
    public ushort Copies { get; set; }
    public bool IsNew { get; set; }
}

/// <summary>A hero and eight slots, in which 0 is an empty one.</summary>
public sealed class Deck
{
    public const int Size = 8;

    public ushort Hero { get; set; }
    public required List<ushort> Cards { get; init; }
}

/// <summary>The stars and the claimed levels of one season.</summary>
public sealed class PassProgress
{
    public ushort Season { get; init; }
    public int Stars { get; set; }
    public SortedSet<ushort> FreeClaims { get; init; } = [];
    public SortedSet<ushort> PremiumClaims { get; init; } = [];
}

/// <summary>The home screen's finished tutorials, of which the lobby needs to know only a few by name.</summary>
[Flags]
public enum MenuFlags
{
    None = 0,
    HeroUpgraded = 8,
    CardUpgraded = 32,
    SecondCardUpgraded = 64,
    ArenasShown = 512,
    LedToArenas = 65536,
    All = 0x7FFFF,
}
