/*
 * Checks what a DrawList gathers from the scene and in which order it would be drawn. A test
 * places cameras, meshes and small drawable components on the stage, calls CollectFrame, directly
 * or through Drawn, and reads the list's items, indices, vertices and views. Without a camera
 * whose layers match, there is nothing to expect, so the drawing tests add one first. Stamp,
 * Sparks and Clipping are minimal components that reach the list through the same interfaces as
 * other drawables and scopes.
 */
namespace Orvex.Engine.Tests;

public sealed class DrawListTests : EngineTest
{
    private static readonly Mesh Square = Mesh.Wall(1, 1);

    private readonly DrawList _list = new();

    [Fact]
    public void The_world_draws_its_solids_first_and_the_rest_by_order_and_then_far_to_near()
    {
        AddCamera(Layers.World);
        AddMesh("near glass", MaterialKind.Transparent).At(0, 0, 1);
        AddMesh("far glass", MaterialKind.Transparent).At(0, 0, 5);
        AddMesh("decal", MaterialKind.Transparent, order: -1);
        AddMesh("rock", MaterialKind.Toon, order: 3);
        AddMesh("out of sight", MaterialKind.Toon).At(50, 0, 0);
        AddMesh("switched off", MaterialKind.Toon).Enabled = false;
        AddMesh("menu hero", MaterialKind.Toon).OnLayer(Layers.Showcase);

        // The rock comes first despite its order of 3, because solids precede transparent
        // materials. Among the rest, order -1 puts the decal ahead of both panes, and the pane at
        // depth 5 precedes the one at depth 1, as the camera looks from -10. The other three are
        // out of view, disabled, or on a layer this camera does not draw.
        Assert.Equal(["rock", "decal", "far glass", "near glass"], Drawn());
    }

    [Fact]
    public void In_the_interface_a_model_stands_between_images_and_takes_its_scopes()
    {
        AddCamera(Layers.Interface);
        var clip = new Rect(0, 0, 10, 10);
        Stage.Add(new SceneObject("Canvas").OnLayer(Layers.Interface).Holding(
            new SceneObject("Front").With(new Stamp(Named("label"), order: 2)),
            new SceneObject("Back").With(new Stamp(Named("panel"), order: 0)),
            new SceneObject("List").With(new Clipping(clip)).Holding(AddMesh("chest", MaterialKind.Toon, order: 1))));

        // Here order alone decides, so the solid chest at 1 is drawn between the images at 0 and
        // 2, although the children are held in another sequence.
        Assert.Equal(["panel", "chest", "label"], Drawn());
        // The clip belongs to the chest's parent, so it must not leak to the items drawn before
        // and after it.
        Assert.Equal([null, clip, null], _list.Items.ToArray().Select(item => item.Clip));
    }

    [Fact]
    public void Batches_that_look_alike_and_end_up_together_become_one_draw_in_sorted_order()
    {
        AddCamera(Layers.World);
        var spark = Named("spark");
        Stage.Add(new SceneObject("Near").At(0, 0, 1).With(new Stamp(spark, 0)));
        Stage.Add(new SceneObject("Over").With(new Stamp(Named("smoke"), 1)));
        Stage.Add(new SceneObject("Far").At(0, 0, 2).With(new Stamp(spark, 0)));

        // Three quads give two items: both sparks share a material and an order, and sorting
        // brings them together even though the smoke was added between them.
        Assert.Equal(["spark", "smoke"], Drawn());
        var depths = _list.Indices.Slice(_list.Items[0].First, _list.Items[0].Count).ToArray()
            .Select(index => _list.Vertices[index].Position.Z);
        // Each quad takes six indices. The far spark at depth 2 was added last but must be drawn
        // first, so merging has to follow the sorted order.
        Assert.Equal([.. Enumerable.Repeat(2f, 6), .. Enumerable.Repeat(1f, 6)], depths);
    }

    [Fact]
    public void Quads_filled_in_place_go_round_each_quad_after_what_the_batch_holds()
    {
        AddCamera(Layers.World);
        Stage.Add(new SceneObject("Sparks")).Add(new Sparks(Named("spark")));
        _list.CollectFrame();

        var corners = _list.Indices.ToArray().Select(index => _list.Vertices[index].Position.X);
        // One quad from Quad and two from Quads make three, at six indices each, in a single item.
        Assert.Equal((1, 18), (_list.Items.Length, _list.Items[0].Count));
        // The x positions serve as corner numbers: 0 to 3 for the first quad, then 10 to 13 and 20
        // to 23. Every quad is split into the triangles 0, 1, 2 and 0, 2, 3, and the later quads
        // must index past the first one's vertices.
        Assert.Equal([0, 1, 2, 0, 2, 3, 10, 11, 12, 10, 12, 13, 20, 21, 22, 20, 22, 23], corners);
    }

