namespace Orvex.Database;

/// <summary>A battlefield; those in the arena queue are the arenas of the rating ladder.</summary>
public struct BinaryBattlefields
{
    public ushort index;

    /// <summary>The rating that a player gains inside this arena before the next one.</summary>
    public ushort rating;

    public string title;
    public string description;
    public string background_color;
    public MatchmakingType type;
    public BinaryBattlefieldsPrefabs prefabs;
    public BinaryBattlefieldsRatingRules rating_rules;
    public IReadOnlyList<BinaryBattlefieldReward> rewards;
    public IReadOnlyList<ushort> heroes;
    public IReadOnlyList<ushort> cards;
    public IReadOnlyList<ushort> bots;
}

/// <summary>The scene of a battlefield on either end.</summary>
public struct BinaryBattlefieldsPrefabs
{
    [ContentName(ContentKind.Scene)]
    public string client;
    public string server;
}

/// <summary>A reward on an arena's track, at a rating counted from the arena's start.</summary>
public struct BinaryBattlefieldReward
{
    public ushort rating;
    public ushort reward;
}
