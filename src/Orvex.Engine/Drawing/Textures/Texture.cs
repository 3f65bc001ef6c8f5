namespace Orvex.Engine;

/// <summary>A picture that is painted only when a window first draws it. Coordinates (0, 0) are its bottom left.</summary>
public class Texture(string name, Func<Pixels> paint) : GraphicsAsset(name)
{
    private (int Top, int Bottom)? _changedRows;

    public static Texture White { get; } = new("White", () => new Pixels(1, 1, [255, 255, 255, 255])) { HasMipmaps = false };

    public bool Repeats { get; init; }

    /// <summary>Keeps the picture smooth when drawn small. Needless for pictures that are drawn pixel for pixel.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>
    /// Lets a window keep this picture as one layer of a texture that it shares with others of its size, so that neighbours drawn
    /// from them become one draw. For the small pictures that particles are drawn from, many times a frame; not for masks.
    /// </summary>
    public bool IsLayered { get; init; }

    /// <summary>Lets a window paint this picture on a worker thread, beside the others that a frame needs.</summary>
    public bool PaintsOnAnyThread { get; init; }

    /// <summary>
    /// Lets a window draw on without this picture while a worker thread paints it, rather than wait for it; what would show
    /// it is left out until then. It must paint on any thread.
    /// </summary>
    public bool MayArriveLate { get; set; }

    public Pixels Paint() => paint();

    /// <summary>Has the picture painted anew, at any size, before it is next drawn.</summary>
    public void Invalidate() => Release();

    /// <summary>Has only some rows, counted from the top, sent again. The picture keeps its size.</summary>
    public void InvalidateRows(int top, int count)
    {
        var (first, last) = _changedRows ?? (top, top + count);
        _changedRows = (Math.Min(first, top), Math.Max(last, top + count));
    }

    public (int Top, int Bottom)? TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = null;
        return rows;
    }
}
