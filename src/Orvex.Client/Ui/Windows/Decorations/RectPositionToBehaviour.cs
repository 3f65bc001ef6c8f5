/*
 * Each step covers the share LerpSpeed of the distance left, so at 0.5 a glide from 0 to 100
 * passes 50, 75 and 87.5, slowing as it nears.
 */
namespace Orvex.Client;

/// <summary>Glides its rectangle to an anchored position.</summary>
public sealed class RectPositionToBehaviour : Behaviour
{
    public Vector2 TargetPosition;
    public float LerpSpeed = 0.15f;

    public void SetTargetPosition(Vector2 pos) => TargetPosition = pos;

    public void SetLerpSpeed(float value) => LerpSpeed = Maths.Clamp01(value);

    protected override void Step() =>
        this.Rect.AnchoredPosition = Maths.Lerp(this.Rect.AnchoredPosition, TargetPosition, Maths.Clamp01(LerpSpeed));
}
