namespace Orvex.Client;

/// <summary>How a window shares the screen.</summary>
public enum WindowType : byte
{
    FullScreen,
    PopUp,

    /// <summary>Full screen, on a canvas that survives a change of scene.</summary>
    CrossScene,
}
