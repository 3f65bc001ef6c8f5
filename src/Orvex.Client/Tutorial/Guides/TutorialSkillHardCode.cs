/*
 * Lays out the battle's skill buttons and remembers the one that a drag guide demonstrates;
 * ShowSkills has to run before ShowHand, which reads the remembered skill.
 */
namespace Orvex.Client;

/// <summary>Shows a skill being dragged to a marked spot, and may fix it there.</summary>
public sealed class TutorialSkillHardCode : GuidedDrag
{
    public required Template skillPlacePrefab;
    public bool isFixedPosition;

    private BattleSkillDragBehaviour chosenSkill = null!;

    public void ShowSkills()
    {
        var skills = tutorialMessage.StaticColliders.Object.GetAllInChildren<BattleSkillDragBehaviour>();
        LayOut(skills);
        // Last throws when no skill has ChosenIndex, and takes the later one when several do.
        chosenSkill = skills.Last(skill => skill.skillIndex == ChosenIndex);
        if (isFixedPosition)
        {
            chosenSkill.CustomSpawnPosition = tutorialMessage.FieldPoint;
        }
    }

    public void ShowSkillPlace() => AddHiddenPlace(skillPlacePrefab);

    public override void ShowHand() => ShowHandOn(chosenSkill, PlaceAnchor);

    public override void SetupDragBehaviour()
    {
        base.SetupDragBehaviour();
        Place?.SetActive(true);
    }
}
