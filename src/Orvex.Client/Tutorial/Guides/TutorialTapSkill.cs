/*
 * Covers a chosen skill button with a tutorial card, so that a tap on the card casts the skill.
 * ShowSkills picks the skill, ShowSkill makes the card as its hidden copy, and SetupDragBehaviour
 * swaps the card in for the button. Each of these reads a field that an earlier one sets, so they
 * must run in that order. OnTapped undoes the swap.
 */
namespace Orvex.Client;

/// <summary>Lays a simple tutorial card over a skill's button, and casts the skill when that is tapped.</summary>
public sealed class TutorialTapSkill : GuidedStep
{
    public required Template<TutorialCard> tutorialCardPrefab;

    private List<BattleSkillBehaviour> skills = [];
    private BattleSkillBehaviour chosenSkill = null!;
    private TutorialCard tutorialSkillInstance = null!;

    public void ShowSkills()
    {
        skills = tutorialMessage.StaticColliders.Object.GetAllInChildren<BattleSkillBehaviour>(includeInactive: true);
        LayOut(skills);
        chosenSkill = skills.Last(skill => skill.Index == ChosenIndex);
        // Has to follow the choice, because GrayOthers spares only chosenSkill.
        GrayOthers(true);
    }

    public void ShowSkill()
    {
        tutorialSkillInstance = tutorialCardPrefab.Instantiate(Object).Hidden();
        tutorialSkillInstance.simple = true;
        tutorialSkillInstance.CopySkillView(chosenSkill);
    }

    public override void ShowHand() => ShowHandOn(chosenSkill);

    public override void SetupDragBehaviour()
    {
        // Copied at the swap and not when the card is made, so the card lands where the button is
        // now.
        tutorialSkillInstance.Object.LocalScale = chosenSkill.Object.LocalScale;
        tutorialSkillInstance.Object.Position = chosenSkill.Object.Position;
        chosenSkill.Object.SetActive(false);
        tutorialSkillInstance.Object.SetActive(true);
        tutorialSkillInstance.taskDoneEvent.Add(OnTapped);
    }

    public void DoSkillApply() => chosenSkill.Use();

    // The cast sends a tap too; servers expect both.
    private void OnTapped()
    {
        tutorialSkillInstance.Object.DestroyNow();
        pointerPrefabInstance?.Object.DestroyNow();
        chosenSkill.Object.SetActive(true);
        DoSkillApply();
        GrayOthers(false);
        TutorialMessageBehaviour.MakeTapEvent();
    }

    private void GrayOthers(bool gray)
    {
        foreach (var skill in skills.Where(skill => skill != chosenSkill))
        {
            skill.Object.GetInChildren<SkillViewBehaviour>()?.MakeGray(gray);
        }
    }
}
