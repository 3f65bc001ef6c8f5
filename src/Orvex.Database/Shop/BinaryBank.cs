/*
 * Holds one currency pack as ReadBank fills it and Bank keys it by index; unset texts are empty,
 * not null.
 */
namespace Orvex.Database;

/// <summary>A pack of currency.</summary>
public sealed class BinaryBank
{
    public ushort index;
    public string title = "";
    public string description = "";
    public string preview = "";
    public CurrencyType type;
    public byte order;
    public uint count;
    public float spareValue;
    public ushort hardPrice;
    public ushort discount;
    public string spareText = "";
}
