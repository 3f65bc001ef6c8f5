using System.Text;

namespace Orvex.Testing;

/// <summary>Bytes written out by hand.</summary>
public static class Hex
{
    /// <summary>Words of hexadecimal digits, and 'quoted' words that stand for a length byte and their UTF-8.</summary>
    public static byte[] Bytes(string words) =>
        [.. words.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).SelectMany(Word)];

    private static byte[] Word(string word)
    {
        if (word is not ['\'', .. var text, '\''])
        {
            return Convert.FromHexString(word);
        }

        var utf8 = Encoding.UTF8.GetBytes(text);
        return [(byte)utf8.Length, .. utf8];
    }
}
