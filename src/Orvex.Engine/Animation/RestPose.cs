using System.Runtime.Intrinsics;

namespace Orvex.Engine;

/// <summary>Where an object stood when a clip first moved it. Every player of that object, and every copy, shares it.</summary>
public sealed class RestPose : Component
{
    private (Vector3 Degrees, Quaternion From, Quaternion Result)? _turn;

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

    internal void Turn(Vector3 degrees)
    {
        // A held pose turns by the same angles step after step; their sines are worked out once.
        if (_turn is not { } turn || !IsSame(degrees.AsVector128(), turn.Degrees.AsVector128()) ||
            !IsSame(Rotation.AsVector128(), turn.From.AsVector128()))
        {
            turn = (degrees, Rotation, Rotation * Euler.ToRotation(degrees));
            _turn = turn;
        }

        Object.LocalRotation = turn.Result;
    }

    internal void Grow(Vector3 factors) => Object.LocalScale = Scale * factors;

    private static bool IsSame(Vector128<float> a, Vector128<float> b) => a.AsUInt32() == b.AsUInt32();
}
