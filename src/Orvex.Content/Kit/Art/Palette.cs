/*
 * Holds the named colours and maps card rarities and tones to a colour through the two Of methods.
 * Picture and Skins derive their outlines, gradients and shadows from these values, so one change
 * here spreads through much of the art. Skins also uses the colour as part of its cache key, so
 * tones of equal colour share a sprite.
 */
namespace Orvex.Content;

/// <summary>The colours from which every screen is built.</summary>
public static class Palette
{
    /// <summary>
    /// Picture outlines shapes in this colour and blends 14 percent of it into the foot of a shaded
    /// one.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x21173a);
    public static readonly Color Night = Color.Hex(0x2c2257);
    public static readonly Color Violet = Color.Hex(0x4b3c8f);
    public static readonly Color Lilac = Color.Hex(0x8473d6);
    public static readonly Color Mist = Color.Hex(0xcfc6f5);
    public static readonly Color Cream = Color.Hex(0xfff6df);
    public static readonly Color Sand = Color.Hex(0xedcf8e);
    /// <summary>
    /// Red at 1 and blue at 0.2 pass the test in Skins.Deep for warm colours, which need red above
    /// 0.9 and blue below 0.4.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xffc933);
    public static readonly Color Amber = Color.Hex(0xff9a24);
    public static readonly Color Ruby = Color.Hex(0xf04b4b);
    public static readonly Color Rose = Color.Hex(0xff5fb0);
    public static readonly Color Orchid = Color.Hex(0xb35cf2);
    public static readonly Color Azure = Color.Hex(0x3b9bf5);
    public static readonly Color Zephyl = Color.Hex(0x4fd4f7);
    public static readonly Color Emerald = Color.Hex(0x35d98b);
    public static readonly Color Grass = Color.Hex(0x86cf55);
    public static readonly Color Lime = Color.Hex(0x9dff6b);
    public static readonly Color Steel = Color.Hex(0xb9c4dc);
    public static readonly Color Slate = Color.Hex(0x7d7f9c);
    public static readonly Color Wood = Color.Hex(0xb06f3a);

    /// <summary>What lies between a pop-up and the screen beneath it.</summary>
    public static readonly Color Veil = Color.Hex(0x120b26, 0.74f);

    /// <summary>
    /// Common and any rarity added later without its own case get the pale blue of the last arm.
    /// </summary>
    public static Color Of(CardRarity rarity) => rarity switch
    {
        CardRarity.Rare => Amber,
        CardRarity.Epic => Orchid,
        CardRarity.Legendary => Color.Hex(0x4ff0d8),
        _ => Color.Hex(0xa9c1e8),
    };

    /// <summary>
    /// Off has no case of its own and takes the grey of the last arm.
    /// </summary>
    public static Color Of(Tone tone) => tone switch
    {
        Tone.Primary => Gold,
        Tone.Positive => Color.Hex(0x6fd13f),
        Tone.Calm => Azure,
        Tone.Danger => Ruby,
        Tone.Special => Orchid,
        Tone.Quiet => Color.Hex(0x6f5ec4),
        _ => Color.Hex(0x9698b0),
    };
}
