namespace Orvex.Engine;

/// <summary>
/// Shows whatever is drawn on and beneath its object only where a sprite is opaque or, inverted, only where it is not.
/// </summary>
public sealed class SpriteMask : Component, IDrawScope
{
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// The object on which the sprite is centred, so that it can move apart from what it masks. By default this one.
    /// </summary>
    public SceneObject? Holder { get; set; }

    /// <summary>Sprite units to one unit of the holder's space.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public bool IsInverted { get; set; }

    void IDrawScope.Apply(DrawList list)
    {
        if (Sprite is not null && Holder is not { IsActive: false })
        {
            var size = Sprite.Size / PixelsPerUnit;
            var holder = Holder ?? Object;
            var mask = Over(holder, new Rect(-size / 2, size), Sprite.TextureAt(Graphic.DensityOf(holder, list) / PixelsPerUnit));
            list.Mask = mask with { IsInverted = IsInverted };
        }
    }

    internal static DrawMask Over(SceneObject holder, Rect area, Texture texture)
    {
        // A holder that is scaled to nothing has no inverse; its mask then lies nowhere.
        if (!Matrix4x4.Invert(holder.LocalToWorld, out var toLocal))
        {
            return new DrawMask(texture, Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(-Vector3.One));
        }

        var toUv = Matrix4x4.CreateTranslation(-area.X, -area.Y, 0) * Matrix4x4.CreateScale(1 / area.Width, 1 / area.Height, 1);
        return new DrawMask(texture, toLocal * toUv);
    }
}
