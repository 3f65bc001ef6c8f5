/*
 * Builds the battle pass window: a head with the season, timer and progress, and below it a board
 * on which the levels scroll sideways past a fixed legend. Build creates the slider first, since
 * it is both a child of the scrolling row and a field of the scroll behaviour. Head and Legend
 * return behaviours already attached to their nodes, which BattlePassContentBehaviour gathers up.
 * The level columns come from PassLevels.Row, and their width sets the slider's position.
 */
namespace Orvex.Content;

/// <summary>The battle pass: the season above, and the two tracks running off to the right of their names.</summary>
internal static class PassWindow
{
    /// <summary>
    /// Sets the height of the head and, with 10 added, the top edge of the board, so the two move
    /// together.
    /// </summary>
    private const float HeadHeight = 150;
    /// <summary>
    /// The subtracted margins are the 24 at each side of the head and the board; that leaves 1872.
    /// </summary>
    private const float HeadWidth = 1920 - 2 * 24;
    /// <summary>
    /// The scroll view starts at this distance from the left, and the legend's tiles are made 24
    /// narrower, 306, to fit in front of it.
    /// </summary>
    private const float LegendWidth = 330;

    private static readonly Color PremiumLane = Color.Hex(0x8a3fc4);
    private static readonly Color FreeLane = Color.Hex(0x2f62b8);

    // It reopens with every profile, so it has no entrance of its own that would replay.
    public static BattlePassWindowBehaviour Build()
    {
        var slider = Slider();
        // No spacing between the columns: the slider's shift of half a column holds only while
        // each level takes exactly PassLevels.Width.
        var levels = Layout.Row(0, slider).Within(height: PassLevels.Height).Named("Levels");
        var view = Kit.Scroll(Axis.Horizontal, levels).Stretched(new Edges(LegendWidth, 8, 12, 16));
        var content = new BattlePassContentBehaviour
        {
            topPanelBehaviour = Head(),
            premiumPassPanelBehaviour = Legend(),
            scrollContentBehaviour = view.Object.Add(new BattlePassScrollContentBehaviour
            {
                levelPrefab = PassLevels.Row,
                sliderBehaviour = slider,
                contentHolder = levels.Rect,
                contentParent = view.Viewport,
                snapSpeed = 0.12f,
            }),
        };
        // The lanes come first, to lie behind the levels that scroll over them.
        var board = Kit.Panel(0, 0, Palette.Night).Named("Board").Stretched(new Edges(24, HeadHeight + 10, 24, 0)).Holding(
            Lane(PremiumLane, Anchor.Top), Lane(FreeLane, Anchor.Bottom), view, content.premiumPassPanelBehaviour);
        var window = new BattlePassWindowBehaviour
        {
            contentBehaviour = content,
            scrollRect = view,
            AspectScaler = ScaleByAspect.Sideways,
            upPanelElements = [UpPanelItem.Soft, UpPanelItem.Hard, UpPanelItem.PlusButtons],
        };
        return Kit.Layer("Pass", ShopWindow.MenuBand("Season", content.topPanelBehaviour, board)).With(content)
            .Hidden().Add(window);
    }

    /// <summary>
    /// The vertical part of the anchor picks the half: the top edge, 1, gives 0.5 to 1 and the
    /// bottom edge, 0, gives 0 to 0.5. Only the outer side of each lane gets a margin, so the two
    /// meet in the middle of the board.
    /// </summary>
    private static Image Lane(Color color, Vector2 edge) => Kit.Image(Skins.Rounded, color.WithAlpha(0.55f)).Named("Lane")
        .Spanning(
            new Vector2(0, edge.Y / 2), new Vector2(1, 0.5f + edge.Y / 2), edge.Y > 0 ? new(16, 16, 16, 0) : new(16, 0, 16, 24));

