namespace Orvex.Database;

/// <summary>The effects.</summary>
public sealed class Effects() : RecordTable<BinaryEffect>(effect => effect.index)
{
    public static Effects Instance => GameDatabase.Shared.Effects;
}
