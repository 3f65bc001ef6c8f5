namespace Orvex.Database;

/// <summary>An arena with its queue position and the rating at which it starts.</summary>
public struct BattlefieldInfo
{
    public byte index;
    public BinaryBattlefields binary;
    public uint rating;
}
