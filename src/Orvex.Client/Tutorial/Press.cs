namespace Orvex.Client;

/// <summary>The mouse and the fingers taken together, for the steps that a tap anywhere answers.</summary>
public static class Press
{
    /// <summary>True for one frame, however long the button or the finger stays down.</summary>
    public static bool HasBegun =>
        Input.WasPressed(Key.MouseLeft) || Input.Touches.Any(touch => touch.Stage == TouchStage.Landed);

    public static bool IsHeld => Input.IsHeld(Key.MouseLeft) || Input.Touches.Count > 0;

    public static Vector2 Position => Input.Touches.Count > 0 ? Input.Touches[0].Position : Input.Pointer;
}
