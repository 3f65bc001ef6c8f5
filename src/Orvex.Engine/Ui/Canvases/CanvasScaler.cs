namespace Orvex.Engine;

/// <summary>Scales the outermost canvas on its object so that a screen of the reference size would be filled exactly.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 Reference { get; set; } = new(1920, 1080);

    /// <summary>At 0 the canvas keeps the reference width, at 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Object?.Get<Canvas>()?.FitToCamera();
        }
    } = 1;

    internal float FactorFor(Vector2 pixelSize)
    {
        var match = Maths.Clamp01(Match);
        var ratio = pixelSize / Reference;
        return MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match);
    }
}
