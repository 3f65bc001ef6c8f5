namespace Orvex.Database;

/// <summary>The layer a minion lives on, or a mask of layers.</summary>
[Flags]
public enum MinionLayerType : byte
{
    None = 1,
    Hero = 2,
    Ground = 4,
    Fly = 8,
    Building = 16,
}
