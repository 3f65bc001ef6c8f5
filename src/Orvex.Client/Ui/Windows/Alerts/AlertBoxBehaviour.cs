/*
 * Switches the badges of a button on one by one and off all together. Showing one badge does not
 * hide another, so a caller that wants a single badge calls HideAll first. The red, yellow and
 * arrow badges write to one label, where the latest text replaces the one before.
 */
namespace Orvex.Client;

/// <summary>The badges at a button's corner.</summary>
public sealed class AlertBoxBehaviour : Behaviour
{
    public required SceneObject RedAlert;
    public required SceneObject GreenAlert;
    public required Label GreenAlertText;
    public required Animator GreenAlertAnimator;
    public required SceneObject YellowAlert;
    public required SceneObject ArrowAlert;
    public required Animator ArrowAlertAnimator;

    /// <summary>Shared by the red, yellow and arrow badges.</summary>
    public required Label AlertText;
    public required SceneObject FreeAlert;

    public void ShowRedAlert(string text) => ShowWithText(RedAlert, text);

    public void ShowYellowAlert(string text) => ShowWithText(YellowAlert, text);

    public void ShowFreeAlert() => FreeAlert.SetActive(true);

    public void ShowGreenAlert(string text, bool animate)
    {
        GreenAlert.SetActive(true);
        GreenAlertText.Text = text;
        // Set on each call, so a badge that was animated before comes to rest when animate is
        // false.
        GreenAlertAnimator.Enabled = animate;
    }

    public void ShowArrowAlert(string text, bool animate)
    {
        ShowWithText(ArrowAlert, text);
        ArrowAlertAnimator.Enabled = animate;
    }

    public void HideAll()
    {
        // The shared label is switched on separately from its badges, so it has to be hidden
        // separately too.
        foreach (var badge in (ReadOnlySpan<SceneObject>)[RedAlert, GreenAlert, YellowAlert, ArrowAlert, FreeAlert, AlertText])
        {
            badge.SetActive(false);
        }
    }

    private void ShowWithText(SceneObject badge, string text)
    {
        badge.SetActive(true);
        // HideAll switches the label off, so each badge that uses it must switch it on again.
        AlertText.Object.SetActive(true);
        AlertText.Text = text;
    }
}
