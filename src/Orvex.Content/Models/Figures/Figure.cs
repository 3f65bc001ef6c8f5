namespace Orvex.Content;

/// <summary>A character: how it is sculpted, how it moves and how it is portrayed. Sculpted when first needed.</summary>
public sealed class Figure
{
    private readonly Lazy<(Sculpture Sculpture, Mesh Mesh)> _forBattle;
    private readonly Lazy<(Sculpture Sculpture, Mesh Mesh)> _forMenus;

    /// <param name="size">Multiplies the recipe's measures.</param>
    internal Figure(string name, Action<Spot> recipe, float size, Gait gait, Blow attack, Pigment backdrop)
    {
        (Name, Recipe, Size, Gait, Attack, Backdrop) = (name, recipe, size, gait, attack, backdrop);
        _forBattle = new(() => Cast(BattleDetail));
        _forMenus = new(() => Cast(Sculpture.CloseUp));
    }

    public string Name { get; }

    public Gait Gait { get; }

    public bool IsHero { get; init; }

    public bool Flies => Gait == Gait.Flight;

    /// <summary>From the ground to the top of the model, flying height included: where a health bar belongs.</summary>
    public float Height => _forBattle.Value.Mesh.Vertices.Max(vertex => vertex.Position.Y);

    /// <summary>Of the patch of ground that it covers: the size for its shadow.</summary>
    public float Radius => Footprint * Size;

    public int TriangleCount => _forBattle.Value.Mesh.TriangleCount;

    internal Action<Spot> Recipe { get; }

    internal float Size { get; }

    internal Blow Attack { get; }

    internal Pigment Backdrop { get; }

    internal Blow? Skill1 { get; init; }

    internal Blow? Skill2 { get; init; }

    /// <summary>A first skill that is held for as long as it lasts, in place of a blow.</summary>
    internal Act? Stance { get; init; }

    internal float Footprint { get; init; } = 0.55f;

    internal float WingBeatsPerSecond { get; init; }

    private float BattleDetail => IsHero ? 1.15f : Math.Clamp(1.25f / Size, 0.88f, 1.1f);

    /// <summary>A detached rig for the battlefield.</summary>
    public FigureRig Build() => new(this, _forBattle.Value.Sculpture, _forBattle.Value.Mesh, Gait.Lean, outline: 0.06f);

    /// <summary>A detached, finer rig that stands upright. It faces +z, so turn it about to face an unturned camera.</summary>
    public FigureRig BuildCloseUp() => new(this, _forMenus.Value.Sculpture, _forMenus.Value.Mesh, lean: 0, outline: 0.04f);

    private (Sculpture, Mesh) Cast(float detail)
    {
        var sculpture = Sculpture.Of(root => Recipe(root.Scaled(Size)), detail);
        return (sculpture, sculpture.ToMesh(Name, skinned: true));
    }
}
