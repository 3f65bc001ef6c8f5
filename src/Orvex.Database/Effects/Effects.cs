/*
 * Keys effects by index, the id their component records are stored under too.
 */
namespace Orvex.Database;

/// <summary>The effects.</summary>
public sealed class Effects : RecordTable<BinaryEffect>
{
    public static Effects Instance => GameDatabase.Shared.Effects;

    protected override ushort IdOf(BinaryEffect effect) => effect.index;
}
