namespace Orvex.Client;

/// <summary>The running scenario of the home screen, and its present step.</summary>
public record struct MenuTutorialInstance(SoftTutorialState softTutorialState, byte currentTrigger = 0)
{
    public const int NotStarted = int.MaxValue;

    /// <summary>When the step's trigger came, in milliseconds of game time.</summary>
    public int _timer_start = NotStarted;
}
