/*
 * Keys bots by their index, within the shared database's table.
 */
namespace Orvex.Database;

/// <summary>The computer opponents.</summary>
public sealed class Bots : RecordTable<BinaryBot>
{
    public static Bots Instance => GameDatabase.Shared.Bots;

    protected override ushort IdOf(BinaryBot bot) => bot.index;
}
