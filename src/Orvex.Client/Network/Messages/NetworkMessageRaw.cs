using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Orvex.Client;

/// <summary>
/// One message of either protocol, little-endian, with a single cursor for reading and writing. It is a value: pass it by
/// reference. Reading past its end or writing past its capacity throws <see cref="MalformedMessageException"/>.
/// </summary>
public struct NetworkMessageRaw
{
    public const int Length = 4096;

    private const int Text64Bytes = 61;
    private const int Text512Bytes = 509;
    private const int Text4096Bytes = 4093;

    /// <summary>The cursor, which after writing is the message's length.</summary>
    public ushort size;

    private ushort _filled;
    private Content _content;

    /// <summary>Everything written or received, wherever the cursor stands.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<byte> Bytes => _content[.._filled];

    /// <summary>A buffer that holds the bytes, ready to be read from their start.</summary>
    public static NetworkMessageRaw From(scoped ReadOnlySpan<byte> bytes)
    {
        var message = new NetworkMessageRaw();
        message.WriteBytes(bytes);
        message.size = 0;
        return message;
    }

    /// <summary>A buffer with the id written, ready for the payload.</summary>
    public static NetworkMessageRaw Begin(ObserverPlayerMessage id) => Begin((byte)id);

    /// <inheritdoc cref="Begin(ObserverPlayerMessage)"/>
    public static NetworkMessageRaw Begin(PlayerGameMessage id) => Begin((byte)id);

    public void Write(byte value) => Append(sizeof(byte))[0] = value;

    public void Write(bool value) => Write(value ? (byte)1 : (byte)0);

    public void Write(short value) => BinaryPrimitives.WriteInt16LittleEndian(Append(sizeof(short)), value);

    public void Write(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Append(sizeof(ushort)), value);

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Append(sizeof(int)), value);

    public void Write(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Append(sizeof(uint)), value);

    public void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(Append(sizeof(long)), value);

    public void Write(float value) => BinaryPrimitives.WriteSingleLittleEndian(Append(sizeof(float)), value);

    /// <summary>Writes a short text, cut after the last whole character that fits in 61 bytes.</summary>
    public void Write(string text) => WriteText(text, Text64Bytes);

    public void WriteString4096(string text) => WriteText(text, Text4096Bytes);

    public void WriteBytes(scoped ReadOnlySpan<byte> source) => source.CopyTo(Append(source.Length));

    public byte ReadByte() => Take(sizeof(byte))[0];

    public bool ReadBool() => ReadByte() != 0;

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public ushort ReadUShort() => BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public uint ReadUInt() => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint)));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public void ReadBytes(scoped Span<byte> destination) => Take(destination.Length).CopyTo(destination);

    public string ReadString64() => ReadText(Text64Bytes);

    public string ReadString512() => ReadText(Text512Bytes);

    /// <summary>
    /// Reads a nested message; with <paramref name="reset"/> its cursor stands at its start, otherwise at its end.
    /// </summary>
    public NetworkMessageRaw ReadMessage(bool reset)
    {
        var nested = From(Take(ReadUShort()));
        nested.size = reset ? (ushort)0 : nested._filled;
        return nested;
    }

    /// <summary>Sends what lies before the cursor. Without a network the message is dropped, not kept.</summary>
    public readonly void Send(ILink link, Delivery delivery = Delivery.Reliable)
    {
        if (Platform.IsReachable)
        {
            link.Send(_content[..size], delivery);
        }
    }

    private static NetworkMessageRaw Begin(byte id)
    {
        var message = new NetworkMessageRaw();
        message.Write(id);
        return message;
    }

    private void WriteText(string text, int capacity)
    {
        Span<byte> bytes = stackalloc byte[capacity];
        Utf8.FromUtf16(text, bytes, out _, out var count);
        Write((ushort)count);
        WriteBytes(bytes[..count]);
    }

    private string ReadText(int capacity)
    {
        var count = ReadUShort();
        return count <= capacity
            ? Encoding.UTF8.GetString(Take(count))
            : throw new MalformedMessageException($"a text of {count} bytes, where {capacity} fit");
    }

    [UnscopedRef]
    private Span<byte> Append(int count)
    {
        var bytes = Advance(count, Length);
        _filled = Math.Max(_filled, size);
        return bytes;
    }

    [UnscopedRef]
    private ReadOnlySpan<byte> Take(int count) => Advance(count, _filled);

    [UnscopedRef]
    private Span<byte> Advance(int count, int limit)
    {
        if (count > limit - size)
        {
            throw new MalformedMessageException($"{count} bytes at {size} run past the end at {limit}");
        }

        size += (ushort)count;
        return _content[(size - count)..size];
    }

    [InlineArray(Length)]
    private struct Content
    {
        private byte first;
    }
}
