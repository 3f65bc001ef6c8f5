namespace Orvex.Client;

/// <summary>Zooms the battle camera on cue, and lets the player drag the view about once that is allowed.</summary>
public sealed class MainCameraMoveBehaviour : Behaviour
{
    /// <summary>A slower drag, in pixels a frame, pans nothing.</summary>
    private const float deltavectorToMove = 12;

    public required SceneObject moveContainer;
    public required CameraPosition camera;

    /// <summary>A pan starts only on the graphic of this canvas's own object.</summary>
    public Canvas? touchZone;
    public float cameraMoveSpeed = 0.2f;

    private bool isMoving;
    private bool canAccessToCamera;
    private Vector2 mouseOrigin;

    public static MainCameraMoveBehaviour instance { get; private set; } = null!;

    public void SetAccesToCamera() => canAccessToCamera = true;

    public void RemoveAccesFromCamera() => canAccessToCamera = false;

    public void StartZoomCamera(float requiredTime, float distanceInPersentage)
    {
        camera.Object.KillTweens();
        camera.TweenPosition(camera.GetPersentagePosition(distanceInPersentage), requiredTime).Eased(Ease.InOutSine);
    }

    public void ClampPosition()
    {
        var reach = camera.GetCurrentPositionDelta();
        moveContainer.Position = Vector2.Clamp(moveContainer.Position.XZ(), -reach, reach).AtHeight();
    }

    protected override void OnFirstShown() => instance = this;

    protected override void Step()
    {
        if (!canAccessToCamera)
        {
            return;
        }

        var (pointer, isPressed, isHeld) = ReadPointer();
        isMoving = isHeld && (isPressed ? IsOverTouchZone(pointer) : isMoving);

        // A mouse pans from the press on; a landing finger has not moved yet, and the last position was another touch's.
        if (isMoving && !(isPressed && Input.SupportsTouch))
        {
            Pan(pointer - mouseOrigin);
        }

        mouseOrigin = pointer;
    }

    private static (Vector2 Position, bool IsPressed, bool IsHeld) ReadPointer() => (Input.SupportsTouch, Input.Touches) switch
    {
        (false, _) => (Input.Pointer, Input.WasPressed(Key.MouseLeft), Input.IsHeld(Key.MouseLeft)),
        (true, [var touch]) => (touch.Position, touch.Stage == TouchStage.Landed, !touch.IsOver),
        _ => default,
    };

    private bool IsOverTouchZone(Vector2 pointer) => touchZone is not null && Pointers.HitAt(pointer)?.Object == touchZone.Object;

    private void Pan(Vector2 drag)
    {
        if (drag.Length() > deltavectorToMove)
        {
            var distance = drag.Length() * cameraMoveSpeed / 10;
            moveContainer.Position -= (distance * (drag / Screen.Size).Direction()).AtHeight();
            ClampPosition();
        }
    }
}
