/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so blending and tinting
 * treat alpha like any other channel. Nothing clamps channels on construction or multiplication;
 * only the share of a blend and the text output are held to 0 to 1.
 */
using System.Globalization;

namespace Orvex.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From a literal such as <c>0xffc933</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is tested first, so empty text never reaches the index; on failure the colour
        // stays all zero.
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // "#ff000080" shifts down to 0xff0000 for the colour, and its low byte 0x80 gives alpha
        // 128 / 255, about 0.5.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float share) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(share)));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    /// <summary>"#rrggbb", as rich text and vector art take it.</summary>
    public override string ToString() => $"#{Level(R):x2}{Level(G):x2}{Level(B):x2}";

    /// <summary>
    /// Without the clamp, a channel of 2 would give 510, three hex digits instead of two.
    /// </summary>
    private static int Level(float channel) => Maths.Round(Maths.Clamp01(channel) * 255);
}
