/*
 * Holds one row of level costs and picks a column by cost type, so callers can pass the column as
 * a value.
 */
namespace Orvex.Database;

/// <summary>What it costs to reach a level.</summary>
public struct BinaryLevel
{
    /// <summary>
    /// The row's id in Levels; most costs of going from 4 to 5 are in row 5, but card copies count
    /// from the rarity's start level.
    /// </summary>
    public byte level;
    public uint cards_count;
    public uint cards_soft;
    public uint cards_account;
    public uint hero_soft;
    public uint account_exp;

    public readonly uint GetCountToUpgrade(UpgradeCostType type) => type switch
    {
        UpgradeCostType.CardsCount => cards_count,
        UpgradeCostType.CardsSoft => cards_soft,
        UpgradeCostType.CardsAccountExp => cards_account,
        UpgradeCostType.ExpAccount => account_exp,
        UpgradeCostType.HeroSoft => hero_soft,
        _ => UnknownColumn(),
    };

    private static uint UnknownColumn()
    {
        Log.Error("Unknown LevelCountUpgradeType.");
        return 0;
    }
}

/// <summary>A column of the level costs.</summary>
public enum UpgradeCostType
{
    CardsCount,
    CardsSoft,
    CardsAccountExp,
    ExpAccount,
    HeroSoft,
}
