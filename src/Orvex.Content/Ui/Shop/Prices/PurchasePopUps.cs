/*
 * Builds two pop-ups around a PriceTag: one confirms a purchase, the other offers coins for gems.
 * Both create the behaviour first, because the frame from Kit.PopUp and the buy button need its
 * animator and handlers, and then show the goods through Showcase. For the confirmation the goods
 * are built later, from the Deal and Pack templates, and go into a container that the behaviour
 * and the showcase share.
 */
namespace Orvex.Content;

/// <summary>The confirmation of a purchase, and the exchange of gems for missing coins.</summary>
internal static class PurchasePopUps
{
    public static ConfirmPurchasePopUpBehaviour Confirmation()
    {
        var price = new PriceTag(textSize: 54);
        var window = new ConfirmPurchasePopUpBehaviour
        {
            LootCard = new(Deal),
            CurrencyCard = new(Pack),
            CardContainer = Kit.Node("Goods"),
            title = Kit.Text("", 52).OnOneLine(),
            ButtonPrice = price.Amount,
            coinsIcon = price.Coin,
            gemsIcon = price.Gem,
        };
        return Kit.PopUp(
            window,
            window.WindowAnimator,
            window.title,
            new Vector2(980, 780),
            window.MissClick,
            Showcase(window.CardContainer, y: 76),
            price.Button(window.BuyClick).Pinned(Anchor.Bottom));
    }

    public static NotEnoughCoinsWindowBehaviour Exchange()
    {
        // Only the amount of this tag is passed on, so its icon stays the gem that the tag starts
        // with.
        var price = new PriceTag(textSize: 54);
        var window = new NotEnoughCoinsWindowBehaviour
        {
            titleText = Kit.Text("", 52).OnOneLine(),
            subtitleText = Kit.Text("", 46).Named("Offer").Sized(860, 120).Pinned(Anchor.Bottom, y: 146),
            countBttnBuy = price.Amount,
        };
        return Kit.PopUp(
            window,
            window.WindowAnimator,
            window.titleText,
            new Vector2(980, 740),
            window.MissClick,
            Showcase(Kit.Icon(Treasures.CoinSack, 360), y: 140),
            window.subtitleText,
            price.Button(window.OnBuy).Pinned(Anchor.Bottom));
    }

    /// <summary>
    /// The sunburst is held first so that it shines from behind the goods.
    /// </summary>
    private static SceneObject Showcase(ISceneNode goods, float y) =>
        Kit.Node("Showcase").At(0, y, 0).Holding(Kit.Sunburst(540, Palette.Gold.WithAlpha(0.4f)), goods);

    // A deal whose card is unknown keeps the purse that it is built with; the bar is hidden for every deal.
    private static ConfirmPurchaseCardBehaviour Deal()
    {
        var card = LootCards.Parts();
        card.view.SetIconSprite(Treasures.Mixed);
        card.view.ProgressBar.Hidden();
        // The card's behaviour is both attached to the node and handed to
        // ConfirmPurchaseCardBehaviour, so the two must remain the same instance.
        return Kit.Node("Deal").With(card)
            .Holding(card.view.Scaled(0.76f).At(0, -2, 0), card.CardNameText.OnOneLine().Sized(760, 76).At(0, 210, 0))
            .Add(new ConfirmPurchaseCardBehaviour { lootCard = card });
    }

    private static ConfirmPurchaseCurrencyBehaviour Pack()
    {
        var price = new PriceTag(textSize: 40);
        // The offer is given a button and a price label of its own, but the button is hidden,
        // since the pop-up already has one for buying.
        var offer = new BankOfferBehaviour
        {
            title = Kit.Title("", 60).OnOneLine().Sized(700, 76).At(0, 204, 0),
            mainImage = Kit.Icon(null, 380).At(0, 20, 0),
            amount = Kit.Text("", 76).Named("Amount").OnOneLine().Sized(700, 96).At(0, -180, 0),
            buyButton = Kit.Button(price.Face()).Hidden(),
            buyButtonText = price.Amount,
        };
        return Kit.Node("Pack").With(offer).Holding(offer.mainImage, offer.title, offer.amount, offer.buyButton)
            .Add(new ConfirmPurchaseCurrencyBehaviour { bankOffer = offer });
    }
}
