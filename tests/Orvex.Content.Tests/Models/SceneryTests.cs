/*
 * Checks the arena scenery against the battle camera and the field, taken as reaching 14.5 by 8.5
 * units from the centre. One test projects corner tiles to the screen and casts screen corners
 * back to the ground; the other looks for prop vertices inside the field.
 */
namespace Orvex.Content.Tests;

public class SceneryTests : EngineTest
{
    private const float HandShare = 0.18f;

    [Theory]
    [InlineData(2356)]
    [InlineData(1920)]
    [InlineData(1620)]
    [InlineData(1440)]
    public void The_camera_shows_the_whole_field_above_the_hand_and_never_the_grounds_edge(int width)
    {
        var framing = width switch
        {
            2356 => BattleFraming.Aspect24By11,
            1920 => BattleFraming.Aspect16By9,
            1620 => BattleFraming.Aspect3By2,
            _ => BattleFraming.Aspect4By3,
        };
        var screen = new Rect(0, 0, width, 1080);
        var camera = new SceneObject("Camera").At(framing.Near).Turned(BattleFraming.Pitch)
            .Add(new Camera { FieldOfView = BattleFraming.FieldOfView, Target = new RenderTexture("Screen", width, 1080) });
        var ground = ArenaScenery.Grove.Build().Find("Ground")!.Require<MeshRenderer>().Mesh!.Vertices;
        // The first and last vertices serve as the lowest and highest corners of the ground, so
        // the mesh must keep that order.
        var (low, high) = (ground[0].Position, ground[^1].Position);

        foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
        {
            // At moves the shared camera, so each pass has to bring it back from the Far position
            // of the pass before.
            var cornerTile = camera.At(framing.Near).WorldToScreen(new Vector3(corner.X * 14.5f, 0, corner.Y * 8.5f));
            Assert.True(screen.Contains(cornerTile) && cornerTile.Y > 1080 * HandShare, $"A corner tile is at {cornerTile}.");

            camera.At(framing.Far + corner.AtHeight() * BattleFraming.Pan);
            // Maps -1..1 to the screen's size, so corner (1, -1) becomes the pixel (width, 0).
            var ray = camera.ScreenRay(new Vector2(width, 1080) * (corner + Vector2.One) / 2);
            Assert.True(ray.Meets(new Plane(Vector3.UnitY, 0), out var seen));
            Assert.InRange(seen.X, low.X, high.X);
            Assert.InRange(seen.Z, low.Z, high.Z);
        }
    }

    [Fact]
    public void No_prop_stands_on_the_field() => Assert.All(ArenaScenery.All, arena => Assert.DoesNotContain(
        arena.Build().GetAllInChildren<MeshRenderer>().Where(piece => piece.Object.Name.StartsWith("Plot"))
            .SelectMany(plot => plot.Mesh!.Vertices),
        vertex => MathF.Abs(vertex.Position.X) is > 2.5f and < 14.5f && MathF.Abs(vertex.Position.Z) < 8.5f));
}
