/*
 * Take cuts each field off the front of what is left, so calls must follow the order of the
 * fields, and a copy of the struct would keep its own place.
 */
using System.Buffers.Binary;
using System.Text;

namespace Orvex.Workbench;

/// <summary>Reads a client's message field by field; a short message throws.</summary>
internal ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> _rest = bytes;

    public byte U8() => Take(1)[0];

    public ushort U16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    /// <summary>
    /// The length prefix counts bytes, not characters.
    /// </summary>
    public string Text() => Encoding.UTF8.GetString(Take(U16()));

    private ReadOnlySpan<byte> Take(int count)
    {
        if (_rest.Length < count)
        {
            throw new JourneyException($"Expected {count} more bytes in a message from the client.");
        }

        var taken = _rest[..count];
        _rest = _rest[count..];
        return taken;
    }
}
