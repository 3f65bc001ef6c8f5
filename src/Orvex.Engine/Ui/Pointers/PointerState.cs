/*
 * Tracks one pointer and tells scene objects of hover, press, click and drag. Pointers calls
 * MoveTo first in a step, so that Hit is current when Press or Release follows. Press picks the
 * targets and keeps them, so a drag or release reaches the object where it began even after the
 * pointer has left it.
 */
using static Orvex.Engine.GestureRoute;

namespace Orvex.Engine;

/// <summary>The mouse or one finger, followed from step to step. Positions are logical pixels.</summary>
public sealed class PointerState
{
    public const int MouseId = -1;

    private const float DragThreshold = 14;

    private List<SceneObject> _hovered = [];
    private SceneObject? _pressTarget;
    private SceneObject? _clickTarget;
    private SceneObject? _dragTarget;

    internal PointerState(int id) => Id = id;

    /// <summary>A touch's id, or <see cref="MouseId"/>.</summary>
    public int Id { get; }

    public Vector2 Position { get; private set; }

    /// <summary>The movement in this step.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The foremost object under the pointer.</summary>
    public SceneObject? Hit { get; private set; }

    internal void MoveTo(Vector2 position)
    {
        (Position, Delta) = (position, position - Position);
        Hover(Pointers.HitAt(position)?.Object);
        if (IsDown && Delta != default)
        {
            Drag();
        }
    }

    internal void Press()
    {
        (IsDown, PressPosition, Delta) = (true, Position, default);
        _pressTarget = Nearest<IPressListener>(Hit, Gesture.Press);
        _clickTarget = Nearest<IClickListener>(Hit, Gesture.Click);
        _dragTarget = Nearest<IDragListener>(Hit, Gesture.Drag);
        // With neither target this is null, so pressing elsewhere clears the focus.
        Pointers.Focus = _pressTarget ?? _clickTarget;
        Tell<IDragListener>(_dragTarget, Gesture.Drag, listener => listener.OnGrabbed());
        Tell<IPressListener>(_pressTarget, Gesture.Press, listener => listener.OnPressed(this));
    }

    internal void Release(bool mayClick)
    {
        // Compares click targets rather than hits, so pressing a button's icon and letting go on
        // its caption still clicks. It is settled before the listeners below run.
        var clicked = mayClick && Nearest<IClickListener>(Hit, Gesture.Click) == _clickTarget ? _clickTarget : null;
        IsDown = false;
        EndPress();
        Tell<IClickListener>(clicked, Gesture.Click, listener => listener.OnClicked(this));
        Tell<IDragListener>(IsDragging ? _dragTarget : null, Gesture.Drag, listener => listener.OnDragEnded(this));
        (IsDragging, _clickTarget, _dragTarget) = (false, null, null);
    }

    internal void Hover(SceneObject? hit)
    {
        if (hit == Hit)
        {
            return;
        }

        var before = _hovered;
        (Hit, _hovered) = (hit, []);
        // Collects the hit and its ancestors, so moving between two children of a panel notifies
        // the children but not the panel.
        for (var node = hit; node is not null; node = node.Parent)
        {
            _hovered.Add(node);
        }

        foreach (var left in before.Except(_hovered))
        {
            Tell<IHoverListener>(left, Gesture.Hover, listener => listener.OnPointerLeft(this));
        }

        foreach (var entered in _hovered.Except(before))
        {
            Tell<IHoverListener>(entered, Gesture.Hover, listener => listener.OnPointerEntered(this));
        }
    }

    private void Drag()
    {
        // Measured from the press, not per step: five steps of 3 pixels in one direction reach 15
        // and begin the drag. Once begun, it goes on even if the pointer returns.
        if (!IsDragging && _dragTarget is not null && Vector2.Distance(Position, PressPosition) >= DragThreshold)
        {
            BeginDrag();
        }

        // The step that begins a drag also reports its first movement.
        Tell<IDragListener>(IsDragging ? _dragTarget : null, Gesture.Drag, listener => listener.OnDragged(this));
    }

    // Dragging a list by one of its buttons lets go of that button, and must not click it.
    private void BeginDrag()
    {
        IsDragging = true;
        Tell<IDragListener>(_dragTarget, Gesture.Drag, listener => listener.OnDragBegan(this));
        if (_clickTarget != _dragTarget)
        {
            _clickTarget = null;
        }

        if (_pressTarget != _dragTarget)
        {
            EndPress();
        }
    }

    /// <summary>
    /// Clearing the target keeps Release from reporting a second release after BeginDrag has let
    /// go.
    /// </summary>
    private void EndPress()
    {
        Tell<IPressListener>(_pressTarget, Gesture.Press, listener => listener.OnReleased(this));
        _pressTarget = null;
    }
}
