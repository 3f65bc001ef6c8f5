/*
 * Lays out the window shown after a battle and hands its parts to the behaviours that run it.
 * Build makes the outcome and the stars first, because the window, its animators and its layers
 * share those objects, then fills in the window's fields, and last hangs the parts under one
 * another. Much of it starts hidden, at zero scale or with its animator disabled, and waits for
 * the behaviours to bring it in. The animated parts take their state names from constants of those
 * behaviours.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The end of a battle: a banner under the stars, and beneath it the chest and the rewards.</summary>
internal static class GameOverWindow
{
    /// <summary>
    /// Height of the banner above the centre, shared with the sparkles; the star row ends 150 above
    /// it, at 412.
    /// </summary>
    private const float BannerY = 262;
    /// <summary>
    /// Comes first in each panel's animator and has no clip, so nothing moves until a trigger is
    /// set.
    /// </summary>
    private const string Resting = "Resting";

    private static readonly Sprite VictoryBanner = Banner(Palette.Azure, Palette.Gold);
    private static readonly Sprite DefeatBanner = Banner(Color.Hex(0xa8324a), Palette.Slate);

    private static readonly Template RewardSlot = new(() =>
    {
        var slot = Kit.Pill(280, 108).Named("Reward");
        return slot.With(PoppingIn(slot));
    });

    /// <summary>
    /// LootCurrencyBehaviour gets the same icon and label that the row shows; both start empty for
    /// it to fill in.
    /// </summary>
    private static readonly Template Currency = new(() =>
    {
        var (icon, amount) = (Kit.Icon(null, 76), Kit.Text("", 56));
        var row = Kit.Amount(icon, amount);
        return row.With(PoppingIn(row), Channels.BattleSource(Sounds.Coin, playsOnActivation: true))
            .With(new LootCurrencyBehaviour { Icon = icon, ValueText = amount });
    });

    public static GameOverWindowBehaviour Build(SceneObject touchZone)
    {
        var outcome = Outcome();
        var stars = Stars();
        var chestName = Kit.Title("", 44).OnOneLine().Sized(700, 64);
        var window = new GameOverWindowBehaviour
        {
            animationsController = new GameOverAnimatorsBehaviour
            {
                LevelTextAnimator = Dropping(outcome.substrateResult),
                ParamHpAnimator = Rising(stars),
            },
            battleOutcomeBehaviour = outcome,
            mainStars = stars,
            tapToContinue = Kit.Layer("TapToContinue", outcome.taptoContinueBack).Hidden(),
            Content = Kit.Layer("Content").Hidden(),
            ResourcesView = Layout.Column(0).Named("Rewards").Pinned(Anchor.Centre, y: -116).Hidden(),
            touchCameraZone = touchZone,
            lootBoxContainer = Kit.Node("Chest").Pinned(Anchor.Centre, y: 24),
            lootboxName = chestName,
            SlotsFullInfoPrefab = Kit.Pill(700, 68).Named("SlotsFull").Pinned(Anchor.Bottom, y: 12).Hidden()
                .Holding(Kit.Text(Texts.NoFreeChestSlot, 32, Palette.Sand).OnOneLine().Stretched(Edges.Symmetric(32, 8))),
            ChestAppearSource = Channels.BattleSource(Sounds.Reward),
            LootCurrencyPrefab = Currency,
            ResourcesContainerPrefab = RewardSlot,
            ResourcesLayout = Layout.Row(28).Named("Slots").Within(640, 116),
        };
        // Built after the window, because it places objects created in the initializer above. The
        // chest name's node is hidden while the label in it is not, so it is the node that has to
        // be shown.
        var chestArea = Kit.Node("ChestArea").Sized(700, 440).Holding(
            Radiance(),
            window.lootBoxContainer,
            Kit.Node("ChestName").Pinned(Anchor.Bottom, y: 44).Holding(chestName).Hidden(),
            window.SlotsFullInfoPrefab);
        window.ResourcesView.Holding(chestArea, window.ResourcesLayout);
        window.tapToContinue.Holding(WayHome(window));
        // The order of the layers below matters, since later ones lie in front. The veil is at the
        // back, and the Skip area comes before tapToContinue, so that the Home area takes the taps
        // once it is shown.
        var veil = Kit.Veil(Palette.Veil.WithAlpha(0.58f));
        window.Content.With(ClipPlayer.Playing(Clip.Once("Dim", 0.6f).Fade(veil, 0, 1))).Holding(
            veil,
            outcome.particlesResultContainer,
            window.ResourcesView,
            window.animationsController.LevelTextAnimator,
            window.animationsController.ParamHpAnimator,
            Kit.Layer("Confetti", outcome.victoryConfettiFirst, outcome.victoryConfettiSecond, outcome.victoryConfettiShower),
            Kit.TapArea("Skip", window.SkipStep),
            window.tapToContinue);
        // The initializers only create these components; here they are attached to the window's
        // object. Add comes last because it returns the window itself.
        return Kit.Layer("GameOver", window.Content).Lifted(SortingLayer.PopUpWindows)
            .With(outcome, outcome.audioSourceEndBattle, window.animationsController, window.ChestAppearSource)
            .Add(window);
    }

    private static Button WayHome(GameOverWindowBehaviour window)
    {
        var button = Kit.TapArea("Home", window.GoHome).OnClick(Sounds.Click.PlayInMenu);
        // The first click turns the button off, so a double tap goes home once.
        return button.OnClick(() => button.Interactable = false);
    }

    private static BattleOutcomeBehaviour Outcome()
    {
        // The text and the prompt are kept in variables because each is needed twice: by what
        // holds it, and by the behaviour or the throbbing clip.
        var text = Kit.Text("", 92).Named("Outcome").OnOneLine().Sized(560, 120).Pinned(Anchor.Centre, y: 14);
        var prompt = Kit.Text(Texts.TapToGoOn, 40).OnOneLine().Stretched(Edges.Symmetric(40, 10));
        return new BattleOutcomeBehaviour
        {
            substrateResult = Kit.Image(VictoryBanner).Holding(text),
            textResult = text,
            taptoContinueBack = Kit.Pill(680, 88).Pinned(Anchor.Bottom, y: 36).Holding(prompt)
                .With(ClipPlayer.Playing(Clip.Loop("Throb", 1.2f).Grow(prompt, 1, 1.06f, 1))),
            particlesResultContainer = Kit.Node("Sparkles").Pinned(Anchor.Centre, y: BannerY).Hidden()
                .Holding(Fx.SparkleField(new Vector2(1100, 420), rate: 20)),
            victoryConfettiFirst = Cannon(Anchor.BottomLeft, degrees: -28),
            victoryConfettiSecond = Cannon(Anchor.BottomRight, degrees: 28),
            victoryConfettiShower = Kit.Node("Shower").Pinned(Anchor.Top, y: 30).Hidden().Holding(Shower()),
            victoryImage = VictoryBanner,
            defeatImage = DefeatBanner,
            audioSourceEndBattle = Channels.BattleSource(),
            victoryClip = Sounds.Victory,
            defeatClip = Sounds.Defeat,
            victoryTextColor = Color.Hex(0xffe066),
            tapToContinueVictoryDrawBackColor = Color.White,
            tapToContinueEdefatColorBackColor = Color.Hex(0xffb3c0),
        };
    }

    private static SceneObject Cannon(Vector2 corner, float degrees) =>
        Kit.Node("Cannon").Pinned(corner).Turned(z: degrees).Hidden().Holding(Fx.Confetti(900));

    /// <summary>
    /// Changes the burst of Fx.Confetti into a steady fall: 16 pieces a second that live 4 to 5
    /// seconds keep 64 to 80 in the air. Style values not listed here stay as Fx.Confetti set them.
    /// </summary>
    private static ParticleEmitter Shower()
    {
        var shower = Fx.Confetti(700);
        shower.Loops = true;
        shower.Style = shower.Style with
        {
            Burst = 0,
            PerSecond = 16,
            Duration = 1,
            Life = (4, 5),
            Shape = ParticleShape.Box,
            Reach = new Vector3(1.6f, 0, 0),
            Speed = 0,
        };
        return shower;
    }

    /// <summary>
    /// The outer stars end exactly where the middle one begins: -170 + 75 and 0 - 95 are both -95.
    /// Changing a size means moving the outer stars too.
    /// </summary>
    private static StarsControllerBehaviour Stars() => Kit.Node("Stars")
        .Holding(Star(-170, -18, 150, 14), Star(0, 14, 190, 0), Star(170, -18, 150, -14))
        .Add(new StarsControllerBehaviour { validStar = Icons.Star, notValidStar = Icons.EmptyStar });

    /// <summary>
    /// Two pictures share a slot: an empty star that stays put, and over it the one that flies in.
    /// In 0.2 s the flying one shrinks from 2.6 times its size to 0.88 and loses its 70 degree
    /// turn. The burst goes off at that moment of landing, and the star settles at full size by
    /// 0.45 s.
    /// </summary>
    private static SceneObject Star(float x, float y, float size, float degrees)
    {
        var star = Kit.Icon(Icons.EmptyStar, size).Named("Star");
        var burst = Fx.Stars(Palette.Gold, 2.4f * size).OnDemand();
        var slot = new StarEmptyBehaviour
        {
            image = star,
            animator = new Animator { Enabled = false }.State(Clip.Once(StarsControllerBehaviour.FlyState, 0.45f)
                .Scale(star, (0, 2.6f), (0.2f, 0.88f, Ease.InQuad), (0.45f, 1, Ease.OutBack))
                .TurnZ(star, (0, 70), (0.2f, 0))
                .Fade(star, (0, 0), (0.1f, 1))
                .At(0.2f, burst.Play)),
            source = Channels.BattleSource(Sounds.StarWon),
            canFly = true,
        };
        return Kit.Node("Slot").Pinned(Anchor.Centre, x, y).Turned(z: degrees)
            .Holding(Kit.Icon(Icons.EmptyStar, size), burst, star)
            .With(slot.animator, slot.source, slot);
    }

    /// <summary>
    /// The zero scale keeps the banner unseen until the start trigger; the end trigger only fades
    /// it.
    /// </summary>
    private static Animator Dropping(Image banner) => Panel("Banner", banner.Scaled(0), BannerY,
        start => start.Scale(banner, (0, 2.2f), (0.22f, 0.94f, Ease.InQuad), (0.5f, 1, Ease.OutBack))
            .Fade(banner, (0, 0), (0.15f, 1)),
        end => end.Fade(banner, 1, 0));

    /// <summary>
    /// The row grows to 1.4 at the centre, then shrinks to 0.85 while it climbs to 412, above the
    /// banner's place at 262.
    /// </summary>
    private static Animator Rising(StarsControllerBehaviour stars) => Panel("StarRow", stars.Scaled(0), y: 0,
        start => start.Scale(stars, (0, 0), (0.45f, 1.4f, Ease.OutBack)),
        end => end.Scale(stars, 1.4f, 0.85f).MoveY(stars, (0, 0), (0.5f, BannerY + 150, Ease.InOutCubic)));

    /// <summary>
    /// Each trigger leads to the state of the same name, so clip names and trigger names must stay
    /// equal. The two functions add their tracks to an empty clip of 0.5 s.
    /// </summary>
    private static Animator Panel(string name, SceneObject content, float y, Func<Clip, Clip> start, Func<Clip, Clip> end) =>
        Kit.Node(name).Pinned(Anchor.Centre, y: y).Holding(content).Add(new Animator { Enabled = false }
            .State(Resting)
            .State(start(Clip.Once(GameOverAnimatorsBehaviour.StartTrigger, 0.5f)))
            .State(end(Clip.Once(GameOverAnimatorsBehaviour.EndTrigger, 0.5f)))
            .OnTrigger(GameOverAnimatorsBehaviour.StartTrigger, to: GameOverAnimatorsBehaviour.StartTrigger)
            .OnTrigger(GameOverAnimatorsBehaviour.EndTrigger, to: GameOverAnimatorsBehaviour.EndTrigger));

    /// <summary>
    /// The rays and the glow have no opacity at first and are handed to RaysActivateEffect, while
    /// the glints have some from the start and their own tween.
    /// </summary>
    private static SceneObject Radiance()
    {
        var rays = Kit.Node("Rays").Holding(Kit.Icon(Skins.Rays, 640, Palette.Gold.WithAlpha(0)));
        var glow = Kit.Icon(Skins.Glow, 420, Palette.Amber.WithAlpha(0));
        var glints = Kit.Icon(Skins.Rays, 460, Palette.Cream.WithAlpha(0.35f)).With(new RewardGlowRotateTween());
        return Kit.Node("Radiance").Pinned(Anchor.Centre, y: 30).Holding(glow, rays, glints)
            .With(new RaysActivateEffect
            {
                raysContainer = rays,
                glow = glow,
                rotateSpeedStart = -70,
                rotateSpeedEnd = -14,
                glowAmplitude = 0.2f,
            });
    }

    private static ClipPlayer PoppingIn(SceneObject part) =>
        ClipPlayer.Playing(Clip.Once("Pop", 0.3f).Scale(part, (0, 0), (0.3f, 1, Ease.OutBack)));

    /// <summary>
    /// Painted from back to front: the darker tails, the folds in ink, the front with its shadow,
    /// then the shine and the trim clipped to the front.
    /// </summary>
    private static Sprite Banner(Color cloth, Color trim)
    {
        // The upper edge runs from y 34 at the sides to 14 in the middle (34/4 - 6/2 + 34/4), the
        // lower one from 164 to 144, so the band stays 130 high. The trim must follow the same
        // bend: in the middle it lies at 21 and 138.
        const string front = "M130 34Q440 -6 750 34V164Q440 124 130 164z";
        const string tails = "M170 66L12 84L58 138L22 200L190 182zM710 66L868 84L822 138L858 200L690 182z";
        return new Picture(880, 212)
            .Solid(tails, Color.Lerp(cloth, Palette.Ink, 0.3f), ink: 7)
            .Flat("M130 164L190 182V156zM750 164L690 182V156z", Palette.Ink)
            .Shadow(front, drop: 7, width: 7)
            .Solid(front, cloth, ink: 7)
            .Within(front, new Picture(0, 0)
                .Shine("M130 34Q440 -6 750 34V84Q440 44 130 84z", 0.14f)
                .Line("M120 42Q440 0 760 42M120 159Q440 117 760 159", trim, 9))
            .ToSprite(nameof(Banner));
    }
}
