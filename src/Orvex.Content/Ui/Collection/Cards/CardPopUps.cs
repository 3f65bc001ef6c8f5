/*
 * Builds two pop-ups out of Kit widgets: the large window about a card and the small sheet about a
 * unit. Both builders follow one pattern: they make the widgets, hand them to a behaviour as
 * references, arrange the same widgets in the visible tree and return the window. Behaviour and
 * screen therefore share instances, so a widget that is swapped in one place has to be swapped in
 * the other as well. Click handlers that belong to a window are attached after that window exists.
 */
namespace Orvex.Content;

/// <summary>The pop-up about a card, and the smaller one about the unit that it summons.</summary>
internal static class CardPopUps
{
    /// <summary>
    /// The rows are all built up front and laid out in a two-column grid, so 12 makes six lines of
    /// two.
    /// </summary>
    private const int CardRows = 12;
    private const float RowWidth = 500;

    public static CardWindowBehaviour Card()
    {
        // Made without a click handler, because the handler belongs to the window, and the window
        // is built later from data that already refers to this button.
        var price = Kit.PriceButton(CurrencyType.Soft, caption: Texts.UpgradeAction).Named("UpgradeButton").Sized(380, 140);
        var use = Kit.Button(Texts.UseCard, Tone.Primary).Named("Use").Sized(340, 140);
        // One label serves twice: the data holds it as ExpValue, and the UpgradeGives row draws it
        // beside the level icon.
        var experience = Kit.Text("", 46).Named("Experience");
        var data = new CardWindowDataBehaviour
        {
            CardName = Kit.Text("", 56).Named("CardName"),
            CardDescription = Kit.Prose("", 32, Palette.Cream).Named("Description").Aligned(Anchor.Left),
            CardRarityText = Kit.Text("", 36).Named("Rarity").OnOneLine().Stretched(Edges.Symmetric(20, 4)),
            ExpValue = experience,
            Params =
                [.. Enumerable.Range(0, CardRows).Select(index => ParamRows.Build($"Row {index}", RowWidth).WithInfoButton())],
            cardObject = CardViews.Full.Build().Pinned(Anchor.Top, y: -24),
            NotEnaughCoinsObject = Note("NeedsCoins", Texts.CollectMoreCoins, Palette.Sand),
            NotEnaughCardsObject = Note("NeedsCards", Texts.CollectMoreCards, Palette.Mist),
            MaxLevelObject = Note("Highest", Texts.HighestLevel, Palette.Gold),
            UpgradeGivesObject = Layout
                .Row(18, Kit.Text(Texts.UpgradeGives, 34).Fitted(380), Kit.Amount(Kit.Icon(Icons.Level, 64), experience))
                .Named("Gives").Pinned(Anchor.Right),
            PriceButtonUpEffect = CollectionWindows.Invitation().Behind(price),
            UseButtonObject = use,
            PriceButton = price,
            PriceOrvexButton = price.OrvexButton,
        };
        var window = new CardWindowBehaviour { CardWindowData = data };
        use.OnClick(window.UseClick);
        price.OrvexButton.OnClick(window.UpgradeClick);
        // The notes about coins, cards and the upgrade's gain share one 600 by 130 holder, so they
        // overlap if more than one is shown. The description is 2 * 500 = 1000 wide, to match the
        // two columns of rows under it.
        return Kit.PopUp(window, window.WindowAnimator, data.CardName, new Vector2(1560, 900), window.MissClick,
            Kit.Node("Portrait").Sized(420, 600).Pinned(Anchor.TopLeft).Holding(
                data.cardObject,
                Kit.Pill(300, 60).Pinned(Anchor.Bottom, y: 4).Holding(data.CardRarityText)
                    .With(new CardWindowRarityPanelBehaviour { RarityText = data.CardRarityText })),
            data.CardDescription.Sized(2 * RowWidth, 100).Pinned(Anchor.TopRight, -6),
            Layout.Grid(2, new Vector2(RowWidth, ParamRows.Height), 12, data.Params).Named("Rows").Gathered(Anchor.TopLeft)
                .Pinned(Anchor.TopRight, y: -112),
            use.Pinned(Anchor.BottomLeft, 40),
            Kit.Node("Notes").Sized(600, 130).Pinned(Anchor.BottomRight, -416, 8)
                .Holding(data.NotEnaughCoinsObject, data.NotEnaughCardsObject, data.UpgradeGivesObject),
            data.MaxLevelObject.Pinned(Anchor.BottomRight, -20, 8).Sized(900, 130),
            price.Pinned(Anchor.BottomRight).Pivoted(Anchor.Centre)).With(data);
    }

    public static CardMiniWindowBehaviour Unit()
    {
        const float width = 480;
        // The sheet precedes the window because popUpConteiner refers to it, and it is filled
        // afterwards because the close button needs window.MissClick. Its width is 480 + 90 = 570.
        var body = Kit.Panel(width + 90, 790, Color.Hex(0x3a2e78)).Named("Sheet");
        var window = new CardMiniWindowBehaviour
        {
            RowPrefab = new(() => ParamRows.Build("Row", width).With(new LineLayout { Axis = Axis.Vertical, Stretches = true })),
            parentContainer = Layout.Column(2).Named("Rows").Pinned(Anchor.Top, 6, -106),
            popUpConteiner = body,
            title = Kit.Title("", 52).OnOneLine().Sized(width - 60, 70).Pinned(Anchor.Top, y: -26),
        };

        // This keeps the sheet on the screen for every row that can hold a summons.
        body.Rect.Pivot = new Vector2(0.5f, 0.4f);
        body.Holding(
            window.title,
            window.parentContainer,
            Kit.RoundButton(Icons.Close, Tone.Danger, window.MissClick).Pinned(Anchor.TopRight, 22, 22));
        return Kit.PopUp(window, window.WindowAnimator, Kit.Node("Floor").Pinned(Anchor.Bottom).Holding(body), window.MissClick);
    }

    /// <summary>
    /// The label stretches over whatever holds it, so the holder decides where a note appears.
    /// </summary>
    private static Label Note(string name, string text, Color color) =>
        Kit.Text(text, 34, color).Named(name).Aligned(Anchor.Right).Stretched();
}
