/*
 * Reads who holds the top and the down bridge, one byte each in that order, and scales bonuses by
 * the number that a side holds.
 */
namespace Orvex.Client;

/// <summary>Which side holds each of the two bridges.</summary>
public struct BattleInstanceBridges
{
    public BattlePlayerSide top;
    public BattlePlayerSide down;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        top = (BattlePlayerSide)data.ReadByte();
        down = (BattlePlayerSide)data.ReadByte();
    }

    public readonly ushort GetSkillBonus(BattlePlayerSide side, BaseBridgesSettings settings) =>
        (ushort)(HeldBy(side) * settings.skillsboost);

    public readonly ushort _bonus(BattlePlayerSide side, byte bridge) => (ushort)(HeldBy(side) * bridge);

    /// <summary>
    /// Gives 0, 1 or 2, so a side without a bridge gets no bonus and one with both gets it doubled.
    /// </summary>
    public readonly byte HeldBy(BattlePlayerSide side) => (byte)((top == side ? 1 : 0) + (down == side ? 1 : 0));
}