    private static BattlePassTopPanelBehaviour Head()
    {
        var price = Kit.Text("", 40);
        // The caption is empty but not null. Captioned leaves the label out for null, and the
        // Require below, which expects the label at index 0, would then get the amount instead.
        var caption = Kit.Captioned("", Kit.Amount(Kit.Icon(Icons.Gem, 44), price), textSize: 42);
        var head = new BattlePassTopPanelBehaviour
        {
            seasonTitleText = Kit.Title("", 58).OnOneLine().Aligned(Anchor.Left).Sized(620, 74).Pinned(Anchor.TopLeft, 230, -8),
            timer = Kit.Timer(34).Pinned(Anchor.BottomLeft, 236, 22),
            progressBar = PassButton.StarBar(width: 420, height: 60).Pinned(Anchor.Right, -540, 4),
            nextLevelText = Kit.Text("", 56).Named("NextLevel").OnOneLine().Stretched(new Edges(14, 6, 14, 12)),
            buttonTitleText = caption[0].Object.Require<Label>(),
            buttonPriceText = price,
        };

        // Laid out for the widest head that a 16:9 screen gives, it spreads on a wider screen and shrinks on a narrower one.
        var row = Kit.Node("Row").Sized(HeadWidth, HeadHeight).Pinned(Anchor.Centre).With(new ShrinkToWidth { LeastWidth = HeadWidth })
            .Holding(
                Kit.Icon(Treasures.Ticket, 210).Pinned(Anchor.Left, 10, 4),
                head.seasonTitleText,
                head.timer,
                head.progressBar,
                Kit.Tile(170, 90, Palette.Azure).Pinned(Anchor.Right, -336, 2).Holding(head.nextLevelText),
                Kit.Button(Kit.ButtonFace(Tone.Off, caption), head.BuyLevelButtonClick).Named("BuyLevel").Sized(296, 122)
                    .Pinned(Anchor.Right, -20, 2));
        // The answers to its buttons stand clear of it, so the bar and the price they speak of stay in view.
        return Kit.Tile(0, 0).Named("Head").Spanning(Anchor.TopLeft, Anchor.TopRight, new Edges(24, 0, 24, -HeadHeight))
            .With(new KeepClear()).Holding(row).Object.Add(head);
    }

    private static BattlePassPremiumPassPanelBehaviour Legend()
    {
        // Created without a handler, as the legend that handles the click needs this button first;
        // the handler is attached when the track is put together.
        var activate = Kit.Button(Kit.ButtonFace(Tone.Primary, Kit.Text(Texts.ActivatePremium, 38).OnOneLine().Stretched()))
            .Named("Activate").Sized(260, 100).Pinned(Anchor.Bottom, y: 20);
        var active = Kit.Amount(Kit.Icon(Icons.Tick, 54), Kit.Text(Texts.PremiumIsActive, 38, Palette.Lime))
            .Named("Activated").Pinned(Anchor.Bottom, y: 44);
        var legend = new BattlePassPremiumPassPanelBehaviour { activateButton = activate, activatedText = active };
        // The premium track sets its words higher to clear the button. With y at 60 the name's box
        // ends 44 below the middle of the tile, while the button, 100 high and 20 from the bottom
        // of 362, begins 61 below it.
        var names = Layout.Column(
            8,
            Track(Palette.Orchid, Icons.Crown, Texts.PremiumTrack, y: 60)
                .Holding(activate.OnClick(legend.ActivateButtonClick), active),
            Track(Palette.Azure, Icons.Star, Texts.FreeTrack, y: 10));
        return names.Named("Legend").Pinned(Anchor.Left, 18, 4).With(new Canvas()).Object.Add(legend);

        static Image Track(Color color, Sprite icon, string name, float y) => Kit.Tile(LegendWidth - 24, 362, color).Holding(
            Kit.Icon(icon, 150).At(0, y + 34, 0), Kit.Text(name, 48).OnOneLine().Sized(270, 64).At(0, y - 72, 0));
    }

    // Shifted back by half a row, so that the fill ends under the seal of the level that has been reached.
    private static BattlePassSliderBehaviour Slider()
    {
        // The left and right margins are opposite, so the track moves by 145 and keeps its length.
        // Over three levels it is 870 long and ends at 725, the middle of the third column, which
        // spans 580 to 870.
        const float shift = PassLevels.Width / 2;
        // The fill is anchored to the left edge only and starts without width, so its length has
        // to be set by code. The shadow fill spans the whole track.
        var slider = new BattlePassSliderBehaviour
        {
            Fill = Kit.Image(Skins.BarFill, Palette.Gold).Spanning(Anchor.BottomLeft, Anchor.TopLeft, Edges.Symmetric(0, 5)).Rect,
            ShadowFill = Kit.Image(Skins.BarFill, Palette.Violet).Stretched(Edges.Symmetric(0, 9)).Rect,
        };
        return Kit.Image(Skins.BarTrack).Named("Slider").Floating()
            .Spanning(Anchor.Left, Anchor.Right, new Edges(-shift, -20, shift, -20))
            .Holding(slider.ShadowFill, slider.Fill)
            .Object.Add(slider);
    }
}
