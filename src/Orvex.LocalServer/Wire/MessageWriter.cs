/*
 * Appends every value through Bytes, which alone writes to the buffer and enforces Capacity, and
 * returns the writer so that calls chain. The constructor writes the id before anything else, so
 * Length counts it too.
 */
using System.Buffers;
using System.Text.Unicode;

namespace Orvex.LocalServer;

/// <summary>Builds one little-endian message, id first, within the size that a client accepts.</summary>
public sealed class MessageWriter
{
    public const int Capacity = 4096;

    private readonly ArrayBufferWriter<byte> _buffer = new();

    public MessageWriter(byte id) => Byte(id);

    public int Length => _buffer.WrittenCount;

    public ReadOnlySpan<byte> Span => _buffer.WrittenSpan;

    public byte[] ToArray() => Span.ToArray();

    public MessageWriter Byte(byte value) => Bytes([value]);

    public MessageWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public MessageWriter Int16(short value) => Integer(value);

    public MessageWriter UInt16(ushort value) => Integer(value);

    public MessageWriter Int32(int value) => Integer(value);

    public MessageWriter UInt32(uint value) => Integer(value);

    public MessageWriter Int64(long value) => Integer(value);

    public MessageWriter Float(float value) => Integer(BitConverter.SingleToInt32Bits(value));

    /// <summary>Writes a byte count and UTF-8 bytes, cut between characters to what the reader's text holds.</summary>
    public MessageWriter Text(string value, int maxBytes = MessageReader.ShortText)
    {
        Span<byte> bytes = stackalloc byte[Math.Min(maxBytes, Capacity)];
        // Stops before a character that no longer fits whole: with 61 bytes, 40 two-byte letters
        // are cut to 30 and length is 60. The count is written afterwards, so it matches the cut
        // text.
        Utf8.FromUtf16(value, bytes, out _, out var length);
        return UInt16((ushort)length).Bytes(bytes[..length]);
    }

    public MessageWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        // Checked before writing, so a refused span leaves the buffer as it was; exactly 4096
        // bytes still pass.
        if (Length + bytes.Length > Capacity)
        {
            throw new InvalidOperationException($"Message {Span[0]} would exceed {Capacity} bytes.");
        }

        _buffer.Write(bytes);
        return this;
    }

    private MessageWriter Integer<T>(T value)
        where T : IBinaryInteger<T>
    {
        // Eight bytes hold the widest integer written here; WriteLittleEndian returns the size
        // used, such as 2 for a short.
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        return Bytes(bytes[..value.WriteLittleEndian(bytes)]);
    }
}
