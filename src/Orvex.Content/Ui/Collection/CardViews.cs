/*
 * Assembles the card view from the sprites of CardArt. Build makes the portrait, the frames, the
 * cost and the footer and gives a CardViewBehaviour both the ordinary and the legendary sprites to
 * choose from; Bar makes the progress bar with its level badge. The two templates differ only in
 * whether the footer is switched on. Text is left empty here, to be filled through
 * CardTextDataBehaviour and the bar's own behaviours once a card is set.
 */
namespace Orvex.Content;

/// <summary>The card view, to be scaled to its place. Its rectangle is the framed portrait; the bar hangs beneath that.</summary>
public static class CardViews
{
    /// <summary>
    /// Width and Height are the size of the outer frame. Code that fits a card into a place divides
    /// by Height, as StandIns.FirstCard does, so a change here rescales those cards.
    /// </summary>
    public const float Width = 336;
    public const float Height = 406;

    /// <summary>How far the bar of copies reaches below the rectangle.</summary>
    public const float BarReach = 84;

    /// <summary>
    /// Added to the whole width and height, so 36 on each side: the glow measures 408 by 478.
    /// </summary>
    private const float GlowMargin = 72;

    /// <summary>A card with its level and its bar of copies.</summary>
    public static Template<CardViewBehaviour> Full { get; } = new(() => Build(hasBar: true));

    /// <summary>The framed portrait alone, for prizes and previews.</summary>
    public static Template<CardViewBehaviour> Plain { get; } = new(() => Build(hasBar: false));

    /// <summary>
    /// The bar is built even when it is not wanted, because the view and its text component refer
    /// to its parts; the flag only switches the footer off.
    /// </summary>
    private static CardViewBehaviour Build(bool hasBar)
    {
        // The frame's opening lies 25 units from the top and 33 from the bottom, so its middle is
        // (33 - 25) / 2 = 4 above the card's. With 3, the window of 352 reaches under the frame at
        // both ends.
        var windowPlace = new Vector2(0, 3);
        // Larger than the window of 290 by 352, so the mask crops 14 units at each side and 15 at
        // the top and bottom.
        var portrait = Kit.Icon(null, 1).Named("Icon").Sized(318, 382).Catching();
        var cost = Kit.Text("", 66).Named("Cost").OnOneLine().Stretched(new Edges(20, 10, 20, 18));
        // Comes before the view, as the level label is needed for the text component at the end.
        var bar = Bar(out var level);
        var view = new CardViewBehaviour
        {
            sinAmplitude = 7,
            Icon = portrait,
            RarityIcon = Kit.Image(null).Named("Back").Stretched(new Edges(-8, -8, -8, -6)).Catching().Hidden(),
            upgradeGlowFrame = Kit.Image(CardArt.Glow, Color.Clear).Sized(Width + GlowMargin, Height + GlowMargin),
            outerFrame = Kit.Image(CardArt.CommonFrame).Sized(Width, Height),
            innerFrame = Kit.Image(CardArt.Shade).Sized(CardArt.WindowSize.X, CardArt.WindowSize.Y).At(windowPlace.AtDepth()),
            cardIconMask = Kit.Image(CardArt.Mask, Palette.Violet).Sized(CardArt.WindowSize.X, CardArt.WindowSize.Y)
                .At(windowPlace.AtDepth()).With(new ShapeMask { ShowsImage = true }).Holding(portrait),
            outerFrameSpriteCommon = CardArt.CommonFrame,
            outerFrameSpriteRare = CardArt.RareFrame,
            outerFrameSpriteEpic = CardArt.EpicFrame,
            legendGlowFrame = CardArt.LegendGlow,
            legendOuterFrame = CardArt.LegendFrame,
            legendInnerFrame = CardArt.LegendShade,
            legendMask = CardArt.LegendMask,
            simpleGlowFrame = CardArt.Glow,
            simpleOuterFrame = CardArt.CommonFrame,
            simpleInnerFrame = CardArt.Shade,
            simpleMask = CardArt.Mask,
            ManaCost = Kit.Icon(Icons.Zephyl, 128).Pinned(Anchor.TopLeft, -30, 28).Holding(cost).Hidden(),
            OpenContent = BeneathCard(Kit.Tile(300, 70, Palette.Azure)).Named("Unlocks").Hidden()
                .Holding(Kit.Text(Texts.UnlocksCard, 40).OnOneLine().Stretched(new Edges(18, 4, 18, 12))),
            ProgressBar = bar,
            LabelNew = NewLabel(),
        };
        // The bar and the unlock notice share this parent, so a single switch governs both.
        var footer = Kit.Layer("Footer", bar, view.OpenContent);
        footer.SetActive(hasBar);
        // Listed from back to front: the shade lies over the portrait, and the frame covers the
        // edges of both.
        return Kit.Node("Card").Sized(Width, Height)
            .Holding(view.upgradeGlowFrame, view.cardIconMask, view.innerFrame, view.outerFrame, view.RarityIcon)
            .Holding(footer, view.ManaCost, view.LabelNew)
            .With(new CardTextDataBehaviour { view = view, ManaCost = cost, Level = level })
            .Add(view);
    }

