namespace Orvex.Engine;

/// <summary>The things that a pointer does. Each goes to the nearest object on or above the hit that listens for it.</summary>
public enum Gesture
{
    Hover,
    Press,
    Click,
    Drag,
    Wheel,
    Submit,
}

/// <summary>A component that hears the pointer through one or more of the derived interfaces, while it runs.</summary>
public interface IPointerListener
{
    /// <summary>A gesture that is declined travels on up the hierarchy.</summary>
    bool Takes(Gesture gesture) => true;
}

/// <summary>Hears the pointer come over and leave its object or anything beneath it, also while a button is held.</summary>
public interface IHoverListener : IPointerListener
{
    void OnPointerEntered(PointerState pointer);

    void OnPointerLeft(PointerState pointer);
}

/// <summary>Hears a press, and then its release wherever that happens, or as soon as something above drags it away.</summary>
public interface IPressListener : IPointerListener
{
    void OnPressed(PointerState pointer);

    void OnReleased(PointerState pointer);
}

/// <summary>Hears a press and release on its object, after the release.</summary>
public interface IClickListener : IPointerListener
{
    void OnClicked(PointerState pointer);
}

/// <summary>Hears a held pointer move. The drag ends after the release and the click.</summary>
public interface IDragListener : IPointerListener
{
    /// <summary>A press that may yet become a drag.</summary>
    void OnGrabbed()
    {
    }

    void OnDragBegan(PointerState pointer);

    void OnDragged(PointerState pointer);

    void OnDragEnded(PointerState pointer);
}

/// <summary>Hears the wheel turn over its object.</summary>
public interface IWheelListener : IPointerListener
{
    void OnWheelTurned(Vector2 notches);
}

/// <summary>Hears the confirm key while its object has the focus.</summary>
public interface ISubmitListener : IPointerListener
{
    void OnSubmitted();
}
