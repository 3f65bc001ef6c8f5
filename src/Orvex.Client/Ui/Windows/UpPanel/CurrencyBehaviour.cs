namespace Orvex.Client;

/// <summary>An amount of a currency beside its icon.</summary>
public sealed class CurrencyBehaviour : Behaviour
{
    public required Label text;
    public required Image Icon;

    public void SetValue(long v) => text.Text = OrvexHelpers.FormatByDigits(v.ToString());
}
