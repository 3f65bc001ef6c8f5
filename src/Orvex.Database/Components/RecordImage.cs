using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvex.Database;

/// <summary>Converts between a record and its memory image.</summary>
public static class RecordImage
{
    /// <summary>Decodes an image. A short one leaves the rest of the record zero; an empty or overlong one is refused.</summary>
    public static T Read<T>(ReadOnlySpan<byte> image) where T : unmanaged, IDatabase
    {
        var size = Unsafe.SizeOf<T>();
        if (image.IsEmpty || image.Length > size)
        {
            throw new InvalidDataException($"{typeof(T).Name} takes 1 to {size} bytes, not {image.Length}.");
        }

        T record = default;
        image.CopyTo(MemoryMarshal.AsBytes(new Span<T>(ref record)));
        return record;
    }
}
