/*
 * Tests what the window really draws: they build a small scene on the stage, capture the window
 * and compare single pixels, or whole pictures, with what should be there. OpenWindow fits the
 * host to the window and adds the main camera if there is none; ColorAt needs that camera to turn
 * a point of the world into a pixel, so a window is opened before any colour is read. Board and
 * Unlit make the usual subject, a square two units wide in one material. Stamps and Sheets draw
 * through the draw list instead, for tests of layered textures and kept backdrops.
 */
namespace Orvex.Desktop.Tests;

public sealed class PictureTests : EngineTest, IClassFixture<VirtualDisplay>
{
    /// <summary>
    /// The background of the main camera, so a point that reads as this colour has nothing drawn
    /// over it.
    /// </summary>
    private static readonly Color Sky = Color.Blue;

    [WindowFact]
    public void Textures_stand_upright_whether_painted_filmed_or_photographed()
    {
        using var window = OpenWindow();
        // Only the upper left quarter is red and the rest is see-through, so a picture that is
        // upside down or mirrored shows its red in the wrong quarter.
        var painted = new Texture("Corner", () =>
            Pixels.From(16, 16, uv => uv is { X: < 0.5f, Y: > 0.5f } ? Color.Red : default));
        var filmed = new RenderTexture("Filmed", 300, 300);
        Stage.Add(Studio(filmed).OnLayer(Layers.Showcase));
        Texture[] textures = [painted, filmed, new Photograph("Photographed", 64, 64, () => Studio(null))];
        // The three boards stand at x = -3, 0 and 3, each two wide, so one capture holds them all
        // with a gap between.
        foreach (var (index, texture) in textures.Index())
        {
            Stage.Add(Board(Unlit(texture)).At(index * 3 - 3, 0, 0));
        }

        var picture = window.Capture();

        // Upper left, upper right and lower left of each board. Red in the lower left would mean a
        // flipped picture, red in the upper right a mirrored one.
        Assert.All([-3, 0, 3], x => Assert.Equal(
            [Color.Red, Sky, Sky],
            new[] { ColorAt(picture, x - 0.5f, 0.5f), ColorAt(picture, x + 0.5f, 0.5f), ColorAt(picture, x - 0.5f, -0.5f) }));

        // The camera's view is 2 high, just as the board is, so the board fills the film and its
        // corner stays in the corner. It looks only at the Showcase layer, which keeps the main
        // scene out of the film.
        SceneObject Studio(RenderTexture? target) => Board(Unlit(painted)).Holding(new SceneObject("Camera").At(0, 0, -5).With(
            new Camera { IsOrthographic = true, ViewHeight = 2, Layers = Layers.Showcase, Target = target }));
    }

    [WindowFact]
    public void Every_kind_of_material_shows_on_a_mesh_mirrored_or_not()
    {
        using var window = OpenWindow();
        foreach (var kind in Enum.GetValues<MaterialKind>())
        {
            var material = new Material($"{kind}", kind) { Texture = Texture.White }.Set(MaterialProperty.Progress, 1);
            // A scale of -1 in x turns the winding of the triangles round, so a renderer that
            // culls by winding alone would lose the right-hand board.
            var boards = Stage.Add(new SceneObject("Boards").Holding(
                Board(material).At(-2, 0, 0),
                Board(material).At(2, 0, 0).Scaled(-1, 1, 1)));

            var picture = window.Capture();

            Assert.True(ColorAt(picture, -2, 0) != Sky && ColorAt(picture, 2, 0) != Sky, $"{kind} does not show.");
            // The boards go at once, or the next kind would be drawn over these and could pass on
            // their pixels.
            boards.DestroyNow();
        }
    }

    [WindowFact]
    public void A_mirrored_body_and_its_outline_show_as_its_mirror_image_does()
    {
        using var window = OpenWindow();
        var toon = new Material("Outlined", MaterialKind.Toon).Set(MaterialProperty.OutlineWidth, 0.3f);
        Stage.Add(Board(toon).At(-2, 0, 0));
        Stage.Add(Board(toon).At(2, 0, 0).Scaled(-1, 1, 1));

        var picture = window.Capture();

        // An outline culled on the wrong side would cover its body.
        Assert.All([0, 0.5f, 0.9f], x => Assert.Equal(ColorAt(picture, -2 - x, 0.2f), ColorAt(picture, 2 + x, 0.2f)));
        // Mirror symmetry alone would also hold if the outline covered both bodies. The point at
        // -3.1 lies just beyond the body's edge at -3, so the body must differ from what surrounds
        // it.
        Assert.NotEqual(ColorAt(picture, -2, 0), ColorAt(picture, -3.1f, 0));
    }

