/*
 * Turns triangles into a bitmap on the processor. Expose tints the corners, and Keep projects them
 * to pixels and stores the triangles that face the camera, with a dark shell for outlined
 * pigments. Develop then cuts the plate into bands; for each one Fill keeps the nearest sample per
 * pixel and Light shades it. Several threads read the stored list during Develop, so all Expose
 * calls must be finished before it starts. The camera looks along +z, so a smaller z is nearer.
 */
using Corner = Orvex.Content.Sculpture.Corner;

namespace Orvex.Content;

/// <summary>
/// A depth-tested picture of triangles, lit and outlined as the battlefield's toon material does it. The triangles are kept,
/// and developed a band of rows at a time, so that the depth samples of a large plate never all exist at once.
/// </summary>
internal sealed class Plate(int width, int height, Vector2 centre, float viewHeight)
{
    private const int BandRows = 32;

    private static readonly Lighting Lighting = Lighting.Daylight;
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.62f, -0.66f));
    /// <summary>
    /// The direction halfway between the light and the viewer, who is at -z; surfaces that face it
    /// gleam.
    /// </summary>
    private static readonly Vector3 Highlight = Vector3.Normalize(ToLight - Vector3.UnitZ);

    private readonly List<Triangle> _triangles = [];

    private enum Finish : byte
    {
        /// <summary>
        /// Must stay the zero value, because clearing a band relies on it to mark the samples as
        /// unpainted.
        /// </summary>
        Empty,
        Lit,
        Unlit,
    }

    public void Expose(Corner a, Corner b, Corner c, float outline)
    {
        Keep(Coloured(a), Coloured(b), Coloured(c));
        if (a.Pigment.IsOutlined)
        {
            // Swapping two corners reverses the winding, so Keep drops the near side of the
            // swollen shell and keeps the far side, which shows only where it sticks out past the
            // model. In the order a, b, c the shell would cover the model.
            Keep(Hull(a), Hull(c), Hull(b));
        }

        static Corner Coloured(Corner corner) => corner.Pigment.IsTeam
            ? corner with { Pigment = corner.Pigment with { Rgb = corner.Pigment.Rgb * Rgb(Casting.AllyColor) } }
            : corner;

        Corner Hull(Corner corner) => corner with
        {
            Position = corner.Position + corner.Normal * outline,
            Pigment = Pigment.Glow(Coloured(corner).Pigment.Times(0.3f).Towards(Pigment.Ink, 0.5f)),
        };
    }

    /// <summary>The bands are independent of each other, so they are developed side by side.</summary>
    public Pixels Develop()
    {
        var rgba = new byte[width * height * 4];
        var bandSize = width * Math.Min(BandRows, height);
        // Rounds up to take in a short last band: 840 rows give 27 bands, the last with 8 rows.
        // Each worker reuses a buffer of its own and the bands write separate rows of rgba, so no
        // lock is needed.
        Parallel.For(0, (height + BandRows - 1) / BandRows, () => new Sample[bandSize], (index, _, band) =>
        {
            DevelopBand(band, index * BandRows, rgba);
            return band;
        }, _ => { });
        return new Pixels(width, height, rgba);
    }

    private void DevelopBand(Sample[] band, int top, byte[] rgba)
    {
        var bottom = Math.Min(top + BandRows, height) - 1;
        // The buffer may still hold the worker's previous band, whose depths would hide triangles
        // here.
        Array.Clear(band);
        foreach (var triangle in _triangles)
        {
            Fill(triangle, band, top, bottom);
        }

        for (var i = 0; i < (bottom - top + 1) * width; i++)
        {
            if (band[i] is { Finish: not Finish.Empty } sample)
            {
                var rgb = Vector3.Min(sample.Finish == Finish.Lit ? Light(sample) : sample.Rgb, Vector3.One) * 255;
                var at = (top * width + i) * 4;
                (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = ((byte)rgb.X, (byte)rgb.Y, (byte)rgb.Z, 255);
            }
        }
    }

    private static Vector3 Light(Sample sample)
    {
        var normal = Vector3.Normalize(sample.Normal);
        var facing = Vector3.Dot(normal, ToLight);
        // Two soft steps make the toon bands: a facing below 0.05 gives 0, 0.3 gives 0.6, and
        // above 0.53 gives 1.
        var lit = 0.6f * Maths.ShareBetween(0.05f, 0.15f, facing) + 0.4f * Maths.ShareBetween(0.45f, 0.53f, facing);
        var gleam = 0.16f * Maths.ShareBetween(0.975f, 0.985f, Vector3.Dot(normal, Highlight));
        var rim = 0.14f * Maths.ShareBetween(-0.42f, -0.3f, normal.Z) * Maths.ShareBetween(-0.1f, 0.5f, normal.X + normal.Y);
        return sample.Rgb * Vector3.Lerp(Rgb(Lighting.Shade), Rgb(Lighting.Light), lit) + Rgb(Lighting.Rim) * (gleam + rim);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private Vector2 ToPixels(Corner corner) =>
        (corner.Position.XY() - centre) * new Vector2(1, -1) * (height / viewHeight) + new Vector2(width, height) / 2;

    private void Keep(Corner a, Corner b, Corner c)
    {
        var (p, q, r) = (ToPixels(a), ToPixels(b), ToPixels(c));
        var area = Area(p, q, r);
        // Drops triangles that face away or are seen edge-on, which also spares Fill a division by
        // zero.
        if (area > 0)
        {
            _triangles.Add(new Triangle(a, b, c, p, q, r, area));
        }
    }

    /// <summary>Exposes one triangle on the rows from <paramref name="top"/> to <paramref name="bottom"/>, held in a band.</summary>
    private void Fill(in Triangle triangle, Sample[] band, int top, int bottom)
    {
        var (a, b, c, p, q, r, area) = triangle;
        var low = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(width - 1, height - 1));
        var depths = new Vector3(a.Position.Z, b.Position.Z, c.Position.Z);
        for (var y = Math.Max((int)low.Y, top); y <= high.Y && y <= bottom; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight is the share of the area opposite its corner; they add up to 1, and
                // a negative one puts the pixel outside.
                var weight = new Vector3(Area(q, r, pixel), Area(r, p, pixel), Area(p, q, pixel)) / area;
                if (weight.X < 0 || weight.Y < 0 || weight.Z < 0)
                {
                    continue;
                }

                var depth = Vector3.Dot(weight, depths);
                ref var sample = ref band[(y - top) * width + x];
                if (sample.Finish == Finish.Empty || depth < sample.Depth)
                {
                    sample = new Sample(
                        a.Pigment.Glows ? Finish.Unlit : Finish.Lit,
                        depth,
                        a.Pigment.Rgb * weight.X + b.Pigment.Rgb * weight.Y + c.Pigment.Rgb * weight.Z,
                        a.Normal * weight.X + b.Normal * weight.Y + c.Normal * weight.Z);
                }
            }
        }
    }

    private readonly record struct Triangle(Corner A, Corner B, Corner C, Vector2 P, Vector2 Q, Vector2 R, float Area);

    private readonly record struct Sample(Finish Finish, float Depth, Vector3 Rgb, Vector3 Normal);
}
