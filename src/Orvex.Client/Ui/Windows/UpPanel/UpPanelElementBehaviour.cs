namespace Orvex.Client;

/// <summary>Says which of the up panel's items its object is.</summary>
public sealed class UpPanelElementBehaviour : Behaviour
{
    public UpPanelBehaviour UpPanel = null!;
    public UpPanelItem type;

    public bool IsActive() => UpPanel.IsItemEnabled(type);
}
