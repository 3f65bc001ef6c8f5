namespace Orvex.Client;

/// <summary>Fades its object in and out, by the canvas group on it.</summary>
public sealed class FadeElementBehaviour : Behaviour
{
    public UpPanelElementBehaviour? upPanelElement;
    public float FadeDuration = 0.15f;

    public void Enable(bool v)
    {
        var canvasGroup = Require<CanvasGroup>();
        canvasGroup.TweenAlpha(v ? 1 : 0, FadeDuration);
        canvasGroup.CatchesPointer = v;
    }

    /// <summary>Fades out an item that the up panel showed only for a reward's flight.</summary>
    public void TryOff()
    {
        if (upPanelElement?.IsActive() == false)
        {
            Enable(false);
        }
    }
}
