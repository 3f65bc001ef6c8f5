/*
 * Assembles the shop window from one table of sections, each with its panel, its tab's name and
 * its icon. Build turns the table into a strip of panels and a row of tabs in the same order,
 * joins them to the arrows through a ShopScrollBehaviour, and hands all of it to a
 * ShopWindowBehaviour. A panel and its tab carry the same MenuType. Section gives the panels, here
 * and in OfferSections, their common frame, and MenuBand sets the height that the whole has to
 * fit.
 */
namespace Orvex.Content;

/// <summary>The shop: tabs between two arrows, above the strip of sections.</summary>
internal static class ShopWindow
{
    /// <summary>
    /// MenuBand is 410 + 526 = 936 high, and the tabs take 110 of it, which leaves 826 for the
    /// strip. The strip's top padding of 50 and a section of 750 use 800 of that, so there are 26
    /// units to spare.
    /// </summary>
    private const float SectionHeight = 750;

    public static ShopWindowBehaviour Build(Action openPass)
    {
        (ShopPanelBehaviour Panel, string Name, Sprite Icon)[] sections =
        [
            (PassAdvert(openPass), Texts.BattlePassName, Treasures.Ticket),
            (OfferSections.BigOffers(), Texts.OffersSection, Icons.Crown),
            (DealSection.Build(), Texts.DealsSection, Icons.Cards),
            (OfferSections.Market(), Texts.ChestsSection, ChestModel.Get("Golden").Icon),
            (OfferSections.Bank(), Texts.BankSection, Icons.Gem),
        ];
        List<ShopPanelBehaviour> panels = [.. sections.Select(section => section.Panel.Named($"{section.Panel.MenuType}"))];
        // Each tab takes its type from the panel it stands for, so the two cannot disagree. To add
        // or reorder a section, change the table alone.
        List<ShopMenuButtonBehaviour> tabs =
            [.. sections.Select(section => Tab(section.Panel.MenuType, section.Name, section.Icon))];
        var strip = Layout.Row(40, panels).Padded(new Edges(40, 50, 40, 0)).Named("Strip");
        // The arrows and the scroll need each other: the scroll takes the arrows as fields, and
        // the arrows call its methods. So the arrows are made without an action, and get their
        // clicks once the scroll exists.
        var (previous, next) = (Arrow(Icons.Previous, Anchor.TopLeft, 30), Arrow(Icons.Next, Anchor.TopRight, -30));
        var view = Kit.Scroll(Axis.Horizontal, strip).Stretched(new Edges(Top: 110));
        var scroll = new ShopScrollBehaviour { View = view, leftArrow = previous, rightArrow = next, snapSpeed = 0.16f };
        // A narrow screen keeps the whole height, so the tabs shrink to stay clear of the arrows.
        var tabRow = Kit.Node("Tabs").Spanning(Anchor.TopLeft, Anchor.TopRight, new Edges(Bottom: -110))
            .Holding(Layout.Row(6, tabs).With(new ShrinkToWidth { Margin = 140 }), previous.OnClick(scroll.SelectPrevious),
                next.OnClick(scroll.SelectNext));
        var window = new ShopWindowBehaviour
        {
            ShopPanels = panels,
            ShopButtons = tabs,
            ScrollPanel = scroll,
            AspectScaler = ScaleByAspect.Sideways,
            upPanelElements = [UpPanelItem.Soft, UpPanelItem.Hard, UpPanelItem.PlusButtons],
        };
        return Kit.Window(window, MenuBand("Counter", view.With(scroll), tabRow));
    }

    /// <summary>The screen's whole width, and the height that the up panel leaves on the lowest screen.</summary>
    public static SceneObject MenuBand(string name, params IEnumerable<ISceneNode> content) =>
        Kit.Layer(name, content).Spanning(Anchor.Left, Anchor.Right, new Edges(Top: -410, Bottom: -526));

    /// <summary>A panel under a ribbon, as wide as the offers that stand in it side by side.</summary>
    public static LineLayout Section(string title, Tone tone, params IEnumerable<ISceneNode> content) =>
        Layout.Row(20, content).Padded(new Edges(34, 70, 34, 40)).Within(height: SectionHeight)
            .With(new Image { Sprite = Skins.PanelOf(Palette.Night.Lighter(0.06f)) })
            .Holding(Kit.Ribbon(Kit.Text(title, 50).OnOneLine(), 600, tone).Floating().Pinned(Anchor.TopLeft, 24, 44));

    /// <summary>
    /// The inset is measured rightwards from the corner, so the left arrow passes 30 and the right
    /// one -30. With its size of 96 an arrow reaches 126 in from its edge, which the tabs' margin
    /// of 140 has to cover.
    /// </summary>
    private static OrvexButton Arrow(Sprite icon, Vector2 corner, float inset) =>
        Kit.RoundButton(icon, Tone.Primary, size: 96).Pinned(corner, inset, -6);

    /// <summary>
    /// No click is set here; the behaviour receives the button and the type instead. It also
    /// receives the two nodes that mark the selection: the face, which is 322 wide and comes to
    /// about 296 at the unselected scale of 0.92, and the highlight.
    /// </summary>
    private static ShopMenuButtonBehaviour Tab(ShopMenuType type, string name, Sprite icon)
    {
        // The highlight starts hidden and is held first in the face, so that it lies under the
        // icon and the name when it shows.
        var highlight = Kit.Image(Skins.Button(Tone.Primary)).Named("Highlight").Rimmed(0.85f).Stretched().Hidden();
        var face = Kit.Image(Skins.Button(Tone.Quiet)).Rimmed(0.85f).Sized(322, 104).Holding(
            highlight,
            Kit.Icon(icon, 88).Pinned(Anchor.Left, 14, 8),
            Kit.Text(name, 36).Stretched(new Edges(104, 8, 16, 20)));
        var button = Kit.Button(face).Named($"{type}Tab");
        return button.Object.Add(new ShopMenuButtonBehaviour
        {
            MenuType = type,
            ScaleContainer = face,
            VisibilityContainer = highlight,
            OrvexButtonComponent = button,
            ScaleLerpSpeed = 0.25f,
            UnselectedScale = 0.92f,
        });
    }

    private static ShopPanelBehaviour PassAdvert(Action openPass)
    {
        // The poster is fixed content, so this section needs only a plain ShopPanelBehaviour and
        // no templates. The button covers 26 to 138 above the bottom edge, and the text begins at
        // 150.
        var poster = Kit.Tile(700, OfferCard.Tall, Palette.Orchid).Holding(
            Kit.Node("Art").At(0, 130, 0).Holding(
                Kit.Sunburst(420, Palette.Cream.WithAlpha(0.6f)),
                Kit.Icon(ChestModel.Get("Legendary").Icon, 250).At(-200, -30, 0).Turned(z: 8),
                Kit.Icon(Treasures.CoinSack, 250).At(210, -30, 0).Turned(z: -8),
                Kit.Icon(Treasures.Ticket, 340).At(0, 30, 0),
                Fx.Sparkles(Palette.Cream, 360)),
            Kit.Text(Texts.PassAdvert, 40).Sized(620, 140).Pinned(Anchor.Bottom, y: 150),
            Kit.Button(Texts.SeePassRewards, Tone.Primary, openPass).Named("SeeRewards").Sized(420, 112)
                .Pinned(Anchor.Bottom, y: 26));
        var section = Section(Texts.BattlePassName, Tone.Special, poster);
        return section.Object.Add(new ShopPanelBehaviour { MenuType = ShopMenuType.BattlePass, panelContent = section.Rect });
    }
}
