/*
 * Draws the card's sprites once, as static fields, and assembles cards from them. View makes the
 * bare card in its common dress and hands the sprites of the other rarities to its behaviour.
 * Build takes a View and adds what play needs: dragging, a collider, a selection halo and a fader
 * over the portrait. SpentZephyl is a separate template, used after a card is dropped.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>Builds the cards of the battle's hand.</summary>
public static class HandCard
{
    public const float Width = 140;
    public const float Height = 170;

    private const float NameSize = 21;

    private const string LegendShape = "M5 30L26 11H54L70 4L86 11H114L135 30V140L114 160H26L5 140z";
    /// <summary>
    /// Measured to fit the window inside the frame: 140 - 8 - 8 = 124 wide and 170 - 8 - 16 = 146
    /// high. A change to Width, Height or Window has to be carried over to this outline and the
    /// legend sprites.
    /// </summary>
    private const string LegendWindow = "M0 22L18 6H106L124 22V128L106 146H18L0 128z";

    private static readonly Edges Window = new(8, 8, 8, 16);
    private static readonly Sprite Mask = new Picture(48, 48).Flat(Box(2, 2, 44, 44, 11), Color.White).ToSprite(nameof(Mask), 16);
    private static readonly Sprite InnerFrame =
        new Picture(48, 48).Line(Box(2, 2, 44, 44, 11), Palette.Ink, 3.5f).ToSprite("Inner", 16);

    /// <summary>
    /// The outline touches the picture's edges, so at full size the inner frame's line would lose
    /// its outer half. Shrinking it to 0.95 about the centre (62, 73) leaves about 3 free at each
    /// side. Mask and inner frame must share this scale to stay in line.
    /// </summary>
    private static readonly Sprite LegendMask = new Picture(124, 146)
        .Stamp(new Picture(124, 146).Flat(LegendWindow, Color.White), 62, 73, 0.95f)
        .ToSprite(nameof(Mask));

    private static readonly Sprite LegendInnerFrame = new Picture(124, 146)
        .Stamp(new Picture(124, 146).Line(LegendWindow, Palette.Ink, 4), 62, 73, 0.95f)
        .Solid(Polygon(62, 10, 7, 4), Palette.Gold, ink: 2.5f)
        .ToSprite("Inner");

    private static readonly Sprite LegendFrame = new Picture(Width, Height).Shadow(LegendShape, width: 4).Ink(LegendShape, 4)
        .Gradient(LegendShape, Color.White, Palette.Of(CardRarity.Legendary), Palette.Orchid.Lighter(0.4f), Palette.Gold)
        .ToSprite("Frame");

    private static readonly Sprite CommonFrame = FrameOf(CardRarity.Common);
    private static readonly Sprite RareFrame = FrameOf(CardRarity.Rare);
    private static readonly Sprite EpicFrame = FrameOf(CardRarity.Epic);

    /// <summary>The cost that floats up from where a card was dropped.</summary>
    public static Template SpentZephyl { get; } = new(() =>
    {
        var cost = Kit.Text("", 48, Palette.Zephyl.Lighter(0.5f));
        var label = Kit.Amount(Kit.Icon(Icons.Zephyl, 52), cost).Named("SpentZephyl");
        // The clip holds full opacity until 0.9 s and then takes 0.4 s to fade out.
        return label.With(
            Channels.BattleSource(Sounds.CardPlay, playsOnActivation: true), new SpendManaBehaviour { manaText = cost })
            .With(ClipPlayer.Playing(Clip.Once("Fade", 1.3f).Fade(label, (0, 1), (0.9f, 1), (1.3f, 0))));
    });

    /// <summary>
    /// A playable card. It stays inactive until it is dealt, and then flies in from <paramref name="origin"/>. Its name takes
    /// the one size of its row's <paramref name="names"/>.
    /// </summary>
    public static BattleCardDragBehaviour Build(int slot, UiRect origin, TextSizeGroup names)
    {
        // Made before the view, because the halo behind the view needs it; it is attached last,
        // and Add returns it.
        var card = new BattleCardDragBehaviour
        {
            indexInHand = slot,
            nextCard = origin,
            cantDragCard = Sounds.CardRefuse,
            startDragCard = Sounds.CardDrag,
            deloyDragCard = Sounds.CardReturn,
        };
        var view = View(behind: SelectionHalo.For(card, Skins.Halo, reach: 36));
        view.Title.SizeGroup = names;
        var fader = Kit.Image(null, Palette.Ink.WithAlpha(0.55f)).Named("Fader").Stretched();
        fader.FillDirection = FillDirection.Down;
        // Held by the mask and placed after the picture, so the shade covers the portrait in the
        // mask's shape and leaves the frame, name and cost clear.
        view.cardIconMask.Holding(fader);
        // ManaIcon is found as the parent of the cost text, so View must keep that text directly
        // inside the Cost icon.
        return view.Named($"Card {slot}").Hidden()
            .Holding(Kit.Node("Collider").With(new BoxCollider { Size = new Vector3(Width, Height, 1) }))
            .With(Channels.BattleSource())
            .With(new BattleCardManaBehaviour { Fader = fader, ManaIcon = view.manaText.Object.Parent! })
            .Object.Add(card);
    }

    /// <summary>A card that is only looked at.</summary>
    public static BattleCardViewBehaviour View(params IEnumerable<ISceneNode> behind)
    {
        var (picture, cost) = (Kit.Image(null).Named("Picture").Stretched(-2), Kit.Text("", 34));
        var view = new BattleCardViewBehaviour
        {
            Icon = picture,
            // A name too long for one line at a readable size takes a second one, standing up over the portrait.
            Title = Kit.Text("", NameSize).Named("Name").OnOneLine().Aligned(Anchor.Bottom).Stretched(new Edges(8, -14, 8, 7)),
            manaText = cost,
            cardReady = Sounds.CardReady,
            cardIconMask = Kit.Image(Mask).Stretched(Window).With(new ShapeMask()).Holding(picture),
            outerFrame = Kit.Image(CommonFrame).Stretched(),
            innerFrame = Kit.Image(InnerFrame).Stretched(Window),
            legendMask = LegendMask,
            legendOuterFrame = LegendFrame,
            legendInnerFrame = LegendInnerFrame,
            simpleMask = Mask,
            simpleInnerFrame = InnerFrame,
            outerFrameSpriteCommon = CommonFrame,
            outerFrameSpriteRare = RareFrame,
            outerFrameSpriteEpic = EpicFrame,
        };
        // Stacked in this order, from what lies behind up to the cost. The name's tile is 4 wider
        // than the card, so it sticks out by 2 at each side.
        return Kit.Node("Card").Sized(Width, Height).Holding(behind).Holding(
                view.outerFrame.Catching(),
                view.cardIconMask,
                view.innerFrame,
                Kit.Tile(Width + 4, 38, Palette.Violet).Rimmed(0.55f).Pinned(Anchor.Bottom, y: 4).Holding(view.Title),
                Kit.Icon(Icons.Zephyl, 58).Named("Cost").Pinned(Anchor.TopLeft, -11, 13)
                    .Holding(cost.Stretched(new Edges(Bottom: 3))))
            .Add(view);
    }

    /// <summary>
    /// The box ends at 62 of 72, which leaves room below for the shadow. Its lower corners begin at
    /// 46, 26 from the bottom, so that border has to be larger than the others, and 30 covers it.
    /// </summary>
    private static Sprite FrameOf(CardRarity rarity) => new Picture(64, 72)
        .Shadow(Box(4, 4, 56, 58, 16), width: 4)
        .Solid(Box(4, 4, 56, 58, 16), Palette.Of(rarity).Lighter(0.15f), ink: 4)
        .ToSprite("Frame", new Edges(24, 24, 24, 30));
}
