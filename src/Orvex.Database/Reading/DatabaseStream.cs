using System.Text;

namespace Orvex.Database;

/// <summary>Reads the encodings of the database files. Running out of bytes always throws.</summary>
internal sealed class DatabaseStream(Stream stream, TimeZoneInfo? zone = null) : BinaryReader(stream, Encoding.UTF8)
{
    private const int FixedTextBytes = 61;

    /// <summary>A text cut after the last whole character that fits a fixed text.</summary>
    public string ReadFixedText()
    {
        var text = ReadString();
        Encoding.UTF8.GetEncoder().Convert(text, stackalloc byte[FixedTextBytes], flush: true, out var fitting, out _, out _);
        return text[..fitting];
    }

    public DateTime ReadTime() =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(ReadInt32()), zone ?? Time.Clock.Zone);

    public Vector2 ReadPoint() => new(ReadSingle(), ReadSingle());

    public BinaryLevelField ReadLevelField() =>
        new() { value = ReadSingle(), type = (BinaryPercentType)ReadByte(), percent = ReadSingle() };

    /// <summary>A record's memory image behind its 16-bit length.</summary>
    public byte[] ReadImage()
    {
        var image = new byte[ReadUInt16()];
        BaseStream.ReadExactly(image);
        return image;
    }

    public ushort[] ReadIds() => ReadList(ReadUInt16);

    public T[] ReadList<T>(Func<T> readItem)
    {
        var items = new T[ReadByte()];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = readItem();
        }

        return items;
    }
}
