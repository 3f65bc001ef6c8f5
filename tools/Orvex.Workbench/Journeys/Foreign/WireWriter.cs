/*
 * Appends fields to one byte list, and the writing methods return the writer, so that a whole
 * message can be one chain. Nothing marks where a field begins, so the order and width of the
 * calls are the format. Write and Each hand the same writer to a callback, whose bytes land in
 * place.
 */
using System.Buffers.Binary;
using System.Text;

namespace Orvex.Workbench;

/// <summary>Lays out a lobby message field by field, little-endian.</summary>
internal sealed class WireWriter
{
    private readonly List<byte> _bytes = [];

    public byte[] ToArray() => [.. _bytes];

    /// <summary>
    /// In C#'s default unchecked context the cast keeps the low byte: 300 is written as 44.
    /// </summary>
    public WireWriter U8(int value)
    {
        _bytes.Add((byte)value);
        return this;
    }

    public WireWriter U16(int value) => Put(2, span => BinaryPrimitives.WriteUInt16LittleEndian(span, (ushort)value));

    public WireWriter U32(uint value) => Put(4, span => BinaryPrimitives.WriteUInt32LittleEndian(span, value));

    public WireWriter I32(int value) => Put(4, span => BinaryPrimitives.WriteInt32LittleEndian(span, value));

    public WireWriter I64(long value) => Put(8, span => BinaryPrimitives.WriteInt64LittleEndian(span, value));

    /// <summary>100 ns ticks since the year 1.</summary>
    public WireWriter Time(DateTime value) => I64(value.Ticks);

    public WireWriter Write(Action<WireWriter> record)
    {
        record(this);
        return this;
    }

    public WireWriter Text(string value)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        // The length is in UTF-8 bytes, so é counts as two.
        U16(bytes.Length);
        _bytes.AddRange(bytes);
        return this;
    }

    /// <summary>A count of the given width, then each entry.</summary>
    public WireWriter Each<T>(int countBytes, IReadOnlyCollection<T> entries, Action<WireWriter, T> write)
    {
        // Any width other than 1 gives a two-byte count.
        _ = countBytes == 1 ? U8(entries.Count) : U16(entries.Count);
        foreach (var entry in entries)
        {
            write(this, entry);
        }

        return this;
    }

    private WireWriter Put(int size, SpanAction write)
    {
        // Eight bytes hold the widest field, the 64-bit integer; smaller ones use a slice.
        Span<byte> span = stackalloc byte[8];
        write(span[..size]);
        _bytes.AddRange(span[..size]);
        return this;
    }

    private delegate void SpanAction(Span<byte> span);
}
