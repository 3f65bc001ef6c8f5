namespace Orvex.Engine;

/// <summary>The sorting layers, from the back to the front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    UI,
    TopLayer,
    Fader,
    PopUpWindows,
    Alerts,
    CrossScene,
}
