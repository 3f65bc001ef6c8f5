/*
 * Assembles the deck editor's window and connects its parts. Build first makes the slot and
 * collection panels, then the window that refers to their labels and grids, and then the list that
 * shows them in three bands. Handlers are attached once the window exists. At run time
 * FitsToScreen rescales the list and resets band widths, column counts and the deck row's
 * horizontal positions whenever the view's size changes. The constants here therefore describe the
 * layout at its least width, and several of them have to agree with the numbers given to
 * FitsToScreen.
 */
namespace Orvex.Content;

/// <summary>
/// The deck editor: one tall list with the deck on top, then the collection, then the cards that are still missing.
/// </summary>
internal static class DeckEditor
{
    /// <summary>
    /// The least width of the bands; FitsToScreen widens them from here and does not go below it.
    /// </summary>
    private const float Width = 1800;
    private const float DeckHeight = 710;
    private const float TopMargin = 34;
    /// <summary>
    /// The starting X of the hero, its arrows and the chosen card. DeckRow.Spread later replaces it
    /// with one centre for all three, while their Y offsets stay.
    /// </summary>
    private const float HeroX = -650;
    private const float SidebarWidth = 270;
    /// <summary>
    /// Five tabs in two columns leave one alone in the last row, which is why the sidebar centres
    /// that row.
    /// </summary>
    private const int DeckCount = 5;
    private const float HeadingHeight = 100;
    private const float BandGap = 20;
    private const float GridGap = 30;

    // The bars of copies hang this far under a card's cell, and the first screen leaves some air beneath them.
    private const float BarDepth = 31;
    private const float FirstScreenAir = 36;

