/*
 * Makes a card for each chest on sale that has a template, and opens the pop-up for the one
 * clicked. The record's own index is given to Place and comes back in the click handler, which
 * finds the record by it.
 */
namespace Orvex.Client;

/// <summary>The chests that the player's arena sells, cheapest first.</summary>
public sealed class ShopLootBoxesPanelBehaviour : OffersPanelBehaviour<LootBoxOfferBehaviour>
{
    /// <summary>One for each offer that can be shown.</summary>
    public required List<Template<LootBoxOfferBehaviour>> chestsOfferPrefabs;

    public required SceneObject sectionParent;

    public override void InitData()
    {
        // The player's arena number starts at 0 and the records at 1, so number 2 picks the offers
        // of arena 3.
        var arena = profile.CurrentArena.number + 1;
        var onSale = Shop.Instance.LootBox.Values.Where(offer => offer.arena == arena).OrderBy(offer => offer.hardPrice);
        // Zip stops at the shorter list: of five offers with three templates, the three cheapest
        // are shown.
        foreach (var (offer, template) in onSale.Zip(chestsOfferPrefabs))
        {
            CreateOffer(offer, template);
        }
    }

    protected override void OnOfferBuyButtonClick(ushort index, LootBoxOfferBehaviour offer)
    {
        // Until the chest has loaded, a click does nothing.
        if (Shop.Instance.LootBox.Get(index, out var record) && offer.GetBox() is { } chest)
        {
            parentShopWindow.OpenLootBoxPopUpWindow(chest, record);
        }
    }

    private void CreateOffer(BinaryMarketLoot offer, Template<LootBoxOfferBehaviour> template)
    {
        var card = Place(template, sectionParent, offer.index);
        card.SetTitle(offer.title);
        card.SetBuyButtonText(offer.hardPrice.ToString());
        card.SetArena(offer.arena.ToString());
        Loots.Instance.Get(offer.lootbox, out var loot);
        card.SetChest(loot);
    }
}
