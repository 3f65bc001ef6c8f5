/*
 * Locale keys for lists of cards: sort orders, kinds of card, speeds, and the reasons why a card
 * or skill is out of reach.
 */
namespace Orvex.Client;

public static partial class Texts
{
    public const string Level = "locale:775";
    public const string DeckNumber = "locale:940";
    public const string SortByLevel = "locale:955";
    public const string SortByArena = "locale:958";
    public const string SortByZephylUp = "locale:961";
    /// <summary>
    /// The two directions are separate texts, and their keys lie far apart, 1486 against 961, while
    /// the rarity pair is 964 and 967.
    /// </summary>
    public const string SortByZephylDown = "locale:1486";
    public const string SortByRarityUp = "locale:964";
    public const string SortByRarityDown = "locale:967";
    public const string Ground = "locale:913";
    public const string Air = "locale:991";
    public const string Hero = "locale:916";
    public const string Building = "locale:2389";
    public const string Melee = "locale:925";
    public const string Ranged = "locale:928";
    /// <summary>
    /// The lowest of five grades of speed; the other four run from 994 to 1003 in steps of 3, and
    /// this one lies outside that run.
    /// </summary>
    public const string VerySlow = "locale:1456";
    public const string Slow = "locale:994";
    public const string MediumSpeed = "locale:997";
    public const string Fast = "locale:1000";
    public const string VeryFast = "locale:1003";
    public const string CopiesMissing = "locale:1006";
    public const string OpensIn = "locale:1336";
    public const string OpensInArena = "locale:1843";
    public const string NotFound = "locale:1333";
    public const string NotFoundAlert = "locale:1357";
    public const string Selected = "locale:934";
    public const string Select = "locale:1960";
    public const string AccountLevelTooLow = "locale:1936";
    public const string SkillCanBeUpgraded = "locale:1090";
    public const string SkillCannotBeUpgraded = "locale:892";
}
