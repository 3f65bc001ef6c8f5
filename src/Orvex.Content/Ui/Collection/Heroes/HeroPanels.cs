/*
 * Builds the node trees that show a hero's portrait and hands each back as the behaviour that
 * drives it. Large and Small wrap their build methods as templates, while DeckEmblem and
 * ColouredName build at once on each call. Text starts empty and portraits mostly start without a
 * sprite, so the behaviours have to fill them from the fields set here. Bust and Window do the
 * cropping: a portrait larger than its rounded mask is placed inside it and the overhang is cut
 * off.
 */
namespace Orvex.Content;

/// <summary>A hero's portrait in its three sizes: the large panel, the small button and the deck's emblem.</summary>
internal static class HeroPanels
{
    public const float Width = 400;
    public const float Height = 640;
    public const float SmallSize = 132;

    /// <summary>
    /// The large portrait is 380 by 456, from the 5 to 6 ratio, while its window in BuildLarge is
    /// 372 by 448. The 4 units over on each side keep the window filled to its edges, so change the
    /// two sizes together.
    /// </summary>
    private const float PortraitHeight = 456;

    public static Template<HeroPanelBehaviour> Large { get; } = new(BuildLarge);

    public static Template<SmallHeroButtonBehaviour> Small { get; } = new(BuildSmall);

    /// <summary>
    /// The colour behaviour is added to the label's own object, so callers can size and pin the
    /// returned behaviour and thereby move the text itself.
    /// </summary>
    public static HeroNameColorBehaviour ColouredName(string name, float size)
    {
        var label = Kit.Text("", size).Named(name).OnOneLine();
        return label.Object.Add(new HeroNameColorBehaviour { NameText = label, TextGradientUpLighter = 0.9f });
    }

    /// <summary>
    /// The sprites are read from Heroes when the emblem is built and keep the order of its Values,
    /// so an index into the array must follow that same order.
    /// </summary>
    public static HeroDeckItem DeckEmblem()
    {
        var level = Kit.Text("", 30).Named("Level").Stretched(new Edges(Bottom: 4));
        return Kit.Tile(SmallSize, SmallSize).Named("Emblem")
            .Holding(Bust(out var portrait), Kit.Icon(Icons.Level, 62).Pinned(Anchor.BottomRight, 20, -10).Holding(level))
            .Object.Add(new HeroDeckItem
            {
                image = portrait,
                level_text = level,
                sprites = [.. Heroes.Instance.Values.Select(hero => Portraits.Get(hero.icon))],
            });
    }

    private static HeroPanelBehaviour BuildLarge()
    {
        // Made before the panel because HeroButton needs it in the initializer; its contents come
        // later, since they are fields of the panel.
        var face = Kit.Tile(Width, Height, Color.Hex(0x3a2e78));
        var arrow = Kit.Icon(Icons.Upgrade, 60);
        var level = Kit.Text("", 48).Named("Level").Stretched(new Edges(Bottom: 12));
        var panel = new HeroPanelBehaviour
        {
            CheckMart = Tick(88).Pinned(Anchor.TopRight, 12, 14),
            Lock = Kit.Icon(Icons.Lock, 130).Pinned(Anchor.Top, y: -170),
            Glow = Kit.Image(Skins.Halo).Named("Glow").Stretched(-44),
            SelectedShadow = Kit.Image(Skins.Frame, Palette.Cream).Named("Rim").Stretched(-3),
            HeroIcon = Kit.Image(null).Named("Portrait").Sized(PortraitHeight * 5 / 6, PortraitHeight),
            ScaleContainer = Kit.Layer("Scale"),
            ScaleLerpSpeed = 0.2f,
            UnactiveScale = 0.94f,
            BuyVFX = Fx.Burst(Palette.Gold, 700).OnDemand(),
            HeroNamePanel = Kit.Node("Names").Sized(Width - 36, 150).Pinned(Anchor.Bottom, y: 18),
            InfoPanel = Kit.Image(null, Palette.Ink.WithAlpha(0.72f)).Named("Info").Sized(Width, 84).Pinned(Anchor.Bottom),
            Upgrade = Layout
                .Row(12, Kit.Node("Hop").Sized(60, 60).Holding(arrow), Kit.Text(Texts.UpgradeAction, 38, Palette.Lime).Fitted(280))
                .Named("CanUpgrade"),
            Arrow = arrow.Object.Add(Kit.Hopping(arrow)),
            NewLabel = Kit.Tile(170, 66, Palette.Ruby).Named("New").Pinned(Anchor.TopLeft, -12, -6).Turned(z: 8).Hidden()
                .Holding(Kit.Text(Texts.NewHeroMark, 36).OnOneLine().Stretched(new Edges(12, 2, 12, 10))),
            Arena = Kit.Text("", 40, Palette.Sand).Named("Arena").OnOneLine().Stretched(Edges.Symmetric(28, 4)),
            LevelObject = Kit.Icon(CardArt.PlainBadge, 104).Pinned(Anchor.TopLeft, -16, 18).Holding(level),
            LevelText = level,
            MainName = ColouredName("Name", 56).Sized(Width - 40, 72).Pinned(Anchor.Top, y: -14),
            SecondName = ColouredName("Epithet", 30).Sized(Width - 40, 44).Pinned(Anchor.Bottom, y: 16),
            MainNameOnInfoLabel = ColouredName("OfferName", 50).Stretched(Edges.Symmetric(28, 4)),
            BuyButton = Kit.PriceButton(CurrencyType.Soft).Named("Buy").Pinned(Anchor.Bottom, y: 30),
            HeroButton = Kit.Button(face).Named("Open").Stretched(),
            TextGradientUpLighter = 0.9f,
            GlowLighterMultiplier = 0.2f,
        };
        // The handlers are methods of the panel, so they can be bound only once it exists. A click
        // on the buy button has two handlers, the purchase and its sound.
        panel.HeroButton.OnClick(panel.OpenThis);
        panel.BuyButton.OrvexButton.OnClick(panel.BuyHero).OnClick(Sounds.Purchase.PlayInMenu);
        face.Holding(
            Window(panel.HeroIcon, panel.InfoPanel.Holding(panel.Upgrade, panel.Arena, panel.MainNameOnInfoLabel))
                .Sized(Width - 28, PortraitHeight - 8).Pinned(Anchor.Top, y: -14),
            panel.HeroNamePanel.Holding(panel.MainName, panel.SecondName),
            panel.SelectedShadow, panel.Lock, panel.LevelObject, panel.CheckMart, panel.NewLabel);
        // BuyButton lies beside HeroButton and not within its face, which keeps buying apart from
        // opening. BuyVFX stays outside ScaleContainer, so scaling the panel does not scale the
        // burst.
        return Kit.Node("Panel").Sized(Width, Height)
            .Holding(panel.ScaleContainer.Holding(panel.Glow, panel.HeroButton, panel.BuyButton), panel.BuyVFX)
            .Add(panel);
    }

