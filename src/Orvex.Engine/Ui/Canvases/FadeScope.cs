namespace Orvex.Engine;

/// <summary>
/// Fades what is drawn on and beneath its object, on top of any <see cref="CanvasGroup"/>, which it leaves to the code that
/// owns it.
/// </summary>
public sealed class FadeScope : Component, IDrawScope
{
    public float Opacity { get; set; } = 1;

    void IDrawScope.Apply(DrawList list) => list.Opacity *= Maths.Clamp01(Opacity);
}
