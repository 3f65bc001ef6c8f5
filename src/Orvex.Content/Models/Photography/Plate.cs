using Corner = Orvex.Content.Sculpture.Corner;

namespace Orvex.Content;

/// <summary>A depth-tested picture of triangles, lit and outlined as the battlefield's toon material does it.</summary>
internal sealed class Plate(int width, int height, Vector2 centre, float viewHeight)
{
    private static readonly Lighting Lighting = Lighting.Daylight;
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.62f, -0.66f));
    private static readonly Vector3 Highlight = Vector3.Normalize(ToLight - Vector3.UnitZ);

    private readonly Sample[] _samples = new Sample[width * height];

    private enum Finish : byte
    {
        Empty,
        Lit,
        Unlit,
    }

    public void Expose(Corner a, Corner b, Corner c, float outline)
    {
        Fill(Coloured(a), Coloured(b), Coloured(c));
        if (a.Pigment.IsOutlined)
        {
            Fill(Hull(a), Hull(c), Hull(b));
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

    public Pixels Develop()
    {
        var rgba = new byte[_samples.Length * 4];
        for (var i = 0; i < _samples.Length; i++)
        {
            if (_samples[i] is { Finish: not Finish.Empty } sample)
            {
                var rgb = Vector3.Min(sample.Finish == Finish.Lit ? Light(sample) : sample.Rgb, Vector3.One) * 255;
                (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = ((byte)rgb.X, (byte)rgb.Y, (byte)rgb.Z, 255);
            }
        }

        return new Pixels(width, height, rgba);
    }

    private static Vector3 Light(Sample sample)
    {
        var normal = Vector3.Normalize(sample.Normal);
        var facing = Vector3.Dot(normal, ToLight);
        var lit = 0.6f * Maths.ShareBetween(0.05f, 0.15f, facing) + 0.4f * Maths.ShareBetween(0.45f, 0.53f, facing);
        var gleam = 0.16f * Maths.ShareBetween(0.975f, 0.985f, Vector3.Dot(normal, Highlight));
        var rim = 0.14f * Maths.ShareBetween(-0.42f, -0.3f, normal.Z) * Maths.ShareBetween(-0.1f, 0.5f, normal.X + normal.Y);
        return sample.Rgb * Vector3.Lerp(Rgb(Lighting.Shade), Rgb(Lighting.Light), lit) + Rgb(Lighting.Rim) * (gleam + rim);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private Vector2 ToPixels(Corner corner) =>
        (corner.Position.XY() - centre) * new Vector2(1, -1) * (height / viewHeight) + new Vector2(width, height) / 2;

    private void Fill(Corner a, Corner b, Corner c)
    {
        var (p, q, r) = (ToPixels(a), ToPixels(b), ToPixels(c));
        var area = Area(p, q, r);
        if (area <= 0)
        {
            return;
        }

        var low = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(width - 1, height - 1));
        var depths = new Vector3(a.Position.Z, b.Position.Z, c.Position.Z);
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                var weight = new Vector3(Area(q, r, pixel), Area(r, p, pixel), Area(p, q, pixel)) / area;
                if (weight.X < 0 || weight.Y < 0 || weight.Z < 0)
                {
                    continue;
                }

                var depth = Vector3.Dot(weight, depths);
                ref var sample = ref _samples[y * width + x];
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

    private readonly record struct Sample(Finish Finish, float Depth, Vector3 Rgb, Vector3 Normal);
}
