namespace Orvex.Client;

/// <summary>Bounces a button when the player comes back from the window that it opens.</summary>
public sealed class OrvexButtonPunkController : Behaviour
{
    public const string ReturnState = "Punk";
    public const string NormalTrigger = "Normal";

    public WindowBehaviour? additionalWindow;

    public void ResetTriggers() => Require<Animator>().CancelTrigger(NormalTrigger);

    public void SetTriggers() => Require<Animator>().Trigger(NormalTrigger);

    protected override void OnEnabled()
    {
        if (additionalWindow is not null && WindowManager.Instance.IfExists()?.PreviousWindow == additionalWindow)
        {
            Require<Animator>().Play(ReturnState);
        }
    }
}
