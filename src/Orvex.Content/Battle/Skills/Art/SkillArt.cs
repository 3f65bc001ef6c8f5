/*
 * Draws the skills' textures once, as static properties, in white so that a tint gives them their
 * colour. One Paint overload takes a vector Picture, the other a function from uv to alpha. Wheel
 * repeats a spoke around a hub for the round pictures, and Lane fills a framed strip with
 * chevrons. Static initialisers run from top to bottom, so White and Edge must stay above the
 * pictures that use them. Each texture takes the name of its property, which SkillFx.Carpet passes
 * on to its objects and materials.
 */
using System.Runtime.CompilerServices;
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The white pictures that skills paint on the ground and in the air, to be tinted.</summary>
public static class SkillArt
{
    private const float Side = 512;
    /// <summary>
    /// Both the centre of the round pictures and their largest radius. A stroke adds half its
    /// width: the rim's dark line, at radius 241 and 30 wide, ends exactly at 256.
    /// </summary>
    private const float Middle = Side / 2;

    private static readonly Color White = Color.White;

    /// <summary>Stays dark under any tint, which keeps a line readable on grass, sand and stone.</summary>
    private static readonly Color Edge = Palette.Ink.WithAlpha(0.55f);

    /// <summary>The edge of an area, with a faint filling.</summary>
    public static Texture Rim { get; } = Paint(Square()
        .Radial(Disc(246), White.WithAlpha(0.16f), White.WithAlpha(0.2f), White.WithAlpha(0.3f), White.WithAlpha(0.65f))
        .Line(Disc(241), Edge, 30)
        .Line(Disc(241), White, 18));

    /// <summary>
    /// The outer ring reaches 240 + 9 / 2 = 244.5 of 256, or 0.955, and SkillFx.DiscOf depends on
    /// that share, so a larger ring needs a larger value there. Even spokes carry a diamond and odd
    /// ones an angular mark, both between the rings at 184 and 240.
    /// </summary>
    public static Texture Sigil { get; } = Paint(Wheel(
        Square().Line(Disc(240), White, 9).Line(Disc(184), White, 7).Line(Disc(62), White, 7)
            .Line(Star(Middle, Middle, 180, 104, points: 6), White, 9),
        spokes: 12,
        i => Square().Line(i % 2 == 0 ? "M256 28L270 44L256 60L242 44z" : "M244 58V32L256 46L268 32V58", White, 7)));

    /// <summary>
    /// The four wedges point inwards and end 148 from the middle, just clear of the dark ring,
    /// which reaches 132 + 13 = 145.
    /// </summary>
    public static Texture Sights { get; } = Paint(Wheel(
        Square().Line(Disc(132), Edge, 26).Line(Disc(132), White, 15).Flat(Disc(22), Edge).Flat(Disc(16), White),
        spokes: 4,
        _ => Square().Solid("M222 40H290L256 108z", White)));

    /// <summary>
    /// The remainders vary the spokes without random numbers, so the picture is the same on each
    /// run. The tip's height is 14 + (i * 37) % 70, which gives 14, 51, 18 and 55 for the first
    /// four spokes.
    /// </summary>
    public static Texture Cracks { get; } = Paint(Wheel(
        Square().Blurred(Disc(120), White.WithAlpha(0.7f), 30).Flat(Star(Middle, Middle, 76, 46, points: 9), White),
        spokes: 9,
        i => Square().Flat(
            $"M238 230L250 170L232 {130 + i % 3 * 12}L{244 + i % 2 * 26} {14 + i * 37 % 70}L252 134L272 168L272 230z", White)));

    /// <summary>The blur of a whirling blade.</summary>
    public static Texture Whirl { get; } = Paint(Wheel(
        Square().Radial(Disc(230), White.WithAlpha(0), White.WithAlpha(0.1f), White.WithAlpha(0.55f)),
        spokes: 3,
        _ => Square().Flat("M256 6A250 250 0 0 1 500 310Q430 110 240 96z", White)));

    /// <summary>A shaft of light that stands on its lower end.</summary>
    public static Texture Shaft { get; } = Paint(64, 64, uv =>
        MathF.Pow(MathF.Sin(uv.X * MathF.PI), 2) * MathF.Min(1, uv.Y * 14) * (1 - uv.Y));

    /// <summary>Bright along its middle, with u running along it.</summary>
    public static Texture Beam { get; } = Paint(64, 64, uv =>
        MathF.Min(1, MathF.Pow(MathF.Sin(uv.Y * MathF.PI), 3) * 1.5f) * MathF.Min(1, uv.X * 25) * MathF.Min(1, (1 - uv.X) * 5));

