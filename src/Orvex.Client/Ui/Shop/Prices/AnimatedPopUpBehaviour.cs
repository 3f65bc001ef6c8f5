namespace Orvex.Client;

/// <summary>A pop-up that leaves by an animation, whose end hides it.</summary>
public abstract class AnimatedPopUpBehaviour : WindowBehaviour
{
    private const string CloseState = "Close";

    public required Animator WindowAnimator;

    /// <summary>A tap beside the pop-up.</summary>
    public virtual void MissClick() => WindowManager.Instance.ClosePopUp();

    protected override void SelfOpen() => Object.SetActive(true);

    protected override void SelfClose() => WindowAnimator.Play(CloseState);
}
