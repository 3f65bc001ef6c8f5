namespace Orvex.Database;

/// <summary>Where a rating lies on the ladder.</summary>
public struct EventArenaData
{
    public bool IsTutorial;

    /// <summary>The arena's queue position, from 0.</summary>
    public byte number;

    /// <summary>The arena's battlefield id.</summary>
    public ushort index;

    /// <summary>The rating left inside the arena.</summary>
    public ushort rating;
}
