using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Orvex.Engine;

/// <summary>The one face that all text is set in, with its measures as shares of the font size.</summary>
public static class Typeface
{
    internal const float LineHeight = 1.2f;
    internal const float CapitalHeight = 0.727f;

    private const string FileName = "/Assets/Inter-Bold.ttf";
    private const float MeasuringSize = 256;
    private const float Tracking = 0.018f;

    // Outlines eat into the gaps between words.
    private const float SpaceWidening = 0.04f;

    private static readonly ConcurrentDictionary<int, (ushort Id, float Advance)> Glyphs = new();

    /// <summary>For sprites that paint lettering of their own.</summary>
    public static SKTypeface Face { get; } = Load();

    internal static SKFont At(float size) =>
        new(Face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    internal static (ushort Id, float Advance) Glyph(int codePoint) => Glyphs.GetOrAdd(codePoint, Measure);

    private static (ushort Id, float Advance) Measure(int codePoint)
    {
        using var font = At(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return (id, font.MeasureText([id]) / MeasuringSize + Tracking + (codePoint == ' ' ? SpaceWidening : 0));
    }

    // The container is an assembly whose only resource is an archive: an index of names, offsets and lengths, then the files.
    private static SKTypeface Load()
    {
        using var container = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("FontContainer")!);
        var resources = container.GetSectionData(container.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var archive = resources.GetContent().AsSpan()[sizeof(int)..].ToArray();

        using var index = new BinaryReader(new MemoryStream(archive));
        var filesStart = sizeof(int) + index.ReadInt32();
        index.BaseStream.Position += sizeof(int);
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (name, offset, length) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (name == FileName)
            {
                return SKTypeface.FromData(SKData.CreateCopy(archive.AsSpan(filesStart + offset, length)));
            }
        }

        throw new InvalidDataException($"The font container does not hold {FileName}.");
    }
}
