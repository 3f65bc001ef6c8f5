namespace Orvex.Client;

/// <summary>A small card back with a count.</summary>
public sealed class LootMiniCardBehaviour : LootHoverBehaviour
{
    public required Label CountText;

    public void Init(CardRarity rarity, int count)
    {
        Icon.Sprite = VisualContent.Instance.GetMiniCardIconRarity(rarity);
        CountText.Text = count.ToString();
    }
}
