namespace Orvex.Engine;

/// <summary>A value along a horizontal track. The fill and the handle are anchored across their own parents.</summary>
public class Slider : Widget, IDragListener
{
    public UiRect? FillRect { get; set; }

    public UiRect? Handle { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool IsWhole { get; set; }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Maths.Clamp(IsWhole ? Maths.Round(value) : value, Min, Max);
            ShowValue();
            if (field != before)
            {
                Changed.Raise(field);
            }
        }
    }

    /// <summary>The value as a share of its range.</summary>
    public float Share
    {
        get => Maths.ShareBetween(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public override void OnPressed(PointerState pointer)
    {
        base.OnPressed(pointer);
        OnDragged(pointer);
    }

    // One that only displays a value must not keep a list around it from scrolling.
    bool IPointerListener.Takes(Gesture gesture) => gesture != Gesture.Drag || CanAct;

    public void OnDragBegan(PointerState pointer)
    {
    }

    public void OnDragged(PointerState pointer)
    {
        if (CanAct)
        {
            var track = ((Handle ?? FillRect)?.Object.Parent ?? Object).Rect;
            Share = Maths.ShareBetween(track.Area.X, track.Area.Max.X, track.ScreenToLocal(pointer.Position).X);
        }
    }

    public void OnDragEnded(PointerState pointer)
    {
    }

    protected override void OnEnabled() => ShowValue();

    private void ShowValue()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = Share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }
}