    [Fact]
    public void Texture_cameras_draw_first_and_a_stack_follows_its_base()
    {
        var hud = AddCamera(Layers.Interface);
        var loading = AddCamera(Layers.Interface);
        var battle = AddCamera(Layers.World);
        var portrait = AddCamera(Layers.Showcase);
        (hud.Order, loading.Order, battle.Order, portrait.Order) = (0, 2, 1, 9);
        portrait.Target = new RenderTexture("Portrait", 64, 64);
        battle.Stack.Add(hud);

        _list.CollectFrame();

        // The portrait has the highest order but draws into a texture, so it leads. The hud's
        // order of 0 would put it before the battle; being in the battle's stack, it follows that
        // camera instead, and loading comes last with 2.
        Assert.Equal([portrait, battle, hud, loading], _list.Views.ToArray().Select(view => view.Camera));
    }

    [Fact]
    public void A_renderer_s_own_material_stays_its_own_across_swaps_and_copies()
    {
        var first = AddMesh("armour", MaterialKind.Toon);
        var shared = first.SharedMaterial;
        var own = first.Materials;
        first.Materials = [Material.Transparent];
        // Putting the same array back must not make fresh copies, or the red set next would miss
        // the material held in own.
        first.Materials = own;
        first.Material.BaseColor = Color.Red;
        first.Object.Copy().Require<MeshRenderer>().Material.BaseColor = Color.Blue;

        // The shared material stays white, and the blue given to the copied object must not reach
        // the first renderer's material.
        Assert.Equal((Color.White, Color.Red, "armour"), (shared.BaseColor, own[0].BaseColor, own[0].Name));
    }

    [Fact]
    public void Collecting_a_frame_allocates_nothing_once_the_list_has_grown()
    {
        AddCamera(Layers.World);
        var rock = AddMesh("rock", MaterialKind.Toon);
        rock.With(new BlobShadow(), new SkinnedRenderer { Mesh = Square, Bones = [rock.Object] });
        // The first collection may allocate while the list grows to the size of this scene; only
        // the second is measured.
        _list.CollectFrame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.CollectFrame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the measured frame did real work: the mesh, the shadow and the skinned
        // renderer each give an item.
        Assert.Equal(3, _list.Items.Length);
    }

    private static Material Named(string name) => new(name, MaterialKind.Interface);

    private static Camera AddCamera(Layers layers) =>
        Stage.Add(new SceneObject("Camera").At(0, 0, -10)).Add(new Camera { Layers = layers });

    private static MeshRenderer AddMesh(string name, MaterialKind kind, int order = 0) => Stage.Add(new SceneObject(name)).Add(
        new MeshRenderer { Mesh = Square, SharedMaterial = new(name, kind), Sorting = new(SortingLayer.Default, order) });

    /// <summary>
    /// Collects a frame and names the material of each item in draw order, so merged quads yield
    /// one name.
    /// </summary>
    private string[] Drawn()
    {
        _list.CollectFrame();
        return [.. _list.Items.ToArray().Select(item => item.Material.Name)];
    }

    private sealed class Stamp(Material material, int order) : Component, IDrawable
    {
        public void Draw(DrawList list)
        {
            // Drawing goes on only if the list accepts the object for what it is collecting; Use
            // and Quad belong inside that check.
            if (list.Begin(Object, new Sorting(SortingLayer.Default, order)))
            {
                list.Use(material);
                list.Quad(Object.Position, Vector3.UnitX, Vector3.UnitY, Color.White);
            }
        }

        /// <summary>
        /// The list finds drawables through this registration, so without it the component would
        /// never be asked to draw.
        /// </summary>
        protected override void OnEnabled() => Drawables.Add(this);
    }

    private sealed class Sparks(Material material) : Component, IDrawable
    {
        public void Draw(DrawList list)
        {
            if (list.Begin(Object))
            {
                list.Use(material);
                list.Quad(Corner(0), Corner(1), Corner(2), Corner(3));
                var corners = list.Quads(2);
                for (var i = 0; i < corners.Length; i++)
                {
                    // Four entries make a quad: entry 5 becomes 10 + 10 + 1 = 21, the second
                    // corner of the second quad.
                    corners[i] = Corner(10 + i / 4 * 10 + i % 4);
                }
            }
        }

        protected override void OnEnabled() => Drawables.Add(this);

        private static BatchVertex Corner(float x) => new(new Vector3(x, 0, 0), Vector2.Zero, Color.White);
    }

    private sealed class Clipping(Rect clip) : Component, IDrawScope
    {
        public void Apply(DrawList list) => list.Clip = clip;
    }
}
