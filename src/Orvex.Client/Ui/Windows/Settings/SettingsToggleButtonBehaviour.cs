namespace Orvex.Client;

/// <summary>A button that says whether its switch is on, and turns grey when it is not.</summary>
public sealed class SettingsToggleButtonBehaviour : Behaviour
{
    public required string EnabledText;
    public required string DisabledText;
    public required Image ButtonImage;
    public required Label ButtonText;

    private SoundSwitch? followed;

    /// <summary>Shows the switch's state now and whenever it changes, until <see cref="Unfollow"/>.</summary>
    public void Follow(SoundSwitch value)
    {
        Unfollow();
        followed = value;
        followed.Changed += Enable;
        Enable(value.IsOn);
    }

    public void Unfollow()
    {
        if (followed is not null)
        {
            followed.Changed -= Enable;
            followed = null;
        }
    }

    public void Enable(bool value)
    {
        ButtonImage.Material = value ? null : VisualContent.Instance.GrayScaleMaterial;
        ButtonText.Text = Locales.Get(value ? EnabledText : DisabledText);
    }
}
