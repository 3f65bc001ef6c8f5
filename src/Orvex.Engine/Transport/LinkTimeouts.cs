namespace Orvex.Engine;

/// <summary>How long every transport waits before it gives a link up, in milliseconds.</summary>
public static class LinkTimeouts
{
    public const int Connect = 5_000;

    // Generous, because a download blocks the main thread.
    public const int Silence = 30_000;
}
