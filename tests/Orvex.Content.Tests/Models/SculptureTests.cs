/*
 * Checks that sculpted primitives form solid bodies and that mirroring carries over to geometry
 * and bones. Each entry of Primitives pairs a shape with its expected volume, and its key becomes
 * a test case through Names, so a new entry is tested without further changes.
 */
namespace Orvex.Content.Tests;

public class SculptureTests
{
    private static readonly Pigment Clay = 0x808080;

    /// <summary>
    /// The ring's volume is 0.9 of the exact 2π² · 2 · 0.5² = π²; the slab is an L of area 3, times
    /// its thickness 0.02.
    /// </summary>
    private static readonly Dictionary<string, (Action<Spot> Add, float Volume)> Primitives = new()
    {
        ["ball"] = (spot => spot.Ball(1, Clay), 4 * MathF.PI / 3),
        ["box"] = (spot => spot.Box(1, 2, 3, Clay, bevel: 0.05f), 6),
        ["cone pointing down"] = (spot => spot.Cone(1, -3, Clay), MathF.PI),
        ["ring"] = (spot => spot.Ring(2, 0.5f, Clay), MathF.PI * MathF.PI * 0.9f),
        ["tube"] = (spot => spot.Tube(Clay, (0, 0, 0, 1), (0, 0, 2, 1)), 2 * MathF.PI),
        ["concave slab"] = (spot => spot.Slab(0.02f, Clay, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 0.06f),
    };

    public static TheoryData<string> Names => [.. Primitives.Keys];

    // A hole, a cap that covers a notch or a face turned inward all change the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_primitive_and_its_mirror_image_are_closed_and_face_outward(string name)
    {
        var (add, volume) = Primitives[name];

        var sculpture = Sculpture.Of(root => add(root.Mirrored.At(5, 1, 2)), Sculpture.CloseUp);

        var triangles = sculpture.Indices.Select(index => sculpture.Corners[index]).Chunk(3).ToList();
        // Sums the signed tetrahedra between the origin and each triangle. The mirror image
        // doubles the volume: the box of 6 must give about 12, from 11.4 to 12.24.
        var enclosed = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
        Assert.InRange(enclosed, 2 * volume * 0.95f, 2 * volume * 1.02f);
        Assert.All(triangles, t => Assert.True(0 <= Vector3.Dot(
            Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position), t[0].Normal + t[1].Normal + t[2].Normal)));
    }

    [Fact]
    public void Mirrored_parts_ride_the_opposite_bone()
    {
        var sculpture = Sculpture.Of(root => root.Mirrored.At(1, 0, 0).Hinge(Joint.ArmRight).Ball(0.2f, Clay));

        Assert.Equal(-Vector3.UnitX, sculpture.Bone(Joint.ArmLeft).Position);
        // The balls lie at x = 1 and x = -1 with radius 0.2, so the sign of X alone tells the
        // side.
        Assert.All(sculpture.Corners, corner => Assert.Equal(corner.Position.X < 0 ? Joint.ArmLeft : Joint.ArmRight, corner.Joint));
    }
}
