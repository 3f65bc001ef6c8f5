namespace Orvex.Engine;

/// <summary>The keys and mouse buttons that the game can ask about.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    MouseMiddle,

    /// <summary>Also the device's back key.</summary>
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,

    /// <summary>Every key without a name here; it counts as "any key".</summary>
    Other,
}
