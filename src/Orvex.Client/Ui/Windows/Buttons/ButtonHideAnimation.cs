namespace Orvex.Client;

/// <summary>Blinks an image without end.</summary>
public sealed class ButtonHideAnimation : Behaviour
{
    public required Image image;
    public float duration = 0.15f;

    /// <summary>Starts the blink whatever <paramref name="v"/> says; a speed of 0 means <see cref="duration"/>.</summary>
    public void Enable(bool v, float speed = 0)
    {
        var seconds = speed == 0 ? duration : speed;
        new TweenSequence(image).Then(image.TweenAlpha(1, seconds)).Then(image.TweenAlpha(0, seconds)).Repeated();
    }
}
