namespace Orvex.Engine;

/// <summary>
/// A label's one texture. It is painted over when the text changes, and to the pixel once the label's scale is at rest.
/// </summary>
internal sealed class LabelPicture
{
    private const float LargestSide = 4096;
    private const float LeastDensity = 0.1f;
    private const float SameDensity = 0.002f;
    private const float Stillness = 0.00001f;
    private const float MostEnlargement = 1.25f;
    private const float MostReduction = 0.5f;

    private TextPainter _painter;
    private float _lastWanted;
    private int _margin;
    private (int Width, int Height) _size;

    public Texture Texture => field ??= new Texture("Label", Paint) { HasMipmaps = false, PaintsOnAnyThread = true };

    public float Density { get; private set; }

    /// <summary>True while one pixel of the picture covers one of the device.</summary>
    public bool IsExact => IsNear(Density, _lastWanted);

    public void Show(TextPainter painter, float density)
    {
        var longestSide = Math.Max(painter.Block.Size.X, painter.Block.Size.Y);
        var wanted = Maths.Clamp(density, LeastDensity, LargestSide / longestSide);
        var isAtRest = Math.Abs(wanted - _lastWanted) <= wanted * Stillness;
        _lastWanted = wanted;
        if (painter != _painter || (isAtRest ? !IsExact : wanted / Density is > MostEnlargement or < MostReduction))
        {
            (_painter, Density) = (painter, wanted);
            _margin = Maths.Ceiling(painter.Margin * Density) + 1;
            var size = painter.Block.Size * Density;
            _size = (Maths.Ceiling(size.X) + 2 * _margin, Maths.Ceiling(size.Y) + 2 * _margin);
            Texture.Invalidate();
        }
    }

    /// <summary>Where the picture lies, given the top left corner of its text.</summary>
    public Rect AreaFrom(Vector2 topLeft) =>
        new(topLeft + new Vector2(-_margin, _margin - _size.Height) / Density, new Vector2(_size.Width, _size.Height) / Density);

    public void Release()
    {
        if (Density > 0)
        {
            Texture.Release();
        }
    }

    private static bool IsNear(float a, float b) => Math.Abs(a - b) <= a * SameDensity;

    private Pixels Paint() => Raster.Paint(_size.Width, _size.Height, canvas =>
    {
        canvas.Translate(_margin, _margin);
        canvas.Scale(Density);
        _painter.Paint(canvas);
    });
}