    [WindowFact]
    public void A_crowd_whose_outlines_are_drawn_apart_looks_as_it_does_with_them_drawn_after_the_bodies()
    {
        // Rows of bodies of one mesh that overlap, some mirrored, some turned away, before still scenery that hides some of
        // them. One of the farthest has a wider outline, whose hull is made after the narrower one that the nearer ones took.
        var wall = Mesh.Wall(2, 2);
        var toon = new Material("Outlined", MaterialKind.Toon).Set(MaterialProperty.OutlineWidth, 0.08f);
        var wide = new Material("Outlined widely", MaterialKind.Toon).Set(MaterialProperty.OutlineWidth, 0.16f);
        for (var i = 0; i < 80; i++)
        {
            // Ten columns and eight rows, half a unit apart in height while each body is 0.9 high,
            // so the rows overlap. Body 77, with the wide outline, stands in column 7 of row 7 at
            // (2.5, 1.7, 0.6), at the greatest of the three depths.
            var body = Stage.Add(new SceneObject("Body")
                .With(new MeshRenderer { Mesh = wall, SharedMaterial = i == 77 ? wide : toon })
                .At(i % 10 - 4.5f, i / 10 * 0.5f - 1.8f, i % 3 * 0.3f)
                .Scaled(0.45f));
            // One body in four is mirrored, so both windings occur within the crowd.
            body.LocalScale *= new Vector3(i % 4 == 0 ? -1 : 1, 1, 1);
            body.LocalRotation = Quaternion.CreateFromYawPitchRoll(i * 0.4f, 0, i * 0.2f);
        }

        // At z = -0.5 the scenery is nearer to the camera than the bodies, whose depths are 0, 0.3
        // and 0.6.
        Stage.Add(new SceneObject("Scenery").At(-2, -1, -0.5f).With(new MeshRenderer
        {
            Mesh = Mesh.Wall(2, 1),
            SharedMaterial = Material.Toon("Stone").Set(MaterialProperty.FlashColor, Color.Red),
            IsStill = true,
        }));

        // Both windows draw the same stage through the same camera, so only the quality differs.
        // Each window is closed before the next opens, as the sequence is worked through one item
        // at a time.
        var pictures = new[] { GraphicsQuality.Fast, GraphicsQuality.Fast with { DrawsOutlinesApart = false } }.Select(quality =>
        {
            using var window = OpenWindow(quality);
            var picture = window.Capture();
            // Makes sure that the two pictures were made in different ways; if neither drew
            // outlines apart, their being equal would prove nothing.
            Assert.Equal(quality.DrawsOutlinesApart, window.OutlineDrawingsApart > 0);
            return picture;
        }).ToArray();

        Assert.Equal(pictures[1].Rgba, pictures[0].Rgba);
    }

    [WindowFact]
    public void A_rigid_mesh_shows_where_its_object_stands_whichever_bone_its_vertices_name()
    {
        using var window = OpenWindow();
        var wall = Mesh.Wall(2, 2);
        // Each vertex names bone 1, though a plain mesh renderer has only its object's place to
        // offer. A lookup of that bone would put the wall somewhere else or nowhere.
        var onSecondBone = new Mesh("On the second bone", [.. wall.Vertices.Select(vertex => vertex with { Bone = 1 })], wall.Indices);
        Stage.Add(new SceneObject("Wall").At(-2, 0, 0).With(new MeshRenderer { Mesh = onSecondBone, SharedMaterial = Material.Lit }));

        var picture = window.Capture();

        Assert.NotEqual(Sky, ColorAt(picture, -2, 0));
    }

