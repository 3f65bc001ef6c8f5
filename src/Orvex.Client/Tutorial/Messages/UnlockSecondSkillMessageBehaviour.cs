namespace Orvex.Client;

/// <summary>Frees the second skill's button when it is first shown.</summary>
public sealed class UnlockSecondSkillMessageBehaviour : Behaviour
{
    protected override void OnFirstShown() => BattleInstanceInterface.instance.Skill2.IsBlockedByTutorial = false;
}
