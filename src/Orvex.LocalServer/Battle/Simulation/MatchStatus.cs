namespace Orvex.LocalServer;

/// <summary>The phases that the battle server reports, by their numbers on the wire.</summary>
public enum MatchStatus : byte
{
    Waiting = 0,
    Prepare = 1,
    Playing = 2,
    Recount = 4,
    Pause = 5,
    Result = 6,
    Dispose = 7,
}
