namespace Orvex.Engine;

/// <summary>Raises a signal when it is clicked or confirmed.</summary>
public class Button : Widget, IClickListener, ISubmitListener
{
    public Signal Clicked { get; } = new();

    public virtual void OnClicked(PointerState pointer) => Act();

    public virtual void OnSubmitted() => Act();

    /// <summary>Runs for a click or confirmation that counts.</summary>
    protected virtual void OnActivated() => Clicked.Raise();

    private void Act()
    {
        if (CanAct)
        {
            OnActivated();
        }
    }
}
