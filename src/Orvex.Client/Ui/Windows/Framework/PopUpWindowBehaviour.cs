namespace Orvex.Client;

/// <summary>A pop-up that is simply shown, and leaves by its animator's closing state.</summary>
public abstract class PopUpWindowBehaviour : WindowBehaviour
{
    public const string CloseState = "Close";

    public Animator WindowAnimator = new();

    protected override void SelfOpen() => Object.SetActive(true);

    protected override void SelfClose() => WindowAnimator.Play(CloseState);
}
