namespace Orvex.Engine;

/// <summary>
/// Draws the plain pictures on and beneath its object from one sheet, so that a panel of many small pictures takes a few draws.
/// Those with a material of their own keep their textures, whose coordinates their shaders may read.
/// </summary>
public sealed class SheetGroup : Component, IDrawScope
{
    public TextureSheet? Sheet { get; set; }

    void IDrawScope.Apply(DrawList list) => list.Sheet = Sheet;
}
