/*
 * Builds the level-up pop-up and adds it to the home layout. Build makes the visible parts, then
 * shares them between two helpers of the window: the animations controller, which gets their
 * animators and the fireworks timeline, and the content behaviour, which gets the labels and
 * images to fill. The part animators are created disabled and wait for their cue, while the
 * timeline and the sound start when they are activated. Fireworks also returns the veils, which
 * replace the picture of the pop-up's own veil.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The celebration of a new account level.</summary>
public static class LevelUpWindow
{
    /// <summary>
    /// The veil colour made opaque. It is both the outermost colour of the spotlight and the colour
    /// of the plain veil, so the two match at the rim.
    /// </summary>
    private static readonly Color Dusk = Palette.Veil.WithAlpha(1);

    private static readonly Sprite Spotlight = new Picture(128, 128)
        .Radial(Box(0, 0, 128, 128), Color.Hex(0x3566d6), Color.Hex(0x2b2f86), Color.Hex(0x1a1345), Dusk)
        .ToSprite(nameof(Spotlight));

    /// <summary>
    /// Three feathers painted from back to front, the lightest on top. They grow from the right
    /// edge, which makes this the left wing; Build mirrors it for the right one.
    /// </summary>
    private static readonly Sprite Wing = new Picture(260, 200)
        .Solid("M250 170C190 190 130 186 84 160C140 160 190 150 250 120z", Palette.Amber)
        .Solid("M250 150C170 166 84 146 40 98C110 112 180 112 250 92z", Palette.Gold)
        .Solid("M250 124C150 128 40 90 10 14C80 62 170 70 250 60z", Palette.Gold.Lighter(0.35f))
        .ToSprite(nameof(Wing));

    /// <summary>
    /// The ruby runs from 9 to 131 of 140, leaving a gold hem of 9 at the top and bottom. The
    /// banner is also 140 high, so the hem keeps that width on screen.
    /// </summary>
    private static readonly Sprite Cloth = new Picture(64, 140)
        .Flat(Box(0, 0, 64, 140), Palette.Gold)
        .Gradient(Box(0, 9, 64, 122), Palette.Ruby.Lighter(0.25f), Palette.Ruby, Color.Hex(0xa81e3c))
        .Shine(Box(0, 16, 64, 40), 0.12f)
        .ToSprite(nameof(Cloth));

    public static void AddTo(HomeLayout home) => home.Add(MenuWindow.LevelUp, Build());

    private static LevelUpWindowBehaviour Build()
    {
        var number = Kit.Text("", 170).Named("Number").OnOneLine();
        var sentence = Kit.Text("", 54).OnOneLine().Sized(1200, 110).Pinned(Anchor.Centre, y: -310);
        // Centred at the same height, 150, as the fireworks, so the rays spread from behind the
        // seal.
        var seal = Kit.Node("Seal").Pinned(Anchor.Centre, y: 150).Holding(
            Kit.Image(Wing).Sized(390, 300).Pinned(Anchor.Centre, -300, 40),
            Kit.Image(Wing).Sized(390, 300).Pinned(Anchor.Centre, 300, 40).Scaled(-1, 1, 1),
            Kit.Icon(Icons.Level, 420).Holding(number.Stretched(new Edges(100, 90, 100, 110))));
        // The ink stripe's inset of -9 makes it 9 larger on every side than the cloth, 878 by 158
        // against 860 by 140, so it shows as an outline.
        var banner = Kit.Node("Banner").Sized(860, 140).Pinned(Anchor.Centre, y: -160).Holding(
            Stripe(null, Palette.Ink, -9),
            Stripe(Cloth, Color.White, 0),
            Kit.Title(Texts.LevelUp, 100).OnOneLine().Stretched(Edges.Symmetric(30, 0)));
        var prompt = Kit.Text(Texts.TapToGoOn, 40, Palette.Mist).Named("Prompt")
            .OnOneLine().Sized(900, 60).Pinned(Anchor.Bottom, y: 70);
        var promptGlow = Kit.Image(Skins.Glow, Palette.Lilac).Sized(900, 130).Pinned(Anchor.Bottom, y: 35);
        var sound = Channels.MenuSource(Sounds.LevelUp, playsOnActivation: true);
        var fireworks = Fireworks(out var veils);
        // The label and image references must be the very objects placed in the body below; a part
        // that is replaced has to be replaced in both. The sentence serves as both subtitleText
        // and subtitle.
        var window = new LevelUpWindowBehaviour
        {
            animationsController = new LevelUpWindowAnimationsController
            {
                animators = [Popping(seal), Popping(banner), Popping(sentence), Inviting(prompt, promptGlow)],
                MainCardEffectDirector = fireworks,
            },
            contentBehaviour = new LevelUpWindowContentBehaviour
            {
                levelIndex = number,
                subtitleText = sentence,
                title = banner,
                subtitle = sentence,
                level = seal,
                alphaText = prompt,
                alphaImage = promptGlow,
                audioSource = sound,
            },
        };
        // The controller is created inside the window's initialiser, before the variable can be
        // used, so its reference back is set afterwards.
        window.animationsController.levelUpWindow = window;
        // Listed from back to front: the fireworks lie behind everything, and the glow lies behind
        // the prompt.
        var body = Kit.Layer("Celebration", fireworks, seal, banner, sentence, promptGlow, prompt);
        Kit.PopUp(window, window.WindowAnimator, body, window.Click)
            .With(sound, window.animationsController, window.contentBehaviour);
        // The Veil node is there to be found only after Kit.PopUp has run. Its own image is
        // switched off because the plain and lit veils inside it do the drawing.
        window.Object.Find("Veil")!.Holding(veils).Require<Image>().Enabled = false;
        return window;
    }

    /// <summary>
    /// A null sprite leaves a plain slanted band of the given colour. Stripes ignore the pointer,
    /// so they don't take taps meant for the window.
    /// </summary>
    private static SkewedImage Stripe(Sprite? sprite, Color color, float inset) =>
        Kit.Node("Stripe").Stretched(inset).Add(new SkewedImage
        {
            Sprite = sprite,
            Color = color,
            SkewVector = new Vector2(40, 0),
            CatchesPointer = false,
        });

    private static Timeline Fireworks(out SceneObject veils)
    {
        var (plain, lit) = (Kit.Image(null, Dusk).Stretched(), Kit.Image(Spotlight).Stretched());
        var light = new CutedMaskBehaviour { AlphaTopValue = 0.96f, basicFader = plain, cutedFader = lit };
        veils = Kit.Layer("Veils", plain, lit).With(light);
        var rays = Kit.Node("Rays").Holding(Kit.Sunburst(1150, Palette.Zephyl.WithAlpha(0.5f)), Fx.Sparkles(Palette.Cream, 900));
        var (burst, confetti) = (Fx.Burst(Palette.Zephyl, 900), Fx.Confetti(900).At(0, -200, 0));
        // The light rises to full in 0.25 seconds and the rays grow until 0.7; the burst shows
        // from 0.15 and the confetti from 0.4. Those two are also hidden below, so they can't
        // appear before their time.
        var clip = Clip.Once("Fireworks", 5)
            .Drive(share => light.Alpha = share, (0, 0), (0.25f, 1))
            .Scale(rays, (0, 0), (0.7f, 1, Ease.OutCubic))
            .Show(burst, from: 0.15f)
            .Show(confetti, from: 0.4f);
        return Kit.Node("Fireworks").Pinned(Anchor.Centre, y: 150).Holding(rays, burst.Hidden(), confetti.Hidden())
            .Add(new Timeline(clip) { PlaysOnActivation = true });
    }

    /// <summary>
    /// Grows the part from nothing to full size in 0.45 seconds; OutBack carries it slightly past
    /// full size before it settles.
    /// </summary>
    private static Animator Popping(SceneObject part) =>
        OnCue(part, Clip.Once("Appear", 0.45f).Scale(part, (0, 0), (0.45f, 1, Ease.OutBack)));

    // It is cued a second into the staging, and shows when taps begin to count.
    private static Animator Inviting(Label prompt, Image glow) => OnCue(prompt, Clip.Once("Appear", 2.1f)
        .Drive(alpha => (prompt.Alpha, glow.Alpha) = (alpha, alpha / 2), (0, 0), (1.8f, 0), (2.1f, 1)));

    /// <summary>
    /// A disabled animator doesn't play its clip when the window opens, which lets the parts appear
    /// one after another.
    /// </summary>
    private static Animator OnCue(SceneObject part, Clip clip) => part.Add(new Animator { Enabled = false }.State(clip));
}
