namespace Orvex.Engine;

/// <summary>Fades and switches everything on and beneath its object together.</summary>
public sealed class CanvasGroup : Component, IDrawScope
{
    /// <summary>An invisible group still catches the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the group.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When false the group's widgets are hit but do not act.</summary>
    public bool Interactable { get; set; } = true;

    void IDrawScope.Apply(DrawList list) => list.Opacity *= Maths.Clamp01(Alpha);
}
