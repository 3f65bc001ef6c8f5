/*
 * Builds a reward's card and the animation that brings it out of the chest or sets it in the grid.
 * Parts makes the card and its labels, Staging arranges them and makes the clips, and BuildDealt
 * joins the clips into an animator. Out of the chest the path runs from Entry to one of two
 * appearances and then to Leaving; in the grid it runs from GridState to Landing. Type and rarity
 * are read while the clips play and not while the card is built, because one template serves all
 * rewards.
 */
namespace Orvex.Content;

/// <summary>The card of one reward, as it flies out of a chest and as it then lies in the grid.</summary>
internal static class LootCards
{
    private const float ShownScale = 1.3f;
    private const float GridScale = 0.7f;
    private const string Entry = "Inside";
    private const string Ordinary = "Appear";
    private const string Grand = "AppearLegendary";
    private const string Leaving = "Leave";
    private const string Landing = "LandInGrid";

    /// <summary>
    /// Measured from the card's own place, which is zero in the flight. Overhead is worked out from
    /// it and so must stay below; it lies 30 percent of the way across.
    /// </summary>
    private static readonly Vector3 ChestMouth = OpeningWindow.ChestAside - OpeningWindow.CardPlace + new Vector3(0, 60, 0);
    private static readonly Vector3 Overhead = new(ChestMouth.X * 0.7f, 170, 0);

    public static Template<LootCardBehaviour> Dealt { get; } = new(BuildDealt);

    /// <summary>A card with its count, its names and its marks, none of them placed yet but those on the card itself.</summary>
    public static LootCardBehaviour Parts()
    {
        var view = CardViews.Full.Build();
        // The card view must have a level image, since its absence is ruled out here and not
        // handled. The labels made here stay loose, except the count, until Staging places them.
        var card = new LootCardBehaviour
        {
            view = view,
            AddCountText = Kit.Text("", 64, Palette.Lime).Named("Count").OnOneLine().Sized(290, 80).Pinned(Anchor.Bottom, y: 10),
            CardNameText = Kit.Title("", 84).Named("Name"),
            RarityText = Kit.Text("", 52).Named("Rarity").OnOneLine(),
            UpgradeObject = Kit.Tile(250, 70, Palette.Of(Tone.Positive)).Named("Upgrade").Hidden()
                .Holding(Kit.Text(Texts.LootUpgradesCard, 40).OnOneLine().Stretched(new Edges(16, 4, 16, 12))),
            LevelObject = view.ProgressBar.levelImage!.Hidden(),
            OpenedEffect = Fx.Burst(Palette.Cream, 420).At(ChestMouth).Hidden().HidingWhenDone(),
        };
        view.Holding(card.AddCountText);
        return card;
    }

    private static LootCardBehaviour BuildDealt()
    {
        var card = Parts();
        var stage = new Staging(card);
        // Entry keeps the card at no size while Dress runs, then one of the last two rules leads
        // on. Both hold for a legendary card, so the code counts on the earlier one winning, and
        // the rule that is always true must stay last. In the grid, the card waits at no size
        // until GridFlag sends it to Landing.
        var animator = new Animator()
            .State(Clip.Once(Entry, 0.01f).Scale(stage.Flight, 0, 0).Fade(stage.Names, 0, 0).At(0, stage.Dress))
            .State(stage.Appear(Ordinary, turns: 1, flight: 0.42f))
            .State(stage.Appear(Grand, turns: 7, flight: 1.5f))
            .State(stage.Leave())
            .State(stage.InGrid(Clip.Once(LootCardBehaviour.GridState, 0.1f).Scale(stage.Flight, 0, 0)))
            .State(stage.InGrid(Clip.Once(Landing, 0.35f).Scale(stage.Flight, (0, 0), (0.35f, GridScale, Ease.OutBack)))
                .At(0, Sounds.Pop.PlayInMenu)
                .At(0, card.AppearAnimationFinished)
                .AtEnd(() => card.appearedInGrid = true))
            .OnFlag(LootCardBehaviour.GridFlag, to: Landing, from: LootCardBehaviour.GridState)
            .When(at => at.Flag(LootCardBehaviour.ViewedFlag) && !at.Flag(LootCardBehaviour.MovedFlag), to: Leaving)
            .When(_ => card.IsLegendary, to: Grand, from: Entry, afterClip: true)
            .When(_ => true, to: Ordinary, from: Entry, afterClip: true);
        // The opening burst hangs on the card's root and not on Flight, so it stays at the chest's
        // mouth while the card flies off.
        return Kit.Node("LootCard").Sized(284, 380)
            .Holding(card.OpenedEffect, stage.Flight, stage.Names)
            .With(stage.Voice, animator)
            .Add(card);
    }

    /// <summary>What surrounds a card while it is shown off, in the colour of its rarity.</summary>
    private sealed class Staging
    {
        private readonly LootCardBehaviour _card;
        private readonly Image _back = Kit.Image(null).Named("Reverse").Sized(CardViews.Width + 16, CardViews.Height + 16);
        private readonly Image _rays = Kit.Sunburst(900, Color.White);
        private readonly ParticleEmitter _sparkles = Fx.Sparkles(Color.White, 560, rate: 10);
        private readonly SceneObject _aura;
        private readonly SceneObject _flip;

