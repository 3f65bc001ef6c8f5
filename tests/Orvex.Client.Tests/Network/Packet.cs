/*
 * Builds server messages as byte arrays from typed fields. Of joins its arguments through Bytes,
 * which picks the wire form from each argument's runtime type, and nested Of results pass through
 * unchanged, so larger messages are put together from smaller blocks. The field order in each
 * method is the wire order. Tests pass the results to a ScriptedServer to send.
 */
using System.Text;

namespace Orvex.Client.Tests;

/// <summary>The servers' messages, laid out by hand so that they owe nothing to the client's own writer.</summary>
public static class Packet
{
    public const uint PlayerId = 77;
    public const ushort Battlefield = 1;
    public const ushort SplashEffect = 30;

    /// <summary>
    /// Static fields are filled in textual order, so whatever Hero or Deck reads from another field
    /// must stand above it.
    /// </summary>
    private static readonly byte[] Hero = Of((ushort)1, (byte)1, (ushort)11, (byte)1, (ushort)12, (byte)1);
    private static readonly byte[] Deck = Of((byte)8, Cards(8));

    /// <summary>
    /// Casts decide the width: a plain 5 takes four bytes, (ushort)5 two. Of((byte)8, (ushort)300)
    /// gives 08 2C 01.
    /// </summary>
    public static byte[] Of(params object[] fields) => [.. fields.SelectMany(Bytes)];

    public static byte[] Login(
        ushort tutorialState = 4, ushort? runningBattlePort = null, Language language = Language.en, uint rating = 100) =>
        Of((byte)53, Profile(tutorialState, language, rating), runningBattlePort is { } port ? Of(true, "127.0.0.1", port) : Of(false));

    /// <summary>
    /// A count stands before each repeated group, here 8 cards and 5 decks. The decks keep cards 1
    /// to 8 whatever firstCard is, so firstCard 999 leaves them with a card 1 that is not owned.
    /// </summary>
    public static byte[] Profile(
        ushort tutorialState = 4, Language language = Language.en, uint rating = 100, uint coins = 0, byte activeDeck = 0,
        ushort firstCard = 1, ushort deckHero = 1) => Of(
        Of(PlayerId, "Tester", new byte[2], activeDeck, (byte)0),
        Of(0, rating, rating, new byte[3], coins, 0),
        Of(tutorialState, int.MaxValue, (byte)0, (byte)1, 0),
        Of(new byte[14], Platform.ApplicationVersion, new byte[33], (byte)language, -1L, -1L, 0L),
        Of((ushort)0, (ushort)8, Repeat(8, id => Of((ushort)(id == 1 ? firstCard : id), (byte)1, (ushort)1, false))),
        Of((byte)4, new byte[4 * 20], new byte[2]),
        Of((ushort)5, Repeat(5, _ => Of(deckHero, (byte)8, Repeat(8, id => Of((ushort)id))))),
        Of((ushort)1, (ushort)1, (byte)1, (ushort)0));

    public static byte[] BattleReady(ushort port) => Of((byte)59, "127.0.0.1", port, (byte)1, Opponent());

    public static byte[] LocalBattle(byte id, bool isSandbox = false) =>
        Of(id, isSandbox, 0, (byte)2, (byte)2, (ushort)1, (ushort)6, (ushort)0, (ushort)1, Opponent(), Opponent());

    public static byte[] Result(uint rating, bool won) =>
        Of((byte)65, rating, (ushort)(won ? 20 : 0), won, (byte)(won ? 3 : 0), Hero, new byte[10], (ushort)90);

    public static byte[] Clock(long serverTime) => Of((byte)3, serverTime, Battlefield);

    public static byte[] Battle() => Of(
        (byte)6, (byte)0, (byte)2,
        Of(Hero, "Tester", (byte)1, PlayerId, Deck),
        Of(Hero, "Rival", (byte)2, 5, Deck),
        BattleState(0, 0));

    /// <summary>
    /// The records go into a block whose length in bytes comes first, as a ushort. With no minions
    /// or effects the block is two zero counts, so the length is 2.
    /// </summary>
    public static byte[] Snapshot(long serverTime, int timer = 0, byte[][]? minions = null, byte[][]? effects = null)
    {
        var block = Of(Counted(minions ?? []), Counted(effects ?? []));
        return Of((byte)7, serverTime, BattleState(2, timer), 5f, timer, 0, Cards(5), (ushort)block.Length, block);
    }

    /// <summary>
    /// A coordinate travels as an unsigned number with 32767 for zero: 1500 thousandths becomes
    /// 34267. Values outside -32767 to 32768 would wrap in the cast.
    /// </summary>
    public static byte[] Minion(byte index, int thousandths = 0, MinionState state = MinionState.Move) => Of(
        Of(index, (ushort)11, (byte)state, (byte)1, (byte)4, (byte)1, new byte[6], (ushort)300, new byte[9]),
        Of((ushort)(32767 + thousandths), (ushort)32767, ushort.MaxValue));

    public static byte[] Effect(
        byte index, ushort record = SplashEffect, int thousandths = 0, EffectState state = EffectState.Active) =>
        Of(index, record, (byte)state, (byte)1, new byte[2], (byte)1, (ushort)(32767 + thousandths), (ushort)32767);

    private static byte[] Opponent() => Of(5, new byte[5], "Rival", 0, 0, Hero, Deck);

    private static byte[] BattleState(byte status, int timer) => Of(status, timer, new byte[5]);

    private static byte[] Cards(int count) => Repeat(count, id => Of((byte)1, (ushort)id));

    /// <summary>
    /// The count is one byte, so more than 255 records would wrap it.
    /// </summary>
    private static byte[] Counted(byte[][] records) => [(byte)records.Length, .. records.SelectMany(record => record)];

    /// <summary>
    /// Numbers start at 1, not 0, so the records can use them as ids.
    /// </summary>
    private static byte[] Repeat(int count, Func<int, byte[]> record) => [.. Enumerable.Range(1, count).SelectMany(record)];

    /// <summary>
    /// The length before a text counts UTF-8 bytes, not characters. An enum matches none of the
    /// number cases and throws, so callers must cast it to its wire width.
    /// </summary>
    private static byte[] Bytes(object field) => field switch
    {
        byte[] bytes => bytes,
        byte value => [value],
        bool value => BitConverter.GetBytes(value),
        ushort value => BitConverter.GetBytes(value),
        int value => BitConverter.GetBytes(value),
        uint value => BitConverter.GetBytes(value),
        long value => BitConverter.GetBytes(value),
        float value => BitConverter.GetBytes(value),
        string text => Of((ushort)Encoding.UTF8.GetByteCount(text), Encoding.UTF8.GetBytes(text)),
        _ => throw new ArgumentException($"No wire form for {field.GetType()}."),
    };
}