    public static DecksWindowBehaviour Build()
    {
        // Built before the window because the window takes over its DeckCardsObjects.
        var slots = new InDeckPanel
        {
            DeckCardPrefab = DeckCells.Slot,
            DeckGrid = Grid("Slots", 4),
            scaleInDeck = DeckCells.CardScale,
        };
        // SortText is a single label with three users: this panel, the window and the face of the
        // sort button.
        var collection = new InFoundDeckPanel
        {
            FoundedCardPrefab = DeckCells.Collected,
            FoundedGrid = Grid("Cells", 7),
            SortText = Kit.Text("", 32).OnOneLine().Stretched(),
            scaleInDeck = DeckCells.CardScale,
        };
        var list = Layout.Column(BandGap).Padded(new Edges(Top: TopMargin, Bottom: 230)).Named("List");
        // The name of the chosen card. The holder writes to it through cardName, and Choice places
        // it in the container beside the holder.
        var chosenName = Kit.Title("", 44).OnOneLine().Sized(400, 60).Pinned(Anchor.Top, y: -4);
        var hero = HeroPanels.Large.Build().Named("HeroPanel");
        var window = new DecksWindowBehaviour
        {
            upPanelElements = CollectionWindows.Purse(),
            DeckNumber = Kit.Title("", 44).Named("DeckNumber").OnOneLine(),
            AverageMana = Kit.Text("", 48).Named("AverageCost"),
            FoundedCards = Kit.Text("", 36, Palette.Gold).Named("Found").Fitted(),
            TotalCards = Kit.Text("", 36).Named("Total").Fitted(),
            SortText = collection.SortText,
            HeroPanel = hero,
            Fader = Kit.Veil(Palette.Veil.WithAlpha(0.45f)).Named("Fader").Hidden(),
            CardPrefab = DeckCells.Card,
            PoolCardsRect = Kit.Node("Pool").Pinned(Anchor.Bottom).Hidden(),
            NotFoundedCardPrefab = DeckCells.NotFound,
            NotFoundedGrid = Grid("MissingCells", 7),
            scaleInList = DeckCells.CardScale,
            DeckChosenCard = DeckCells.Holder(chosenName).Pinned(Anchor.Centre, y: 64).Pivoted(Anchor.Centre),
            ChosenCardContainer = Kit.Node("Chosen").Sized(420, 640).Pinned(Anchor.Centre, HeroX).Hidden(),
            ChooseFader = Kit.Veil(Palette.Veil.WithAlpha(0.55f)).Named("ChooseFader").Hidden(),
            MissClickObject = Kit.TapArea("Elsewhere").Stretched(new Edges(Top: TopMargin + DeckHeight)).Floating().Hidden(),
            HeroButtonObject = hero.Pinned(Anchor.Centre, HeroX, 4),
            HeroArrowsObject = Kit.Node("HeroArrows").Pinned(Anchor.Centre, HeroX, 70),
            ListCanvasGroup = new CanvasGroup(),
            NotFoundedListCanvasGroup = new CanvasGroup(),
            DeckCardsObjects = slots.DeckCardsObjects,
            scrollRect = Kit.Scroll(Axis.Vertical, list).Stretched(new Edges(Top: 120)),
            ScrollToCardSpeed = 0.2f,
            curve = Curve.Between(0, 1, Ease.InOutSine),
        };
        var deck = Kit.Panel(Width, DeckHeight).Named("Deck");
        var (collectionHeading, missingHeading) = (CollectionHeading(window, collection), Heading(Texts.CardsToFind));
        var tabs = new DeckTabPanel { Tabs = [.. Enumerable.Range(0, DeckCount).Select(number => Tab(window, number))] };
        var sidebar = Sidebar(window, tabs);
        // The order of the children is the order of the bands, and FirstScreen below adds up the
        // same sequence. Moving a band means redoing that sum. The tap area comes last, so it lies
        // over the cards when shown.
        list.Holding(
            deck.Holding(
                window.HeroButtonObject,
                HeroArrows(window),
                sidebar,
                slots.DeckGrid.Pinned(Anchor.Centre, 66, 4),
                Choice(window, chosenName)),
            Layout.Column(GridGap, collectionHeading, collection.FoundedGrid).Named("Collection")
                .With(window.ListCanvasGroup),
            Layout.Column(GridGap, missingHeading, window.NotFoundedGrid).Named("Missing")
                .With(window.NotFoundedListCanvasGroup),
            window.MissClickObject);
        // The area starts at 34 + 710 = 744 from the top of the list, just where the deck ends, so
        // the slots stay open to taps while it is shown.
        window.MissClickObject.Require<Button>().OnClick(window.MissClick);
        window.Fader.Add(new Button()).OnClick(window.FaderClick);
        window.scrollRect.Scrolled.Add(window.OnScrolls);
        // FirstScreen comes to 961 plus the height of a cell. A lower view shrinks the list by
        // view height / FirstScreen, and a higher one leaves it at scale 1. ColumnPitch repeats
        // the 50 that Grid puts between seven columns, so a gain of 2.5 pitches gives 7 + 2 = 9
        // columns. Gaps needs one entry more than the row has parts: seven for six. Its three 42s
        // match the slot grid's spacing, and the final 34 matches the sidebar's inset.
        var fitting = new FitsToScreen
        {
            View = window.scrollRect.Rect,
            List = list.Rect,
            FirstScreen = TopMargin + DeckHeight + BandGap + HeadingHeight + GridGap + DeckCells.Size.Y + BarDepth + FirstScreenAir,
            LeastWidth = Width,
            Margin = 60,
            ColumnPitch = DeckCells.Size.X + 50,
            LeastColumns = 7,
            Bands = [deck.Rect, collectionHeading.Rect, missingHeading.Rect],
            Grids = [collection.FoundedGrid.Require<GridLayout>(), window.NotFoundedGrid.Require<GridLayout>()],
            Deck = new DeckRow
            {
                Hero = [window.HeroButtonObject.Rect, window.HeroArrowsObject.Rect, window.ChosenCardContainer.Rect],
                Slots = slots.DeckGrid.Require<GridLayout>(),
                Sidebar = sidebar.Rect,
                HeroWidth = HeroPanels.Width,
                SlotWidth = DeckCells.Size.X,
                SidebarWidth = SidebarWidth,
                Gaps = [50, 50, 42, 42, 42, 64, 34],
            },
        };
        // Earlier nodes are drawn behind later ones: ChooseFader dims what lies behind the list,
        // while Fader covers the list and the pool. The fitting has to be attached here for its
        // LateStep to run.
        return Kit.Window(window, window.ChooseFader, window.scrollRect, window.PoolCardsRect, window.Fader)
            .With(slots, collection, tabs, fitting);
    }

    // The bars of copies hang into the gap between the rows.
    private static GridLayout Grid(string name, int columns)
    {
        var grid = Layout.Grid(columns, DeckCells.Size, 0).Named(name).Gathered(Anchor.TopLeft).Padded(new Edges(Bottom: 50));
        // The wide grids use 50 between columns and the four-column deck 42. The 78 between rows
        // leaves room for bars that reach 31 below a cell, and the bottom padding of 50 does the
        // same for the last row.
        grid.Spacing = new Vector2(columns > 4 ? 50 : 42, 78);
        return grid;
    }

    private static Image Heading(string title) => Kit.Tile(Width, HeadingHeight, Palette.Violet).Named("Heading")
        .Holding(Kit.Title(title, 46).OnOneLine().Aligned(Anchor.Left).Sized(700, 80).Pinned(Anchor.Left, 44, 4));

