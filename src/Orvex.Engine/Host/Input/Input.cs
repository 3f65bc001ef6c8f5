namespace Orvex.Engine;

/// <summary>
/// The input of the current step. The host posts events as they come, and a step takes them only up to the next press or
/// release, so the quickest click still shows as one step with the button down and another with it up.
/// </summary>
public static class Input
{
    // Each event applies itself and tells whether it was an edge, which ends the step's intake.
    private static readonly Queue<Func<bool>> Events = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly List<Touch> Fingers = [];
    private static Key? _pressed;
    private static Key? _repeated;
    private static Key? _released;

    /// <summary>The mouse, in logical pixels.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Notches turned in this step; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static IReadOnlyList<Touch> Touches => Fingers;

    public static bool SupportsTouch => Runtime.Host.SupportsTouch;

    /// <summary>While false, a finger that lands beside another is ignored until it lifts.</summary>
    public static bool AllowsMultiTouch { get; set; } = true;

    /// <summary>Set while a text field takes the keyboard: shortcuts stand back, and the host turns its text input on.</summary>
    public static bool IsEditingText { get; set; }

    /// <summary>True when a key or a mouse button went down in this step.</summary>
    public static bool AnyPressed => _pressed is not null;

    public static bool AnyHeld => HeldKeys.Count > 0;

    public static bool WasPressed(Key key) => _pressed == key;

    /// <summary>True on the press, and on each of the keyboard's repeats while the key is held.</summary>
    public static bool WasStruck(Key key) => _pressed == key || _repeated == key;

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasReleased(Key key) => _released == key;

    public static void PostMove(Vector2 position) => PostLevel(() => Pointer = position);

    public static void PostWheel(Vector2 notches) => PostLevel(() => Wheel += notches);

    public static void PostText(string text) => PostEdge(() => TypedText = text);

    /// <summary>A press of a key that is already held is a repeat.</summary>
    public static void PostPress(Key key) => PostEdge(() => (_pressed, _repeated) = HeldKeys.Add(key) ? (key, null) : ((Key?)null, (Key?)key));

    public static void PostRelease(Key key) => PostEdge(() => _released = HeldKeys.Remove(key) ? key : null);

    public static void PostTouch(Touch touch) => Events.Enqueue(() =>
    {
        var index = Fingers.FindIndex(finger => finger.Id == touch.Id);
        if (index >= 0)
        {
            Fingers[index] = touch;
        }
        else if (AllowsMultiTouch || (touch.Stage == TouchStage.Landed && Fingers.Count == 0))
        {
            Fingers.Add(touch);
        }

        return touch.Stage is not (TouchStage.Moved or TouchStage.Resting);
    });

    internal static void Advance()
    {
        ForgetLastStep();
        var metEdge = false;
        while (!metEdge && Events.TryDequeue(out var apply))
        {
            metEdge = apply();
        }
    }

    internal static void Clear()
    {
        AllowsMultiTouch = true;
        Events.Clear();
        HeldKeys.Clear();
        Fingers.Clear();
        Pointer = default;
        IsEditingText = false;
        ForgetLastStep();
    }

    private static void ForgetLastStep()
    {
        _pressed = _repeated = _released = null;
        Wheel = default;
        TypedText = "";
        Fingers.RemoveAll(finger => finger.IsOver);
        for (var i = 0; i < Fingers.Count; i++)
        {
            Fingers[i] = Fingers[i] with { Stage = TouchStage.Resting };
        }
    }

    private static void PostLevel(Action apply) => Post(apply, isEdge: false);

    private static void PostEdge(Action apply) => Post(apply, isEdge: true);

    private static void Post(Action apply, bool isEdge) => Events.Enqueue(() =>
    {
        apply();
        return isEdge;
    });
}
