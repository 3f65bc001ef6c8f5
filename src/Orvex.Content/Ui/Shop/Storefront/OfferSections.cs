/*
 * Builds three of the shop's sections for ShopWindow.Build. Each public method takes a titled row
 * from ShopWindow.Section and adds to its object a panel behaviour that carries the section's
 * MenuType, the row's rect and templates for its offers. The cards are wrapped in lambdas, so
 * laying out a section builds none of them. When a template does run, the card factory adds an
 * offer behaviour to the object of the card's button and hands it the labels, pictures and empty
 * nodes it is to fill.
 */
namespace Orvex.Content;

/// <summary>The shop's time-limited offers, its chest market and its bank.</summary>
internal static class OfferSections
{
    private static readonly Color Teal = Color.Hex(0x22b3a6);
    private static readonly Color Plum = Color.Hex(0x9a3fb5);

    public static BigOffersPanelBehaviour BigOffers()
    {
        var row = ShopWindow.Section(Texts.OffersSection, Tone.Danger);
        // The same three row objects go into the section and into bigOffersSectionsPrefabs, so
        // whatever the behaviour puts in a listed row appears inside this panel. A separate set of
        // rows in either place would break that link.
        List<SceneObject> places = [Layout.Row(20), Layout.Row(20), Layout.Row(20)];
        row.Spacing = 10;
        return row.Holding(places).Object.Add(new BigOffersPanelBehaviour
        {
            MenuType = ShopMenuType.BigOffers,
            panelContent = row.Rect,
            bigOffersPrefabs =
            [
                new(() => BigOffer(Teal, width: 560)),
                new(() => BigOffer(Palette.Azure, width: 560)),
                new(() => BigOffer(Palette.Ruby, width: 780)),
            ],
            bigOffersSectionsPrefabs = places,
        });
    }

    public static ShopLootBoxesPanelBehaviour Market()
    {
        // Unlike BigOffers, no rows are laid out beforehand: the section holds only its ribbon,
        // and the row itself is handed over as sectionParent.
        var row = ShopWindow.Section(Texts.ChestsSection, Tone.Primary);
        return row.Object.Add(new ShopLootBoxesPanelBehaviour
        {
            MenuType = ShopMenuType.LootBoxes,
            panelContent = row.Rect,
            chestsOfferPrefabs = [new(() => Chest(Palette.Amber)), new(() => Chest(Palette.Azure)), new(() => Chest(Plum))],
            sectionParent = row,
        });
    }

    public static BankPanelBehaviour Bank()
    {
        // The shelves are made before the section because it takes them as content, and because
        // the behaviour below needs both the shelves and their columns.
        var (coins, gems) = (Shelves("Coins"), Shelves("Gems"));

        // Gems are not sold yet: the shelf says so once, above packs that have no price to press.
        gems.Holding(Kit.Pill(420, 54).Named("NotSold").Floating().Pinned(Anchor.Top, y: 62)
            .Holding(Kit.Text(Texts.ComingSoon, 34, Palette.Sand).OnOneLine().Stretched(Edges.Symmetric(24, 6))));
        var row = ShopWindow.Section(Texts.BankSection, Tone.Positive, coins, gems);
        // The indexes 0 to 2 below pick out the columns that Shelves puts into each row at its
        // creation. They count on those columns staying first, so anything else added to a shelf,
        // like the notice on the gems, has to come after them.
        return row.Object.Add(new BankPanelBehaviour
        {
            MenuType = ShopMenuType.Coins,
            panelContent = row.Rect,
            sectionsInOrder = [coins, gems],
            coinsOfferPrefab1 = new(() => Pack(new OfferCard(380, OfferCard.Tall, Palette.Azure), picture: 340)),
            coinsOfferPrefab2 = new(() => Pack(new OfferCard(420, OfferCard.Tall, Teal), picture: 390)),
            gemsOfferPrefab1 = new(() => GemPack(Color.Hex(0x6353b4))),
            gemsOfferPrefab2 = new(() => GemPack(Plum)),
            VFXDataList =
            [
                new("Soft_1", new Template(() => Fx.Sparkles(Palette.Cream, 200, rate: 2))),
                new("Soft_3", new Template(() => Fx.Sparkles(Palette.Gold, 320, rate: 7))),
                new("Hard_6", new Template(() => Fx.Sparkles(Palette.Rose, 220, rate: 7))),
            ],
            coinsSection1 = coins.Object.Children[0],
            coinsSection2 = coins.Object.Children[1],
            coinsSection3 = coins.Object.Children[2],
            gemsSection1 = gems.Object.Children[0],
            gemsSection2 = gems.Object.Children[1],
            gemsSection3 = gems.Object.Children[2],
        });
    }

