using System.Buffers.Binary;
using System.Text;

namespace Orvex.LocalServer;

/// <summary>Reads a little-endian message, throwing <see cref="MalformedMessageException"/> rather than overrunning it.</summary>
public sealed class MessageReader(ReadOnlyMemory<byte> message)
{
    /// <summary>The most UTF-8 bytes that the client's short texts hold.</summary>
    public const int ShortText = 61;

    private int _position;

    public int Remaining => message.Length - _position;

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    /// <summary>No message has a use for infinity or NaN, and either would poison whatever it is added to.</summary>
    public float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(4));
        return float.IsFinite(value) ? value : throw new MalformedMessageException($"{value} is not a finite number");
    }

    public string ReadText(int maxBytes = ShortText)
    {
        var length = ReadUInt16();
        return length <= maxBytes
            ? Encoding.UTF8.GetString(Take(length))
            : throw new MalformedMessageException($"a text of {length} bytes exceeds the limit of {maxBytes}");
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Remaining)
        {
            throw new MalformedMessageException($"{count} bytes are needed at offset {_position} of {message.Length}");
        }

        _position += count;
        return message.Span.Slice(_position - count, count);
    }
}
