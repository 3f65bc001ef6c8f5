namespace Orvex.Client;

/// <summary>Keeps track of the menu canvases that the pointer's rays are cast into.</summary>
public sealed class InputSystem(World world) : EntitySystem(world)
{
    public string? UITag;
    public string? UIName;

    private readonly List<SceneObject> _rayCasters = [];

    public IReadOnlyList<SceneObject> RayCasters => _rayCasters;

    public void Clear() => _rayCasters.Clear();

    protected override void OnUpdate()
    {
        if (_rayCasters.Count == 0 && UITag is not null)
        {
            _rayCasters.AddRange(Stage.FindTagged(UITag).Where(canvas => canvas.Name == UIName));
        }
    }
}
