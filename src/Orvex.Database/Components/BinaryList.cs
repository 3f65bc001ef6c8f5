using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvex.Database;

/// <summary>Up to 250 ids held inside a record's image: a count byte, then the unaligned values.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct BinaryList : IReadOnlyList<ushort>
{
    public const byte elements = 250;

    private byte _count;
    private Slots array;

    /// <summary>The values in use. A file may claim more than there are slots.</summary>
    public readonly byte length => Math.Min(_count, elements);

    /// <summary>The position of the last value; 255 for an empty list.</summary>
    public readonly byte last => (byte)(length - 1);

    readonly int IReadOnlyCollection<ushort>.Count => length;

    public ushort this[int i]
    {
        readonly get => MemoryMarshal.Read<ushort>(array[(i * sizeof(ushort))..]);
        set => MemoryMarshal.Write(array[(i * sizeof(ushort))..], value);
    }

    public readonly ushort _get(byte i) => this[i];

    public void _set(byte i, ushort value) => this[i] = value;

    public void Add(ushort value)
    {
        this[length] = value;
        _count++;
    }

    public readonly IEnumerator<ushort> GetEnumerator()
    {
        for (var i = 0; i < length; i++)
        {
            yield return this[i];
        }
    }

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [InlineArray(elements * sizeof(ushort))]
    private struct Slots
    {
        private byte _first;
    }
}
