/*
 * Fixed tints that the hero rigs and SkillFx hand to emitters, often lightened or made translucent
 * first. Some are shared, so changing one can recolour several skills.
 */
namespace Orvex.Content;

/// <summary>The colours by which each hero's magic is known.</summary>
public static class SkillColors
{
    /// <summary>
    /// Used by both Vuriviri's sword and Devaruvu's staff.
    /// </summary>
    public static readonly Color Dawn = Color.Hex(0xffd23f);
    /// <summary>
    /// Also the base of the lightened crosses in SkillFx.Blessings.
    /// </summary>
    public static readonly Color Life = Color.Hex(0x3dffa0);
    public static readonly Color Blood = Color.Hex(0xff4d36);
    public static readonly Color Wind = Color.Hex(0xb8ff5c);
    public static readonly Color Tide = Color.Hex(0x35c4ff);
    public static readonly Color Foam = Color.Hex(0xe6fbff);
    public static readonly Color Ember = Color.Hex(0xff7a1f);
    public static readonly Color Plague = Color.Hex(0x8a35d6);
    public static readonly Color Venom = Color.Hex(0xb4f02c);
    public static readonly Color Mist = Color.Hex(0xb9b4f0);
    public static readonly Color Ice = Color.Hex(0x9fe4ff);
    public static readonly Color Earth = Color.Hex(0x8a6440);
    /// <summary>
    /// Darkens the larger, longer-lasting crater of SkillFx.Impact.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x2e1c26);
}
