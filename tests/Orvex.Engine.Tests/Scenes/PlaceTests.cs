namespace Orvex.Engine.Tests;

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
        AssertNear(forward, child.PointToWorld(Vector3.UnitZ) - child.Position);

        parent.Position += Vector3.UnitY;
        AssertNear(new Vector3(1, 3, 3), child.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");
}
