namespace Orvex.Engine;

/// <summary>A number drawn anew for each particle: written as one value or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Draw() => Least == Most ? Least : Chance.Between(Least, Most);
}

/// <summary>Where particles appear and which way they leave. On a canvas the ground shapes lie in the picture's plane.</summary>
public enum ParticleShape
{
    /// <summary>Inside a ball, heading outwards.</summary>
    Ball,

    /// <summary>On the rim of a circle on the ground, heading outwards.</summary>
    Ring,

    /// <summary>Inside a circle on the ground, heading up.</summary>
    Disc,

    /// <summary>Inside a box, heading up.</summary>
    Box,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the ground; on a canvas, towards the camera.</summary>
    Ground,

    /// <summary>Towards the camera, with its top pointing the way it flies.</summary>
    Flight,
}

/// <summary>
/// What an emitter's particles look like and how they move. Lengths are in the emitter's units, times in seconds.
/// </summary>
public sealed record ParticleStyle(Texture Texture)
{
    private static readonly Curve Steady = new(1);
    private static readonly Curve FadeAtEnd = new((0.6f, 1), (1, 0));

    public Material Material { get; init; } = Material.Transparent;

    /// <summary>Frames across and down the texture.</summary>
    public (int Columns, int Rows) Sheet { get; init; } = (1, 1);

    public float Delay { get; init; }

    /// <summary>How long it emits, or one cycle of a looping emitter.</summary>
    public float Duration { get; init; } = 0.05f;

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>Half the shape's extent along each axis.</summary>
    public Vector3 Reach { get; init; }

    /// <summary>How far a heading strays from the shape's own: 1 is up to a right angle.</summary>
    public float Scatter { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns per second about the particle's own middle, as falling paper makes.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Downwards; negative makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to as they age.</summary>
    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Steady;

    public Curve AlphaOverLife { get; init; } = FadeAtEnd;

    public ParticleFacing Facing { get; init; }

    /// <summary>Bursts only once, and keeps its particles at mid-life for as long as it emits: a steady glow.</summary>
    public bool Lingers { get; init; }

    /// <summary>Leaves particles where they appeared when the emitter moves on.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>
    /// For a round picture that shows nothing beyond this share of its half-width from the middle: each particle is drawn as
    /// an octagon around that circle, which spares the painting of the blank corners. Worth it for large particles only, since
    /// an octagon takes six triangles where a square takes two.
    /// </summary>
    public float? Disc
    {
        get;
        init => field = value is null or (> 0 and <= 1)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Disc), value, "A disc lies within its picture.");
    }
}
