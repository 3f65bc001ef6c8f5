namespace Orvex.Database;

/// <summary>What the levels of cards, heroes and the account cost.</summary>
public sealed class Levels(GameDatabase database) : RecordTable<BinaryLevel>
{
    private const uint NoCost = uint.MaxValue;

    public static Levels Instance => GameDatabase.Shared.Levels;

    public byte MaxLevel => database.Settings.Get<BaseGameSettings>().maxLevel;

    public CardsSettings CardsSettings => database.Settings.Get<CardsSettings>();

    public bool IsMaxLevel(byte level) => level >= MaxLevel;

    /// <summary>False for a level so far below the card's start level that no row says how many copies the next takes.</summary>
    public bool IsCardLevel(ushort card, byte level) => IsMaxLevel(level)
        || (Get(RowOfCopies(card, level), out var row) && row.GetCountToUpgrade(UpgradeCostType.CardsCount) != NoCost);

    /// <summary>The cost of a card's next level, or 0 at the highest. Copies count from the start level of its rarity.</summary>
    public uint GetCountToUpgradeCard(ushort card, byte current, UpgradeCostType type)
    {
        if (IsMaxLevel(current))
        {
            return 0;
        }

        var row = type == UpgradeCostType.CardsCount ? RowOfCopies(card, current) : (byte)(current + 1);
        return GetCountFromLevel(row, type, out var cost)
            ? cost
            : throw new InvalidOperationException(
                $"Not Founded info for new Level CardID: {card}. currentCardLevel: {current}, type: {type}, nextLevel: {row}. ");
    }

    /// <summary>The cost of the level after the given one, or 0 at the highest.</summary>
    public uint GetToUpgradeCount(byte level, UpgradeCostType type)
    {
        if (IsMaxLevel(level))
        {
            return 0;
        }

        var row = (byte)(level + 1);
        return GetCountFromLevel(row, type, out var cost)
            ? cost
            : throw new InvalidOperationException(
                $"Not Founded info for new Level UpgradeCount. NextLevel: {row}, type: {type}.");
    }

    public bool GetCountFromLevel(byte level, UpgradeCostType type, out uint cost)
    {
        cost = Get(level, out var row) ? row.GetCountToUpgrade(type) : NoCost;
        if (cost == NoCost)
        {
            GameDebug.LogError($"Level not found. Try to found level number: {level} with type: {type}.");
        }

        return cost != NoCost;
    }

    private byte RowOfCopies(ushort card, byte level) => (byte)(level - database.Cards.GetStartLevel(card) + 2);

    protected override ushort IdOf(BinaryLevel row) => row.level;
}
