namespace Orvex.Workbench;

/// <summary>One chest slot of <see cref="PlainLobby"/>; loot 0 leaves it empty.</summary>
internal sealed class PlainChest
{
    public ushort Loot { get; set; }

    public DateTime Unlocks { get; set; }

    public bool IsStarted { get; set; }

    public ushort BoostedSeconds { get; set; }
}
