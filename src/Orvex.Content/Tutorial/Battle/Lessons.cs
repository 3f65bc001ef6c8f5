/*
 * Maps message names to functions that build their views, and registers them as templates.
 * Registering builds no view: when a template is asked for, its function makes a new MessageView,
 * of which the root object alone is handed on, named after the message. The texts are read at that
 * time too.
 */
namespace Orvex.Content;

/// <summary>The views of the four tutorial battles, under the names by which the tutorials' events call them.</summary>
public static class Lessons
{
    // While the battle runs on between two lessons, the cards are grey: the mentor says that they wait for her call.
    private const float HoldSeconds = 4;

    /// <summary>
    /// The keys go through TutorialMessageBehaviour.AddressOf to become addresses, so renaming one
    /// means renaming it in the events that call it. A key written twice raises no error here: the
    /// later entry replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, Func<MessageView>> Views = new()
    {
        ["Battle1Intro"] = () => ScriptedViews.Opening(Texts.LessonWelcome),
        ["Battle1AllySide"] = () => ScriptedViews.AllySide(Texts.LessonOwnHero),
        ["Battle1EnemySide"] = () => ScriptedViews.EnemySide(Texts.LessonEnemyHero),
        ["Battle1Placement"] = () => ScriptedViews.Placement(Texts.LessonDragCard),
        ["Battle1Hold"] = Hold,
        ["Battle1Summon"] = () => GuidedViews.FixedSummon(Texts.LessonAnswerGoblins),
        ["Battle1Wait"] = Hold,
        ["Battle1Zephyl"] = () => TextViews.AboutZephyl(Texts.LessonZephyl),
        ["Battle1FreePlay"] = () => GuidedViews.Summon(Texts.LessonKeepPlaying),
        ["Battle1Star"] = () => TextViews.HeroBubble(Texts.LessonStars),

        ["Battle2Intro"] = () => ScriptedViews.Opening(Texts.LessonRematch),
        ["Battle2FirstCard"] = () => GuidedViews.FixedSummon(Texts.LessonSturdyFirst),
        ["Battle2SecondCard"] = () => GuidedViews.FixedSummon(Texts.LessonShootersBehind),
        ["Battle2Hold"] = Hold,
        ["Battle2Skill"] = () => GuidedViews.Skill(Texts.LessonHeal),
        ["Battle2Recharge"] = () => TextViews.Remark(Texts.LessonRecharge),

        ["Battle3Intro"] = () => ScriptedViews.Opening(Texts.LessonBridges),
        ["Battle3FirstCard"] = () => GuidedViews.FixedSummon(Texts.LessonUpperBridge),
        ["Battle3SecondCard"] = () => GuidedViews.FixedSummon(Texts.LessonLowerBridge),
        ["Battle3Hold"] = Hold,
        ["Battle3SkillUnlock"] = () => TextViews.Speech(Texts.LessonNewSkill),
        ["Battle3Skill"] = () => GuidedViews.SecondSkill(Texts.LessonSword),
        ["Battle3FreePlay"] = () => TextViews.Remark(Texts.LessonPressOn),

        ["Battle4Intro"] = () => ScriptedViews.Opening(Texts.LessonFinalTest),
        ["Battle4Summon"] = () => GuidedViews.Summon(Texts.LessonAnyCard),
        ["Battle4TapSkill"] = () => GuidedViews.TappedSkill(Texts.LessonTapSkill),
        ["Battle4Bubble"] = () => TextViews.HeroBubble(Texts.LessonYouLead),
        ["Battle4Rage"] = () => TextViews.Remark(Texts.LessonRage),
    };

    /// <summary>
    /// Shared by four names, such as Battle1Hold and Battle1Wait; a change to the text or the 4
    /// seconds affects them all.
    /// </summary>
    private static MessageView Hold() => TextViews.HeroBubble(Texts.LessonHoldCards, HoldSeconds);

    public static void Register()
    {
        foreach (var (message, build) in Views)
        {
            // Each pass of the loop has its own message and build, so the stored function keeps
            // the pair it was made with.
            Catalogue.AddTemplate(TutorialMessageBehaviour.AddressOf(message), () => build().Root.Named(message));
        }
    }
}
