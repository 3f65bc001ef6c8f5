namespace Orvex.Client;

/// <summary>An amount of a currency beside its icon, as a battle's reward.</summary>
public sealed class LootCurrencyBehaviour : Behaviour
{
    public required Label ValueText;
    public required Image Icon;

    public void Init(CurrencyType type, int min, int max = 0)
    {
        Icon.Sprite = VisualContent.Instance.GetCurrencyIcon(type);
        ValueText.Text = (type == CurrencyType.Soft && min > 0 ? "+" : "") + Range(min, max);
    }

    internal static string Range(int min, int max) => min < max ? $"{min} - {max}" : $"{min}";
}
