namespace Orvex.Client;

/// <summary>An arena's miniature, which brings its own colours to the background.</summary>
public sealed class MenuArenaBehaviour : Behaviour
{
    public required BGSettings BackgroundSettings;

    public void Enable(bool on)
    {
        if (on)
        {
            MainBGBehaviour.Instance.SwitchSetting(BackgroundSettings);
        }

        Object.SetActive(on);
    }
}
