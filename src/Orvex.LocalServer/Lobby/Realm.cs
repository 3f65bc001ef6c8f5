namespace Orvex.LocalServer;

/// <summary>What all of the lobby's rules share: the game's data (its dates in UTC) and version, the time, and chance.</summary>
internal sealed record Realm(GameDatabase Data, string Version, IClock Clock, Random Random)
{
    public DateTime Now => Clock.UtcNow;

    public LootSettings Loot { get; } = Data.Settings.Get<LootSettings>();

    public BaseGameSettings Game { get; } = Data.Settings.Get<BaseGameSettings>();

    /// <summary>The last arena that can be played; any after it are only shown.</summary>
    public BattlefieldInfo TopArena => ArenaAt(uint.MaxValue);

    public BinaryBattlePass? Season => Data.Shop.BattlePass.GetCurrent(Now);

    public BattlefieldInfo ArenaAt(uint rating)
    {
        Data.Arenas.RatingBattlefield(rating, out var battlefield);
        return Data.Arenas.All.First(arena => arena.binary.index == battlefield.index);
    }

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    public int Between(int least, int most) => Random.Next(least, Math.Max(least, most) + 1);
}
