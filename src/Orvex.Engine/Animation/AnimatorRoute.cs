namespace Orvex.Engine;

/// <summary>A way from one state of an <see cref="Animator"/>, or from any, to another.</summary>
public sealed record AnimatorRoute(
    string? From, string To, Func<Animator, bool> IsOpen, bool AfterClip, float? Fade, bool Restarts) : IOwnedState;
