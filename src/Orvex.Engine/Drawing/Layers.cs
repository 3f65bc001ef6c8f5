namespace Orvex.Engine;

/// <summary>The separate spaces that objects live in. A camera sees, and its rays hit, only its own layers.</summary>
[Flags]
public enum Layers
{
    None = 0,
    World = 1,

    /// <summary>Canvases and what stands between their images; drawn strictly by sorting layer and order.</summary>
    Interface = 2,

    /// <summary>Models that are filmed into a texture.</summary>
    Showcase = 4,

    /// <summary>What a second camera draws over the interface.</summary>
    Foreground = 8,
    All = World | Interface | Showcase | Foreground,
}