    private static Image CollectionHeading(DecksWindowBehaviour window, InFoundDeckPanel collection) =>
        Heading(Texts.CollectionHeading).Holding(
            Kit.Pill(280, 64).Named("Count").Pinned(Anchor.Centre, y: 4)
                .Holding(Layout.Row(4, Kit.Icon(Icons.Cards, 56), window.FoundedCards, window.TotalCards)),
            Kit.Button(Kit.ButtonFace(Tone.Calm, collection.SortText).Rimmed(0.75f), collection.SortClick)
                .Named("Sort").Sized(400, 84).Pinned(Anchor.Right, -16, 2));

    private static SceneObject HeroArrows(DecksWindowBehaviour window) => window.HeroArrowsObject.Holding(
        Kit.RoundButton(Icons.Previous, Tone.Quiet, window.PreviousHero, 80).Pinned(Anchor.Centre, -196),
        Kit.RoundButton(Icons.Next, Tone.Quiet, window.NextHero, 80).Pinned(Anchor.Centre, 196));

    private static SceneObject Choice(DecksWindowBehaviour window, Label name)
    {
        // Set here because the holder is created inside the window's own initializer, where the
        // window cannot be named yet.
        window.DeckChosenCard.DeckWindow = window;
        return window.ChosenCardContainer.Holding(
            Kit.Sunburst(620, Palette.Gold.WithAlpha(0.45f)).Pinned(Anchor.Centre, y: 64),
            name,
            Kit.Text(Texts.ChooseCardToReplace, 32).Sized(400, 76).Pinned(Anchor.Bottom, y: 80),
            Kit.RoundButton(Icons.Close, Tone.Danger, window.MissClick, 76).Named("Cancel").Pinned(Anchor.Bottom),
            window.DeckChosenCard);
    }

    /// <summary>
    /// The sidebar's centre is 900 - 34 - 135 = 731 at the least width. Like the other parts of the
    /// deck row it is pinned to the panel's centre, because Spread gives positions measured from
    /// the middle.
    /// </summary>
    private static SceneObject Sidebar(DecksWindowBehaviour window, DeckTabPanel tabs) =>
        Kit.Well(SidebarWidth, 640).Named("Sidebar").Pinned(Anchor.Centre, Width / 2 - 34 - SidebarWidth / 2, 4).Holding(
            window.DeckNumber.Sized(240, 56).Pinned(Anchor.Top, y: -12),
            Emblem(window).Pinned(Anchor.Top, y: -78),
            Layout.Grid(2, new Vector2(112, 84), 8, tabs.Tabs).Named("Tabs").Pinned(Anchor.Top, y: -228).CentringLastRow(),
            Kit.Prose(Texts.AverageCost, 27).OnOneLine().Sized(240, 40).Pinned(Anchor.Bottom, y: 86),
            Kit.Amount(Kit.Icon(Icons.Zephyl, 62), window.AverageMana).Pinned(Anchor.Bottom, y: 20));

    private static SceneObject Emblem(DecksWindowBehaviour window)
    {
        var emblem = HeroPanels.DeckEmblem();
        return Kit.Node("DeckHero").Sized(254, HeroPanels.SmallSize).Holding(
            emblem,
            Arrow(Icons.Previous, emblem.PreviousHero, Anchor.Left),
            Arrow(Icons.Next, emblem.NextHero, Anchor.Right));

        // An arrow carries two handlers: the emblem's step to another hero, then the window's
        // KeepHero. The large panel's arrows call the window's own PreviousHero and NextHero
        // instead.
        OrvexButton Arrow(Sprite icon, Action step, Vector2 side) =>
            Kit.RoundButton(icon, Tone.Quiet, step, 54).OnClick(window.KeepHero).Pinned(side, y: 8);
    }

    private static GridLayout CentringLastRow(this GridLayout grid)
    {
        grid.AlignsLastRow = true;
        return grid;
    }

    /// <summary>
    /// Numbers count from zero inside and from one on screen: the tab labelled 1 calls
    /// ChangeDeck(0). The value stays below DeckCount, so the cast to byte loses nothing.
    /// </summary>
    private static TabButtonBehaviour Tab(DecksWindowBehaviour window, int number)
    {
        var face = Kit.Tile(112, 84, Color.Hex(0xf2f2f2)).Holding(Kit.Text($"{number + 1}", 42).Stretched(new Edges(Bottom: 8)));
        return Kit.Button(face, () => window.ChangeDeck(number)).Named($"Tab {number + 1}").Object.Add(new TabButtonBehaviour
        {
            buttonImage = face,
            ActiveColor = Palette.Gold,
            RegularColor = Palette.Lilac,
            number = (byte)number,
        });
    }
}
