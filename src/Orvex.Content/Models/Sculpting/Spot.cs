namespace Orvex.Content;

/// <summary>
/// A place on a model: a bone and a frame of reference. Move it, then put primitives there:
/// <c>head.Mirrored.At(0.9f, 0, 0).Ball(0.2f, Skin)</c> adds both ears. Angles are degrees.
/// </summary>
public readonly record struct Spot(Sculpture Sculpture, Joint Joint, Matrix4x4 Frame, Matrix4x4? Twin = null)
{
    public Vector3 Position => Frame.Translation;

    /// <summary>Repeats whatever follows on the other side of this frame's x = 0, on the opposite bone.</summary>
    public Spot Mirrored => this with { Twin = Matrix4x4.CreateScale(-1, 1, 1) * Frame };

    /// <summary>Lays the y axis forward, for barrels, snouts and shields.</summary>
    public Spot Forward => Turned(90);

    public Spot On(Joint joint) => this with { Joint = joint };

    public Spot At(float x, float y, float z) => Then(Matrix4x4.CreateTranslation(x, y, z));

    public Spot Up(float y) => At(0, y, 0);

    public Spot Turned(float pitch, float yaw = 0, float roll = 0) => Then(Matrix4x4.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll)));

    public Spot Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    public Spot Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A point on the unit sphere, with z pointing out of it.</summary>
    public Spot Surface(float yaw, float elevation, float radius = 1) => Turned(-elevation, yaw).At(0, 0, radius);

    /// <summary>Evenly spaced spots on a circle, each with z pointing outward.</summary>
    public Spot Around(int count, float radius, Action<Spot> add, float from = 0)
    {
        for (var i = 0; i < count; i++)
        {
            add(Turned(0, from + 360f * i / count).At(0, 0, radius));
        }

        return this;
    }

    /// <summary>Starts a bone here, as a child of the present one.</summary>
    public Spot Hinge(Joint joint)
    {
        Sculpture.AddBone(joint, Joint, Position);
        if (Twin is { } twin && joint.Opposite() != joint)
        {
            Sculpture.AddBone(joint.Opposite(), Joint.Opposite(), twin.Translation);
        }

        return On(joint);
    }

    /// <summary>Marks this as a place that shots leave from.</summary>
    public Spot Muzzle()
    {
        Sculpture.AddMuzzle(Joint, Position);
        if (Twin is { } twin)
        {
            Sculpture.AddMuzzle(Joint.Opposite(), twin.Translation);
        }

        return this;
    }

    public Spot Ball(float radius, Pigment pigment) => Ball(radius, radius, radius, pigment);

    public Spot Ball(float x, float y, float z, Pigment pigment)
    {
        Scaled(x, y, z).Put(Solids.Globe(Sides((x + y + z) / 3)), pigment);
        return this;
    }

    /// <summary>The unit sphere with extra sides, for a face.</summary>
    public Spot Sphere(Pigment pigment) => Put(Solids.Globe(Sides(1) + 2), pigment);

    /// <summary>The top of a ball, down to a latitude.</summary>
    public Spot Dome(float radius, Pigment pigment, float from = 0)
    {
        Scaled(radius).Put(Solids.Globe(Sides(radius), from), pigment);
        return this;
    }

    /// <summary>A shallow oval without an outline, facing along z: an eye, a rivet, a patch.</summary>
    public Spot Dot(float width, float height, Pigment pigment, float bulge = 0.3f)
    {
        var sides = Sides(MathF.Max(width, height)) + 1;
        var solid = Sculpture.IsCloseUp ? Solids.Globe(sides, 0) : Solids.Lathe([(1, 0), (0, 1)], sides, capped: false);
        Scaled(width, height, MathF.Min(width, height) * bulge).Forward.Put(solid, pigment.Flat, shaded: false);
        return this;
    }

    public Spot Box(float width, float height, float depth, Pigment pigment, float bevel = 0.2f) => Put(
        Solids.Box(new(width, height, depth), MathF.Min(width, MathF.Min(height, depth)) * bevel, Sculpture.IsCloseUp ? 3 : 1),
        pigment);

    /// <summary>Spins a profile of (radius, height) about the y axis.</summary>
    public Spot Lathe(Pigment pigment, params (float Radius, float Y)[] profile) =>
        Prism(Sides(profile.Max(p => p.Radius)), pigment, profile);

    /// <summary>The half of a lathe that lies towards -z: a vault.</summary>
    public Spot HalfLathe(Pigment pigment, params (float Radius, float Y)[] profile) =>
        Put(Solids.HalfLathe(profile, Sides(profile.Max(p => p.Radius)) / 2), pigment);

    /// <summary>A lathe with a set number of sides: a crystal, a turret, a roof.</summary>
    public Spot Prism(int sides, Pigment pigment, params (float Radius, float Y)[] profile) =>
        Put(Solids.Lathe(profile, sides), pigment);

    public Spot Cone(float radius, float height, Pigment pigment) => Lathe(pigment, (radius, 0), (0, height));

    /// <summary>A cylinder that stands on this spot, with a bevelled top.</summary>
    public Spot Drum(float radius, float height, Pigment pigment)
    {
        var bevel = MathF.Min(radius, height) * 0.25f;
        return Lathe(pigment, (radius, 0), (radius, height - bevel), (radius - bevel, height));
    }

    public Spot Rod(float radius, float from, float to, Pigment pigment) => Lathe(pigment, (radius, from), (radius, to));

    public Spot Ring(float radius, float thickness, Pigment pigment) =>
        Put(Solids.Torus(radius, thickness, Sides(radius), Sculpture.IsCloseUp ? 8 : 3), pigment);

    /// <summary>A limb, horn or tail through points of (x, y, z, radius).</summary>
    public Spot Tube(Pigment pigment, params (float X, float Y, float Z, float Radius)[] points)
    {
        var path = Array.ConvertAll(points, p => new Vector4(p.X, p.Y, p.Z, p.Radius));
        var fine = Sculpture.IsCloseUp && path.Length > 2 ? Solids.Smooth(Solids.Smooth(path)) : path;
        return Put(Solids.Tube(fine, Sides(points.Max(p => p.Radius))), pigment);
    }

    /// <summary>An outline in the xy plane, extruded: a blade, a wing, a banner.</summary>
    public Spot Slab(float thickness, Pigment pigment, params (float X, float Y)[] outline) =>
        Put(Solids.Slab(Array.ConvertAll(outline, p => new Vector2(p.X, p.Y)), thickness), pigment);

    /// <summary>A lumpy ball, the same for the same seed: a boulder or a crown of leaves.</summary>
    public Spot Lump(float radius, Pigment pigment, int seed = 0, float roughness = 0.14f)
    {
        var solid = Solids.Globe(Math.Clamp(Sides(radius) - 2, 6, 9));
        var random = new Random(seed);
        for (var i = 0; i < solid.Points.Count; i++)
        {
            solid.Points[i] *= radius * (1 + roughness * (random.NextSingle() * 2 - 1));
        }

        return Put(solid, pigment);
    }

    private Spot Then(Matrix4x4 step) => this with { Frame = step * Frame, Twin = step * Twin };

    private int Sides(float radius)
    {
        var size = radius * MathF.Cbrt(MathF.Abs(Frame.GetDeterminant()));
        return Math.Clamp((int)MathF.Round((2 + 9.5f * MathF.Sqrt(size)) * Sculpture.Detail), 4, (int)(14 * Sculpture.Detail));
    }

    private Spot Put(Solid solid, Pigment pigment, bool shaded = true)
    {
        Sculpture.Add(solid, Frame, Joint, pigment, shaded);
        if (Twin is { } twin)
        {
            Sculpture.Add(solid, twin, Joint.Opposite(), pigment, shaded);
        }

        return this;
    }
}
