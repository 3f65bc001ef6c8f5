/*
 * Holds the battle and win counts, read from the message as two unsigned numbers, battles before
 * wins.
 */
namespace Orvex.Client;

/// <summary>The battles played and won.</summary>
public sealed class PlayerProfileBattleStatistic : SimpleUpdate, IProfileRecord
{
    public uint battles { get; set => Change(ref field, value); }
    public uint wins { get; set => Change(ref field, value); }

    public void Deserialize(ref NetworkMessageRaw data)
    {
        battles = data.ReadUInt();
        wins = data.ReadUInt();
    }
}
