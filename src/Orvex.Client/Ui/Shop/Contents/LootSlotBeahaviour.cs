namespace Orvex.Client;

/// <summary>One entry of a chest's contents: a range of a currency, or a number of cards.</summary>
public sealed class LootSlotBeahaviour : LootHoverBehaviour
{
    public required Label ValueText;

    public void Init(CurrencyType type, ushort min, ushort max)
    {
        Icon.Sprite = VisualContent.Instance.GetCurrencyIcon(type);
        ValueText.Text = LootCurrencyBehaviour.Range(min, max);
    }

    public void Init(CardRarity rarity, int count)
    {
        Icon.Sprite = VisualContent.Instance.GetMiniCardIconRarity(rarity);
        ValueText.Text = OrvexHelpers.Amount(count.ToString());
    }
}
