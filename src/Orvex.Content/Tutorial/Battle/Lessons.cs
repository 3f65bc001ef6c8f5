namespace Orvex.Content;

/// <summary>The views of the four tutorial battles, under the names by which the tutorials' events call them.</summary>
public static class Lessons
{
    private static readonly Dictionary<string, Func<MessageView>> Views = new()
    {
        ["Battle1Intro"] = () => ScriptedViews.Opening(Texts.LessonWelcome),
        ["Battle1AllySide"] = () => ScriptedViews.AllySide(Texts.LessonOwnHero),
        ["Battle1EnemySide"] = () => ScriptedViews.EnemySide(Texts.LessonEnemyHero),
        ["Battle1Placement"] = () => ScriptedViews.Placement(Texts.LessonDragCard),
        ["Battle1Summon"] = () => GuidedViews.FixedSummon(Texts.LessonAnswerGoblins),
        ["Battle1Zephyl"] = () => TextViews.AboutZephyl(Texts.LessonZephyl),
        ["Battle1FreePlay"] = () => GuidedViews.Summon(Texts.LessonKeepPlaying),
        ["Battle1Star"] = () => TextViews.HeroBubble(Texts.LessonStars),

        ["Battle2Intro"] = () => ScriptedViews.Opening(Texts.LessonRematch),
        ["Battle2FirstCard"] = () => GuidedViews.FixedSummon(Texts.LessonSturdyFirst),
        ["Battle2SecondCard"] = () => GuidedViews.FixedSummon(Texts.LessonShootersBehind),
        ["Battle2Skill"] = () => GuidedViews.Skill(Texts.LessonHeal),
        ["Battle2Recharge"] = () => TextViews.Remark(Texts.LessonRecharge),

        ["Battle3Intro"] = () => ScriptedViews.Opening(Texts.LessonBridges),
        ["Battle3FirstCard"] = () => GuidedViews.FixedSummon(Texts.LessonUpperBridge),
        ["Battle3SecondCard"] = () => GuidedViews.FixedSummon(Texts.LessonLowerBridge),
        ["Battle3SkillUnlock"] = () => TextViews.Speech(Texts.LessonNewSkill),
        ["Battle3Skill"] = () => GuidedViews.SecondSkill(Texts.LessonSword),
        ["Battle3FreePlay"] = () => TextViews.Remark(Texts.LessonPressOn),

        ["Battle4Intro"] = () => ScriptedViews.Opening(Texts.LessonFinalTest),
        ["Battle4Summon"] = () => GuidedViews.Summon(Texts.LessonAnyCard),
        ["Battle4TapSkill"] = () => GuidedViews.TappedSkill(Texts.LessonTapSkill),
        ["Battle4Bubble"] = () => TextViews.HeroBubble(Texts.LessonYouLead),
        ["Battle4Rage"] = () => TextViews.Remark(Texts.LessonRage),
    };

    public static void Register()
    {
        foreach (var (message, build) in Views)
        {
            Catalogue.AddTemplate(TutorialMessageBehaviour.AddressOf(message), () => build().Root.Named(message));
        }
    }
}
