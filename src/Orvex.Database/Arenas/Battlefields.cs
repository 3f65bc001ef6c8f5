namespace Orvex.Database;

/// <summary>The battlefields.</summary>
public sealed class Battlefields() : RecordTable<BinaryBattlefields>(battlefield => battlefield.index)
{
    public static Battlefields Instance => GameDatabase.Shared.Battlefields;
}
