namespace Orvex.Engine;

/// <summary>What a timed sequence yields to pause.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new() { Steps = 1 };

    /// <summary>Until this frame's layout is done.</summary>
    public static Wait FrameEnd => new() { IsFrameEnd = true };

    internal int Steps { get; private init; }

    internal bool IsFrameEnd { get; private init; }

    internal Routine? Routine { get; private init; }

    /// <summary>No seconds at all still take a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Steps = Math.Max(1, Time.StepsIn(seconds)) };

    /// <summary>Until another sequence has ended.</summary>
    public static Wait For(Routine routine) => new() { Routine = routine };
}
