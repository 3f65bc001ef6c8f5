/*
 * Forwards each pointer callback to the signal of the same gesture, so handlers can subscribe
 * without a listener component of their own. The gestures it claims depend on the handlers present
 * when it is asked.
 */
namespace Orvex.Engine;

/// <summary>
/// Raises the gestures on its object as signals. Those that nobody listens to travel on, so lists still scroll.
/// </summary>
public sealed class PointerRelay : Component, IHoverListener, IPressListener, IClickListener, IDragListener
{
    public Signal<PointerState> Entered { get; } = new();

    public Signal<PointerState> Left { get; } = new();

    public Signal<PointerState> Pressed { get; } = new();

    public Signal<PointerState> Released { get; } = new();

    public Signal<PointerState> Clicked { get; } = new();

    public Signal<PointerState> DragBegan { get; } = new();

    public Signal<PointerState> Dragged { get; } = new();

    public Signal<PointerState> DragEnded { get; } = new();

    /// <summary>
    /// Press counts both of its signals, since the object that takes a press is also the one told
    /// of the release; drag likewise counts three. With a single handler, on DragEnded, the sum is
    /// 0 + 0 + 1 and the drag is taken. Hover falls to the last case, so it is accepted even
    /// without handlers.
    /// </summary>
    bool IPointerListener.Takes(Gesture gesture) => gesture switch
    {
        Gesture.Press => Pressed.Count + Released.Count > 0,
        Gesture.Click => Clicked.Count > 0,
        Gesture.Drag => DragBegan.Count + Dragged.Count + DragEnded.Count > 0,
        _ => true,
    };

    void IHoverListener.OnPointerEntered(PointerState pointer) => Entered.Raise(pointer);

    void IHoverListener.OnPointerLeft(PointerState pointer) => Left.Raise(pointer);

    void IPressListener.OnPressed(PointerState pointer) => Pressed.Raise(pointer);

    void IPressListener.OnReleased(PointerState pointer) => Released.Raise(pointer);

    void IClickListener.OnClicked(PointerState pointer) => Clicked.Raise(pointer);

    void IDragListener.OnDragBegan(PointerState pointer) => DragBegan.Raise(pointer);

    void IDragListener.OnDragged(PointerState pointer) => Dragged.Raise(pointer);

    void IDragListener.OnDragEnded(PointerState pointer) => DragEnded.Raise(pointer);
}
