/*
 * Holds the keys of the mentor's name and of the lines spoken in the lessons, one whole text to a
 * key. The keys 5000 to 5024 are all taken, while MentorName at 3201 and LessonHoldCards at 7154
 * stand outside that run.
 */
namespace Orvex.Client;

// What the mentor says in the tutorials.
public static partial class Texts
{
    public const string MentorName = "locale:3201";
    public const string LessonWelcome = "locale:5000";
    public const string LessonOwnHero = "locale:5001";
    public const string LessonEnemyHero = "locale:5002";
    public const string LessonDragCard = "locale:5003";
    public const string LessonAnswerGoblins = "locale:5004";
    public const string LessonZephyl = "locale:5005";
    public const string LessonKeepPlaying = "locale:5006";
    public const string LessonStars = "locale:5007";
    public const string LessonRematch = "locale:5008";
    public const string LessonSturdyFirst = "locale:5009";
    public const string LessonShootersBehind = "locale:5010";
    public const string LessonHeal = "locale:5011";
    public const string LessonRecharge = "locale:5012";
    public const string LessonBridges = "locale:5013";
    /// <summary>
    /// The upper and lower bridge have a line each, 5014 and 5015; swapped numbers would still
    /// compile and name the wrong bridge.
    /// </summary>
    public const string LessonUpperBridge = "locale:5014";
    public const string LessonLowerBridge = "locale:5015";
    public const string LessonNewSkill = "locale:5016";
    public const string LessonSword = "locale:5017";
    public const string LessonPressOn = "locale:5018";
    public const string LessonFinalTest = "locale:5019";
    public const string LessonAnyCard = "locale:5020";
    public const string LessonTapSkill = "locale:5021";
    public const string LessonYouLead = "locale:5022";
    public const string LessonRage = "locale:5023";
    /// <summary>
    /// 7154 stands between 5023 and 5024, so the lessons cannot be gone through by counting up from
    /// 5000.
    /// </summary>
    public const string LessonHoldCards = "locale:7154";
    public const string LessonTrophies = "locale:5024";
}
