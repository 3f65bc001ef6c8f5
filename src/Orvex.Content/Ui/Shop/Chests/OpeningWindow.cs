/*
 * Builds the scene in which a chest is opened: a hidden tree of nodes, driven by one
 * LootBoxWindowBehaviour. Build lays out the stand with its chest place and card counter, then
 * hands the same nodes to the behaviour's fields, so layout and behaviour work on shared objects.
 * Grid makes the result node, which Build passes on both as FinalObject and to Choreography, where
 * its becoming active moves the animator on. Grid therefore has to run before Choreography.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The stage on which a chest is opened: it steps aside for its cards, returns to the middle and bursts.</summary>
internal static class OpeningWindow
{
    /// <summary>
    /// Given in the stage's coordinates, like ChestInMiddle; Choreography turns the two into an
    /// offset for the stand.
    /// </summary>
    public static readonly Vector3 ChestAside = new(-540, -170, 0);
    public static readonly Vector3 CardPlace = new(90, 70, 0);

    private static readonly Vector3 ChestInMiddle = new(0, -90, 0);

    private static readonly Sprite Vault = new Picture(96, 96)
        .Radial(Box(0, 0, 96, 96), Color.Hex(0x6a49c9), Color.Hex(0x43308f), Color.Hex(0x1d1440))
        .ToSprite(nameof(Vault));

    /// <summary>
    /// The ovals share the centre x of 260, and the top one has a radius of 250, so it reaches from
    /// 10 to 510, just where the sides of the body stand. Change one of these widths and the other
    /// must follow.
    /// </summary>
    private static readonly Sprite Pedestal = new Picture(520, 190)
        .Solid("M10 70V112A250 66 0 0 0 510 112V70z", Palette.Night)
        .Solid(Oval(260, 72, 250, 64), Palette.Lilac)
        .Line(Oval(260, 72, 216, 50), Palette.Gold, 5)
        .Blurred(Oval(260, 70, 170, 36), Palette.Ink.WithAlpha(0.55f), 9)
        .ToSprite(nameof(Pedestal));

    public static LootBoxWindowBehaviour Build(CurrenciesBehaviour currencies)
    {
        var left = Kit.Text("", 64).OnOneLine().Stretched(new Edges(14, 20, 14, 26));
        var counter = Kit.Node("CardsLeft").Sized(104, 130).At(290, 190, 0).Turned(z: -8).Holding(
            Kit.Image(Icons.CardBack(CardRarity.Common)).Stretched().Turned(z: 14),
            Kit.Tile(0, 0, Palette.Ruby).Stretched(6).Holding(left));
        // The pedestal is a child of the chest place, so the scale of 1.35 applies to it as well
        // as to what is put in through BoxParent.
        var chestPlace = Kit.Node("ChestPlace").Scaled(1.35f).Holding(Kit.Image(Pedestal).At(0, -140, 0).As(out var pedestal));
        var stand = Kit.Node("Stand").At(ChestInMiddle).Holding(chestPlace, counter.With(Kit.Hopping(counter)));
        // A sibling of the stand, not its child, so the cards stay where they are while the stand
        // moves aside with the chest and the counter.
        var cardPlace = Kit.Node("CardPlace").At(CardPlace);
        var grid = Grid(out var result);
        // Initialisers run from top to bottom: LootObject declares the stage that
        // LootContainerAnimator adds its animator to, so it has to stay above it.
        var window = new LootBoxWindowBehaviour
        {
            HideUpPanel = true,
            grid = grid,
            SoftCounter = currencies.Soft,
            HardCounter = currencies.Hard,
            LootObject = Kit.Layer("Stage", stand, cardPlace).As(out var stage),
            FinalObject = result,
            BoxParent = chestPlace,
            LootCardContainer = cardPlace,
            LootCardParent = cardPlace,
            LootCountObject = counter,
            LootCountText = left,
            LootContainerAnimator = stage.Add(Choreography(stand, pedestal, result)),
            TapToContinue = Hint(),
            tapLootBox = Sounds.ChestRattle,
            explosion = Sounds.ChestExplosion,
        };
        // Listed from back to front: the vault covers the whole layer and so comes first, and the
        // tap area is added after the rest to lie over it.
        return Kit.Layer("Opening", Kit.Image(Vault).Stretched(), Glory(), stage, grid, window.TapToContinue)
            .Holding(Kit.TapArea("Tap", window.Tap))
            .With(Channels.MenuSource())
            .Hidden()
            .Add(window);
    }

    private static Animator Choreography(SceneObject stand, SceneObject pedestal, SceneObject result)
    {
        // The clip moves the stand by an offset from its resting place, so the middle is
        // subtracted: (-540, -170) less (0, -90) gives (-540, -80).
        var aside = ChestAside - ChestInMiddle;
        // Both keys of the first card's move are equal, so that clip holds the stand aside and has
        // no travel of its own. The last card's state has no clip and so nothing that keeps the
        // stand there. "Waiting" shows the pedestal again because "Gone" hides it and the same
        // tree serves the next chest.
        return new Animator { Fade = 0.22f }
            .State(Clip.Once("Waiting", 0.1f).Show(pedestal))
            .State(Clip.Once(LootBoxWindowBehaviour.FirstCardState, 0.3f).Move(stand, aside, aside))
            .State(LootBoxWindowBehaviour.LastCardState)
            .State(Clip.Once("Gone", 0.1f).Hide(pedestal))
            .When(_ => result.ActiveSelf, to: "Gone");
    }

    private static LootGridBehaviour Grid(out SceneObject result)
    {
        var grid = new LootGridBehaviour
        {
            LootCardPrefab = LootCards.Dealt,
            LootCardParent = Kit.Node("Undealt"),
            UpRowRect = Layout.Row(16).Named("UpperRow"),
            DownRowRect = Layout.Row(16).Named("LowerRow"),
        };
        var flash = Kit.Image(null, Palette.Cream).Named("Flash").Stretched();
        var title = Kit.Ribbon(Texts.YourLoot, 760, Tone.Primary);
        // The flash falls from 0.9 to nothing in 0.4 seconds and is then switched off. The title
        // stays at zero size until 0.15, while the flash is still strong, and grows to full size
        // by 0.5, a little past it on the way because of the easing.
        var arrival = Clip.Once("Arrive", 0.6f)
            .Fade(flash, (0, 0.9f), (0.4f, 0))
            .Show(flash, until: 0.4f)
            .Scale(title, (0, 0), (0.15f, 0), (0.5f, 1, Ease.OutBack));
        result = Kit.Layer(
                "Loot",
                Fx.Confetti(1100).At(-620, -540, 0),
                Fx.Confetti(1100).At(620, -540, 0),
                Layout.Column(16, title, grid.UpRowRect, grid.DownRowRect).Pinned(Anchor.Centre, y: 40),
                flash)
            .With(ClipPlayer.Playing(arrival))
            .Hidden();
        // The parent of the undealt cards stands beside the result, not in it, so hiding the
        // result does not hide them. The behaviour sits on the outer layer for the same reason:
        // that layer stays active while the result is hidden.
        return Kit.Layer("Grid", grid.LootCardParent, result).Add(grid);
    }

    private static PostEffectsBehaviour Glory()
    {
        var rays = Fx.Rays(Palette.Gold.WithAlpha(0.6f), 1400).Hidden();
        var stars = Fx.SparkleField(new Vector2(2000, 1080), Palette.Cream).Hidden();
        return Kit.Layer("Glory", rays, stars)
            .Add(new PostEffectsBehaviour { CenterRaysRounded = rays, FullScreenStasrs = stars });
    }

    private static Label Hint()
    {
        // Bright enough to read over the vault at the bottom of its breath.
        var hint = Kit.Text(Texts.TapForMoreLoot, 42).Named("TapToContinue")
            .OnOneLine().Sized(900, 60).Pinned(Anchor.Bottom, y: 26);
        // The fade ends on the 0.75 that it starts from, so the loop has no visible jump.
        return hint.With(ClipPlayer.Playing(Clip.Loop("Breathe", 1.8f).Fade(hint, 0.75f, 1, 0.75f))).Hidden();
    }
}
