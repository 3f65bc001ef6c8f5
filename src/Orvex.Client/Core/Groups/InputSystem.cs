namespace Orvex.Client;

/// <summary>Keeps track of the menu canvases that the pointer's rays are cast into.</summary>
public sealed class InputSystem(World world) : EntitySystem(world)
{
    public string? UITag;
    public string? UIName;

    private readonly List<SceneObject> _rayCasters = [];

    // What the last fruitless search looked for, and how the stage stood then: until either changes, it would find nothing again.
    private (long Changes, string? Tag, string? Name) _searched = (-1, null, null);

    public IReadOnlyList<SceneObject> RayCasters => _rayCasters;

    public void Clear()
    {
        _rayCasters.Clear();
        _searched = (-1, null, null);
    }

    protected override void OnUpdate()
    {
        if (_rayCasters.Count == 0 && UITag is not null && _searched != (Stage.Changes, UITag, UIName))
        {
            _rayCasters.AddRange(Stage.FindTagged(UITag).Where(canvas => canvas.Name == UIName));
            _searched = (Stage.Changes, UITag, UIName);
        }
    }
}
