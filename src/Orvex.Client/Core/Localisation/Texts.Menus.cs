/*
 * Gives each menu text a name for its numbered key, which stays a key until a lookup such as
 * Locales.Get turns it into words; LocaleBehaviour does so for a key written in a label. The
 * compiler copies a constant's value into the code that uses it, so another assembly keeps the old
 * number until it is rebuilt. Nothing here checks a number: a wrong one compiles and shows only
 * when it is looked up.
 */
namespace Orvex.Client;

/// <summary>The locale keys of the game's texts, one file to a feature.</summary>
public static partial class Texts
{
    public const string DaysShort = "locale:769";
    public const string HoursShort = "locale:772";
    public const string MinutesShort = "locale:1471";
    public const string SecondsShort = "locale:820";
    public const string NotAvailableYet = "locale:1483";
    public const string ComingSoon = "locale:1291";
    public const string DeckIncomplete = "locale:1204";
    public const string NameTooShort = "locale:2380";
    public const string Version = "locale:1645";
    public const string PlayerId = "locale:1414";
    public const string ServiceId = "locale:1516";
    public const string LevelReached = "locale:1411";
    public const string Arena = "locale:712";
    public const string ArenaNumber = "locale:1360";
    public const string TutorialArenaHeading = "locale:2377";
    public const string TutorialArenaName = "locale:1981";
    public const string Take = "locale:1363";
    public const string RatingNeeded = "locale:751";
    public const string WinBattlesForChests = "locale:1162";
    public const string BattleHint = "locale:2128";
    public const string UpgradeCardHint = "locale:1180";
    public const string UpgradeHeroHint = "locale:1201";
    public const string NewCardHint = "locale:2119";
    public const string CardUpgradeReadyHint = "locale:2122";
    public const string Reconnecting = "locale:6302";
    public const string ReconnectAttempt = "locale:6303";
}
