namespace Orvex.Engine;

/// <summary>
/// One texture that many small pictures share, so that neighbours drawn from it become one draw. Each picture is framed by
/// copies of its own edge pixels, so that filtering finds there what clamping at its own edge would give.
/// </summary>
public sealed class TextureSheet
{
    private const int Rim = 2;

    // A sheet that has filled up is packed anew at the next step, with only what was drawn this long ago or since.
    private const int KeptSteps = Time.StepsPerSecond;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly int _side;
    private byte[] _rgba;
    private (int X, int Y, int Height) _shelf;
    private long? _refusedAt;

    // Boxes that pictures outgrew, which only packing anew gives back.
    private int _outgrown;

    /// <param name="name">The page's name.</param>
    /// <param name="side">A power of two, so that places on the page are exact in texture coordinates.</param>
    public TextureSheet(string name, int side = 1024)
    {
        if (!int.IsPow2(side))
        {
            throw new ArgumentException($"The side of a sheet must be a power of two, not {side}.", nameof(side));
        }

        _side = side;
        _rgba = new byte[side * side * 4];
        Page = new Texture(name, () => new Pixels(_side, _side, _rgba)) { HasMipmaps = false };
    }

    /// <summary>The texture that is drawn in place of those that the sheet holds.</summary>
    public Texture Page { get; }

    /// <summary>
    /// Paints a picture onto the page, unless it is there as it stands. Null for a picture that cannot be shared: one with mipmaps,
    /// one that repeats, is filmed or may arrive late, or one that does not fit.
    /// </summary>
    public SheetArea? Place(Texture texture)
    {
        if (texture is RenderTexture || texture.HasMipmaps || texture.Repeats || texture.MayArriveLate)
        {
            return null;
        }

        if (_refusedAt < Time.Frame)
        {
            _refusedAt = null;
            if (_outgrown > 0 || _entries.Values.Any(entry => entry.Box is not null && IsStale(entry)))
            {
                Repack();
            }
        }

        if (!_entries.TryGetValue(texture, out var entry) || entry.Version != texture.Version)
        {
            entry = Paint(texture, entry);
        }

        entry.LastDrawn = Time.Frame;
        if (entry.Box is not { } place)
        {
            _refusedAt ??= Time.Frame;
            return null;
        }

        // Texture coordinates run up from the bottom, and the page's rows down from the top.
        var (width, height) = entry.Size;
        return new SheetArea(
            new Vector2(place.X + Rim, _side - (place.Y + Rim + height)) / _side,
            new Vector2(width, height) / _side);
    }

    private Entry Paint(Texture texture, Entry? old)
    {
        var pixels = texture.Paint();
        var fits = old is { Box: { } box } && pixels.Width <= box.Width && pixels.Height <= box.Height;
        _outgrown += old is { Box: not null } && !fits ? 1 : 0;
        var entry = fits ? old! : new Entry { Box = Allocate(pixels.Width, pixels.Height) };
        (entry.Version, entry.Size) = (texture.Version, (pixels.Width, pixels.Height));
        if (entry.Box is { } room)
        {
            Write(pixels, room.X, room.Y);
        }

        return _entries[texture] = entry;
    }

    /// <summary>A free box on the page's shelves for a picture and its rim: the box's top left corner, and the picture's size.</summary>
    private (int X, int Y, int Width, int Height)? Allocate(int width, int height)
    {
        var (boxWidth, boxHeight) = (width + 2 * Rim, height + 2 * Rim);
        if (width < 1 || height < 1 || boxWidth > _side || boxHeight > _side)
        {
            return null;
        }

        if (_shelf.X + boxWidth > _side)
        {
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        }

        if (_shelf.Y + boxHeight > _side)
        {
            return null;
        }

        var box = (_shelf.X, _shelf.Y, width, height);
        _shelf = (_shelf.X + boxWidth, _shelf.Y, Math.Max(_shelf.Height, boxHeight));
        return box;
    }

    private void Repack()
    {
        var kept = _entries.Where(pair => pair.Value.Box is not null && !IsStale(pair.Value)).ToList();
        var old = _rgba;
        _rgba = new byte[old.Length];
        _entries.Clear();
        (_shelf, _outgrown) = (default, 0);
        foreach (var (texture, entry) in kept.OrderByDescending(pair => pair.Value.Size.Height))
        {
            var (from, to) = (entry.Box!.Value, Allocate(entry.Size.Width, entry.Size.Height));
            if (to is { } box)
            {
                var framed = (entry.Size.Width + 2 * Rim) * 4;
                for (var y = 0; y < entry.Size.Height + 2 * Rim; y++)
                {
                    old.AsSpan(((from.Y + y) * _side + from.X) * 4, framed).CopyTo(_rgba.AsSpan(((box.Y + y) * _side + box.X) * 4));
                }

                (entry.Box, _entries[texture]) = (box, entry);
            }
        }

        Page.InvalidateRows(0, _side);
    }

    private static bool IsStale(Entry entry) => entry.LastDrawn < Time.Frame - KeptSteps;

    /// <summary>Copies the picture in with its rim: each edge column repeated outwards, and then each edge row.</summary>
    private void Write(Pixels pixels, int left, int top)
    {
        var (row, width) = (_side * 4, pixels.Width * 4);
        for (var y = 0; y < pixels.Height; y++)
        {
            var start = (top + Rim + y) * row + (left + Rim) * 4;
            pixels.Rgba.AsSpan(y * width, width).CopyTo(_rgba.AsSpan(start));
            for (var x = 1; x <= Rim; x++)
            {
                _rgba.AsSpan(start, 4).CopyTo(_rgba.AsSpan(start - x * 4));
                _rgba.AsSpan(start + width - 4, 4).CopyTo(_rgba.AsSpan(start + width + (x - 1) * 4));
            }
        }

        var framed = width + 2 * Rim * 4;
        var (first, last) = ((top + Rim) * row + left * 4, (top + Rim + pixels.Height - 1) * row + left * 4);
        for (var y = 1; y <= Rim; y++)
        {
            _rgba.AsSpan(first, framed).CopyTo(_rgba.AsSpan(first - y * row));
            _rgba.AsSpan(last, framed).CopyTo(_rgba.AsSpan(last + y * row));
        }

        Page.InvalidateRows(top, pixels.Height + 2 * Rim);
    }

    private sealed class Entry
    {
        public int Version;
        public (int Width, int Height) Size;
        public (int X, int Y, int Width, int Height)? Box;
        public long LastDrawn;
    }
}

/// <summary>Where a picture lies on a sheet's page, as a map from its own texture coordinates.</summary>
public readonly record struct SheetArea(Vector2 Offset, Vector2 Scale)
{
    public Vector2 Map(Vector2 uv) => Offset + uv * Scale;
}