        /// <summary>
        /// The aura lies beside the flip and not in it, so the rays travel with the card but do not
        /// narrow as it turns. The names stand outside the flight and keep their place.
        /// </summary>
        public Staging(LootCardBehaviour card)
        {
            _card = card;
            _aura = Kit.Node("Aura").Holding(_rays, _sparkles).Hidden();
            _flip = Kit.Node("Flip").Holding(card.view, _back);
            Flight = Kit.Node("Flight").Holding(_aura, _flip);
            Names = Kit.Node("Names").At(290, 0, 0).Holding(
                card.CardNameText.Aligned(Anchor.BottomLeft).Sized(520, 220).Pinned(Anchor.BottomLeft),
                card.RarityText.Aligned(Anchor.Left).Sized(520, 76).Pinned(Anchor.TopLeft, y: -6),
                card.UpgradeObject.Pinned(Anchor.TopLeft, y: -110));
        }

        public SceneObject Flight { get; }

        public SceneObject Names { get; }

        public SoundSource Voice { get; } = Channels.MenuSource();

        /// <summary>
        /// Worked out at each use, because the type and rarity are not known when the stage is
        /// built. Coins and gems go by type, whatever their rarity.
        /// </summary>
        private Color Tint => _card.type switch
        {
            LootCardType.Soft => Palette.Gold,
            LootCardType.Hard => Palette.Rose,
            _ => Palette.Of(_card.GetRarity()),
        };

        /// <summary>
        /// Runs at the start of Entry, and needs the card's type, rarity and icon to be filled in
        /// by then.
        /// </summary>
        public void Dress()
        {
            _back.Sprite = Icons.CardBack(_card.GetRarity());
            (_rays.Color, _sparkles.StartColor) = (Tint.WithAlpha(0.8f), Tint.Lighter(0.5f));
            // The two currencies are matched first, so rarity decides the sound only for the rest,
            // where Epic and above share one.
            Voice.Clip = (_card.type, _card.GetRarity()) switch
            {
                (LootCardType.Soft, _) => Sounds.Coins,
                (LootCardType.Hard, _) => Sounds.Gems,
                (_, >= CardRarity.Epic) => Sounds.RareReveal,
                _ => Sounds.CardReveal,
            };
            // A reward that is not a card shows its own icon on the progress bar. Each run adds
            // another icon, so Dress belongs to a single dealing of the card.
            if (_card.type != LootCardType.Cards)
            {
                _card.view.ProgressBar.Holding(Kit.Icon(_card.view.Icon.Sprite, 100).Pinned(Anchor.Left, -30));
            }
        }

        /// <summary>Face down out of the chest, turning over on the way, and face up with a bang when the flight ends.</summary>
        public Clip Appear(string name, int turns, float flight)
        {
            // The card turns by narrowing to nothing and widening again, and faceUp is the last
            // moment of no width, where swapping back for front cannot be seen. One turn in 0.42
            // gives widths 1, 0, 1 at 0, 0.21 and 0.42, so faceUp is 0.21; seven turns in 1.5 give
            // about 1.39.
            var (faceUp, end) = (flight * (1 - 0.5f / turns), flight + 0.25f);
            var widths = Enumerable.Range(0, 2 * turns + 1)
                .Select(half => new Key<float>(flight * half / 2 / turns, 1 - half % 2));
            // The card swells to 1.3 * 1.15 = 1.495 on arrival and settles at 1.3 by the end, 0.25
            // later. With more than one turn the aura shows from the start, otherwise only once
            // the face is up. The names' keys need a flight longer than 0.1.
            return Clip.Once(name, end)
                .Position(Flight, (0, ChestMouth), (flight * 0.45f, Overhead, Ease.OutQuad), (flight, Vector3.Zero))
                .Scale(Flight, (0, 0.3f), (flight, ShownScale * 1.15f, Ease.OutQuad), (end, ShownScale, Ease.OutBack))
                .TurnZ(_flip, (0, 24), (flight, 0))
                .GrowX(_flip, [.. widths])
                .Show(_back, until: faceUp)
                .Show(_card.view, from: faceUp)
                .Show(_aura, from: turns > 1 ? 0 : faceUp)
                .Scale(_aura, (0, 0.3f), (faceUp, 0.6f), (end, 1, Ease.OutBack))
                .Fade(Names, (0, 0), (flight - 0.1f, 0), (end, 1))
                .MoveX(Names, (flight - 0.1f, -70), (end, 0, Ease.OutCubic))
                .At(faceUp, _card.PlayAppearSound)
                .At(flight, Celebrate)
                .At(end, _card.AppearAnimationFinished)
                .AtEnd(() => _card.appeared = true);
        }

        /// <summary>
        /// Moves and shrinks the flip alone, leaving the position and scale of Flight untouched.
        /// </summary>
        public Clip Leave() => Clip.Once(Leaving, 0.18f)
            .MoveY(_flip, (0, 0), (0.18f, 420, Ease.InQuad))
            .Grow(_flip, (0, 1), (0.18f, 0, Ease.InQuad))
            .Hide(_aura)
            .Fade(Names, 0, 0);

        /// <summary>
        /// Gives both grid clips the same fixed pose, 24 units up with only the card's face
        /// showing; the clip passed in brings its own scale.
        /// </summary>
        public Clip InGrid(Clip clip) => clip
            .Position(Flight, new Vector3(0, 24, 0), new Vector3(0, 24, 0))
            .Show(_card.view)
            .Hide(_back)
            .Hide(_aura)
            .Hide(Names);

        private void Celebrate()
        {
            // Made on arrival, when the rarity is known: a rarity of value 0 gives 620, and each
            // step adds 160, so value 3 gives 1100. The burst hangs on the aura and takes its
            // scale.
            var size = 620 + 160 * (int)_card.GetRarity();
            _aura.Holding(Fx.Burst(Tint, size));
            if (_card.IsLegendary)
            {
                _aura.Holding(Fx.Confetti(600).At(0, -200, 0));
            }
        }
    }
}
