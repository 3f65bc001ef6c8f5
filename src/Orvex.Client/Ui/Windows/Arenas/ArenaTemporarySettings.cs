namespace Orvex.Client;

/// <summary>How much of the arena queue can be played. Cards and heroes of later arenas are shown as coming soon.</summary>
public sealed class ArenaTemporarySettings : SettingObject
{
    public required uint RealArenasCount;

    public static ArenaTemporarySettings Instance { get; private set; } = null!;

    public override void Init() => Instance = this;
}