    [WindowFact]
    public void A_canvas_group_fades_a_model_along_with_the_images()
    {
        using var window = OpenWindow();
        var red = Material.Toon("Red").Set(MaterialProperty.FlashColor, Color.Red);
        var image = new SceneObject("Image").Add(new Image { Color = Color.Red });
        image.Rect.Size = Vector2.One;
        Stage.Add(new SceneObject("Window").With(new Canvas(), new CanvasGroup { Alpha = 0.4f }).Holding(
            Board(red).At(-2, 0, 0),
            image));

        var picture = window.Capture();

        // Red at alpha 0.4 over a sky without red gives 0.4 * 1 + 0.6 * 0 = 0.4, for the model at
        // x = -2 as for the image at 0.
        Assert.All([-2, 0], x => Assert.InRange(ColorAt(picture, x, 0).R, 0.39f, 0.41f));
    }

    [WindowFact]
    public void Frames_go_on_without_a_picture_that_may_arrive_late_and_a_capture_waits_for_it()
    {
        using var window = OpenWindow();
        using var gate = new ManualResetEventSlim();
        var painted = false;
        var late = new Texture("Late", () =>
        {
            // The wait ends after five seconds by itself. If Draw did wait for the picture, the
            // test would then fail on the painted flag instead of hanging.
            gate.Wait(TimeSpan.FromSeconds(5));
            painted = true;
            return Pixels.From(4, 4, _ => Color.Red);
        })
        { PaintsOnAnyThread = true, MayArriveLate = true };
        Stage.Add(Board(Unlit(late)));

        window.Draw();
        window.Draw();

        Assert.False(painted);
        // The gate must open before the capture, which waits for the painting.
        gate.Set();
        Assert.Equal(Color.Red, ColorAt(window.Capture(), 0, 0));
    }

    [WindowFact]
    public void Dropped_and_released_content_leaves_the_card()
    {
        using var window = OpenWindow();
        var kept = new Texture("Kept", Texture.White.Paint);
        // The dropped texture lives only inside that method, so no local variable here can keep it
        // from the garbage collector.
        ShowAndDestroy(window, kept);
        Assert.Equal(4, window.AssetsOnCard);

        kept.Release();
        window.Draw();
        GC.Collect();
        // Content is taken off the card in the course of drawing, so some frames must pass after
        // the collection.
        for (var i = 0; i < 30; i++)
        {
            window.Draw();
        }

        Assert.Equal(0, window.AssetsOnCard);
        // Keeps the texture reachable up to here, so it is the call to Release that took it off
        // the card and not the collector.
        GC.KeepAlive(kept);
    }

    [WindowFact]
    public void A_quick_picture_that_goes_unused_leaves_the_card_and_comes_back_when_shown()
    {
        using var window = OpenWindow();
        var paintings = 0;
        var quick = new Texture("Quick", () =>
        {
            paintings++;
            return Pixels.From(256, 256, _ => Color.Red);
        });
        var board = Stage.Add(Board(Unlit(quick)));
        window.Draw();
        var shown = window.AssetsOnCard;
        board.SetActive(false);
        // 750 frames go by while the board is hidden, long enough for the picture to count as
        // unused.
        for (var i = 0; i < 30 * 25; i++)
        {
            window.Draw();
        }

        // Only the picture has gone; the board is still on the stage, and whatever else it had on
        // the card remains.
        Assert.Equal(shown - 1, window.AssetsOnCard);
        board.SetActive(true);
        Assert.Equal(Color.Red, ColorAt(window.Capture(), 0, 0));
        // Once for the first frame and once for the return. A count of 1 would mean that the
        // picture had never been dropped.
        Assert.Equal(2, paintings);
    }

