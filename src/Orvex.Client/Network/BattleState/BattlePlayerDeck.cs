using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Orvex.Client;

/// <summary>The up to eight cards that a player brought, with a cursor for drawing.</summary>
public struct BattlePlayerDeck
{
    public const int length = 8;

    public byte index;
    public byte real_length;

    private Slots _data;

    [UnscopedRef]
    public readonly ReadOnlySpan<BinaryBattleCard> Cards => _data[..real_length];

    public readonly BinaryBattleCard _get(byte value) => _data[value];

    public void _set(BinaryBattleCard value, byte position) => _data[position] = value;

    public BinaryBattleCard _next() => _data[index++];

    /// <summary>Puts a played card at the back of the deck; a card that the deck lacks changes nothing.</summary>
    public void _free(BinaryBattleCard value)
    {
        for (var position = 0; position < real_length; position++)
        {
            if (_data[position].index == value.index)
            {
                _data[(position + 1)..real_length].CopyTo(_data[position..]);
                _data[real_length - 1] = value;
                index--;
                return;
            }
        }
    }

    public void Deserialize(ref NetworkMessageRaw message)
    {
        var count = message.ReadByte();
        if (count > length)
        {
            throw new MalformedMessageException($"a deck of {count} cards");
        }

        real_length = count;
        message.ReadCards(_data[..count]);
    }

    public override readonly string ToString() => string.Join(",", Cards.ToArray().Select(card => card.index));

    [InlineArray(length)]
    private struct Slots
    {
        private BinaryBattleCard first;
    }
}
