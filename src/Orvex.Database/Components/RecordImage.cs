using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvex.Database;

/// <summary>Converts between a record and its memory image.</summary>
public static class RecordImage
{
    /// <summary>Decodes an image. A short one leaves the rest of the record zero; an empty or overlong one is refused.</summary>
    public static T Read<T>(ReadOnlySpan<byte> image) where T : unmanaged, IDatabase
    {
        Check(typeof(T), Unsafe.SizeOf<T>(), image.Length);
        T record = default;
        image.CopyTo(MemoryMarshal.AsBytes(new Span<T>(ref record)));
        return record;
    }

    /// <exception cref="InvalidDataException">An image of this length does not fit a record of the type and size.</exception>
    internal static void Check(Type recordType, int size, int length)
    {
        if (length == 0 || length > size)
        {
            throw new InvalidDataException($"{recordType.Name} takes 1 to {size} bytes, not {length}.");
        }
    }
}
