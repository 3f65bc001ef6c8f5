namespace Orvex.Engine;

/// <summary>
/// One particle. Its offset runs along the world's axes but in its emitter's units, so it follows the emitter's scale.
/// </summary>
internal struct Particle
{
    public Vector3 Origin;
    public Vector3 Offset;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public float Flutter;

    /// <summary>A new particle; a flat one, on a canvas, keeps to the canvas's plane.</summary>
    public static Particle Born(ParticleStyle style, SceneObject source, Color tint, bool isFlat)
    {
        var (place, heading) = Launch(style, isFlat);
        heading = (heading + Chance.InSphere() * style.Scatter) * new Vector3(1, 1, isFlat ? 0 : 1);
        return new Particle
        {
            Origin = source.Position,
            Offset = AlongAxesOf(source, place),
            Velocity = AlongAxesOf(source, heading.Direction()) * style.Speed.Draw(),
            Color = Chance.Pick(style.Colors) * tint,
            Life = style.Life.Draw(),
            Size = style.Size.Draw(),
            Angle = style.Angle.Draw(),
            Spin = style.Spin.Draw(),
            Flutter = style.Flutter.Draw(),
        };
    }

    /// <summary>False once its life is over. Fall and damping are the style's gravity and drag over the step.</summary>
    public bool Advance(float fall, float damping, float seconds)
    {
        // Worked on as a whole: a field written and at once read back in parts waits on the store.
        var velocity = Velocity;
        velocity.Y -= fall;

        // Without drag the division changes nothing, and it is the dearest part of a particle's step.
        if (damping != 1)
        {
            velocity /= damping;
        }

        Velocity = velocity;
        Offset += velocity * seconds;
        Angle += Spin * seconds;
        var age = Age + seconds;
        Age = age;
        return age < Life;
    }

    private static (Vector3 Place, Vector3 Heading) Launch(ParticleStyle style, bool isFlat)
    {
        var circle = Chance.InCircle();
        var ground = isFlat ? circle.AtDepth() : circle.AtHeight();
        var (place, heading) = style.Shape switch
        {
            ParticleShape.Ring => Outwards(ground.Direction()),
            ParticleShape.Disc => (ground, Vector3.UnitY),
            ParticleShape.Box =>
                (new Vector3(Chance.Between(-1, 1), Chance.Between(-1, 1), Chance.Between(-1, 1)), Vector3.UnitY),
            _ => Outwards(isFlat ? ground : Chance.InSphere()),
        };
        return (place * (isFlat ? style.Reach with { Z = 0 } : style.Reach), heading);
    }

    private static (Vector3 Place, Vector3 Heading) Outwards(Vector3 place) => (place, place.Direction());

    // Turned and mirrored as the object is, but not scaled.
    private static Vector3 AlongAxesOf(SceneObject source, Vector3 local) =>
        Vector3.TransformNormal(local, source.LocalToWorld) is var world && world.LengthSquared() > 1e-20f
            ? Vector3.Normalize(world) * local.Length()
            : local;
}
