using System.Runtime.InteropServices;

namespace Orvex.Engine;

public sealed partial class ParticleEmitter
{
    private const float HeightAboveGround = 0.06f;

    /// <summary>An octagon around the circle of radius 1, going round the same way as a quad's corners.</summary>
    private static readonly Vector2[] Octagon = [.. Enumerable.Range(0, 8).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos((corner * 45 + 22.5f) * Maths.RadiansPerDegree);
        return new Vector2(-cos, sin) / MathF.Cos(22.5f * Maths.RadiansPerDegree);
    })];

    public void Draw(DrawList list)
    {
        if (_particles.Count == 0 || !list.Begin(Object, Sorting))
        {
            return;
        }

        list.Use(Style.Material, Style.Texture);
        list.AddParticles(this, _particles.Count, new Sight(this, list.Camera));
    }

    /// <summary>
    /// Writes the quads of the first particles, or their octagons, as the corners' room was laid out when they were added. It
    /// reads nothing but the particles, the style and the sight, so that the emitters of a frame can fill theirs side by side.
    /// </summary>
    internal void FillQuads(Span<BatchVertex> corners, int count, in Sight sight)
    {
        var (right, up, unit) = (sight.Right, sight.Up, sight.Unit);
        var particles = CollectionsMarshal.AsSpan(_particles)[..count];
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var share = particle.Age / particle.Life;
            var half = particle.Size * Style.SizeOverLife.At(share) * unit / 2;
            var top = TopOf(particle, right, up);
            var centre = (Style.StaysBehind ? particle.Origin : sight.Here) + particle.Offset * unit;
            if (!sight.IsFlat)
            {
                centre += sight.LiesDown
                    ? Vector3.UnitY * HeightAboveGround
                    : sight.Eye.Clearance(centre, half, particle.Offset.Y * unit);
            }

            // Most particles do not flutter, and the cosine of 0 is exactly 1.
            var width = particle.Flutter == 0 ? half : half * MathF.Cos(particle.Flutter * particle.Age * MathF.Tau);
            var across = (right * top.Y - up * top.X) * width;
            var along = (right * top.X + up * top.Y) * (half * Style.Stretch);
            var color = ColorOf(particle, share, sight.End);
            var (first, last) = FrameOf(particle, share);
            if (Style.Disc is { } disc)
            {
                var octagon = corners.Slice(i * 8, 8);
                for (var k = 0; k < octagon.Length; k++)
                {
                    var place = Octagon[k] * disc;
                    var uv = first + (last - first) * (place + Vector2.One) / 2;
                    octagon[k] = new BatchVertex(centre + across * place.X + along * place.Y, uv, color);
                }

                continue;
            }

            var quad = corners.Slice(i * 4, 4);
            quad[0] = new BatchVertex(centre - across - along, first, color);
            quad[1] = new BatchVertex(centre - across + along, first with { Y = last.Y }, color);
            quad[2] = new BatchVertex(centre + across + along, last, color);
            quad[3] = new BatchVertex(centre + across - along, first with { X = last.X }, color);
        }
    }

    private Vector2 TopOf(in Particle particle, Vector3 right, Vector3 up)
    {
        if (Style.Facing == ParticleFacing.Flight
            && new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up)).Direction() is var flight
            && flight != default)
        {
            return flight;
        }

        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.RadiansPerDegree);
        return new Vector2(-sin, cos);
    }

    /// <param name="end">The style's end colour, tinted as the emitter starts its particles.</param>
    private Color ColorOf(in Particle particle, float share, Color? end)
    {
        var color = end is { } towards ? Color.Lerp(particle.Color, towards, share) : particle.Color;
        return color.WithAlpha(color.A * Style.AlphaOverLife.At(share));
    }

    private (Vector2 First, Vector2 Last) FrameOf(in Particle particle, float share)
    {
        var (columns, rows) = Style.Sheet;
        var frame = (int)(particle.Age * SheetRate ?? share * columns * rows) % (columns * rows);
        var size = new Vector2(1f / columns, 1f / rows);
        var first = new Vector2(frame % columns, rows - 1 - frame / columns) * size;
        return (first, first + size);
    }

    /// <summary>What the particles need of their emitter's place and of the camera, taken once for all of them.</summary>
    internal readonly struct Sight
    {
        public readonly Vector3 Here;
        public readonly float Unit;
        public readonly Eye Eye;
        public readonly bool IsFlat;
        public readonly bool LiesDown;
        public readonly Vector3 Right;
        public readonly Vector3 Up;

        /// <summary>The style's end colour, tinted as the emitter starts its particles.</summary>
        public readonly Color? End;

        public Sight(ParticleEmitter emitter, Camera camera)
        {
            var source = emitter.Object;
            (Here, Unit, Eye) = (source.Position, emitter.Size * MathF.Abs(source.Scale.Y), new Eye(camera));
            IsFlat = source.Layer == Layers.Interface;
            LiesDown = emitter.Style.Facing == ParticleFacing.Ground && !IsFlat;
            (Right, Up) = LiesDown ? (Vector3.UnitX, Vector3.UnitZ) : (camera.Object.Right, camera.Object.Up);
            End = emitter.Style.EndColor * emitter.StartColor;
        }
    }

    /// <summary>What the particles need of the camera, taken once for all of them.</summary>
    internal readonly struct Eye(Camera camera)
    {
        private readonly Vector3 _place = camera.Object.Position;
        private readonly Vector3 _forward = camera.Object.Forward;
        private readonly bool _isOrthographic = camera.IsOrthographic;

        /// <summary>
        /// A particle is drawn nearer than it is, so that it does not cut into the ground or the unit that it marks.
        /// </summary>
        public Vector3 Clearance(Vector3 centre, float radius, float height)
        {
            var towards = _isOrthographic ? -_forward : (_place - centre).Direction();
            return towards * (radius + MathF.Max(-height, 0)) * 1.5f;
        }
    }
}
