namespace Orvex.Client;

/// <summary>A plate that names a rarity, untranslated.</summary>
public sealed class CardWindowRarityPanelBehaviour : Behaviour
{
    public required Label RarityText;

    public void SetRarity(CardRarity rarity) => RarityText.Text = rarity.ToString();
}
