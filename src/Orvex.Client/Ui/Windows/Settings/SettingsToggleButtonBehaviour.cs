namespace Orvex.Client;

/// <summary>A button that says whether its switch is on, and turns grey when it is not.</summary>
public sealed class SettingsToggleButtonBehaviour : Behaviour
{
    public required string EnabledText;
    public required string DisabledText;
    public required Image ButtonImage;
    public required Label ButtonText;

    public void Enable(bool value)
    {
        ButtonImage.Material = value ? null : VisualContent.Instance.GrayScaleMaterial;
        ButtonText.Text = Locales.Get(value ? EnabledText : DisabledText);
    }
}
