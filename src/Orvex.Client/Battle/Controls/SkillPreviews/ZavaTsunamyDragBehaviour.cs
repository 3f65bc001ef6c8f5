namespace Orvex.Client;

/// <summary>Keeps the tsunami's preview at the hero, wherever the skill is held.</summary>
public sealed class ZavaTsunamyDragBehaviour : DragRadiusScale
{
    public required SceneObject tsunami;

    private Vector3 heroPosition = new(-12, 0, 0);

    protected override void OnEnabled()
    {
        heroPosition = OwnHero.Find<ZavaBehaviour>()?.Object.Position ?? heroPosition;
        LateStep();
    }

    // Late, because the button moves the whole preview in its own step.
    protected override void LateStep() => tsunami.Position = heroPosition;
}
