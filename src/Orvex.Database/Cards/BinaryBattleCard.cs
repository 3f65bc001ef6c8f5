using System.Runtime.InteropServices;

namespace Orvex.Database;

/// <summary>A card with its level, as a hand or a deck holds it: three bytes in records and on the wire.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public record struct BinaryBattleCard
{
    public byte level;
    public ushort index;
}
