namespace Orvex.Client;

/// <summary>One side's row of flags, of which one burns for each star that the other side wins.</summary>
public sealed class BattleFlagsBehaviour : Behaviour
{
    private readonly HashSet<BattleFlagAnimationController> _lit = [];
    private List<BattleFlagAnimationController> flags = [];

    /// <summary>Burns the flag of that number, counted from 1, unless it has been lit before.</summary>
    public void DisableFlag(int index)
    {
        if (index >= 1 && index <= flags.Count && flags[index - 1] is { Object.IsActive: true } flag && _lit.Add(flag))
        {
            Run(flag.BurnEffect());
        }
    }

    protected override void OnFirstShown() => flags = Object.GetAllInChildren<BattleFlagAnimationController>();
}
