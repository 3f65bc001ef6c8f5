/*
 * Checks that rays agree with what the camera draws and with the colliders in the scene. A ray
 * through a screen point has to lead back to the world point shown there, and hits have to come
 * sorted, limited by reach and filtered by the camera's layers. The expected pixels take the
 * screen to be 1920 by 1080, with its centre at (960, 540). The plane tests need nothing on the
 * Stage, while the hit tests find their colliders through it.
 */
namespace Orvex.Engine.Tests;

public sealed class RayTests : EngineTest
{
    private static readonly Plane Ground = new(Vector3.UnitY, 0);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_ray_returns_to_the_point_that_is_drawn_there(bool isOrthographic)
    {
        var camera = new SceneObject("Camera").At(0, 20, -20).Turned(x: 45).Add(new Camera { IsOrthographic = isOrthographic });
        var point = new Vector3(3, 0, 2);

        var screen = camera.WorldToScreen(point);
        // Projects the point by hand as a second opinion on WorldToScreen: dividing by W gives -1
        // to 1, which is moved to 0 to 1 and scaled to pixels.
        var clip = Vector4.Transform(point, camera.WorldToView * camera.Projection);

        Assert.True(screen is { X: > 960, Y: > 540 }, "+x is to the right and +z is up the screen");
        Assert.InRange(Vector2.Distance((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, screen), 0, 0.1f);
        Assert.True(camera.ScreenRay(screen).Meets(Ground, out var met));
        AssertNear(point, met);
    }

    [Fact]
    public void A_ray_meets_no_plane_beside_or_behind_it()
    {
        Assert.False(new Ray(Vector3.UnitY, Vector3.UnitX).Meets(Ground, out _));
        Assert.False(new Ray(Vector3.UnitY, Vector3.UnitY).Meets(Ground, out _));
    }

    [Fact]
    public void Hits_come_nearest_first_within_reach_and_only_from_live_colliders()
    {
        var floor = Stage.Add(new SceneObject("Floor").Scaled(2)).Add(new MeshCollider { Mesh = Mesh.Floor(2, 2) });
        var crate = Stage.Add(new SceneObject("Crate").At(0, 4, 0).Scaled(-1, 2, 1)).Add(new BoxCollider());
        Stage.Add(new SceneObject("Hidden").At(0, 7, 0).Hidden()).Add(new BoxCollider());
        // The direction is ten long, yet distances count in world units: the crate's top is at 4 +
        // 1 = 5, five below the start. Hidden would come first, at 2.5, if it counted.
        var down = new Ray(new Vector3(0, 10, 0), new Vector3(0, -10, 0));

        Assert.Equal([(crate, 5f), (floor, 10f)], down.AllHits().Select(hit => (hit.Collider, hit.Distance)));
        Assert.True(down.Hits(out var nearest) && nearest.Collider == crate);
        Assert.Single(down.AllHits(reach: 9));
        // The doubled floor ends at x = 2, between these two rays.
        Assert.True(new Ray(new Vector3(1.9f, 1, 0), -Vector3.UnitY).HitsAnything());
        Assert.False(new Ray(new Vector3(2.1f, 1, 0), -Vector3.UnitY).HitsAnything());
        AssertNear(new Vector3(2, 0, -1), floor.ClosestPointOnBounds(new Vector3(9, 3, -1)));
    }

    [Fact]
    public void The_interface_camera_hits_a_scaled_card_and_never_the_field_that_holds_it()
    {
        var camera = new SceneObject("Camera").At(0, 0, -10).Add(new Camera { IsOrthographic = true, Layers = Layers.Interface });
        var card = new SceneObject("Card").At(270, 0, 0).Add(new BoxCollider { Size = new Vector3(200, 260, 1) });
        // One canvas unit covers one pixel, so the card spans 170 to 370 right of the centre: 365
        // hits, 375 misses.
        var canvas = new SceneObject("Canvas").OnLayer(Layers.Interface).Scaled(8f / 1080, 8f / 1080, 0).Holding(card);
        Stage.Add(new SceneObject("Field").With(new BoxCollider { Size = new Vector3(40, 40, 1) }).Holding(canvas));

        Assert.Equal(card, Assert.Single(camera.ScreenRay(new Vector2(960 + 365, 540)).AllHits(reach: 30)).Collider);
        Assert.False(camera.ScreenRay(new Vector2(960 + 375, 540)).HitsAnything());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-3f);
}
