namespace Orvex.Client;

/// <summary>A scroll view that only code and the wheel can move.</summary>
public sealed class NotDraggableScrollRect : ScrollView
{
    public override void OnDragged(PointerState pointer)
    {
    }
}
