/*
 * Builds the templates for the single bar over a minion and the three-part bar over a hero. Both
 * are assembled from Slider, which stacks a background, a trail and a fill in one rectangle and
 * hands them to HealthSliderBehaviour. Bars are built in ally colours, and the enemy sprites are
 * passed along for the behaviours to use. The sprites are drawn once, in static fields, and shared
 * by the panels.
 */
using static Orvex.Client.HealthSliderBehaviour;
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The bars over units and heroes.</summary>
internal static class HealthPanels
{
    private const float MinionBarHeight = 22;
    private const float HeroBarHeight = 32;
    private const float HeroPartWidth = 76;

    /// <summary>
    /// Static fields are initialised in the order they are written, so these colours must stay
    /// above the sprites that are drawn from them.
    /// </summary>
    private static readonly Color Ally = Color.Hex(0x1fa8ff);
    private static readonly Color Enemy = Color.Hex(0xff3b36);

    private static readonly Sprite AllyTrack = Track(Ally);
    private static readonly Sprite EnemyTrack = Track(Enemy);
    private static readonly Sprite AllyFill = Fill(Ally);
    private static readonly Sprite EnemyFill = Fill(Enemy);
    private static readonly Sprite WhiteFill = Fill(Color.White);
    private static readonly Sprite AllyBadge = Badge(Casting.AllyColor);
    private static readonly Sprite EnemyBadge = Badge(Casting.EnemyColor);

    /// <summary>
    /// The second stroke is only 0.1 long, and its width of 14 makes it the dot of the mark.
    /// </summary>
    private static readonly Sprite Exclamation = new Picture(40, 76)
        .Glyph("M20 14V38", Palette.Gold, 14)
        .Glyph("M20 59v0.1", Palette.Gold, 14)
        .ToSprite(nameof(Exclamation));

    public static Template Minion { get; } = new(BuildMinionPanel);

    public static Template Hero { get; } = new(BuildHeroPanel);

    private static SceneObject BuildMinionPanel()
    {
        var slider = Slider("Bar", width: 0, MinionBarHeight);
        var flash = Flash(slider);
        // The states carry the names that HealthSliderBehaviour defines, so the two must agree.
        // Each flash returns to NoFlash, which holds the overlay clear; the red one also swells
        // the bar to 1.25 and lets it shrink back.
        slider.animator = slider.Object.Add(new Animator()
            .State(Clip.Still(NoFlash).Tint(flash, Color.Clear))
            .State(Flashing(RedFlash, flash, Color.White).Grow(slider, 1.25f, 1), NoFlash)
            .State(Flashing(GreenFlash, flash, Palette.Lime), NoFlash)
            .State(Flashing(SmallDamageFlash, flash, Color.White.WithAlpha(0.4f)), NoFlash));

        // The badge hangs on the bar's left end, and so stands in the middle for as long as the bar has no width.
        var level = Kit.Text("", 21).Named("Level").AnchoredAt(Anchor.Centre).OnSheet();
        var badge = Kit.Image(AllyBadge).Named("Badge").Holding(level).AnchoredAt(Anchor.Left).OnSheet();
        var mark = Kit.Image(Exclamation).Named("Aggro").Pinned(Anchor.Bottom, 0, 20).Hidden().OnSheet();
        mark.With(ClipPlayer.Playing(Clip.Loop("Bob", 0.5f).MoveY(mark, 0, 8, 0)));
        return Kit.Node("MinionPanel").Holding(slider.Holding(badge), mark).With(new MinionPanelManager
        {
            slider = slider,
            LevelObject = badge,
            levelText = level,
            levelImage = badge,
            redSpriteLevel = EnemyBadge,
            PointIsInAgroRadius = mark,
            BaseBarWidth = 125,
        });
    }

