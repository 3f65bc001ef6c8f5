namespace Orvex.Client;

/// <summary>The offers that run for a limited time. They are shown, and cannot be bought.</summary>
public sealed class BigOffersPanelBehaviour : OffersPanelBehaviour<BigOffersOfferBehaviour>
{
    private const int OfferTypes = 3;
    private const int SharedPlace = 2;

    /// <summary>By the offer's type.</summary>
    public required List<Template<BigOffersOfferBehaviour>> bigOffersPrefabs;

    /// <summary>Offers of type 0 take one each; all others share the third.</summary>
    public required List<SceneObject> bigOffersSectionsPrefabs;

    public override bool HasOffers(ProfileInstance playerProfile) => playerProfile.actions.GetActualActionsList().Count > 0;

    public override void InitData()
    {
        var nextPlace = 0;
        foreach (var action in profile.actions.GetActualActionsList().Values.Where(action => action.type < OfferTypes))
        {
            Rewards.Instance.Get(action.treasure, out var reward);
            var place = action.type == 0 ? Math.Min(nextPlace++, bigOffersSectionsPrefabs.Count - 1) : SharedPlace;
            CreateOffer(action, bigOffersSectionsPrefabs[place], reward);
        }
    }

    // Offers are priced but not sold.
    protected override void OnOfferBuyButtonClick(ushort index, BigOffersOfferBehaviour offer) => PopupAlertBehaviour.Refuse(Texts.OfferNotSold);

    private void CreateOffer(BinaryAction action, SceneObject place, BinaryReward reward)
    {
        var offer = Place(bigOffersPrefabs[action.type], place, action.index);
        offer.SetTitle(action.title);
        offer.SetArena("1");
        offer.CreateItems(reward);
        if ((action.price.soft > 0 ? action.price.soft : action.price.hard) is > 0 and var price)
        {
            offer.SetBuyButtonText(price.ToString());
        }
    }
}
