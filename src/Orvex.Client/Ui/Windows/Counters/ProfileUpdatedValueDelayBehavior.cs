namespace Orvex.Client;

/// <summary>A text that keeps its new value back until it is asked to show it.</summary>
public sealed class ProfileUpdatedValueDelayBehavior : Behaviour
{
    public required Label valueText;

    private string value = "";

    public bool canUpdate { get; private set; } = true;

    /// <summary>What was shown before the object was last enabled.</summary>
    public string previousValue { get; private set; } = "";

    public void SendValue(string value) => this.value = value;

    public void SetValue() => valueText.Text = value;

    public void SetCanUpdate(bool canUpdate)
    {
        this.canUpdate = canUpdate;
        SetValue();
    }

    protected override void OnEnabled()
    {
        previousValue = valueText.Text;
        SetCanUpdate(true);
    }
}
