/*
 * Decides at the start of a drag, and again at each movement, whether this view or the surrounding
 * scroll view found in OnCreated follows the pointer; _draggingParent records the current owner.
 * Apart from drags, Step eases the view towards the position last given to SetScrollPosition,
 * until a drag turns that off. Wheel turns go straight to the outer view.
 */
namespace Orvex.Client;

/// <summary>A scroll view inside the track. It hands a drag to the track when it cannot follow it itself.</summary>
public sealed class ArenaNestedScrollBehaviour : ScrollView
{
    private const float EndMargin = 0.001f;
    private const float AutoScrollShare = 0.2f;

    private ScrollView? MainScrollRect;
    private UiRect? SliderLayoutRect;
    private Vector2 currentNormalizedPos;
    private bool _draggingParent;
    private bool autoScrolling = true;
    private bool first;
    private bool last;

    private bool IsScrollable => Content.Width > this.Rect.Width;

    public void SetSliderRect(UiRect rect) => SliderLayoutRect = rect;

    public void EnableAutoScroll() => autoScrolling = true;

    /// <summary>At the track's own ends there is nothing to hand over to, so the view springs back instead.</summary>
    public void SetFirstLast(bool first, bool last) => (this.first, this.last, IsElastic) = (first, last, true);

    public void SetScrollPosition(float x)
    {
        var (halfView, width) = (Viewport.Width / 2, (SliderLayoutRect ?? Content).Width);
        // Centres x in the view where the ends allow it. With a view of 400 and a width of 1000,
        // an x of 150 gives 0, 850 gives 1 and 500 gives 0.5.
        currentNormalizedPos.X = x < halfView ? 0 : halfView > width - x ? 1 : Maths.Clamp01(x / width);
        EnableAutoScroll();
    }

    public override void OnGrabbed()
    {
        base.OnGrabbed();
        // The owner is chosen only once the drag has a direction, so both views hear of the grab.
        MainScrollRect?.OnGrabbed();
    }

    public override void OnDragBegan(PointerState pointer)
    {
        autoScrolling = false;
        BeginDrag(pointer, BelongsToParent(pointer.Delta.X));
    }

    public override void OnDragged(PointerState pointer)
    {
        if (BelongsToParent(pointer.Delta.X) != _draggingParent && pointer.Delta.X != 0)
        {
            // The old owner's drag must end before BeginDrag overwrites _draggingParent, which
            // tells OnDragEnded whether the outer view has a drag to close. A movement with no
            // horizontal part keeps the owner.
            OnDragEnded(pointer);
            BeginDrag(pointer, BelongsToParent(pointer.Delta.X));
        }
        else if (_draggingParent)
        {
            MainScrollRect?.OnDragged(pointer);
        }
        else
        {
            base.OnDragged(pointer);
        }
    }

    public override void OnDragEnded(PointerState pointer)
    {
        base.OnDragEnded(pointer);
        if (_draggingParent)
        {
            _draggingParent = false;
            MainScrollRect?.OnDragEnded(pointer);
        }
    }

    public override void OnWheelTurned(Vector2 notches) => MainScrollRect?.OnWheelTurned(notches);

    protected override void OnCreated() => MainScrollRect = Object.Parent?.GetInParents<ScrollView>();

    protected override void Step()
    {
        base.Step();
        if (autoScrolling && IsScrollable)
        {
            NormalisedPosition = Vector2.Lerp(NormalisedPosition, currentNormalizedPos, AutoScrollShare);
        }
    }

    /// <summary>
    /// Content that fits the view leaves each drag to the outer view, even at the track's ends.
    /// Otherwise a leftward drag passes on only at position 1, and a rightward one only at 0,
    /// within EndMargin.
    /// </summary>
    private bool BelongsToParent(float deltaX) => MainScrollRect is not null && (!IsScrollable
        || (deltaX < 0 && HorizontalPosition > 1 - EndMargin && !last)
        || (deltaX > 0 && HorizontalPosition < EndMargin && !first));

    private void BeginDrag(PointerState pointer, bool ofParent)
    {
        _draggingParent = ofParent;
        if (ofParent)
        {
            MainScrollRect?.OnDragBegan(pointer);
        }
        else
        {
            base.OnDragBegan(pointer);
        }
    }
}
