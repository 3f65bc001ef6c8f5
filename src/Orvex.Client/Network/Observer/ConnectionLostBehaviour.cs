/*
 * Keeps one blinking icon across scene changes and lets other code switch it through a static
 * call, which does nothing while no instance exists.
 */
namespace Orvex.Client;

/// <summary>The icon that blinks, in every scene, while the observer is silent.</summary>
public sealed class ConnectionLostBehaviour : Behaviour
{
    private const float FadeSeconds = 0.66f;

    public required Image icon;

    public static ConnectionLostBehaviour? instance { get; private set; }

    public static void ShowLostConnection(bool active)
    {
        if (instance.Exists())
        {
            instance.Object.SetActive(active);
        }
    }

    protected override void OnFirstShown()
    {
        // A second copy destroys itself and leaves the static reference alone, so
        // ShowLostConnection keeps switching the first one.
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Stage.KeepAcrossScenes(Object);
        Object.SetActive(false);
        new TweenSequence(this)
            .Then(icon.TweenAlpha(1, FadeSeconds))
            .Then(icon.TweenAlpha(0, FadeSeconds))
            .Then(icon.TweenAlpha(1, FadeSeconds))
            .Repeated();
    }
}
