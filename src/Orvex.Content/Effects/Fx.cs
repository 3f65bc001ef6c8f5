using System.Runtime.CompilerServices;

namespace Orvex.Content;

/// <summary>
/// Stock effects, for the field and for canvases alike. Each is a new object about <c>size</c> across: world units on the field,
/// pixels on a canvas. They play when activated, and nest with <c>Holding</c>.
/// </summary>
public static partial class Fx
{
    private static readonly Color Gold = Color.Hex(0xffc933);
    private static readonly Color Cream = Color.Hex(0xfff6d0);
    private static readonly Color Ember = Color.Hex(0xff7a1f);
    private static readonly Color Ice = Color.Hex(0x9fe4ff);
    private static readonly Color Violet = Color.Hex(0xc07bff);
    private static readonly Spread AnyAngle = (0, 360);

    private static readonly Curve Opaque = new(1);
    private static readonly Curve Shrink = Curve.Between(1, 0, Ease.InQuad);
    private static readonly Curve Expand = Curve.Between(0.15f, 1, Ease.OutCubic);
    private static readonly Curve PopThenShrink = new((0, 0.35f), (0.2f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));
    private static readonly Curve SwellAndFade = new(0, 1, 0);
    private static readonly Curve FadeOut = Curve.Between(1, 0, Ease.InQuad);

    /// <summary>An emitter of any style on an object of its own.</summary>
    public static ParticleEmitter Emit(
        ParticleStyle style, float size = 1, bool loops = false, [CallerMemberName] string name = "") =>
        new SceneObject(name).Add(new ParticleEmitter { Style = style, Size = size, Loops = loops });

    /// <summary>Waits for <see cref="ParticleEmitter.Play"/> instead of playing when activated.</summary>
    public static ParticleEmitter OnDemand(this ParticleEmitter effect) =>
        effect.Each(emitter => emitter.PlaysOnActivation = false);

    public static ParticleEmitter HidingWhenDone(this ParticleEmitter effect)
    {
        effect.HidesWhenDone = true;
        return effect;
    }

    /// <summary>Repeats a one-off effect at an interval.</summary>
    public static ParticleEmitter Every(this ParticleEmitter effect, float seconds) => effect.Lasting(seconds, loops: true);

    /// <summary>Ends a looping effect after some seconds.</summary>
    public static ParticleEmitter For(this ParticleEmitter effect, float seconds) => effect.Lasting(seconds, loops: false);

    public static ParticleEmitter Delayed(this ParticleEmitter effect, float seconds) =>
        effect.Each(emitter => emitter.Style = emitter.Style with { Delay = emitter.Style.Delay + seconds });

    public static ParticleEmitter Sorted(this ParticleEmitter effect, int order, SortingLayer layer = SortingLayer.Default) =>
        effect.Each(emitter => emitter.Sorting = new Sorting(layer, order));

    /// <summary>Shows over the figures that it plays among, instead of inside them.</summary>
    public static ParticleEmitter InFront(this ParticleEmitter effect) =>
        effect.Each(emitter => emitter.Style = emitter.Style with { Material = Material.Interface });

    /// <summary>Leaves its particles where they appeared when its object moves on.</summary>
    public static ParticleEmitter LeftBehind(this ParticleEmitter effect) =>
        effect.Each(emitter => emitter.Style = emitter.Style with { StaysBehind = true });

    public static Trail Trail(Color color, float width = 0.3f, float seconds = 0.25f) =>
        new SceneObject(nameof(Trail)).Add(new Trail
        {
            Color = color.Lighter(0.5f),
            EndColor = color.WithAlpha(0.2f),
            Width = width,
            Seconds = seconds,
            Texture = ParticleArt.Ribbon,
        });

    private static ParticleEmitter Lasting(this ParticleEmitter effect, float seconds, bool loops) =>
        effect.Each(emitter => (emitter.Loops, emitter.Style) = (loops, emitter.Style with { Duration = seconds }));

    private static ParticleEmitter Each(this ParticleEmitter effect, Action<ParticleEmitter> change)
    {
        effect.Object.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(change);
        return effect;
    }

    private static Color[] Shades(Color color) => [color, color.Lighter(0.35f), color.Lighter(0.7f)];
}
