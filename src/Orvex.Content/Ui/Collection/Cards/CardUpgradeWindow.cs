/*
 * Builds the window that celebrates a card's upgrade and wires up its animation. The card, its
 * ribbon and the light stand on the left, and the name and four value rows on the right. Two clips
 * carry the show: LevelUp moves the card, level image and ribbon, while Radiance drives the glow,
 * rays and particles. They run on separate players, so BurstTime is what makes them meet. The
 * sequence behaviour holds the controller of the animators, the Radiance timeline and the tap area
 * that closes the window.
 */
namespace Orvex.Content;

/// <summary>
/// The celebration of a card's upgrade: the card gathers itself, bursts into its new level, and its values rise.
/// </summary>
internal static class CardUpgradeWindow
{
    /// <summary>Late enough for the answer of a slow link to bring the new level.</summary>
    private const float BurstTime = 1.4f;

    /// <summary>
    /// The stage, ribbon, fireworks and radiance take their X from here, so changing it moves the
    /// whole left side together.
    /// </summary>
    private static readonly Vector3 CardPlace = new(-400, 10, 0);

    public static CardUpgradeWindowBehavior Build()
    {
        // Scales multiply down the tree: 0.9 here times 1.45 on the showcase gives about 1.3 times
        // the card's own size, before the stage's own growth.
        var view = CardViews.Full.Build().Scaled(0.9f);
        var name = Kit.Title("", 76).Named("CardName").OnOneLine().Sized(760, 100).At(400, 330, 0);
        var cell = Kit.Node("Showcase").Scaled(1.45f).With(new Canvas()).Holding(view)
            .Add(new DeckCardBehaviour { InDeckBehaviour = DeckCells.Movable(view), shouldUpdateLevel = false, cardName = name });
        var card = Kit.Node("Stage").At(CardPlace).Holding(cell);
        // The order matters: the controller below takes rows 0 to 3 as Hp, Dmg, Dps and DmgSturm,
        // so the count and the indices have to change together.
        HeroParamBehaviour[] rows = [.. Enumerable.Range(0, 4).Select(index => ParamRows.Build($"Row {index}", 440))];
        var grid = Layout.Column(12, rows).Named("Rows").At(400, -40, 0).Scaled(1.55f)
            .Object.Add(new CardGridUpBehaviour { cardParams = rows });
        var window = new CardUpgradeWindowBehavior
        {
            HideUpPanel = true,
            CardPrefab = cell,
            grid = grid,
            progressLvlBehaviour = view.ProgressBar,
        };
        var ribbon = Kit.Ribbon(Texts.UpgradedHeading, 660, Tone.Positive).At(CardPlace with { Y = 400 });
        var levelUp = LevelUp(card, view, ribbon);
        var controller = new CardLevelUpAnimationsController
        {
            LevelTextAnimator = card.Add(ParamRows.Awaiting(levelUp)),
            ParamHpAnimator = Counting(rows[0]),
            ParamDmgAnimator = Counting(rows[1]),
            ParamDpsAnimator = Counting(rows[2]),
            ParamDmgSturmAnimator = Counting(rows[3]),
        };
        // Added this late because the controller is itself built from an animator that holds this
        // clip. The result is dropped, so the call relies on At changing the clip in place.
        levelUp.At(BurstTime, controller.UpdateLevel);
        // Both emitters wait for the Radiance clip to restart them at the burst.
        var (burst, confetti) = (Fx.Burst(Palette.Gold, 900).OnDemand(), Fx.Confetti(900).OnDemand().At(0, -300, 0));
        var block = Kit.TapArea("Continue", window.TapToClose);
        var sequence = controller.heroWindow = new LevelUpCardBehaviour
        {
            animationsController = controller,
            MainCardEffectDirector = Radiance(burst, confetti),
            tapToContinue = CollectionWindows.ContinuePrompt(),
            blockImage = block.Require<Image>(),
            progressLvlBehaviour = view.ProgressBar,
            cardUpgradeWindow = window,
            CoinCountLoopSource = Channels.MenuSource(Sounds.CounterTick),
        };
        // Order 2 puts the tap area above the fireworks at order 1, so the particles do not cover
        // it.
        return Kit.Window(window,
                Kit.Veil(Palette.Veil.WithAlpha(0.6f)),
                sequence.MainCardEffectDirector,
                card,
                Kit.Node("Fireworks").At(CardPlace).Holding(burst, confetti).Lifted(SortingLayer.UI, order: 1),
                ribbon,
                name,
                grid,
                sequence.tapToContinue,
                block.Lifted(SortingLayer.UI, order: 2))
            .With(sequence.CoinCountLoopSource, controller, sequence);
    }

    /// <summary>
    /// The rest clip holds a waiting row at 0.6 opacity, and the constant fade in the leap holds it
    /// at 1, so a row lights up when its turn comes.
    /// </summary>
    private static Animator Counting(HeroParamBehaviour row) => row.Object.Add(
        ParamRows.Awaiting(ParamRows.Leap(row).Fade(row, 1, 1), rest: Clip.Loop("Dimmed", 1).Fade(row, 0.6f, 0.6f)));

    private static Clip LevelUp(SceneObject card, CardViewBehaviour view, SceneObject ribbon)
    {
        // The swing grows with the beat and changes sides: beats come every 1.4 / 20 = 0.07
        // seconds, beat 18 turns the card to 4.5 and beat 19 to -4.75. The last key sets it
        // straight at the burst.
        Key<float>[] rattle =
        [
            .. Enumerable.Range(0, 20).Select(
                beat => new Key<float>(beat * BurstTime / 20, beat * (beat % 2 == 0 ? 0.25f : -0.25f))),
            (BurstTime, 0),
        ];
        // The clip lasts 2.1 seconds, exactly as long as its latest key, the level image settling
        // at 1.25. A later key needs a longer clip.
        return Clip.Once("LevelUp", BurstTime + 0.7f)
            .TurnZ(card, rattle)
            .Grow(card, (0, 1), (BurstTime, 0.84f, Ease.InQuad), (BurstTime + 0.1f, 1.2f, Ease.OutQuad),
                (BurstTime + 0.5f, 1, Ease.OutBack))
            .Grow(view.ProgressBar.levelImage!, (BurstTime, 1), (BurstTime + 0.15f, 2.2f, Ease.OutQuad),
                (BurstTime + 0.7f, 1.25f, Ease.OutBack))
            .Scale(ribbon, (BurstTime, 0), (BurstTime + 0.35f, 1, Ease.OutBack))
            .At(0.3f, Sounds.BarFill.PlayInMenu)
            .At(BurstTime, Sounds.Upgrade.PlayInMenu);
    }

    // The sequence pauses this just after the burst, which leaves the rays shining.
    private static Timeline Radiance(ParticleEmitter burst, ParticleEmitter confetti)
    {
        var glow = Kit.Icon(Skins.Glow, 1100, Palette.Gold.WithAlpha(0.7f));
        var rays = Kit.Node("Rays").Holding(Kit.Sunburst(1300, Palette.Gold.WithAlpha(0.6f)), Fx.Sparkles(Palette.Cream, 800));
        var clip = Clip.Once("Radiance", 2)
            .Scale(glow, (0, 0.3f), (BurstTime, 1, Ease.InQuad))
            .Scale(rays, (BurstTime, 0), (BurstTime + 0.1f, 1))
            .At(BurstTime, burst.Restart)
            .At(BurstTime, confetti.Restart);
        return Kit.Node("Radiance").At(CardPlace).Holding(glow, rays).Add(new Timeline(clip) { PlaysOnActivation = true });
    }
}