    /// <summary>
    /// Lock, Shard and UpgradeArrow share one corner position, so they would cover each other if
    /// shown together. None is hidden here, which leaves the choice to the behaviour.
    /// </summary>
    private static SmallHeroButtonBehaviour BuildSmall()
    {
        var bust = Bust(out var portrait);
        var small = new SmallHeroButtonBehaviour
        {
            CheckMart = Tick(50).Pinned(Anchor.TopRight, 12, 12),
            Lock = Kit.Icon(Icons.Lock, 54).Pinned(Anchor.BottomRight, 10, -8),
            Shard = Kit.Icon(Icons.Shard, 54).Pinned(Anchor.BottomRight, 10, -8),
            UpgradeArrow = Kit.Icon(Icons.Upgrade, 54).Pinned(Anchor.BottomRight, 10, -8),
            Glow = Kit.Image(Skins.Halo, Palette.Gold).Named("Glow").Stretched(-30),
            SelectedShadow = Kit.Image(Skins.Frame, Palette.Gold).Named("Rim").Stretched(-2),
            HeroIcon = portrait,
            ScaleContainer = Kit.Layer("Scale"),
            ScaleLerpSpeed = 0.2f,
            UnactiveScale = 0.84f,
        };
        // Later children lie over earlier ones: the glow at the back, then the tile and the bust,
        // the rim over the portrait's edge, and the marks on top.
        small.ScaleContainer.Holding(
            small.Glow, Kit.Tile(0, 0).Stretched(), bust, small.SelectedShadow,
            small.Lock, small.Shard, small.UpgradeArrow, small.CheckMart);
        // Face keeps its 132 by 132 size whatever scale ScaleContainer is given, so a shrinking
        // button does not disturb its neighbours in a layout.
        return Kit.Button(Kit.Node("Face").Sized(SmallSize, SmallSize).Holding(small.ScaleContainer)).Object.Add(small);
    }

    /// <summary>
    /// The icon follows the badge size: at 50 it is 31 wide and sits 1.5 above the centre.
    /// </summary>
    private static Image Tick(float size) => Kit.Badge(Tone.Calm, size).Named("Chosen").Hidden()
        .Holding(Kit.Icon(Icons.Tick, size * 0.62f).Pinned(Anchor.Centre, y: size * 0.03f));

    // The head and shoulders of a portrait, filling a small square.
    private static Image Bust(out Image portrait)
    {
        // In a square of 132 the window is 114 by 110, so the 150 by 180 portrait loses 18 on each
        // side. It starts 8 above the window's top, which leaves 62 cut off below. The portrait
        // goes out separately because the returned image is only the mask around it.
        portrait = Kit.Image(null).Named("Portrait").Sized(150, 180).Pinned(Anchor.Top, y: 8);
        return Window(portrait).Stretched(new Edges(9, 9, 9, 13));
    }

    private static Image Window(params IEnumerable<ISceneNode> content) =>
        Kit.Image(Skins.Rounded).Named("Window").With(new ShapeMask()).Holding(content);
}
