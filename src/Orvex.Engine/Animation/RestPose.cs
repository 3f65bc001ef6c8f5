namespace Orvex.Engine;

/// <summary>Where an object stood when a clip first moved it. Every player of that object, and every copy, shares it.</summary>
public sealed class RestPose : Component
{
    /// <summary>A rectangle's is taken from its anchors, so that it holds when the window is resized.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; }

    public Vector3 Scale { get; set; }

    public static RestPose Of(SceneObject target) => target.Get<RestPose>() ?? target.Add(new RestPose
    {
        Position = target.Get<UiRect>()?.AnchoredPosition.AtDepth(target.LocalPosition.Z) ?? target.LocalPosition,
        Rotation = target.LocalRotation,
        Scale = target.LocalScale,
    });

    internal void Move(Vector3 offset)
    {
        Object.LocalPosition = Position + offset;
        Get<UiRect>()?.AnchoredPosition = (Position + offset).XY();
    }

    internal void Turn(Vector3 degrees) => Object.LocalRotation = Rotation * Euler.ToRotation(degrees);

    internal void Grow(Vector3 factors) => Object.LocalScale = Scale * factors;
}
