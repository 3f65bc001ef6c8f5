/*
 * Checks how scene objects turn, move and change parents, and that world matrices kept between
 * reads follow those changes. Forward is +z, and a yaw of 90 degrees turns it to +x. World
 * positions are compared rather than local ones, since they depend on every parent above. These
 * objects are not added to a Stage, so placement has to work without one.
 */
namespace Orvex.Engine.Tests;

/// <summary>
/// Angles come back from 0 up to 360, so -10 reads as 350. At a pitch of 90, yaw and roll turn
/// about the same axis, and the whole turn is expected back as yaw.
/// </summary>
public sealed class PlaceTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(44, 0, -10, 44, 0, 350)]
    [InlineData(-30, 200, 15, 330, 200, 15)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void Angles_read_back_within_a_full_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), new SceneObject("a").Turned(x, y, z).LocalAngles);

    [Fact]
    public void Yaw_turns_forward_to_the_right_and_facing_agrees()
    {
        var turned = new SceneObject("a").Turned(y: 90);
        AssertNear(Vector3.UnitX, turned.Forward);
        turned.Face(new Vector3(-3, -4, 0));
        AssertNear(new Vector3(-0.6f, -0.8f, 0), turned.Forward);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void A_new_parent_keeps_the_world_place_and_then_carries_the_child(float scaleX)
    {
        var parent = new SceneObject("parent").At(5, 0, 1).Turned(y: 70).Scaled(scaleX, 2, 2);
        var child = new SceneObject("child").At(1, 2, 3).Turned(20, 30, 0);
        var forward = child.Forward;

        child.SetParent(parent);
        AssertNear(new Vector3(1, 2, 3), child.Position);
        // Measures the child's z axis in the world, length included, so the local scale has to
        // undo the parent's doubling and, for -2, its mirroring too.
        AssertNear(forward, child.PointToWorld(Vector3.UnitZ) - child.Position);

        parent.Position += Vector3.UnitY;
        AssertNear(new Vector3(1, 3, 3), child.Position);
    }

    // Matrices are kept until something moves; each case reads some of them in between, so that a stale one would show.
    [Theory]
    [InlineData("")]
    [InlineData("leaf")]
    [InlineData("middle")]
    [InlineData("middle leaf")]
    public void A_kept_matrix_follows_every_move_above_it(string readBetween)
    {
        var root = new SceneObject("root").Holding(new SceneObject("middle").At(1, 0, 0).Holding(new SceneObject("leaf").At(0, 0, 2)));
        var (middle, leaf) = (root.Find("middle")!, root.Find("middle/leaf")!);
        var other = new SceneObject("other").At(0, 5, 0);
        // This first read works out the matrices that the later moves must make stale.
        AssertNear(new Vector3(1, 0, 2), leaf.Position);

        void ReadBetween()
        {
            foreach (var name in readBetween.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                _ = root.Find(name == "leaf" ? "middle/leaf" : name)!.LocalToWorld;
            }
        }

        root.LocalPosition = new Vector3(0, 0, 10);
        ReadBetween();
        AssertNear(new Vector3(1, 0, 12), leaf.Position);

        root.Turned(y: 90);
        ReadBetween();
        middle.LocalPosition = new Vector3(2, 0, 0);
        ReadBetween();
        // With the yaw, the middle's local +x points to world -z, giving z = 10 - 2 = 8, and the
        // leaf's local +z points to world +x, giving x = 2.
        AssertNear(new Vector3(2, 0, 8), leaf.Position);

        // A new parent whose matrix is current is followed all the same, and so is the old one on the way back.
        _ = other.LocalToWorld;
        leaf.SetParent(other, keepWorldPlace: false);
        AssertNear(new Vector3(0, 5, 2), leaf.Position);
        // ReadBetween may run only after this: while the leaf is under "other", the path
        // "middle/leaf" finds nothing.
        leaf.SetParent(middle, keepWorldPlace: false);
        ReadBetween();
        AssertNear(new Vector3(2, 0, 8), leaf.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");
}
