namespace Orvex.Client;

/// <summary>Lets a home animation switch the action of the animator on this object on and off.</summary>
public sealed class MenuAnimationsBehaviour : Behaviour
{
    public const string ActionFlag = "Action";

    public void Action() => Require<Animator>().Set(ActionFlag, true);

    public void FinishAction() => Require<Animator>().Set(ActionFlag, false);
}
