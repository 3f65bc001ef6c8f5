namespace Orvex.Database;

/// <summary>The computer opponents.</summary>
public sealed class Bots() : RecordTable<BinaryBot>(bot => bot.index)
{
    public static Bots Instance => GameDatabase.Shared.Bots;
}
