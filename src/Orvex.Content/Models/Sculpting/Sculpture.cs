namespace Orvex.Content;

/// <summary>A model as it is built: coloured triangles on a skeleton. It faces +z and stands on y = 0.</summary>
public sealed class Sculpture
{
    /// <summary>The detail of models that are seen close up, in menus and portraits.</summary>
    public const float CloseUp = 2.4f;

    private const float ShadeAtBase = 0.8f;

    private readonly List<Corner> _corners = [];
    private readonly List<int> _indices = [];
    private readonly List<Pivot> _bones = [new(Joint.Root, Joint.Root, Vector3.Zero)];
    private readonly List<(Joint Joint, Vector3 Position)> _muzzles = [];

    private Sculpture(float detail) => Detail = detail;

    /// <summary>Multiplies the number of sides of round primitives; 1 suits a unit on the battlefield.</summary>
    public float Detail { get; }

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
        var centre = points.Aggregate(Vector3.Add) / points.Count;
        var insideOut = solid.Triangles.Sum(t => Vector3.Dot(points[t.A] - centre, Facing(t))) < 0;
        var normals = new Vector3[points.Count];
        foreach (var (a, b, c) in solid.Triangles)
        {
            // Weighting by area keeps broad faces flat and rounds only the bevels.
            var facing = insideOut ? -Facing((a, b, c)) : Facing((a, b, c));
            normals[a] += facing;
            normals[b] += facing;
            normals[c] += facing;
            _indices.AddRange(_corners.Count + a, _corners.Count + (insideOut ? c : b), _corners.Count + (insideOut ? b : c));
        }

        var low = points.Min(point => point.Y);
        var span = MathF.Max(points.Max(point => point.Y) - low, 0.001f);
        foreach (var (point, normal) in points.Zip(normals))
        {
            var shade = shaded && !pigment.Glows ? float.Lerp(ShadeAtBase, 1.03f, (point.Y - low) / span) : 1;
            _corners.Add(new Corner(point, normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal), pigment.Times(shade), joint));
        }

        Vector3 Facing((int A, int B, int C) t) => Vector3.Cross(points[t.B] - points[t.A], points[t.C] - points[t.A]);
    }

    /// <summary>A vertex.</summary>
    public readonly record struct Corner(Vector3 Position, Vector3 Normal, Pigment Pigment, Joint Joint);

    /// <summary>A bone at rest, in the model's own space.</summary>
    public readonly record struct Pivot(Joint Joint, Joint Parent, Vector3 Position);
}
