/*
 * Looks up display text by handing the locale key held in a record to Locales.Get on each call. A
 * card's rarity text takes one more step: the rarity is first mapped to a key by TitleKey.
 */
namespace Orvex.Database;

/// <summary>The texts of records in the current language.</summary>
public static class RecordTexts
{
    public static string GetTitle(this BinaryCard card) => Locales.Get(card.title);

    public static string GetTitle(this BinaryHero hero) => Locales.Get(hero.title);

    public static string GetTitle(this BinarySkill skill) => Locales.Get(skill.title);

    public static string GetTitle(this BinaryLoot loot) => Locales.Get(loot.title);

    public static string GetRarityString(this BinaryCard card) => card.rarity.GetTitle();

    public static string GetTitle(this CardRarity rarity) => Locales.Get(rarity.TitleKey());

    /// <summary>
    /// Values other than the three named here share the fallback key.
    /// </summary>
    public static string TitleKey(this CardRarity rarity) => rarity switch
    {
        CardRarity.Rare => "locale:1012",
        CardRarity.Epic => "locale:1015",
        CardRarity.Legendary => "locale:1018",
        _ => "locale:1009",
    };
}
