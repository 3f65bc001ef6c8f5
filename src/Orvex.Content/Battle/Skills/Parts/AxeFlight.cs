namespace Orvex.Content;

/// <summary>Sends its object round the axe's course whenever the blade appears, whichever hero has cast the skill.</summary>
public sealed class AxeFlight : Behaviour
{
    public required MeshRenderer Blade;
    public float Seconds;

    private bool _hasLeft;

    protected override void OnEnabled() => _hasLeft = false;

    protected override void Step()
    {
        if (Blade.Enabled && !_hasLeft)
        {
            _hasLeft = true;
            var hero = Object.Parent!.Position;
            Object.Position = hero + Vector3.UnitY;
            Object.TweenPath(ZorAraBehaviour.AxePath(hero, Object.Position), Seconds).Eased(Ease.Linear);
        }
    }
}