    private static CardProgressBarBehaviour Bar(out Label level)
    {
        // Tied to the left edge of the track over its full height. Its rectangle is the Filler of
        // ProgressBarChangeValueBehaviour, so its width is not set here.
        var fill = Kit.Image(CardArt.Fills[CardRarity.Common]).Spanning(Anchor.BottomLeft, Anchor.TopLeft);
        var lighter = Kit.Image(Skins.BarFill).Named("Lighter").Stretched().Hidden();
        // The alpha runs from 0 to 0.4 and back in 1.3 seconds, but the image is hidden, so
        // nothing shimmers until SlideLighter is switched on.
        lighter.With(ClipPlayer.Playing(Clip.Loop("Shimmer", 1.3f).Drive(alpha => lighter.Alpha = alpha, 0, 0.4f, 0)));
        var copies = Kit.Text("", 44).Named("Copies").OnOneLine().Stretched(new Edges(62, 0, 44, 4));
        // Only the icon is hidden; the node around it stays active and keeps the place at the
        // bar's end.
        var arrow = Kit.Icon(Icons.Upgrade, 92).Hidden();
        level = Kit.Text("", 54).Named("Level").OnOneLine().Stretched(new Edges(18, 10, 18, 24));
        // The starting sprites are those of a common card. The view's behaviour holds one fill and
        // one badge per rarity, so a new rarity needs fields here as well as the tables in
        // CardArt.
        var bar = new CardProgressBarBehaviour
        {
            Arrow = Kit.Node("Arrow").Pinned(Anchor.Right, -2, 8).Holding(arrow),
            UpArrowImage = arrow,
            SlideLighter = lighter,
            ProgressValue = new ProgressBarChangeValueBehaviour { Filler = fill.Rect, ValueText = copies },
            LevelText = level,
            ProgressBarFill = fill,
            levelImage = Kit.Icon(CardArt.LevelBadges[CardRarity.Common], 104).Pinned(Anchor.Left, -36).Holding(level),
            progressBarFillerSpriteUpgrade = CardArt.UpgradeFill,
            progressBarFillerSpriteCommon = CardArt.Fills[CardRarity.Common],
            progressBarFillerSpriteRare = CardArt.Fills[CardRarity.Rare],
            progressBarFillerSpriteEpic = CardArt.Fills[CardRarity.Epic],
            progressBarFillerSpriteLegendary = CardArt.Fills[CardRarity.Legendary],
            levelImageSpriteCommon = CardArt.LevelBadges[CardRarity.Common],
            levelImageSpriteRare = CardArt.LevelBadges[CardRarity.Rare],
            levelImageSpriteEpic = CardArt.LevelBadges[CardRarity.Epic],
            levelImageSpriteLegendary = CardArt.LevelBadges[CardRarity.Legendary],
        };
        // The track is 66 - 2 * 7 = 52 high, the height at which the fills are drawn, and starts
        // 44 from the left to leave room for the badge. ProgressValue has to be attached
        // explicitly, since it was only created as a field's value.
        return BeneathCard(Kit.Image(Skins.BarTrack).Named("Bar").Sized(300, 66).Rimmed(1.5f))
            .Holding(Kit.Layer("Track", fill.Holding(lighter)).Stretched(new Edges(44, 7, 7, 7)))
            .Holding(copies, bar.levelImage, bar.Arrow)
            .With(bar.ProgressValue)
            .Object.Add(bar);
    }

    /// <summary>
    /// The offset is 8 - 84 = -76. The bar and the unlock notice both pass through here and so take
    /// the same place.
    /// </summary>
    private static Image BeneathCard(Image plate) => plate.Pinned(Anchor.Bottom, y: 8 - BarReach);

    /// <summary>
    /// The pivot is centred after pinning, so the tilt of 8 degrees turns the label about its own
    /// middle and not about the card's corner.
    /// </summary>
    private static NewSubstracteBehaviour NewLabel() => Kit.Tile(210, 76, Palette.Ruby).Named("New")
        .Pinned(Anchor.TopRight, 24, 14).Pivoted(Anchor.Centre).Turned(z: -8).Hidden()
        .Holding(Kit.Text(Texts.NewMark, 44).OnOneLine().Stretched(new Edges(16, 4, 16, 12)))
        .Object.Add(new NewSubstracteBehaviour());
}
