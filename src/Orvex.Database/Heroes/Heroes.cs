/*
 * Keeps the heroes by id beside two derived lists: minion ids, gathered as records are added, and
 * the arena order, built on first read.
 */
namespace Orvex.Database;

/// <summary>The heroes.</summary>
public sealed class Heroes(GameDatabase database) : RecordTable<BinaryHero>
{
    private readonly List<ushort> hero_minions_list = [];
    /// <summary>
    /// Empty means not built yet; once filled, it ignores later arena changes until Dispose.
    /// </summary>
    private List<ushort> byArenas = [];

    public static Heroes Instance => GameDatabase.Shared.Heroes;

    public IReadOnlyDictionary<ushort, BinaryHero> List => this;

    public IReadOnlyList<ushort> Hero_minions_list => hero_minions_list;

    /// <summary>The ids of the heroes that the arenas unlock, in the order a player meets them.</summary>
    public IReadOnlyList<ushort> SortedByArenaList =>
        byArenas.Count > 0 ? byArenas : byArenas = [.. database.Arenas.ArenaHeroesList().Distinct()];

    public BinaryHero[] Get() => [.. Values];

    public bool IsHero(ushort entity) => hero_minions_list.Contains(entity);

    public override void Add(BinaryHero record)
    {
        base.Add(record);
        hero_minions_list.Add(record.minion);
    }

    public override void Dispose()
    {
        base.Dispose();
        hero_minions_list.Clear();
        // A fresh list leaves one already handed out intact, whereas holders of the minion list
        // see it emptied.
        byArenas = [];
    }

    protected override ushort IdOf(BinaryHero hero) => hero.index;
}
