namespace Orvex.Content;

/// <summary>An arena's battlefield and its miniature. The ally's side is at -x.</summary>
public sealed class ArenaScenery
{
    private static readonly Color Unclaimed = Color.Hex(0xe8e0d0);

    private readonly ArenaTheme _theme;
    private readonly Material _ground;
    private readonly Material _water;
    private readonly Lazy<List<(Mesh Mesh, bool IsAllied)>> _plots;
    private readonly Prop _dais;
    private readonly Prop _bridge;

    private ArenaScenery(string name, ArenaTheme theme)
    {
        _theme = theme;
        Name = name;
        _ground = Material.Toon("Ground", outline: 0).Set(MaterialProperty.Gloss, 0);

        // The loading screen covers a battlefield's first frames, so its largest picture is painted beside them, not in them.
        _ground.Texture = new Texture($"{name} ground", () => GroundPainter.Paint(theme))
        {
            PaintsOnAnyThread = true,
            MayArriveLate = true,
        };
        _ground.ReceivesShadows = true;
        _water = Material.Water("River", theme.DeepWater.Color, theme.ShallowWater.Color);
        _plots = new(() => new Landscaping(theme).Plots());
        _dais = new Prop("Dais", spot => spot.Dais(theme.Masonry));
        _bridge = new Prop("Bridge", theme.Bridge);
        Miniature = new Prop($"{name} miniature", spot => FloatingIsland.Sculpt(spot, theme), detail: 1.4f);
        Picture = Studio.Print($"{name} miniature", 1000, 900, canvas =>
            new Studio(Sculpture.Of(spot => FloatingIsland.Sculpt(spot, theme), Sculpture.CloseUp), Pose.Rest, yaw: 12, pitch: 27)
                .ShootWhole(canvas, outline: 0.035f));
    }

    public static ArenaScenery TrainingCamp { get; } = new(nameof(TrainingCamp), ArenaThemes.TrainingCamp);

    public static ArenaScenery Grove { get; } = new(nameof(Grove), ArenaThemes.Grove);

    public static ArenaScenery Dunes { get; } = new(nameof(Dunes), ArenaThemes.Dunes);

    public static ArenaScenery Forge { get; } = new(nameof(Forge), ArenaThemes.Forge);

    public static ArenaScenery FrozenPeak { get; } = new(nameof(FrozenPeak), ArenaThemes.FrozenPeak);

    public static IReadOnlyList<ArenaScenery> All { get; } = [TrainingCamp, Grove, Dunes, Forge, FrozenPeak];

    public string Name { get; }

    /// <summary>For the battle camera.</summary>
    public Lighting Lighting => _theme.Lighting;

    /// <summary>For the battle camera to clear to.</summary>
    public Color Background => _theme.Outskirts.Color;

    /// <summary>A floating island of radius 5 that faces +z, with its turf at y = 0.</summary>
    public Prop Miniature { get; }

    /// <summary>The miniature as a sprite on nothing, ten wide to nine high.</summary>
    public Sprite Picture { get; }

    /// <summary>Everything that never changes: ground, river, daises and props. Bridges and flags are built apart.</summary>
    public SceneObject Build()
    {
        var allied = Material.Toon("Scenery", Material.PropOutline).Set(MaterialProperty.Gloss, 0.4f)
            .InTeamColor(Casting.AllyColor);
        var hostile = allied.Copy().InTeamColor(Casting.EnemyColor);
        return new SceneObject("Scenery")
            .Holding(_plots.Value.Select(plot => Piece(plot.Mesh, plot.IsAllied ? allied : hostile, castsShadow: true)))
            .Holding(
                Piece(_dais.Mesh, allied, castsShadow: true).At(-Field.HeroX, 0, 0),
                Piece(_dais.Mesh, hostile, castsShadow: true).At(Field.HeroX, 0, 0),
                Piece(Terrain.River, _water),
                Piece(Terrain.Ground, _ground));
    }

    /// <summary>A bridge in its place, whose animator recolours its banners on the triggers "Ally", "Enemy" and "Null".</summary>
    public Animator BuildBridge(bool isTop)
    {
        var model = _bridge.Build(Unclaimed);
        var animator = new SceneObject(isTop ? "Top bridge" : "Bottom bridge")
            .At(0, 0, isTop ? Field.BridgeZ : -Field.BridgeZ).Holding(model).Add(new Animator());
        foreach (var (holder, color) in new[] { ("Null", Unclaimed), ("Ally", Casting.AllyColor), ("Enemy", Casting.EnemyColor) })
        {
            var claim = Clip.Once(holder, 0.5f).Tint(tint => model.Material.InTeamColor(tint), Color.White, color);
            animator.State(claim.GrowY(model, 1, 1.3f, 0.95f, 1)).OnTrigger(holder, to: holder);
        }

        return animator;
    }

    private static SceneObject Piece(Mesh mesh, Material material, bool castsShadow = false) =>
        new SceneObject(mesh.Name)
            .With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadow = castsShadow, IsStill = true });
}
