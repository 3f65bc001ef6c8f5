namespace Orvex.Engine;

/// <summary>A sprite that stands in the world, in the x-y plane of its object.</summary>
public sealed class SpriteRenderer : Component, IDrawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    public Sorting Sorting { get; set; }

    /// <summary>Sprite units to one unit of the object's space.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    void IDrawable.Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0 || !list.Begin(Object, Sorting))
        {
            return;
        }

        var size = Sprite.Size / PixelsPerUnit;
        list.Use(Material, Sprite.TextureAt(Graphic.DensityOf(Object, list) / PixelsPerUnit));
        list.Quad(
            Object.PointToWorld(((Anchor.Centre - Pivot) * size).AtDepth()),
            Vector3.TransformNormal(Vector3.UnitX * size.X / 2, Object.LocalToWorld),
            Vector3.TransformNormal(Vector3.UnitY * size.Y / 2, Object.LocalToWorld),
            Color);
    }

    protected override void OnEnabled() => Drawables.Add(this);

    protected override void OnDisabled() => Drawables.Remove(this);
}
