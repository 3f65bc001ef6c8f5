namespace Orvex.Content;

/// <summary>A rigid model, sculpted when it is first placed.</summary>
public sealed class Prop(string name, Action<Spot> recipe, float detail = 1)
{
    private static readonly Material Surface = Material.Toon("Prop", Material.PropOutline).InTeamColor(Casting.AllyColor);

    private readonly Lazy<Mesh> _mesh = new(() => Sculpture.Of(recipe, detail).ToMesh(name));

    public Mesh Mesh => _mesh.Value;

    /// <summary>A detached object that shows the prop, with its team parts in the ally's colour unless given another.</summary>
    public MeshRenderer Build(Color? team = null) => new SceneObject(name).Add(new MeshRenderer
    {
        Mesh = Mesh,
        SharedMaterial = team is { } color ? Surface.Copy().InTeamColor(color) : Surface,
    });
}
