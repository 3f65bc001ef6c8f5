/*
 * Builds the shop section for the daily deals: a grid of two rows, a timer, and templates for the
 * offers and what they show. The behaviour gets the empty grid as the parent for its offers. Gift
 * and regular offers both pass through Offer, which wires an OfferCard to its behaviour; Currency,
 * Card and Chest make the contents that fit a card's showcase.
 */
namespace Orvex.Content;

/// <summary>The shop's daily deals, two to a column.</summary>
internal static class DealSection
{
    /// <summary>
    /// Grid cells and cards both take this width, and the "bought" line is limited to 120 less,
    /// 250, to leave room for the tick.
    /// </summary>
    private const float CardWidth = 370;

    public static DailyDealsPanelBehaviour Build()
    {
        // Two short cards and the gap make 2 * 312 + 16 = 640, the height of one tall OfferCard.
        var deals = Kit.Node("Deals").With(new FitToContent())
            .Add(new GridLayout { Rows = 2, CellSize = new Vector2(CardWidth, OfferCard.Short), Spacing = new Vector2(20, 16) });
        var timer = Kit.Timer(36);
        var row = ShopWindow.Section(Texts.DealsSection, Tone.Calm, deals)
            .Holding(Kit.Pill(280, 72).Floating().Pinned(Anchor.TopRight, -40, 30).Holding(timer));
        return row.Object.Add(new DailyDealsPanelBehaviour
        {
            MenuType = ShopMenuType.Daily,
            panelContent = row.Rect,
            timer = timer,
            freeOfferPrefab = new(Gift),
            regularOfferPrefab = new(() => Offer(new OfferCard(CardWidth, OfferCard.Short, Color.Hex(0x6353b4)))),
            coinsCardPrefab = new(() => Currency(Treasures.Coins)),
            gemsCardPrefab = new(() => Currency(Treasures.Gems)),
            cardPrefab = new(Card),
            lootBoxCardPrefab = new(Chest),
            sectionParentNew = deals,
        });
    }

    /// <summary>
    /// The caption takes the place of the price on the plate. The card's PriceTag still exists, so
    /// Offer can wire its label and icons, though they are not part of the plate.
    /// </summary>
    private static DailyDealsOfferBehaviour Gift()
    {
        var card = new OfferCard(CardWidth, OfferCard.Short, Color.Hex(0x22b3a6), Texts.FreeBadge, Tone.Primary);
        var offer = Offer(card);
        offer.freeLabelItems = card.Plate;
        // Overrides the plate that Offer has just set, so it must come after that call.
        offer.buttonImage = card.Showcase;
        return offer;
    }

    private static DailyDealsOfferBehaviour Offer(OfferCard card)
    {
        // The mark stands beside its word in the price's place, clear of the amount.
        var bought = Kit.Image(Skins.Rounded, Palette.Ink.WithAlpha(0.55f)).Named("Bought").Stretched(3).Holding(
            Layout.Row(
                    10,
                    Kit.Icon(Icons.Tick, 70),
                    Kit.Text(Texts.DealBought, 38, Palette.Lime).OnOneLine().Fitted(maxWidth: CardWidth - 120))
                .Pinned(Anchor.Bottom, y: 14));
        // Added after the card's own parts, so the dark cover lies over the title, the showcase
        // and the plate.
        card.Face.Holding(bought);
        return card.Button.Object.Add(new DailyDealsOfferBehaviour
        {
            title = card.Title,
            buyButton = card.Button,
            buyButtonText = card.Price.Amount,
            cardParent = card.Showcase,
            boughtItems = bought,
            coinsIcon = card.Price.Coin,
            gemsIcon = card.Price.Gem,
            buttonImage = card.Plate,
        });
    }

    /// <summary>
    /// Stands to the right of the middle, opposite the heap or card that its callers shift to the
    /// left.
    /// </summary>
    private static Label Amount() => Kit.Text("", 52).Named("Amount").OnOneLine().Sized(160, 70).At(90, 0, 0);

    private static DailyDealsCurrenciesCardBehaviour Currency(Sprite heap) =>
        Kit.Node("Currency").Holding(Kit.Icon(heap, 210).At(-76, 18, 0), Amount().As(out var amount))
            .Add(new DailyDealsCurrenciesCardBehaviour { amount = amount });

    private static DailyDealsCardBehaviour Card()
    {
        // Shown this small, the card's words grow to read, and "Unlock" takes a plate as wide as the card's frame.
        var view = CardViews.Full.Build().ShownAt(0.33f).At(-70, 16, 0);
        // Only the width changes; the current height is read back and kept.
        view.OpenContent.Sized(CardViews.Width + 24, view.OpenContent.Rect.Height);
        return Kit.Node("Copies").Holding(view, Amount().As(out var amount))
            .Add(new DailyDealsCardBehaviour { viewBehaviour = view, amount = amount });
    }

    private static DailyDealsLootBoxCardBehaviour Chest()
    {
        // The node carries the behaviour and is also its boxParent, so a chest placed in it takes
        // on the scale of 0.86.
        var place = Kit.Node("Chest").Scaled(0.86f);
        return place.Add(new DailyDealsLootBoxCardBehaviour { boxParent = place });
    }
}
