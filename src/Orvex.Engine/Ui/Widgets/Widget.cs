namespace Orvex.Engine;

/// <summary>A control that the pointer works through any catching graphic on or beneath its object.</summary>
public abstract class Widget : Behaviour, IHoverListener, IPressListener
{
    /// <summary>A widget that is not interactable still takes its gestures; it only does not act on them.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsHovered { get; private set => Change(ref field, value); }

    public bool IsPressed { get; private set => Change(ref field, value); }

    /// <summary>
    /// Raised when the widget is hovered, pressed or made interactable, or ceases to be: for whatever draws it.
    /// </summary>
    public Signal StateChanged { get; } = new();

    /// <summary>Running and interactable, with no canvas group above that forbids it.</summary>
    public bool CanAct => IsRunning && Interactable && IsAllowedUnder(Object);

    public virtual void OnPointerEntered(PointerState pointer) => IsHovered = true;

    public virtual void OnPointerLeft(PointerState pointer) => IsHovered = false;

    public virtual void OnPressed(PointerState pointer) => IsPressed = true;

    public virtual void OnReleased(PointerState pointer) => IsPressed = false;

    protected override void OnAttached() => Object.GetOrAdd<UiRect>();

    protected override void OnDisabled() => IsHovered = IsPressed = false;

    private static bool IsAllowedUnder(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && IsAllowedUnder(node.Parent));

    private void Change(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged.Raise();
        }
    }
}