    /// <summary>
    /// Eyes, nose and teeth are drawn in ink after the white shape, so they stay dark when the
    /// skull is tinted.
    /// </summary>
    public static Texture Skull { get; } = Paint(new Picture(128, 128)
        .Solid("M64 12C8 12 6 76 38 86V112H90V86C122 76 120 12 64 12z", White)
        .Flat(Circle(45, 58, 13) + Circle(83, 58, 13) + "M64 72L72 88H56z", Palette.Ink)
        .Line("M55 98V112M73 98V112", Palette.Ink, 5));

    public static Texture Plus { get; } = Paint(new Picture(128, 128).Solid("M47 14H81V47H114V81H81V114H47V81H14V47H47z", White));

    /// <summary>Blotches that fade out towards the picture's edges.</summary>
    public static Texture Haze { get; } = Paint(256, 160, uv =>
    {
        // The two factors are nearly in the ratio of the picture's sides, 256 to 160, which keeps
        // the blotches from being stretched.
        var p = uv * new Vector2(34, 22);
        // Each sine is bent by the other axis, so the blotches curl instead of forming a grid. The
        // product stays between -1 and 1.
        var swirl = MathF.Sin(p.X + 2 * MathF.Sin(p.Y * 0.7f)) * MathF.Sin(p.Y + 2 * MathF.Sin(p.X * 0.6f));
        // The swirl moves the fading edge by -0.3 to 0, never outwards, so alpha is zero on the
        // border itself and no hard edge shows.
        var inside = MathF.Min(MathF.Min(uv.X, 1 - uv.X) * 14, MathF.Min(uv.Y, 1 - uv.Y) * 10) + swirl * 0.15f - 0.15f;
        return (0.62f + 0.38f * Maths.Clamp01(swirl * 5)) * Maths.Clamp01(inside);
    });

    /// <summary>Points to the picture's top.</summary>
    public static Texture Chevron { get; } =
        Paint(new Picture(128, 128).Solid("M64 18L116 76L96 100L64 66L32 100L12 76z", White));

    public static Texture NarrowLane { get; } = Paint(Lane(1200, 80, rows: 1, columns: 16));

    public static Texture WideLane { get; } = Paint(Lane(1000, 640, rows: 4, columns: 7));

    /// <summary>
    /// Hub and spokes share this size, so a spoke is drawn in the coordinates of the finished
    /// wheel.
    /// </summary>
    private static Picture Square() => new(Side, Side);

    private static string Disc(float radius) => Circle(Middle, Middle, radius);

    /// <summary>
    /// Draws each spoke as if at twelve o'clock and turns it about the middle: with 12 spokes,
    /// number 3 is turned by 90 degrees. Spokes are stamped after the hub and so cover it.
    /// </summary>
    private static Picture Wheel(Picture hub, int spokes, Func<int, Picture> spoke) => Enumerable.Range(0, spokes)
        .Aggregate(hub, (wheel, i) => wheel.Stamp(spoke(i), Middle, Middle, degrees: 360f * i / spokes));

    private static Picture Lane(float length, float width, int rows, int columns)
    {
        // The margin of 6 holds the outer half of the dark line, 5.5 wide, inside the picture.
        var frame = Box(6, 6, length - 12, width - 12, 30);
        var lane = new Picture(length, width).Flat(frame, White.WithAlpha(0.28f)).Line(frame, Edge, 11).Line(frame, White, 6);
        for (var i = 0; i < rows * columns; i++)
        {
            // Cells are counted down each column in turn; the integer division has to come before
            // the half is added. In the wide lane i = 5 is column 1, row 1, at (214, 240).
            // Rounding keeps fractions, whose decimal mark would follow the current culture, out
            // of the path text.
            var (x, y) = (Maths.Round((i / rows + 0.5f) * length / columns), Maths.Round((i % rows + 0.5f) * width / rows));
            var chevron = $"M{x - 9} {y - 18}L{x + 11} {y}L{x - 9} {y + 18}";
            // The wider dark stroke goes first and leaves 3 on either side of the white one. The
            // tip points along u, the way a carpet runs.
            lane = lane.Line(chevron, Edge, 17).Line(chevron, White, 11);
        }

        return lane;
    }

    private static Texture Paint(Picture picture, [CallerMemberName] string name = "") =>
        new(name, picture.ToSprite(name).TextureAt(Vector2.One).Paint)
        {
            HasMipmaps = false,
            PaintsOnAnyThread = true,
            IsLayered = true,
        };

    /// <summary>
    /// The pixels are computed when the texture calls the delegate. The alpha functions read only
    /// uv, so the thread does not matter.
    /// </summary>
    private static Texture Paint(int width, int height, Func<Vector2, float> alpha, [CallerMemberName] string name = "") =>
        new(name, () => Pixels.From(width, height, uv => White.WithAlpha(alpha(uv))))
        {
            PaintsOnAnyThread = true,
            IsLayered = true,
        };
}
