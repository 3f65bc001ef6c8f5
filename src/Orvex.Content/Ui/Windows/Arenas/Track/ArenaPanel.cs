/*
 * Builds one arena's panel for the track. Build lines up the heroes, the cards and the road of
 * reward points in a row that is fitted to its content, then lays the scenery behind them and the
 * title and separator over them. Title, Slider and Marker each build a small tree and return its
 * behaviour, and Build wires these into ArenaContentBehaviour. RowHeight and SliderY are also read
 * by the classes that build the heroes, cards and reward points, so a change to either reaches
 * beyond this class.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>One arena of the track. Under its title stand its heroes, its cards and its slider, from left to right.</summary>
public static class ArenaPanel
{
    /// <summary>The height of everything beneath the title.</summary>
    public const float RowHeight = 600;

    /// <summary>How far the slider's middle lies above the row's foot.</summary>
    public const float SliderY = 150;

    private const float TitleY = 300;

    // It is stretched over a panel of any width, so it has only level bands.
    private static readonly Sprite Air = new Picture(8, 540)
        .Gradient(
            Box(0, 0, 8, 540), Color.Hex(0xc098d8), Color.Hex(0xfcf0ff), Color.White, Color.Hex(0xe8c8ec), Color.Hex(0xa878c8))
        .ToSprite(nameof(Air));

    private static readonly Sprite Pillar = new Picture(40, 8)
        .Flat(Box(0, 0, 40, 8), Palette.Ink).Flat(Box(6, 0, 28, 8), Palette.Amber)
        .Flat(Box(10, 0, 12, 8), Palette.Gold.Lighter(0.4f))
        .ToSprite(nameof(Pillar));

    private static readonly Sprite Pointer = new Picture(56, 40).Solid("M28 6L50 36H6z", Palette.Azure, ink: 4)
        .ToSprite(nameof(Pointer));

    /// <summary>
    /// Both outlines end at the height at which they begin, 150 and 190, so copies side by side
    /// join without a step. It has to stand above Hills, whose initialiser stamps it twice.
    /// </summary>
    private static readonly Picture Ridge = new Picture(1024, 256)
        .Flat(
            "M0 150L90 70L150 112L270 14L400 130L470 92L560 150L690 40L770 104L850 66L940 128L1024 150V256H0z",
            Palette.Ink.WithAlpha(0.12f))
        .Flat("M0 190Q130 120 270 182T540 176T800 170T1024 190V256H0z", Palette.Ink.WithAlpha(0.16f));

    // A texture of one size, which as a sprite would be painted as wide as the widest panel.
    private static readonly Texture Hills =
        new Picture(2048, 256).Stamp(Ridge, 512, 128).Stamp(Ridge, 1536, 128).ToSprite(nameof(Hills)).TextureAt(Vector2.One);

    public static ArenaContentBehaviour Build()
    {
        var background = Kit.Image(Air).Named("Background").Stretched();
        var title = Title(background);
        var heroes = ArenaNovelties.Heroes();
        var cards = ArenaNovelties.Cards(out var cardsLayout);
        // Both float, so neither takes up a place in its row. The slider is the first child of the
        // row of points and so lies beneath points that are added later.
        var (slider, markers) = (Slider(), Kit.Layer("Markers").Floating());
        var points = Layout.Row(36, slider.Floating()).Within(height: RowHeight).Named("Rewards");
        var row = Layout.Row(60, heroes, cards, Layout.Row(0, points, markers).Named("Road"))
            .Padded(new Edges(110, 370, 110, 0)).Within(height: 0).Named("Panel");

        // The track gives it its least width, which follows the screen's.
        row.Require<FitToContent>();
        // The pillar is 40 wide and reaches 20 to either side of the panel's left edge, so it
        // straddles the seam with a panel before it.
        var separator = Kit.Image(Pillar).Named("Separator").Floating()
            .Spanning(Anchor.BottomLeft, Anchor.TopLeft, Edges.Symmetric(-20, 0));
        Kit.Layer("Scenery", background, Ground()).Floating().As(out var scenery).SetParent(row, keepWorldPlace: false);
        // The row already holds the heroes, cards and road, and later children are drawn over
        // earlier ones, so the scenery would cover them if it stayed last.
        scenery.MoveToFirst();
        return row.Holding(title, separator).Object.Add(new ArenaContentBehaviour
        {
            separatorObject = separator,
            titleContent = title,
            newHeroes = heroes,
            newCards = cards,
            slider = slider,
            eventsPositions = points.Object.Add(new ArenaEventsPositionsBehaviour()),
            ratingEventPrefab = new(Marker),
            ratingEventsContainer = markers,
            sliderLayout = row,
            newCardsLayout = cardsLayout,
            startSliderRect = heroes.Rect,
            newCardsRect = cards.Rect,
            mainPanelRect = row.Rect,
            startEndRatingRewardPrefab = new(RewardPoint.Milestone),
            rewardPrefab = new(RewardPoint.Reward),
            rewardContainer = points,
        });
    }

    private static SceneObject Ground()
    {
        var hills = Kit.Node("Hills").Add(new TextureImage { Texture = Hills, CatchesPointer = false });
        // The hills end 200 below the panel's middle and the shade begins there, so the two 200s
        // have to agree. The ridges' alphas, 0.12 under 0.16, make 1 - 0.88 * 0.84 = 0.26
        // together, which is the shade's alpha, so the ground goes on in one tone.
        return Kit.Layer(
            "Ground",
            hills.Spanning(Anchor.Left, Anchor.Right, new Edges(Top: -190, Bottom: -200)),
            Kit.Image(null, Palette.Ink.WithAlpha(0.26f)).Spanning(Anchor.BottomLeft, Anchor.Right, new Edges(Top: 200)));
    }

    private static ArenaTitleContentBehaviour Title(Image background)
    {
        // The plate's left edge lies at 130 - 400 = -270 and the picture's right edge at -340 +
        // 200 = -140, so the picture covers 130 units of the plate. The name's left inset of 130
        // keeps it clear of them.
        var (number, name) = (Kit.Text("", 46), Kit.Title("", 72).OnOneLine().Stretched(new Edges(130, 34, 44, 30)));
        var start = Kit.Text("", 40).Named("Value").OnOneLine().Stretched(new Edges(64, 4, 20, 8));
        var title = new ArenaTitleContentBehaviour
        {
            background = background,
            arenaNumberText = number,
            arenaTitleText = name,
            rating = Kit.Pill(210, 68).Named("StartRating").Pinned(Anchor.Bottom, 44, -38)
                .Holding(start, Kit.Icon(Icons.Trophy, 80).Pinned(Anchor.Left, -8))
                .Object.Add(new ChangeValueBehaviour { ValueText = start }),
            arenaTitleContainer = Kit.Node("Heading").Floating().Pinned(Anchor.Left, y: TitleY).Rect,
            arenaTitleImage = Kit.Icon(null, 400).Named("Picture"),
            lockImage = Kit.Icon(Icons.Lock, 250).Hidden(),

            // There is no view of an arena's details, so the button has no face that would promise one.
            infoButton = Kit.Node("Info"),
        };
        var emblem = Kit.Node("Emblem").Pinned(Anchor.Centre, -340, 10)
            .Holding(title.arenaTitleImage, title.lockImage);
        var rays = Kit.Sunburst(600, Color.White.WithAlpha(0.6f)).Pinned(Anchor.Centre, -340, 10);
        var plate = Kit.Image(Skins.Panel).Sized(800, 180).Pinned(Anchor.Centre, 130, -30).Holding(
            name, Kit.Ribbon(number, 480, Tone.Danger).Pinned(Anchor.Top, 44, 72), title.rating, title.infoButton);
        return title.arenaTitleContainer.Holding(rays, plate, emblem)
            .With(ClipPlayer.Playing(Clip.Loop("Float", 4).MoveY(title.arenaTitleImage, 0, 12, 0)))
            .Object.Add(title);
    }

    private static ArenaSliderBehaviour Slider()
    {
        var (best, current) = (Fill("BestFill", Palette.Lilac), Fill("Fill", Palette.Gold));
        // Negative insets reach past the anchors, so the track spans 126 to 174 above the foot, 48
        // units about SliderY. The best fill is held first and shows only where it is longer than
        // the current one.
        var track = Kit.Image(Skins.BarTrack).Named("Slider").Holding(best, current)
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Edges(Top: -SliderY - 24, Bottom: SliderY - 24));
        return track.Object.Add(new ArenaSliderBehaviour { SlidersRect = track.Rect, Fill = current.Rect, MaxFill = best.Rect });

        // Both anchors are the track's lower left corner, so a fill's width does not follow the
        // track's. Its height, from 6 to 42, leaves a rim of 6 inside the track's 48.
        static Image Fill(string name, Color color) =>
            Kit.Image(Skins.BarFill, color).Named(name).Spanning(Anchor.BottomLeft, Anchor.BottomLeft, new Edges(6, -42, 6, 6));
    }

    private static ArenaRatingEventBehaviour Marker()
    {
        var rating = Kit.Text("", 44).Named("Rating");
        var caption = Kit.Text(Texts.RatingMarker, 32, Palette.Cream);
        var tag = Layout.Row(10, caption.Fitted(), Kit.Icon(Icons.Trophy, 54), rating.Fitted())
            .Padded(new Edges(26, 10, 26, 18)).Named("Tag")
            .With(new Image { Sprite = Skins.TileOf(Palette.Azure), CatchesPointer = false })
            .Pinned(Anchor.Top, y: -30);
        var visible = Kit.Node("Flag").Holding(tag, Kit.Image(Pointer).Pinned(Anchor.Top));
        // The nod moves the inner node, so it does not disturb the place of the marker itself.
        visible.With(ClipPlayer.Playing(Clip.Loop("Nod", 1.4f).MoveY(visible, 0, -8, 0)));
        // The x of 85 is the middle of a milestone at the row's start. The y of 150 - 42 = 108 is
        // the lower edge of the plates, which are 84 high and centred on the slider, so the
        // pointer stands right under them.
        var marker = Kit.Node("Marker").Pinned(Anchor.BottomLeft, RewardPoint.MilestoneWidth / 2, SliderY - 42).Holding(visible);
        return marker.Add(
            new ArenaRatingEventBehaviour { RatingText = rating, RatingElementalLayout = visible, slideToPositionSpeed = 0.1f });
    }
}
