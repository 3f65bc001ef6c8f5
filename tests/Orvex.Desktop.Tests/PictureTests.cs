namespace Orvex.Desktop.Tests;

public sealed class PictureTests : EngineTest, IClassFixture<VirtualDisplay>
{
    private static readonly Color Sky = Color.Blue;

    [WindowFact]
    public void Textures_stand_upright_whether_painted_filmed_or_photographed()
    {
        using var window = OpenWindow();
        var painted = new Texture("Corner", () =>
            Pixels.From(16, 16, uv => uv is { X: < 0.5f, Y: > 0.5f } ? Color.Red : default));
        var filmed = new RenderTexture("Filmed", 300, 300);
        Stage.Add(Studio(filmed).OnLayer(Layers.Showcase));
        Texture[] textures = [painted, filmed, new Photograph("Photographed", 64, 64, () => Studio(null))];
        foreach (var (index, texture) in textures.Index())
        {
            Stage.Add(Board(Unlit(texture)).At(index * 3 - 3, 0, 0));
        }

        var picture = window.Capture();

        Assert.All([-3, 0, 3], x => Assert.Equal(
            [Color.Red, Sky, Sky],
            new[] { ColorAt(picture, x - 0.5f, 0.5f), ColorAt(picture, x + 0.5f, 0.5f), ColorAt(picture, x - 0.5f, -0.5f) }));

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
            var boards = Stage.Add(new SceneObject("Boards").Holding(
                Board(material).At(-2, 0, 0),
                Board(material).At(2, 0, 0).Scaled(-1, 1, 1)));

            var picture = window.Capture();

            Assert.True(ColorAt(picture, -2, 0) != Sky && ColorAt(picture, 2, 0) != Sky, $"{kind} does not show.");
            boards.DestroyNow();
        }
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
            gate.Wait(TimeSpan.FromSeconds(5));
            painted = true;
            return Pixels.From(4, 4, _ => Color.Red);
        })
        { PaintsOnAnyThread = true, MayArriveLate = true };
        Stage.Add(Board(Unlit(late)));

        window.Draw();
        window.Draw();

        Assert.False(painted);
        gate.Set();
        Assert.Equal(Color.Red, ColorAt(window.Capture(), 0, 0));
    }

    [WindowFact]
    public void Dropped_and_released_content_leaves_the_card()
    {
        using var window = OpenWindow();
        var kept = new Texture("Kept", Texture.White.Paint);
        ShowAndDestroy(window, kept);
        Assert.Equal(4, window.AssetsOnCard);

        kept.Release();
        window.Draw();
        GC.Collect();
        for (var i = 0; i < 30; i++)
        {
            window.Draw();
        }

        Assert.Equal(0, window.AssetsOnCard);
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
        for (var i = 0; i < 30 * 25; i++)
        {
            window.Draw();
        }

        Assert.Equal(shown - 1, window.AssetsOnCard);
        board.SetActive(true);
        Assert.Equal(Color.Red, ColorAt(window.Capture(), 0, 0));
        Assert.Equal(2, paintings);
    }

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

    private static Color ColorAt(Pixels picture, float x, float y)
    {
        var place = Camera.Main!.WorldToScreen(new Vector3(x, y, 0)) * Screen.Density;
        var first = ((picture.Height - 1 - (int)place.Y) * picture.Width + (int)place.X) * 4;
        return new Color(picture.Rgba[first] / 255f, picture.Rgba[first + 1] / 255f, picture.Rgba[first + 2] / 255f);
    }

    private GameWindow OpenWindow()
    {
        Host.PixelSize = new Vector2(640, 360);
        var camera = new Camera { IsMain = true, IsOrthographic = true, Background = Sky };
        Stage.Add(new SceneObject("Camera").At(0, 0, -5).With(camera));
        return new GameWindow(640, 360);
    }
}
