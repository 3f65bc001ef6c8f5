/*
 * Keeps the cards inline in the struct, so copying a hand copies its five cards and two snapshots
 * never share them.
 */
using System.Runtime.CompilerServices;

namespace Orvex.Client;

/// <summary>Four playable cards and, in the last slot, the one that comes next.</summary>
public struct BattlePlayerHand
{
    public const int length = 5;
    public const int next = 4;

    /// <summary>
    /// The indexer and the named accessors reach this same storage, and an index outside 0 to 4
    /// throws.
    /// </summary>
    private Slots _slots;

    public BinaryBattleCard Next
    {
        readonly get => _slots[next];
        set => _slots[next] = value;
    }

    public BinaryBattleCard this[int index]
    {
        readonly get => _slots[index];
        set => _slots[index] = value;
    }

    public readonly BinaryBattleCard _get(int index) => _slots[index];

    public void _set(int index, BinaryBattleCard value) => _slots[index] = value;

    /// <summary>
    /// The message gives no count: five cards are read in slot order, the next card last.
    /// </summary>
    public void Deserialize(ref NetworkMessageRaw data) => data.ReadCards(_slots);

    public override readonly string ToString() => string.Join(",", _slots[..].ToArray().Select(card => card.index));

    [InlineArray(length)]
    private struct Slots
    {
        private BinaryBattleCard first;
    }
}
