/*
 * Locale keys for what a battle announces: its start, its last stretch, extra time, refusals and
 * outcome.
 */
namespace Orvex.Client;

public static partial class Texts
{
    public const string GetReady = "locale:1072";
    public const string Fight = "locale:1075";
    public const string LastMinute = "locale:1114";
    /// <summary>
    /// The numbers do not follow the order of the fields: 1108 here comes after LastMinute's 1114,
    /// so a key cannot be derived from its neighbour.
    /// </summary>
    public const string DoubleZephyl = "locale:1108";
    public const string TripleZephyl = "locale:1111";
    public const string LastSeconds = "locale:1117";
    public const string AdditionalTime = "locale:1126";
    public const string NextStarWins = "locale:1120";
    public const string Recount = "locale:1138";
    public const string NotEnoughZephyl = "locale:1132";
    public const string SkillNotReady = "locale:1285";
    public const string DefeatEnemyHero = "locale:1159";
    public const string TutorialPlayerName = "locale:1639";
    public const string Victory = "locale:1174";
    public const string Defeat = "locale:1177";
    public const string MissionNumber = "locale:7150";
}
