/*
 * Turns a share of time into a share of the way. At pins both ends and leaves the times between to
 * Shape, which writes out the "in" curves and derives most others by calling itself through
 * Mirrored or BothWays.
 */
namespace Orvex.Engine;

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack pull back before it sets off: at 0.5 it gives about -0.088, so results may
    /// leave the range 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => Shape(ease, time),
    };

    /// <summary>
    /// InExpo starts near 0.001, not 0, so callers need At for exact ends. Linear takes the default
    /// arm.
    /// </summary>
    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => BothWays(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Mirrored(Ease.InQuart, t),
        Ease.InOutQuart => BothWays(Ease.InQuart, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Mirrored(Ease.InExpo, t),
        Ease.InOutExpo => BothWays(Ease.InExpo, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InOutBack => BothWays(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -8 * t) * (1 - t) * MathF.Cos(t * 3 * MathF.Tau),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(MathF.Pow(t, 1.6f) * 2.5f * MathF.PI)) * MathF.Pow(1 - t, 1.5f * t + 0.5f),
        Ease.Hold => 0,
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => 1 - Shape(ease, 1 - t);

    /// <summary>
    /// Each half runs the curve at double speed and half height, meeting at 0.5: InOutQuad gives
    /// 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float BothWays(Ease ease, float t) => t < 0.5f ? Shape(ease, 2 * t) / 2 : 1 - Shape(ease, 2 - 2 * t) / 2;
}
