namespace Orvex.Content;

/// <summary>Lets a control's face swell under the pointer and sink under a press.</summary>
public sealed class ButtonFeel : Behaviour
{
    private const float SharePerStep = 0.35f;

    public required Widget Control;
    public required SceneObject Face;

    protected override void OnDisabled() => Face.LocalScale = Vector3.One;

    protected override void Step()
    {
        var wanted = Control.IsPressed ? 0.95f : Control is { IsHovered: true, Interactable: true } ? 1.03f : 1;
        var scale = Face.LocalScale.X;
        Face.LocalScale = new Vector3(MathF.Abs(wanted - scale) < 0.002f ? wanted : Maths.Lerp(scale, wanted, SharePerStep));
    }
}
