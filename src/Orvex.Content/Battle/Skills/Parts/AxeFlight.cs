namespace Orvex.Content;

/// <summary>Keeps its object on ZorAra's flying axe. For any other caster it flies the course with a spare one.</summary>
public sealed class AxeFlight : Behaviour
{
    public required MeshRenderer Blade;
    public required MeshRenderer Spare;
    public float Seconds;

    private SceneObject? _axe;
    private bool _hasLeft;

    private SceneObject View => Object.Parent!;

    protected override void OnEnabled()
    {
        (_axe, _hasLeft) = (EntityProxyBehaviour.SourceOf(View)?.Get<ZorAraBehaviour>()?.Axe, false);
        Object.LocalPosition = Vector3.UnitY;
    }

    protected override void LateStep()
    {
        Spare.Enabled = _axe is null && Blade.Enabled;
        if (_axe is { IsActive: true })
        {
            Object.Position = _axe.Position;
        }
        else if (Spare.Enabled && !_hasLeft)
        {
            _hasLeft = true;
            Object.TweenPath(ZorAraBehaviour.AxePath(View.Position, Object.Position), Seconds).Eased(Ease.Linear);
        }
    }
}