    /// <summary>
    /// Makes one row of three empty columns; "Coins" gives a row named "CoinsPacks". The
    /// offersHolder is the whole row, while Bank passes on the single columns.
    /// </summary>
    private static BasicSectionBehaviour Shelves(string name)
    {
        var row = Layout.Row(20, Layout.Column(16), Layout.Column(16), Layout.Column(16)).Named($"{name}Packs");
        return row.Object.Add(new BasicSectionBehaviour { offersHolder = row.Rect });
    }

    /// <summary>
    /// A gem pack is an ordinary Pack on a short card with its plate hidden and its showcase
    /// lowered by 14. Pack still sets the button and the price label, so the behaviour gets the
    /// same references as for coins.
    /// </summary>
    private static BankOfferBehaviour GemPack(Color color)
    {
        var card = new OfferCard(380, OfferCard.Short, color);
        card.Plate.Hidden();
        card.Showcase.At(0, -14, 0);
        return Pack(card, picture: 236);
    }

    /// <summary>
    /// The icon starts without a sprite. Showing returns the node it is given, so mainImage is the
    /// very icon that the card displays.
    /// </summary>
    private static BankOfferBehaviour Pack(OfferCard card, float picture) => card.Button.Object.Add(new BankOfferBehaviour
    {
        title = card.Title,
        buyButton = card.Button,
        buyButtonText = card.Price.Amount,
        mainImage = card.Showing(Kit.Icon(null, picture)),
    });

    /// <summary>
    /// The chest itself is not drawn here: boxParent is an empty node, and its offset and its scale
    /// of 1.22 apply to whatever is placed in it.
    /// </summary>
    private static LootBoxOfferBehaviour Chest(Color color)
    {
        var card = new OfferCard(420, OfferCard.Tall, color);
        return card.Button.Object.Add(new LootBoxOfferBehaviour
        {
            title = card.Title,
            buyButton = card.Button,
            buyButtonText = card.Price.Amount,
            arena = card.Subtitle(),
            boxParent = card.Showing(Kit.Node("Chest").At(0, -26, 0).Scaled(1.22f)),
        });
    }

    private static BigOffersOfferBehaviour BigOffer(Color color, float width)
    {
        var card = new OfferCard(width, OfferCard.Tall, color);
        // These rows are both the card's layout and the behaviour's rewardParents. They have no
        // gaps and an item is 236 wide, so two items take 472 of a 560 card and three take 708 of
        // the 780 one.
        List<SceneObject> places = [Layout.Row(0), Layout.Row(0), Layout.Row(0)];
        card.Showing(Layout.Row(0, places).At(0, -20, 0));
        return card.Button.Object.Add(new BigOffersOfferBehaviour
        {
            title = card.Title,
            buyButton = card.Button,
            buyButtonText = card.Price.Amount,
            arena = card.Subtitle(),
            rewardParents = places,
            itemPrefab = new(BigOfferItem),
        });
    }

    private static BigOffersItemBechaviour BigOfferItem()
    {
        // The behaviour is made first so that the node can hold its three parts and then receive
        // the behaviour itself. The icon and the chest node share nearly the same spot, 14 units
        // apart in height.
        var item = new BigOffersItemBechaviour
        {
            mainImage = Kit.Icon(null, 240).At(0, 44, 0),
            content = Kit.Node("Chest").At(0, 30, 0).Scaled(0.92f),
            amount = Kit.Text("", 42).OnOneLine().Sized(170, 60).Pinned(Anchor.Bottom),
        };
        return Kit.Node("Item").Sized(236, 270).Holding(item.mainImage, item.content, item.amount).Add(item);
    }
}
