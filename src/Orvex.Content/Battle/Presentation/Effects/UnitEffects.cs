/*
 * Describes the effects as templates, each built by a method of its own from particles, decals,
 * sounds and clips. Templates hands over the methods themselves, so reading the list does not run
 * them here. As the objects are pooled, an effect must start from the same state each time: its
 * clips set their values from time 0, and the sounds start with a clip or on activation. The
 * spirit also carries the component that returns it to the pool.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The pooled effects that ordinary units cause.</summary>
internal static class UnitEffects
{
    public const string SpiritName = "Spirit";

    private static readonly Color Soot = Color.Hex(0x2a1c30);
    private static readonly Color Ghostly = Color.Hex(0x7dff6a);
    private static readonly Color Crystal = Color.Hex(0x7fe8ff);

    private static readonly Sprite Ghost = new Picture(96, 112)
        .Solid("M12 50a36 40 0 0 1 72 0v50l-12 -10l-12 12l-12 -12l-12 12l-12 -12l-12 10z", Color.White, ink: 4)
        .Flat(Oval(35, 50, 6, 9), Palette.Ink)
        .Flat(Oval(61, 50, 6, 9), Palette.Ink)
        .Flat(Oval(48, 70, 5, 6), Palette.Ink)
        .ToSprite(nameof(Ghost));

    public static IEnumerable<ObjectPoolItem> Templates =>
    [
        new(2, new Template(AimedHit)),
        new(4, new Template(SplashBlast)),
        new(1, new Template(SummonCircle)),
        new(1, new Template(ChargeImpact)),
        new(3, new Template(StunStars)),
        new(6, new Template(Spirit)),
    ];

    private static SceneObject AimedHit() =>
        new SceneObject(nameof(AimedHit)).Holding(Fx.HitStar(Crystal, 1.8f).Holding(Fx.Debris(Crystal, 2)).InFront());

    // The shell brings its own explosion. This is the ground that it lands on.
    private static SceneObject SplashBlast()
    {
        // Starts clear, so the mark is not seen before the clip tints it. The clip brings it to an
        // opacity of 0.45 within 0.1 seconds and lets it fade until 2.6, which is also the clip's
        // length.
        var scorch = Decals.Scorch(Color.Clear);
        var blast = Clip.Once("Blast", 2.6f)
            .Tint(color => scorch.Color = color, (0, Soot.WithAlpha(0)), (0.1f, Soot.WithAlpha(0.45f)), (2.6f, Soot.WithAlpha(0)))
            .At(0, Sounds.HitHeavy.PlayInBattle);
        return new SceneObject(nameof(SplashBlast))
            .With(new Client.EffectRadius(), new DebugAura(), new RadialSkillApplyEffect(), ClipPlayer.Playing(blast))
            .Holding(scorch, Fx.Shockwave(Palette.Amber, 2.4f).At(0, 0.06f, 0));
    }

    private static SceneObject SummonCircle() => new SceneObject(nameof(SummonCircle))
        .With(Channels.BattleSource(Sounds.Summon, playsOnActivation: true))
        .Holding(Fx.Aura(Ghostly, 4).For(0.6f).At(0, 0.08f, 0), Fx.Dust(Ghostly, 4));

    // The view is lifted to a height of 1, and mirrored for an enemy, so that the dust always runs on the way of the charge.
    private static SceneObject ChargeImpact() => new SceneObject(nameof(ChargeImpact))
        .With(new EffectEnemyScale())
        .Holding(Fx.HitStar(size: 3).InFront(), Fx.Shockwave(size: 5).At(0, -0.9f, 0))
        .Holding(Enumerable.Range(0, 3)
            .Select(puff => Fx.Dust(size: 3 - puff * 0.6f).At(puff * 1.2f, -0.9f, 0).Delayed(puff * 0.07f)));

    private static SceneObject StunStars()
    {
        const int Count = 3;
        var style =
            new ParticleStyle(ParticleArt.Star) { Burst = 1, Lingers = true, Life = 0.3f, Spin = 200, Colors = [Palette.Gold] };
        // Places the stars on a circle of radius 0.9 by turning one vector about the vertical
        // axis: with three stars, by 0, 120 and 240 degrees. They are children of the halo, so the
        // clip below only has to turn the halo, one round in 0.9 seconds, to carry them along.
        var halo = Fx.Sparkles(Palette.Gold, 1.4f).Holding(Enumerable.Range(0, Count)
            .Select(star => Vector3.Transform(0.9f * Vector3.UnitZ, Euler.ToRotation(0, star * 360f / Count, 0)))
            .Select(place => Fx.Emit(style, size: 0.6f, loops: true).At(place)));
        return new SceneObject(nameof(StunStars))
            .Holding(halo.InFront().At(0, 2.1f, 0))
            .With(new EffectDurationBehaviour())
            .With(ClipPlayer.Playing(Clip.Loop("Circle", 0.9f).TurnY(halo, (0, 0), (0.9f, 360, Ease.Linear))));
    }

    private static SceneObject Spirit()
    {
        const float Seconds = 1.5f;
        // The ghost is a child of its own, because the clip moves and scales it locally while the
        // parent stays free for MoveWithCurvesBehaviour.
        var ghost = new SceneObject("Ghost").With(new FaceRotate())
            .Add(new SpriteRenderer { Sprite = Ghost, PixelsPerUnit = 105, Material = Material.Interface });
        var spirit = new SceneObject(SpiritName).Holding(ghost.Holding(Fx.Sparkles(size: 1.3f)));
        // Climbs from 0.7 to 4 in 1.5 seconds and reaches full size after 0.3. Its opacity falls
        // from 0.85 at 0.7 seconds to 0 at the end, so it has vanished by the time AtEnd sends it
        // back to the pool.
        var rise = Clip.Once("Rise", Seconds)
            .MoveY(ghost, (0, 0.7f), (Seconds, 4, Ease.InSine))
            .MoveX(ghost, 0, 0.2f, -0.2f, 0.15f)
            .Grow(ghost, (0, 0.1f), (0.3f, 1, Ease.OutBack))
            .Drive(alpha => ghost.Color = Color.White.WithAlpha(alpha), (0.7f, 0.85f), (Seconds, 0))
            .AtEnd(spirit.Add(new BackToPool()).Back);
        return spirit.With(
            new ParticleSystemControlBehaviour { minDieTime = 0.6f }, new MoveWithCurvesBehaviour(), ClipPlayer.Playing(rise));
    }
}
