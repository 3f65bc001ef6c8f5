namespace Orvex.Engine;

/// <summary>
/// Moves its content inside the content's parent, the viewport, by dragging, gliding and the wheel. Code may move the content
/// too. Cutting it off is left to a <see cref="RectMask"/>.
/// </summary>
public class ScrollView : Behaviour, IDragListener, IWheelListener
{
    private const float SpeedKeptAfterASecond = 0.135f;
    private const float LeastSpeed = 1;
    private const float SpringRate = 18;
    private const float SpeedSmoothing = 0.3f;
    private const float Give = 0.55f;
    private const float Tolerance = 0.01f;

    public required UiRect Content;

    private PointerState? _holder;
    private Vector2 _grip;
    private Vector2 _lastPosition;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Lets the content be pulled beyond its ends and spring back.</summary>
    public bool IsElastic { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>The content's speed, in its parent's units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised late in each step in which the content has moved, with the normalised position.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public bool IsDragged => _holder is not null;

    public UiRect Viewport => Content.Object.Parent!.Rect;

    /// <summary>
    /// 0 shows the content's left or bottom end and 1 its right or top end; beyond them while it is pulled out.
    /// </summary>
    public Vector2 NormalisedPosition
    {
        get => new(ShareAlong(Axis.Horizontal), ShareAlong(Axis.Vertical));
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => ShareAlong(Axis.Horizontal);
        set => JumpTo(Axis.Horizontal, value);
    }

    public float VerticalPosition
    {
        get => ShareAlong(Axis.Vertical);
        set => JumpTo(Axis.Vertical, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>
    /// The anchored positions at which the content covers the viewport. Smaller content has one, chosen by its pivot.
    /// </summary>
    private Rect Range
    {
        get
        {
            var view = Viewport.Area;
            var size = Vector2.Max(Content.Size * Vector2.Abs(Content.Object.LocalScale.XY()), view.Size);
            var anchorPoint = Content.Object.LocalPosition.XY() - Content.AnchoredPosition;
            return new Rect(view.Max - size * (Vector2.One - Content.Pivot) - anchorPoint, size - view.Size);
        }
    }

    public virtual void OnGrabbed() => Velocity = default;

    public virtual void OnDragBegan(PointerState pointer)
    {
        _holder = pointer;
        Velocity = default;
        _grip = Content.AnchoredPosition - Viewport.ScreenToLocal(pointer.Position);
    }

    public virtual void OnDragged(PointerState pointer)
    {
        if (pointer == _holder)
        {
            var wanted = Viewport.ScreenToLocal(pointer.Position) + _grip;
            var excess = ExcessOf(wanted);
            var resistance = Vector2.One + Give * Vector2.Abs(excess) / Vector2.Max(Viewport.Size, Vector2.One);
            var stretch = IsElastic ? Give * excess / resistance : default;
            MoveBy(wanted - excess + stretch - Content.AnchoredPosition);
        }
    }

    public virtual void OnDragEnded(PointerState pointer) => _holder = pointer == _holder ? null : _holder;

    public virtual void OnWheelTurned(Vector2 notches)
    {
        var push = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        var wanted = Content.AnchoredPosition + push * WheelStep;
        Velocity = default;
        MoveBy(wanted - ExcessOf(wanted) - Content.AnchoredPosition);
    }

    protected override void OnAttached() => Object.GetOrAdd<UiRect>();

    protected override void OnFirstShown()
    {
        LayoutPass.Rebuild(Content);
        _lastPosition = Content.AnchoredPosition;
    }

    protected override void OnDisabled() => (_holder, Velocity) = (null, default);

    protected override void LateStep()
    {
        // A drag that was handed on to another view never ends here.
        _holder = _holder is { IsDown: true } ? _holder : null;
        if (IsDragged)
        {
            var speed = (Content.AnchoredPosition - _lastPosition) / Time.Delta;
            Velocity = HasInertia ? Vector2.Lerp(Velocity, speed, SpeedSmoothing) : default;
        }
        else
        {
            Glide();
        }

        if (Content.AnchoredPosition != _lastPosition)
        {
            _lastPosition = Content.AnchoredPosition;
            Scrolled.Raise(NormalisedPosition);
        }
    }

    private void Glide()
    {
        var excess = ExcessOf(Content.AnchoredPosition);
        Velocity = new Vector2(NextSpeed(Velocity.X, excess.X), NextSpeed(Velocity.Y, excess.Y)) * Freedom;
        MoveBy(Velocity * Time.Delta);
        if (!IsElastic || Velocity == default)
        {
            MoveBy(-ExcessOf(Content.AnchoredPosition));
        }
    }

    private float NextSpeed(float speed, float excess)
    {
        if (excess == 0)
        {
            speed = HasInertia ? speed * MathF.Pow(SpeedKeptAfterASecond, Time.Delta) : 0;
        }
        else
        {
            // A critically damped spring: it stops the glide and returns without swinging.
            speed = IsElastic ? speed - (excess * SpringRate + 2 * speed) * SpringRate * Time.Delta : 0;
        }

        return Math.Abs(speed) < LeastSpeed && Math.Abs(excess) < 1 ? 0 : speed;
    }

    private Vector2 ExcessOf(Vector2 position)
    {
        var range = Range;
        var excess = position - Vector2.Clamp(position, range.Min, range.Max);
        return new Vector2(Math.Abs(excess.X) < Tolerance ? 0 : excess.X, Math.Abs(excess.Y) < Tolerance ? 0 : excess.Y);
    }

    private void MoveBy(Vector2 step)
    {
        if (step * Freedom != default)
        {
            Content.AnchoredPosition += step * Freedom;
        }
    }

    private float ShareAlong(Axis axis)
    {
        var range = Range;
        var length = range.Size.Along(axis);
        return length > Tolerance ? (range.Max - Content.AnchoredPosition).Along(axis) / length : 0;
    }

    private void JumpTo(Axis axis, float share)
    {
        LayoutPass.Refresh(Content);
        var range = Range;
        var place = (range.Max - range.Size * share).Along(axis);
        if (Math.Abs(place - Content.AnchoredPosition.Along(axis)) > Tolerance)
        {
            Content.AnchoredPosition = Content.AnchoredPosition.With(axis, place);
            Velocity = Velocity.With(axis, 0);
        }
    }
}
