namespace Orvex.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
public sealed record AnimatorState(string Name, Clip Clip, float Speed, string? Then) : IOwnedState
{
    /// <summary>Seconds that one pass of the clip takes at the state's own speed.</summary>
    public float Length => Clip.Length / Speed;
}
