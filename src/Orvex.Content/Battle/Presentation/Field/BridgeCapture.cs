/*
 * Builds what is seen when a bridge changes sides. Bridge makes the bridge itself, with a hidden
 * claim effect for each team that BridgeBehaviour is given. AddTo comes later, once the HUD and
 * the arena exist: it ties flashes on the bridges, flying stars and skill button highlights
 * together in one manager under the canvas. It also hooks the boost arrows to the bridges' own
 * animation clips, so both bridges must already have their animators by then.
 */
namespace Orvex.Content;

/// <summary>How a bridge shows that it has changed hands.</summary>
internal static class BridgeCapture
{
    private const float StarSize = 150;
    private const float HighlightSize = 230;

    private static readonly Color Own = Casting.AllyColor.Lighter(0.3f);
    private static readonly Color Enemy = Casting.EnemyColor.Lighter(0.2f);

    public static SceneObject Bridge(ArenaScenery scenery, bool isTop)
    {
        var (own, enemy) = (Claim(Own), Claim(Enemy));
        return scenery.BuildBridge(isTop).Holding(own, enemy).With(Channels.BattleSource(), new BridgeBehaviour
        {
            myEffect = own,
            enemyEffect = enemy,
            mySoundEffect = Sounds.BridgeTaken,
            enemySoundEffect = Sounds.BridgeLost,
        });
    }

    /// <summary>Ties the arena's bridges to the skill buttons of a HUD.</summary>
    public static void AddTo(BattleInstanceInterface hud, ArenaBehaviour arena)
    {
        // The HUD must already hang under an object with a Canvas, because the manager becomes a
        // child of that canvas and not of the HUD.
        var canvas = hud.Object.Parent!.Require<Canvas>();
        // Buttons and arrows are paired by position in their lists, 0 for left and 1 for right, so
        // there must be at least two of each. Inactive ones are included, so a hidden button does
        // not shift the pairs.
        var buttons = hud.Object.GetAllInChildren<BattleSkillViewBehaviour>(includeInactive: true);
        var arrows = hud.Object.GetAllInChildren<SpeedUpSkilArrowController>(includeInactive: true);
        var manager = Kit.Node("BridgeCapture");
        canvas.Holding(manager.Holding(BoostArrows(arena)).With(new OnBridgeCapturingEffectsManager
        {
            canvas = canvas,
            Top = Flashes(arena.TopBridge, manager, riseHeight: 70),
            Bottom = Flashes(arena.BottomBridge, manager, riseHeight: 160),
            LeftButton = Highlights(buttons[0], arrows[0]),
            RightButton = Highlights(buttons[1], arrows[1]),
            startPosHightOnTheGroundShift = 0.5f,
            flightoutFlightSpeed = 400,
            parabolaFlightSpeed = 1300,
            parabolaHight = 260,
            flightoutSpeedCurve = Curve.Between(0, 1, Ease.OutQuad),
            parabolaSpeedCurve = Curve.Between(0, 1, Ease.InQuad),
        }));
    }

    /// <summary>
    /// The flashes belong to the bridge and are sized for the arena, while the star belongs to the
    /// manager under the canvas. That is why one measures 4 and the other 150.
    /// </summary>
    private static BridgeEffects Flashes(SceneObject bridge, SceneObject starHolder, float riseHeight)
    {
        var (blue, red, star) = (Flash(Own), Flash(Enemy), Star());
        bridge.Holding(blue, red);
        starHolder.Holding(star);
        return new BridgeEffects(blue, red, star, riseHeight);
    }

    private static ParticleEmitter Flash(Color team) => Fx.Flash(team, 4).Holding(Fx.Stars(team, 4)).At(0, 0.8f, 0).OnDemand();

