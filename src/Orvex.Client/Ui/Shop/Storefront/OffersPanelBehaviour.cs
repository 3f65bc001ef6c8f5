namespace Orvex.Client;

/// <summary>A section that makes offer cards of one kind and answers their buy buttons.</summary>
public abstract class OffersPanelBehaviour<TOffer> : ShopPanelBehaviour where TOffer : BasicOfferBehaviour
{
    protected List<TOffer> createdOffers { get; } = [];

    // The cards last until the end of the frame, so that the opening window can still take a chest out of one.
    public override void ClearData()
    {
        foreach (var offer in createdOffers)
        {
            offer.BuyButtonClick.Remove(OnOfferBuyButtonClick);
            offer.Hidden().Object.Destroy();
        }

        createdOffers.Clear();
    }

    protected TOffer Place(Template<TOffer> template, SceneObject parent, ushort index)
    {
        var offer = template.Instantiate(parent);
        offer.SetOfferIndex(index);
        offer.BuyButtonClick.Add(OnOfferBuyButtonClick);
        createdOffers.Add(offer);
        return offer;
    }

    protected abstract void OnOfferBuyButtonClick(ushort index, TOffer offer);

    private void OnOfferBuyButtonClick(BasicOfferBehaviour offer) => OnOfferBuyButtonClick(offer.GetOfferIndex(), (TOffer)offer);
}
