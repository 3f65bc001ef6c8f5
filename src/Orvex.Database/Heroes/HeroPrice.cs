/*
 * Holds a price and tells purely soft from purely hard; free and mixed prices are neither.
 */
namespace Orvex.Database;

/// <summary>What a hero costs.</summary>
public struct HeroPrice
{
    public uint soft;
    public string spareText;
    public ushort hard;

    public readonly bool isSoft => soft > 0 && hard == 0 && string.IsNullOrEmpty(spareText);

    public readonly bool isHard => soft == 0 && hard > 0 && string.IsNullOrEmpty(spareText);
}
