/*
 * Computes particle textures from formulas instead of loading images. A formula mostly yields a
 * signed distance, negative within the shape, which Inside turns into alpha with a soft edge; Soft
 * adds round glows. Paint supplies plain white, while Shade also takes a brightness. Formulas may
 * run on any thread, so they must depend on nothing but their point.
 */
using System.Runtime.CompilerServices;

namespace Orvex.Content;

/// <summary>The white shapes that particles are tinted from. Each is a function of a point from -1 to 1 on both axes.</summary>
public static class ParticleArt
{
    private const float Edge = 0.04f;

    public static Texture Glow { get; } = Paint(64, p => Soft(p.Length()));

    public static Texture Dot { get; } = Paint(64, p => Inside(p.Length() - 0.5f) + Soft(p.Length()) * 0.9f);

    /// <summary>
    /// Half as wide as 0.56 at the middle, 0.52 at y 0.5 but only 0.33 at y -0.5, which gives a
    /// drop with a thin tail.
    /// </summary>
    public static Texture Spark { get; } = Paint(64, p => Inside(MathF.Abs(p.X) * (1.6f - p.Y * 0.7f) + p.Y * p.Y - 0.9f, 0.2f));

    public static Texture Twinkle { get; } = Paint(128, p => Inside(Astroid(p) - 0.97f) + Soft(p.Length() * 1.3f) * 0.6f);

    /// <summary>
    /// The second star is turned by 45 degrees and shrunk: its points reach 0.62, those on the axes
    /// 0.96.
    /// </summary>
    public static Texture HitStar { get; } = Paint(256, p =>
        Inside(MathF.Min(Astroid(p), Astroid(new Vector2(p.X + p.Y, p.X - p.Y) * 1.1f)) - 0.98f, 0.025f)
            + Soft(p.Length()) * 0.6f);

    public static Texture Star { get; } = Shade(128, p => (Inside(StarDistance(p)), 0.93f + 0.07f * p.Y));

    public static Texture Ring { get; } = Paint(256, p =>
        Inside(p.Length() - 0.96f, 0.02f) * (Inside(0.88f - p.Length(), 0.03f) + MathF.Pow(p.Length(), 5) * 0.7f));

    /// <summary>
    /// The cosine is positive in 12 sectors, which become the rays.
    /// </summary>
    public static Texture Rays { get; } = Paint(512, p =>
        Inside(-MathF.Cos(AngleOf(p) * 12), 0.3f) * Maths.Clamp01(1 - p.Length()) * 1.1f + Soft(p.Length() * 1.4f));

    /// <summary>A cartoon cloud, shaded along its underside.</summary>
    public static Texture Puff { get; } = Shade(128, p =>
        (Inside(CloudDistance(p)), 0.8f + 0.2f * Inside(CloudDistance(p + new Vector2(0.1f, -0.2f)), 0.1f)));

    public static Texture Flame { get; } = Paint(64, p =>
        Inside(new Vector2(p.X / Maths.Lerp(0.85f, 0.2f, (p.Y + 0.4f) / 1.4f), p.Y).Length() - 0.9f, 0.12f));

    public static Texture Paper { get; } = Paint(32, p => Inside(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) - 0.85f, 0.12f));

    public static Texture Shard { get; } =
        Shade(64, p => (Inside(MathF.Abs(p.X) * 1.5f + MathF.Abs(p.Y) - 0.94f), p.X > 0 ? 0.75f : 1));

    public static Texture Snowflake { get; } = Paint(128, p =>
    {
        var arm = Folded(p, arms: 6);
        // A slanting bar that starts at 0.45 along the arm and ends 0.24 beside it. Max intersects
        // shapes and Min below unites them; folding mirrors the bar to both sides.
        var twig = MathF.Max(MathF.Abs(arm.Y - 0.45f - arm.X * 0.8f) - 0.07f, arm.X - 0.24f);
        return Inside(MathF.Min(MathF.Max(arm.X - 0.07f, arm.Y - 0.92f), twig));
    });

    public static Texture Cross { get; } = Paint(64, p =>
        Inside(MathF.Max(MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y)) - 0.27f, p.Length() - 0.88f), 0.07f));

    public static Texture Bubble { get; } = Paint(64, p =>
        Inside(p.Length() - 0.9f) * (0.3f + MathF.Pow(p.Length(), 6) + Inside(Vector2.Distance(p, new(-0.3f, 0.35f)) - 0.18f)));

    public static Texture Ribbon { get; } = Paint(32, p => Inside(MathF.Abs(p.Y) - 0.7f, 0.5f));

    /// <summary>
    /// Gives 0.5 on the outline, and with an edge of 0.04 reaches 1 at -0.02 and 0 at 0.02.
    /// </summary>
    private static float Inside(float distance, float edge = Edge) => Maths.Clamp01(0.5f - distance / edge);

    private static float Soft(float radius) => MathF.Pow(Maths.Clamp01(1 - radius * radius), 3);

    /// <summary>
    /// The swapped arguments put angle 0 on the +y axis, so folded shapes have an arm pointing that
    /// way.
    /// </summary>
    private static float AngleOf(Vector2 p) => MathF.Atan2(p.X, p.Y);

    private static float Astroid(Vector2 p) => MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y));

    /// <summary>The point as seen from the nearest of several arms: x away from the arm, y along it.</summary>
    private static Vector2 Folded(Vector2 p, int arms)
    {
        // The remainder is signed and measured from the nearest arm: with 6 arms, 50 degrees
        // becomes -10.
        var (sin, cos) = MathF.SinCos(MathF.IEEERemainder(AngleOf(p), MathF.Tau / arms));
        return new Vector2(MathF.Abs(sin), cos) * p.Length();
    }

    /// <summary>
    /// Distance to one straight edge through the tip at 0.95; folding repeats it, with notches at
    /// about 0.48.
    /// </summary>
    private static float StarDistance(Vector2 p) =>
        Vector2.Dot(Folded(p, arms: 5) - new Vector2(0, 0.95f), new Vector2(0.89f, 0.45f));

    private static float CloudDistance(Vector2 p) =>
        MathF.Min(Vector2.Distance(Folded(p, arms: 5), new(0, 0.45f)) - 0.46f, p.Length() - 0.5f);

    /// <summary>
    /// Passes the name on, or each texture painted here would be called Paint.
    /// </summary>
    private static Texture Paint(int size, Func<Vector2, float> alpha, [CallerMemberName] string name = "") =>
        Shade(size, p => (alpha(p), 1), name);

    private static Texture Shade(
        int size, Func<Vector2, (float Alpha, float Light)> shape, [CallerMemberName] string name = "") =>
        new(name, () => Pixels.From(size, size, uv =>
        {
            var (alpha, light) = shape(uv * 2 - Vector2.One);
            return new Color(light, light, light, alpha);
        }))
        { PaintsOnAnyThread = true, IsLayered = true };
}
