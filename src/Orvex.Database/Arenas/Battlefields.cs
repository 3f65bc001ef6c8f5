/*
 * Keys each battlefield record by its own index field, in the table that GameDatabase.Shared
 * holds.
 */
namespace Orvex.Database;

/// <summary>The battlefields.</summary>
public sealed class Battlefields : RecordTable<BinaryBattlefields>
{
    public static Battlefields Instance => GameDatabase.Shared.Battlefields;

    protected override ushort IdOf(BinaryBattlefields battlefield) => battlefield.index;
}
