namespace Orvex.LocalServer;

/// <summary>One of the home screen's chest slots.</summary>
public sealed class ChestSlot
{
    /// <summary>The chest in it; 0 while it is empty.</summary>
    public ushort Loot { get; init; }

    public ushort Battlefield { get; init; }
    public bool HasArrived { get; set; }

    /// <summary>When its timer ends, once that has been started.</summary>
    public DateTime? Unlocks { get; set; }

    /// <summary>The time that the booster saved; never 0 once it has been applied.</summary>
    public ushort BoostedSeconds { get; set; }

    public uint SecondsLeft(DateTime now) => Unlocks > now ? (uint)Math.Ceiling((Unlocks.Value - now).TotalSeconds) : 0;
}
