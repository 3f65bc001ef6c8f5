/*
 * Reads a snapshot at fixed offsets, so that a slip in the writer's layout can't be hidden by the
 * same slip here. A fixed header is followed by a count byte at 48 with 30-byte unit records, then
 * by another count byte with 12-byte effect records. Records cuts out either list, and the Read
 * methods of SeenUnit and SeenEffect take their fields from one record.
 */
namespace Orvex.LocalServer.Tests;

/// <summary>Picks the fields of a snapshot message by their offsets, sharing no code with the writer.</summary>
internal sealed class Snapshot(byte[] bytes)
{
    private const int UnitCountAt = 48;

    public long Clock => BitConverter.ToInt64(bytes, 1);

    public MatchStatus Status => (MatchStatus)bytes[9];

    public int Timer => BitConverter.ToInt32(bytes, 10);

    public float Zephyl => BitConverter.ToSingle(bytes, 19);

    public int FirstSkill => BitConverter.ToInt32(bytes, 23);

    /// <summary>
    /// Fifteen bytes hold five cards of three bytes each, with the card's number in the last two.
    /// </summary>
    public int[] Hand => [.. bytes[31..46].Chunk(3).Select(card => (int)BitConverter.ToUInt16(card, 1))];

    public List<SeenUnit> Units => [.. Records(UnitCountAt, 30).Select(SeenUnit.Read)];

    /// <summary>
    /// Skips the two records that are there before any card is played, so tests see only what was
    /// dropped or summoned.
    /// </summary>
    public List<SeenUnit> Troops => Units[2..];

    /// <summary>
    /// The effects begin where the units end. With two units the count is at 48 + 1 + 60 = 109 and
    /// the first effect at 110.
    /// </summary>
    public List<SeenEffect> Effects => [.. Records(UnitCountAt + 1 + bytes[UnitCountAt] * 30, 12).Select(SeenEffect.Read)];

    /// <summary>
    /// Coordinates travel as unsigned thousandths shifted by 32767, so 38767 reads as 6 and 32767
    /// as 0.
    /// </summary>
    public static Vector2 Point(byte[] record, int at) =>
        new Vector2(BitConverter.ToUInt16(record, at) - 32767, BitConverter.ToUInt16(record, at + 2) - 32767) / 1000;

    private IEnumerable<byte[]> Records(int countAt, int size) => bytes.Skip(countAt + 1).Take(bytes[countAt] * size).Chunk(size);
}

/// <summary>A unit's record in a snapshot.</summary>
internal sealed record SeenUnit(
    byte Key, MinionState State, BattlePlayerSide Side, int Level, int Card, int Health, Vector2 Position)
{
    public static SeenUnit Read(byte[] record) => new(
        record[0],
        (MinionState)record[3],
        (BattlePlayerSide)record[4],
        record[6],
        BitConverter.ToUInt16(record, 11),
        BitConverter.ToUInt16(record, 13),
        Snapshot.Point(record, 24));
}

/// <summary>An effect's record in a snapshot.</summary>
internal sealed record SeenEffect(byte Key, int Id, EffectPhase Phase, byte Source, BattlePlayerSide Side, Vector2 Position)
{
    public static SeenEffect Read(byte[] record) => new(
        record[0],
        BitConverter.ToUInt16(record, 1),
        (EffectPhase)record[3],
        record[6],
        (BattlePlayerSide)record[7],
        Snapshot.Point(record, 8));
}