    private static ParticleEmitter Star()
    {
        var body =
            new ParticleStyle(ParticleArt.Star) { Burst = 1, Lingers = true, Life = 0.2f, Spin = -300, Colors = [Palette.Gold] };
        return Fx.Glow(Own, StarSize * 1.5f)
            .Holding(Fx.Sparkles(Palette.Gold, StarSize * 1.4f, rate: 45).LeftBehind(), Fx.Emit(body, StarSize, loops: true))
            .Named("FlyingStar").OnDemand();
    }

    private static SkillButtonEffects Highlights(BattleSkillViewBehaviour button, SpeedUpSkilArrowController arrow)
    {
        var regular = Fx.Sparkles(Own, HighlightSize * 0.8f, rate: 5).OnDemand();
        var boosted = Fx.Sparkles(Palette.Gold, HighlightSize, rate: 13).OnDemand();
        var speedUp = Fx.Burst(Palette.Gold, HighlightSize).OnDemand();
        button.Holding(regular, boosted, speedUp);
        return new SkillButtonEffects(button, arrow, regular, boosted, speedUp);
    }

    /// <summary>Arrows that rise from the own hero, whose skills a bridge has just sped up.</summary>
    private static SceneObject BoostArrows(ArenaBehaviour arena)
    {
        var (gain, loss) = (Fx.Stars(Own, 220).HidingWhenDone().Hidden(), Fx.Sparks(Enemy, 220).HidingWhenDone().Hidden());
        // The image starts with zero alpha and stays unseen until the clip below drives it.
        var image = Kit.Image(Chevrons(1), Color.White.WithAlpha(0)).Holding(gain, loss);
        var arrows = image.Object.Add(new BoostArrowsBehaviour
        {
            OneBoostArrow = image.Sprite!,
            TwoBoostArrows = Chevrons(2),
            BoomParticles = gain,
            BoomRedParticles = loss,
        });
        // The arrows are opaque from 0.15 to 0.8 seconds and gone at 1.1, just as they reach 110.
        // The drop back to 0 in the last tenth of a second is therefore not seen.
        var rise = Clip.Once("Rise", 1.2f).MoveY(image, (0, 0), (1.1f, 110, Ease.OutQuad), (1.2f, 0))
            .Drive(alpha => image.Alpha = alpha, (0, 0), (0.15f, 1), (0.8f, 1), (1.1f, 0));
        var animator = image.Object.Add(new Animator().State("Rest").State(rise, then: "Rest"));
        foreach (var bridge in new[] { arena.TopBridge.Require<Animator>(), arena.BottomBridge.Require<Animator>() })
        {
            // The rise is restarted only from the ally clip; the enemy clip just passes on its
            // state.
            bridge.ClipOf(BridgeBehaviour.Ally)!.At(0, arrows.UpdateState, false).At(0, animator.Restart, rise.Name);
            bridge.ClipOf(BridgeBehaviour.Enemy)!.At(0, arrows.UpdateState, true);
        }

        // The own hero stands at -HeroX, so this point lies 2.4 to the right of him. It belongs to
        // the arena, and the arrows on the canvas follow it.
        arena.Holding(new SceneObject("BoostPoint").At(2.4f - Field.HeroX, 2, 0).As(out var point));
        return Kit.Node("BoostArrows").Holding(image).With(new FollowTargetRect { target = point });
    }

    /// <summary>
    /// Each further chevron starts 34 lower: the first at y = 46, the second at 80. The picture
    /// keeps its size for either count, so the two sprites can be swapped in the same image.
    /// </summary>
    private static Sprite Chevrons(int count) => Enumerable.Range(0, count)
        .Aggregate(new Picture(88, 104), (picture, row) => picture.Glyph($"M16 {46 + 34 * row}l28 -28l28 28", Palette.Lime, 16))
        .ToSprite($"Boost {count}");

    private static ParticleEmitter Claim(Color team) =>
        Fx.Shockwave(team, 8).Holding(Fx.Motes(team, 4, rate: 30).For(0.8f)).At(0, 0.15f, 0).Hidden();
}