    private static SceneObject BuildHeroPanel()
    {
        // With a width of 76 and an overlap of 3, the step is 73: part 1 stands at x = 73, part 2
        // at 0 and part 3 at -73.
        var (first, second, last) = (HeroPart(1), HeroPart(2), HeroPart(3));
        // This inverse scale cancels the group's, so the parts appear at their drawn width while
        // the group stands at ShownScale. Change one and the other must follow.
        var parts = Kit.Node("Parts").Scaled(1 / HeroDamageBar.ShownScale, 1, 1).Holding(first, second, last);
        var group = Kit.Node("Bar").Scaled(HeroDamageBar.ShownScale, 1, 1).Holding(parts);
        var health = Kit.Text("", 36).Named("Health").At(0, 34, 0).OnSheet();

        // The second state follows the first within a frame, so it is the one that plays the flash out.
        var animator = new Animator()
            .State("Rest")
            .State(Clip.Once(HeroDamageBar.RedHeroFlash, 0.1f).Grow(parts, 1.1f, 1.1f))
            .State(Clip.Once(HeroDamageBar.GreenHeroFlash, 0.25f).Grow(parts, 1.1f, 1));
        // The panel object has to exist before the bar, because the bar's audio source is added to
        // that same object while the bar is being set up.
        var panel = Kit.Node("HeroPanel").Holding(group, health).With(animator);
        var bar = panel.Add(new HeroDamageBar
        {
            heroSlider = group.Rect,
            Slider1 = first,
            Slider2 = second,
            Slider3 = last,
            HPText = health,
            redColorFill = Color.Hex(0xffb4a8),
            audioSource = panel.Add(Channels.BattleSource()),
            animator = animator,
        });
        return bar;
    }

    // The first part to be lost is the rightmost.
    private static HealthSliderBehaviour HeroPart(int number) =>
        Slider($"Part {number}", HeroPartWidth, HeroBarHeight).At((2 - number) * (HeroPartWidth - 3), 0, 0);

    /// <summary>
    /// All three layers stretch to the bar's size. The trail lies between the other two, so it
    /// shows where the fill has drawn back from it.
    /// </summary>
    private static HealthSliderBehaviour Slider(string name, float width, float height)
    {
        var back = Layer("Background", AllyTrack);
        var trail = Layer("Trail", WhiteFill);
        var fill = Layer("Fill", AllyFill);
        var bar = Kit.Node(name).Sized(width, height).Holding(back, trail, fill);
        return bar.Add(new HealthSliderBehaviour
        {
            MainRect = bar.Rect,
            lerpImage = trail.Rect,
            fillRect = fill.Rect,
            Filler = fill,
            Back = back,
            redSpriteBar = EnemyFill,
            redSpriteBarBack = EnemyTrack,
        });
    }

    /// <summary>
    /// The flash is a child of the fill and stretches with it, so it lights up only the health that
    /// is left and not the empty track. It starts clear, so nothing shows before the first flash.
    /// </summary>
    private static Image Flash(HealthSliderBehaviour slider)
    {
        slider.Filler.Holding(Layer("Flash", WhiteFill).As(out var flash));
        flash.Color = Color.Clear;
        return flash;
    }

    /// <summary>
    /// The tint ends on the same colour with zero alpha, so that it fades without changing hue on
    /// the way.
    /// </summary>
    private static Clip Flashing(string name, Image flash, Color color) =>
        Clip.Once(name, 0.2f).Tint(flash, color, color.WithAlpha(0));

    private static Image Layer(string name, Sprite sprite) => Kit.Image(sprite).Named(name).Stretched().OnSheet();

    /// <summary>
    /// Returns the graphic with its own type, so that the call can stand in the middle of a chain.
    /// </summary>
    private static T OnSheet<T>(this T graphic) where T : Graphic
    {
        graphic.Sheet = BattleHud.Sheet;
        return graphic;
    }

    /// <summary>
    /// With both anchors on one point, the node keeps its own size and does not stretch with its
    /// parent.
    /// </summary>
    private static T AnchoredAt<T>(this T node, Vector2 anchor) where T : ISceneNode
    {
        node.Rect.AnchorMin = node.Rect.AnchorMax = anchor;
        return node;
    }

    /// <summary>
    /// The middle is moved 72% of the way from the team colour to ink, which keeps the empty track
    /// darker than the fill while still showing its side.
    /// </summary>
    private static Sprite Track(Color team) => new Picture(24, 24)
        .Flat(Box(0, 0, 24, 24, 9), Palette.Ink)
        .Flat(Box(4, 4, 16, 16, 5), Color.Lerp(team, Palette.Ink, 0.72f))
        .ToSprite(nameof(Track), 10);

    // It keeps clear of the track's rim by a margin of its own, so that the two can share a rectangle.
    private static Sprite Fill(Color team) => new Picture(24, 24)
        .Gradient(Box(4, 4, 16, 16, 5), team.Lighter(0.15f), team)
        .Shine(Box(6, 5.5f, 12, 3.5f, 2), 0.35f)
        .ToSprite(nameof(Fill), 10);

    private static Sprite Badge(Color team) =>
        new Picture(36, 38).Solid("M18 3.5L32 8V21Q32 29 18 34.5Q4 29 4 21V8z", team, ink: 3).ToSprite(nameof(Badge));
}
