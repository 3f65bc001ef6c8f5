namespace Orvex.Client;

/// <summary>Makes a second camera see the field exactly as the battle camera does.</summary>
public sealed class FollowMainCamera : Behaviour
{
    public required Camera mainCam;

    protected override void OnFirstShown()
    {
        var me = Object.GetInChildren<Camera>()!;
        (me.FieldOfView, me.Near, me.Far) = (mainCam.FieldOfView, mainCam.Near, mainCam.Far);
    }

    protected override void LateStep() =>
        (Object.LocalPosition, Object.LocalRotation) = (mainCam.Object.Position, mainCam.Object.Rotation);
}
