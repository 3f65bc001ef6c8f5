/*
 * Builds the flask as nested nodes: a root with the final size, a scaled flask in it, and in that
 * the body with the glass and its contents. ManaBottleBehaviour holds the parts that change and
 * FluidScriptContorller those of the liquid, but the methods that create these parts leave some
 * without a parent, and Build puts them in place. Children are listed from back to front. All
 * shapes are drawn at 240 by 360, and Scale is applied once, on the flask node.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The flask of Zephyl in the corner of the bottom panel.</summary>
internal static class ZephylBottle
{
    private const float Width = 240;
    private const float Height = 360;
    private const float Scale = 0.68f;
    private const string Flask =
        "M88 36H152V84C198 98 226 146 226 216C226 294 186 332 120 332C54 332 14 294 14 216C14 146 42 98 88 84z";
    private const string Droplet = "M40 8C50 30 70 44 70 62A30 28 0 0 1 10 62C10 44 30 30 40 8z";

    private static readonly Sprite Glass = new Picture(Width, Height).Shadow(Flask, drop: 8, width: 12).Ink(Flask, 12)
        .Line(Flask, Palette.Mist, 11)
        .Gradient(Flask, Palette.Violet, Palette.Night, Palette.Ink)
        .ToSprite(nameof(Glass));

    /// <summary>
    /// This plain white silhouette serves twice: as the shape that masks the contents and as the
    /// area over which the glint runs. It shares the Flask path with Glass, so the liquid follows
    /// the outline if the path changes.
    /// </summary>
    private static readonly Sprite Inside = new Picture(Width, Height).Flat(Flask, Color.White).ToSprite(nameof(Inside));

    private static readonly Sprite Gloss = new Picture(Width, Height)
        .Line("M38 200C40 162 54 134 78 118", Color.White.WithAlpha(0.7f), 12)
        .Shine(Circle(38, 228, 6), 0.7f)
        .Line("M202 246C196 280 178 300 152 308", Color.White.WithAlpha(0.25f), 8)
        .Solid("M90 6H150L144 34H96z", Palette.Wood, ink: 6)
        .Solid(Box(72, 28, 96, 24, 12), Palette.Gold, ink: 6)
        .ToSprite(nameof(Gloss));

    /// <summary>
    /// Only 8 units wide, as the colour changes from top to bottom alone; OverFullLevel stretches
    /// it to the width of the flask.
    /// </summary>
    private static readonly Sprite Liquid = new Picture(8, 64)
        .Gradient(Box(0, 0, 8, 64), Palette.Zephyl.Lighter(0.35f), Palette.Zephyl, Color.Hex(0x2470e0))
        .ToSprite(nameof(Liquid));

    private static readonly Sprite Foam = new Picture(140, 70)
        .Solid(Circle(26, 42, 17) + Circle(52, 30, 22) + Circle(86, 32, 21) + Circle(113, 43, 16) + Box(26, 34, 88, 24),
            Color.White, ink: 4)
        .ToSprite(nameof(Foam));

    private static readonly Sprite EmptyDrop =
        new Picture(80, 100).Shadow(Droplet).Solid(Droplet, Palette.Violet).ToSprite("Drop");

    private static readonly Sprite FullDrop =
        new Picture(80, 100).Shaded(Droplet, Palette.Zephyl).Shine(Oval(28, 58, 5, 10), 0.8f)
        .ToSprite("Drop");

    /// <summary>
    /// The body comes first because the fluid needs its rect, and the fluid comes before the bottle
    /// because its image, foam, bubbles and number are placed among the bottle's own parts.
    /// </summary>
    public static SceneObject Build()
    {
        var body = Kit.Node("Bottle").Sized(Width, Height).Pivoted(new Vector2(0.5f, 0.1f));
        // Starts at FluidBottomPosition, whereas the liquid and the selected cost start at
        // FluidTopPosition. The bottle gets this rect as its fluid.
        var level = Kit.Image(null, Palette.Zephyl.Lighter(0.5f).WithAlpha(0.45f)).Named("Level")
            .Sized(Width, ManaBottleBehaviour.FluidDelta)
            .Pinned(Anchor.Top, y: ManaBottleBehaviour.FluidBottomPosition);
        var fluid = Fluid(body.Rect);
        var gathered = Rising(Kit.Image(FullDrop).Stretched());
        var progress = Progress();
        // One looping timeline drives both the drop's fill and the stand's slider from 0 to 1 in
        // 2.8 seconds. Both run linearly, so they agree at any moment: after 1.4 seconds each is
        // at 0.5. A change to one duration has to be made to the other and to the clip.
        var bottle = new ManaBottleBehaviour
        {
            bottleTimeline = new Timeline(Clip.Loop("Gather", 2.8f)
                .Drive(share => gathered.Fill = share, (0, 0), (2.8f, 1, Ease.Linear))
                .Drive(progress.SetValue, (0, 0), (2.8f, 1, Ease.Linear))),
            fluid = level.Rect,
            drop = Kit.Image(EmptyDrop).Pinned(Anchor.TopRight, 14, -44).Holding(gathered).Rect,
            manaText = Kit.Text("", 120).Named("Amount").OnOneLine().Sized(150, 150).Pinned(Anchor.Centre, y: -36),
            shadow = Kit.Image(Glow, Color.White.WithAlpha(0)).Sized(440, 440).Pinned(Anchor.Centre, y: -36),
            bottleBlick = Glint(),
            zephylFill = Sounds.ZephylFill,
            zephylSpend = Sounds.ZephylSpend,
            zephylText = SpeedUp(),
        };
        // The mask cuts its children to the flask's silhouette. The level, the liquid and the cost
        // are plain rectangles as wide as the whole picture and would stick out beside the neck
        // without it.
        var inside = Kit.Image(Inside).Pivoted(Anchor.Top).With(new ShapeMask()).Holding(level, fluid, SelectedCost());
        // The foam and the gloss stay outside the mask, so the foam can rise over the neck and the
        // cork is not cut off.
        body.Holding(Kit.Image(Glass), inside, bottle.bottleBlick, fluid.floassImage, Kit.Image(Gloss), fluid.manaText);
        // What is held here beside the body, such as the amount and the drop, does not take part
        // when the body turns or is scaled.
        var flask = Kit.Node("Flask").Sized(Width, Height).Scaled(Scale).Holding(
            bottle.shadow, body, progress, bottle.drop, bottle.manaText, bottle.zephylText, Bonus(),
            Kit.Node("Spout").Pinned(Anchor.Top, y: -20).Holding(fluid.particleSystem));
        // Scaling a node does not change its own size, so the root states the scaled one, 163.2 by
        // 244.8, for whoever lays out the panel.
        return Kit.Node("ZephylBottle").Sized(Width * Scale, Height * Scale).Holding(flask)
            .With(Channels.BattleSource(), bottle.bottleTimeline, bottle);
    }

    private static Sprite Glow { get; } = new Picture(128, 128)
        .Radial(Circle(64, 64, 64), Palette.Zephyl, Palette.Zephyl.WithAlpha(0.8f), Palette.Zephyl.WithAlpha(0))
        .ToSprite(nameof(Glow));

    private static Image Rising(Image image)
    {
        (image.FillDirection, image.Fill) = (FillDirection.Up, 0);
        return image;
    }

    /// <summary>
    /// Gives the liquid and the selected cost the same size, place and pivot, so that the cost's
    /// fill lines up with the liquid beneath it.
    /// </summary>
    private static Image OverFullLevel(Image image) =>
        image.Sized(Width, ManaBottleBehaviour.FluidDelta).Pinned(Anchor.Top, y: ManaBottleBehaviour.FluidTopPosition)
            .Pivoted(Anchor.Centre);

    /// <summary>
    /// Rising sets the fill to 0, so no cost is seen until the fill is raised.
    /// </summary>
    private static Image SelectedCost() =>
        OverFullLevel(Rising(Kit.Image(null, Palette.Rose.WithAlpha(0.5f)))).Named("SelectedCost")
            .With(new BottleManaToUseBehaviour());

    /// <summary>
    /// Returns the behaviour, not the image, so that Build can reach the parts. The foam, the
    /// bubbles and the hidden number have no parent yet when this returns.
    /// </summary>
    private static FluidScriptContorller Fluid(UiRect body)
    {
        var liquid = OverFullLevel(Kit.Image(Liquid));
        liquid.Material = new Material("Zephyl", MaterialKind.Fluid);
        return liquid.Object.Add(new FluidScriptContorller
        {
            // The bottle's own number does not lag, so it is the one on show.
            manaText = Kit.Text("").Named("SettledAmount").Hidden(),
            image = liquid,
            particleSystem = Fx.Bubbles(Palette.Zephyl, 170).Hidden(),
            bottleImage = body,
            floassImage = Kit.Image(Foam, Color.White.WithAlpha(0)).Pinned(Anchor.Top, y: -26),
            normalAmplitude = 1.2f,
            maxAmplitude = 2.2f,
            punchProgressSpeed = 2.5f,
            rotationAplitude = 2,
            rotationSpeedMultiplier = 2,
        });
    }

    private static BottleBlickBehaviour Glint()
    {
        var sheen = Kit.Image(Inside).Named("Glint").Hidden();
        sheen.Material = new Material("BottleGlint", MaterialKind.Glint)
            .Set(MaterialProperty.Opacity, 0)
            .Set(MaterialProperty.AccentColor, Color.White.WithAlpha(0.35f));
        return sheen.Object.Add(new BottleBlickBehaviour());
    }

    /// <summary>The flask's stand, along which the next unit gathers.</summary>
    private static DownSliderBehaviour Progress()
    {
        var trail = Color.Hex(0x2f77c4);
        // Each of the three stretches exists twice, as a dark trail band and as a bright band over
        // it. The stretches cover 0 to 0.5, 0.5 to 0.75 and 0.75 to 1, and have to meet without
        // gaps to read as one bar.
        var slider = new DownSliderBehaviour
        {
            _50_Lerp = Band(0, 0.5f, trail),
            _75_Lerp = Band(0.5f, 0.75f, trail),
            _100_Lerp = Band(0.75f, 1, trail),
            _50 = Band(0, 0.5f, Palette.Zephyl),
            _75 = Band(0.5f, 0.75f, Palette.Zephyl.Lighter(0.25f)),
            _100 = Band(0.75f, 1, Palette.Zephyl.Lighter(0.5f)),
        };
        var bands = Kit.Layer("Bands", slider._50_Lerp, slider._75_Lerp, slider._100_Lerp, slider._50, slider._75, slider._100);
        return Kit.Pill(200, 40).Named("Stand").Pinned(Anchor.Bottom, y: -4).Holding(bands.Stretched(Edges.Symmetric(20, 14)))
            .Object.Add(slider);

        // The ends are shares of the parent's width, so a band from 0.5 to 0.75 covers the third
        // quarter at whatever width the stand has.
        static Image Band(float from, float to, Color color) =>
            Kit.Image(null, color).Spanning(new Vector2(from, 0), new Vector2(to, 1));
    }

    private static Label SpeedUp()
    {
        // Hidden at first; its sound source plays on activation, so showing the label is also what
        // starts the sound.
        var label = Kit.Title("", 92).Named("SpeedUp").OnOneLine().Sized(150, 120).Pinned(Anchor.BottomRight, 110, 30)
            .Pivoted(Anchor.Centre).Turned(z: 10).Hidden();
        return label.With(ClipPlayer.Playing(Clip.Loop("Throb", 0.9f).Grow(label, 1, 1.14f, 1)))
            .With(Channels.BattleSource(Sounds.SpeedUp, playsOnActivation: true));
    }

    private static Label Bonus()
    {
        var label = Kit.Text("x1", 44, Color.Clear).Named("Bonus").OnOneLine().Sized(120, 60).Pinned(Anchor.Bottom, y: 34)
            .Pivoted(Anchor.Centre);
        // The regular colour is clear, so the label cannot be seen until the multiplied colour is
        // applied.
        var bonus = new MultiplierBehaviour { multipliedColor = Palette.Lime, regularColor = Color.Clear };
        var bump = Clip.Once(MultiplierBehaviour.BumpState, 0.4f).Grow(label, 1, 1.6f, 0.9f, 1);
        // The same behaviour is put on the label and handed to BridgeBonus, which calls its Set
        // once for each bridge gained or lost. It moves its count by one per step, so a jump from
        // 0 to 2 bridges gives two calls on two steps.
        return label.With(
            new Animator().State("Steady").State(bump, then: "Steady"), bonus, new BridgeBonus { Multiplier = bonus });
    }
}
