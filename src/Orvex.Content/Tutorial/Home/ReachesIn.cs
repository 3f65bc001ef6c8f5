namespace Orvex.Content;

/// <summary>
/// Turns the menus' hand so that it stays on the screen: it comes from above, unless its target is near the top.
/// </summary>
public sealed class ReachesIn : Behaviour
{
    private const float FromAbove = 160;
    private const float FromBelow = 50;
    private const float RoomNeeded = 330;

    protected override void LateStep()
    {
        var pointer = Object.Parent!.Parent!;
        var isFlipped = pointer.LocalScale.X < 0;
        var isNearTop = pointer.Rect.ScreenBounds.Y > Screen.Height - RoomNeeded;
        this.Turned(z: isNearTop && !isFlipped ? FromBelow : FromAbove);
    }
}