    [WindowFact]
    public void Pictures_kept_as_layers_of_one_texture_each_show_their_own_and_are_painted_anew()
    {
        using var window = OpenWindow();
        Color[] colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 1, 0), new(1, 0, 1)];
        // The painter reads its colour from the array each time it runs, so a changed entry shows
        // after Invalidate has caused a new painting.
        var pictures = colors
            .Select((_, i) => new Texture($"Stamp {i}", () => Pixels.From(8, 8, _ => colors[i])) { IsLayered = true })
            .ToArray();
        Stage.Add(new SceneObject("Stamps").With(new Stamps(pictures)));
        Stage.Add(Board(Unlit(pictures[2])).At(0, -1.5f, 0));

        // More pictures than the array first has room for, drawn one after another in one run of triangles, and one on a mesh.
        Assert.Equal([.. colors, colors[2]], Shown());
        colors[2] = new Color(1, 1, 1);
        pictures[2].Invalidate();
        Assert.Equal([.. colors, colors[2]], Shown());

        Color[] Shown()
        {
            var picture = window.Capture();
            return [.. colors.Select((_, i) => ColorAt(picture, Stamps.PlaceOf(i), 1)), ColorAt(picture, 0, -1.5f)];
        }
    }

    [WindowFact]
    public void Still_scenery_is_drawn_again_when_it_changes_and_hides_what_moves_behind_it()
    {
        using var window = OpenWindow();
        var still = Flat("Still", Color.Red);
        var scenery = Stage.Add(new SceneObject("Scenery")
            .With(new MeshRenderer { Mesh = Mesh.Wall(2, 2), SharedMaterial = still, IsStill = true }));
        var mover = Stage.Add(Board(Flat("Mover", Color.Green)).At(3, 0, 0));
        Assert.Equal([Color.Red, Color.Green], Shown());

        still.Set(MaterialProperty.FlashColor, Color.White);
        // The camera looks from z = -5 towards greater z, so at z = 1 the mover is behind the wall
        // and at z = -1 before it.
        mover.LocalPosition = new Vector3(0, 0, 1);
        Assert.Equal([Color.White, Sky], Shown());

        mover.LocalPosition = new Vector3(0, 0, -1);
        Assert.Equal([Color.Green, Sky], Shown());

        // The wall leaves the middle to the mover and must now show at x = 3, so a change of place
        // also renews the still drawing.
        scenery.LocalPosition = new Vector3(3, 0, 0);
        Assert.Equal([Color.Green, Color.White], Shown());

        Color[] Shown()
        {
            var picture = window.Capture();
            return [ColorAt(picture, 0, 0), ColorAt(picture, 3, 0)];
        }

        static Material Flat(string name, Color color) =>
            Material.Toon(name, outline: 0).Set(MaterialProperty.FlashColor, color);
    }

    [WindowFact]
    public void A_backdrop_kept_beneath_what_moves_is_drawn_again_when_anything_in_it_changes()
    {
        using var window = OpenWindow();
        var paint = Color.Red;
        var painted = new Texture("Painted", () => Pixels.From(4, 4, _ => paint));
        var sheets = new Sheets(
            new Sheet(painted, new Vector3(-3, 0, 0), Color.White),
            new Sheet(new Texture("Plain", Texture.White.Paint), Vector3.Zero, Color.Green),
            new Sheet(new Texture("Mover", Texture.White.Paint), new Vector3(-2, 2, 0), Color.White));
        Stage.Add(new SceneObject("Sheets").With(sheets));

        // Each picture moves the top sheet, so that the two beneath it are kept from the second picture on.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal([Color.Red, Color.Green], Shown()));

        paint = Color.Blue;
        painted.Invalidate();
        Assert.Equal([Color.Blue, Color.Green], Shown());

        sheets.All[1] = sheets.All[1] with { Color = Color.White };
        // Only the mover is checked in this picture; the next one must show the new colour, with
        // the backdrop unchanged since the last.
        Shown();
        Assert.Equal([Color.Blue, Color.White], Shown());

        // At y = -2 the sheet reaches from -2.5 to -1.5, which leaves the sky at the origin.
        sheets.All[1] = sheets.All[1] with { Place = new Vector3(0, -2, 0) };
        Assert.Equal([Color.Blue, Sky], Shown());

        // The mover stays last in the list, as Shown expects, while the green sheet's place in it
        // moves from 1 to 0.
        sheets.All.RemoveAt(0);
        Assert.Equal([Sky, Sky], Shown());

        Color[] Shown()
        {
            // A copy from before the move: its x is the old place, which must be sky again, and -x
            // the new one, which must be white.
            var mover = sheets.All[^1];
            sheets.All[^1] = mover with { Place = mover.Place with { X = -mover.Place.X } };
            var picture = window.Capture();
            Assert.Equal(
                [Color.White, Sky], new[] { ColorAt(picture, -mover.Place.X, 2), ColorAt(picture, mover.Place.X, 2) });
            return [ColorAt(picture, -3, 0), ColorAt(picture, 0, 0)];
        }
    }

    /// <summary>
    /// Draws one frame with both textures and destroys the boards. The caller still holds the first
    /// texture, while nothing here holds the second after the return.
    /// </summary>
    private static void ShowAndDestroy(GameWindow window, Texture kept)
    {
        var dropped = new Texture("Dropped", Texture.White.Paint);
        var boards = Stage.Add(new SceneObject("Boards").Holding(Board(Unlit(kept)), Board(Unlit(dropped))));
        window.Draw();
        boards.DestroyNow();
    }

    private static Material Unlit(Texture texture) => new(texture.Name, MaterialKind.Transparent) { Texture = texture };

    private static SceneObject Board(Material material) =>
        new SceneObject(material.Name).With(new MeshRenderer { Mesh = Mesh.Wall(2, 2), SharedMaterial = material });

    /// <summary>
    /// Reads the pixel at a point of the plane z = 0, which must lie inside the view. Screen y
    /// counts upwards but the rows are stored from the top, so y is turned over: in a 640 by 360
    /// picture, (320, 180) is row 179 and begins at byte (179 * 640 + 320) * 4 = 459520. Alpha is
    /// not read.
    /// </summary>
    private static Color ColorAt(Pixels picture, float x, float y)
    {
        var place = Camera.Main!.WorldToScreen(new Vector3(x, y, 0)) * Screen.Density;
        var first = ((picture.Height - 1 - (int)place.Y) * picture.Width + (int)place.X) * 4;
        return new Color(picture.Rgba[first] / 255f, picture.Rgba[first + 1] / 255f, picture.Rgba[first + 2] / 255f);
    }

    private sealed class Stamps(Texture[] pictures) : Component, IDrawable
    {
        /// <summary>
        /// Places -3, -1.5, 0, 1.5 and 3 for five pictures. Each is one wide, so half a unit stays
        /// free between neighbours.
        /// </summary>
        public static float PlaceOf(int index) => index * 1.5f - 3;

        public void Draw(DrawList list)
        {
            if (list.Begin(Object))
            {
                foreach (var (i, picture) in pictures.Index())
                {
                    list.Use(Material.Transparent, picture);
                    list.Quad(new Vector3(PlaceOf(i), 1, 0), Vector3.UnitX / 2, Vector3.UnitY / 2, Color.White);
                }
            }
        }

        protected override void OnEnabled() => Drawables.Add(this);
    }

    /// <summary>
    /// A value, so a changed sheet made using "with" must be put back into the list to take effect.
    /// </summary>
    private readonly record struct Sheet(Texture Texture, Vector3 Place, Color Color);

    /// <summary>Squares drawn one over another in the given order, as runs of the list's own triangles.</summary>
    private sealed class Sheets(params Sheet[] sheets) : Component, IDrawable
    {
        /// <summary>
        /// Tests change this list between captures, and the next Draw reads it as it is then. The
        /// last sheet is drawn last.
        /// </summary>
        public List<Sheet> All { get; } = [.. sheets];

        public void Draw(DrawList list)
        {
            if (list.Begin(Object))
            {
                foreach (var sheet in All)
                {
                    list.Use(Material.Transparent, sheet.Texture);
                    list.Quad(sheet.Place, Vector3.UnitX / 2, Vector3.UnitY / 2, sheet.Color);
                }
            }
        }

        protected override void OnEnabled() => Drawables.Add(this);
    }

    /// <summary>
    /// The caller disposes the window. A camera already on the stage is kept, so a test may open
    /// several windows on one scene. The host's pixel size must match the window's, since ColorAt
    /// works out its pixels from it.
    /// </summary>
    private GameWindow OpenWindow(GraphicsQuality? quality = null)
    {
        Host.PixelSize = new Vector2(640, 360);
        if (Camera.Main is null)
        {
            var camera = new Camera { IsMain = true, IsOrthographic = true, Background = Sky };
            Stage.Add(new SceneObject("Camera").At(0, 0, -5).With(camera));
        }

        return new GameWindow(640, 360, quality);
    }
}
