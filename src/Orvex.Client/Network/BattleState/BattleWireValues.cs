/*
 * Decodes positions and cards in one place, so that the records reading them agree on the format.
 */
namespace Orvex.Client;

/// <summary>The packed values that several battle records share.</summary>
internal static class BattleWireValues
{
    private const int Origin = 32767;
    private const float Unit = 0.001f;

    /// <summary>
    /// X comes first. A raw 42767 gives (42767 - 32767) * 0.001 = 10, and the range is -32.767 to
    /// 32.768.
    /// </summary>
    public static Vector2 ReadPosition(this ref NetworkMessageRaw data) =>
        new((data.ReadUShort() - Origin) * Unit, (data.ReadUShort() - Origin) * Unit);

    public static void ReadCards(this ref NetworkMessageRaw data, scoped Span<BinaryBattleCard> cards)
    {
        foreach (ref var card in cards)
        {
            card.level = data.ReadByte();
            card.index = data.ReadUShort();
        }
    }
}
