namespace Orvex.Client;

/// <summary>Keeps the axe's path on the field, wherever the skill is held.</summary>
public sealed class ZorAraBloodyRazorDragBehaviour : DragRadiusScale
{
    public required SceneObject AxeTrail;

    protected override void OnEnabled() => LateStep();

    protected override void LateStep() => AxeTrail.Position = Vector3.Zero;
}
