namespace Orvex.Engine;

/// <summary>Turns the mouse and the touches into gestures on the interface, and tells what lies under a screen point.</summary>
public static class Pointers
{
    private static readonly Dictionary<int, PointerState> Fingers = [];

    static Pointers() => Runtime.Stopped += Reset;

    public static PointerState Mouse { get; private set; } = new(PointerState.MouseId);

    /// <summary>The object that took the last press; the confirm key goes to it.</summary>
    public static SceneObject? Focus { get; set; }

    /// <summary>Every graphic that catches the pointer at a screen point, the foremost first.</summary>
    public static List<Graphic> HitsAt(Vector2 screen) => HitTest.At(screen);

    /// <summary>What a press at a screen point would land on.</summary>
    public static Graphic? HitAt(Vector2 screen) => HitsAt(screen).FirstOrDefault();

    /// <summary>The object that a click at a screen point would be delivered to.</summary>
    public static SceneObject? ClickTargetAt(Vector2 screen) =>
        GestureRoute.Nearest<IClickListener>(HitAt(screen)?.Object, Gesture.Click);

    internal static void Advance()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            Follow(Input.Touches[i]);
        }

        FollowMouse();
        if (Input.WasPressed(Key.Enter) && !Input.IsEditingText)
        {
            GestureRoute.Tell<ISubmitListener>(Focus, Gesture.Submit, listener => listener.OnSubmitted());
        }
    }

    private static void FollowMouse()
    {
        // A mouse at rest hits nothing anew, which keeps idle steps free.
        var isHeld = Input.IsHeld(Key.MouseLeft);
        if (Input.Pointer == Mouse.Position && Input.Wheel == default && !isHeld && !Mouse.IsDown)
        {
            return;
        }

        Mouse.MoveTo(Input.Pointer);
        if (Input.WasPressed(Key.MouseLeft))
        {
            Mouse.Press();
        }
        else if (Mouse.IsDown && !isHeld)
        {
            Mouse.Release(mayClick: true);
        }

        if (Input.Wheel != default)
        {
            var target = GestureRoute.Nearest<IWheelListener>(Mouse.Hit, Gesture.Wheel);
            GestureRoute.Tell<IWheelListener>(target, Gesture.Wheel, listener => listener.OnWheelTurned(Input.Wheel));
        }
    }

    private static void Follow(Touch touch)
    {
        if (!Fingers.TryGetValue(touch.Id, out var finger))
        {
            Fingers[touch.Id] = finger = new PointerState(touch.Id);
        }

        finger.MoveTo(touch.Position);
        if (touch.IsOver)
        {
            finger.Release(mayClick: touch.Stage == TouchStage.Lifted);
            finger.Hover(null);
            Fingers.Remove(touch.Id);
        }
        else if (!finger.IsDown)
        {
            finger.Press();
        }
    }

    private static void Reset()
    {
        Fingers.Clear();
        Mouse = new PointerState(PointerState.MouseId);
        Focus = null;
    }
}
