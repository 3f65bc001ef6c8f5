namespace Orvex.Content;

/// <summary>A model as it is built: coloured triangles on a skeleton. It faces +z and stands on y = 0.</summary>
public sealed class Sculpture
{
    /// <summary>The detail of models that are seen close up, in menus and portraits.</summary>
    public const float CloseUp = 2.4f;

    private const float ShadeAtBase = 0.8f;

    private static readonly Vector3 Gleam = Vector3.Normalize(new Vector3(0.2f, 0.5f, 0.85f));

    private readonly List<Corner> _corners = [];
    private readonly List<int> _indices = [];
    private readonly List<Pivot> _bones = [new(Joint.Root, Joint.Root, Vector3.Zero)];
    private readonly List<(Joint Joint, Vector3 Position)> _muzzles = [];

    private Sculpture(float detail) => Detail = detail;

    /// <summary>Multiplies the number of sides of round primitives; 1 suits a unit on the battlefield.</summary>
    public float Detail { get; }

    /// <summary>Whether there are triangles to spare for rounded bevels and curved tubes.</summary>
    public bool IsCloseUp => Detail >= CloseUp;

    public IReadOnlyList<Corner> Corners => _corners;

    /// <summary>Three to a triangle, ordered so that (b - a) x (c - a) points out of the surface.</summary>
    public IReadOnlyList<int> Indices => _indices;

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Pivot> Bones => _bones;

    public IReadOnlyList<(Joint Joint, Vector3 Position)> Muzzles => _muzzles;

    public static Sculpture Of(Action<Spot> recipe, float detail = 1)
    {
        var sculpture = new Sculpture(detail);
        recipe(new Spot(sculpture, Joint.Root, Matrix4x4.Identity));
        return sculpture;
    }

    public bool Has(Joint joint) => _bones.Exists(bone => bone.Joint == joint);

    public Pivot Bone(Joint joint) => _bones.Single(bone => bone.Joint == joint);

    internal void AddBone(Joint joint, Joint parent, Vector3 position)
    {
        if (!Has(joint))
        {
            _bones.Add(new Pivot(joint, parent, position));
        }
    }

    internal void AddMuzzle(Joint joint, Vector3 position) => _muzzles.Add((joint, position));

    internal void Add(Solid solid, Matrix4x4 frame, Joint joint, Pigment pigment, bool shaded)
    {
        var points = solid.Points.ConvertAll(point => Vector3.Transform(point, frame));
        var (normals, insideOut) = solid.Orient(points);
        var first = _corners.Count;
        foreach (var (a, b, c) in solid.Triangles)
        {
            _indices.AddRange(first + a, first + (insideOut ? c : b), first + (insideOut ? b : c));
        }

        var low = points.Min(point => point.Y);
        var span = MathF.Max(points.Max(point => point.Y) - low, 0.001f);
        foreach (var (point, normal) in points.Zip(normals))
        {
            // No light falls on what glows, so its roundness has to be painted on.
            var shade = pigment.Glows
                ? float.Lerp(0.9f, 1.45f, Maths.ShareBetween(0.1f, 1, Vector3.Dot(normal, Gleam)))
                : float.Lerp(ShadeAtBase, 1.03f, (point.Y - low) / span);
            _corners.Add(new Corner(point, normal, shaded ? pigment.Times(shade) : pigment, joint));
        }
    }

    /// <summary>A vertex.</summary>
    public readonly record struct Corner(Vector3 Position, Vector3 Normal, Pigment Pigment, Joint Joint);

    /// <summary>A bone at rest, in the model's own space.</summary>
    public readonly record struct Pivot(Joint Joint, Joint Parent, Vector3 Position);
}
