/*
 * Moves the camera along its view direction by the wheel's amount, within the limits of the
 * current preset.
 */
namespace Orvex.Client;

/// <summary>Moves the battle camera between its far and its near place with the mouse wheel.</summary>
public sealed class MainCameraZoomBehaviour : Behaviour
{
    public required CameraPosition camera;
    public required MainCameraMoveBehaviour moveBehaviour;
    public required float cameraZoomSpeed;
    public float ScrollToTouchCoeff = 30;

    protected override void Step()
    {
        var amount = Input.Wheel.Y * ScrollToTouchCoeff;
        if (amount == 0)
        {
            return;
        }

        var (far, near) = (camera.aspect.max.cameraPosition, camera.aspect.min.cameraPosition);
        var wanted = camera.Object.LocalPosition + cameraZoomSpeed * amount * camera.Object.Forward;
        // The far place supplies the upper limit for height but the lower one for depth.
        camera.At(0, Maths.Clamp(wanted.Y, near.Y, far.Y), Maths.Clamp(wanted.Z, far.Z, near.Z));
        // The pan reach depends on camera height, so the old pan may now be out of range.
        moveBehaviour.ClampPosition();
    }
}
