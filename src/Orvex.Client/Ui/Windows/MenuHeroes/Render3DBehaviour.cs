namespace Orvex.Client;

/// <summary>Lets the hero's picture glide to the middle of whichever place it was given, and to its size there.</summary>
public sealed class Render3DBehaviour : Behaviour
{
    public float lerpSpeed = 0.2f;

    private Vector3 currentScale = Vector3.One;

    public void SetScale(float scale3DRender) => currentScale = currentScale with { X = scale3DRender, Y = scale3DRender };

    protected override void Step()
    {
        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, Vector3.Zero, lerpSpeed);
        Object.LocalScale = Maths.Lerp(Object.LocalScale, currentScale, lerpSpeed);
    }
}
