namespace Orvex.Client;

/// <summary>Glides its object to a multiple of the scale that it was first shown with.</summary>
public sealed class RectScaleToBehaviour : Behaviour
{
    public float ScaleMultiplier = 1;
    public float LerpSpeed = 0.15f;

    private Vector2? StartScale;

    public void SetScaleMultiplier(float multiplier) => ScaleMultiplier = multiplier;

    public void SetLerpSpeed(float speed) => LerpSpeed = speed;

    public void Reset() => Object.LocalScale = StartScale?.AtDepth(Object.LocalScale.Z) ?? Object.LocalScale;

    protected override void Step()
    {
        StartScale ??= Object.LocalScale.XY();
        Object.LocalScale = Maths.Lerp(Object.LocalScale.XY(), StartScale.Value * ScaleMultiplier, Maths.Clamp01(LerpSpeed))
            .AtDepth();
    }
}
