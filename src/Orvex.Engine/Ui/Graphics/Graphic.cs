using System.Runtime.InteropServices;

namespace Orvex.Engine;

/// <summary>Something flat that a canvas draws in its object's rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : Component, IDrawable
{
    private static readonly Figure Scratch = new();
    private static readonly List<BatchVertex> Vertices = [];

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>
    /// Draws from the sheet's page where the picture fits there, so that neighbours on one sheet join into one draw. Without one,
    /// a graphic with no material of its own draws from the sheet of its <see cref="SheetGroup"/>.
    /// </summary>
    public TextureSheet? Sheet { get; set; }

    /// <summary>The whole rectangle catches, whatever is drawn in it and however transparent.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>How far beyond its rectangle the graphic catches the pointer.</summary>
    public Edges PointerMargin { get; set; }

    /// <summary>What the texture is multiplied by.</summary>
    protected virtual Color Tint => Color;

    void IDrawable.Draw(DrawList list)
    {
        if (Color.A <= 0 || Get<ShapeMask>() is { Enabled: true, ShowsImage: false } || !list.Begin(Object))
        {
            return;
        }

        Trace(Scratch, DensityOf(Object, list));
        var view = list.Clip ?? new Rect(Vector2.Zero, list.Camera.PixelSize);
        if (Scratch.Triangles.Count > 0 && !this.Rect.BoundsOn(list.Camera, Scratch.Bounds).Intersect(view).IsEmpty)
        {
            Submit(Scratch, list);
        }
    }

    /// <summary>How many of the device's pixels one unit of an object's own space covers, along each of its axes.</summary>
    internal static Vector2 DensityOf(SceneObject node, DrawList list)
    {
        var camera = list.Camera;
        var viewHeight = camera.HeightAt(Math.Max(camera.DepthOf(node.Position), camera.Near));
        return Vector2.Abs(node.Scale.XY()) * (camera.PixelSize.Y * PixelsPerPoint(list) / viewHeight);
    }

    internal void Trace(Figure figure, Vector2 density)
    {
        figure.Clear();
        Build(figure, this.Rect.Area, density);
    }

    /// <summary>Called only when a frame is drawn. The density is the device's pixels to a unit of the area.</summary>
    protected abstract void Build(Figure figure, Rect area, Vector2 density);

    protected override void OnAttached() => Object.GetOrAdd<UiRect>();

    /// <summary>How far to move the figure, in its own space, as it is drawn.</summary>
    private protected virtual Vector2 Nudge(Figure figure, DrawList list) => default;

    private protected static float PixelsPerPoint(DrawList list) => list.Camera.Target is null ? Screen.Density : 1;

    private void Submit(Figure figure, DrawList list)
    {
        var color = Tint;
        var nudge = Nudge(figure, list);
        var texture = figure.Texture ?? Texture.White;
        var sheet = Sheet ?? (Material is null ? list.Sheet : null);
        var area = sheet?.Place(texture);
        Vertices.Clear();
        foreach (var corner in figure.Corners)
        {
            var uv = area?.Map(corner.Uv) ?? corner.Uv;
            Vertices.Add(new BatchVertex(Object.PointToWorld((corner.Position + nudge).AtDepth()), uv, color));
        }

        list.Use(Material, area is null ? texture : sheet!.Page);
        list.Triangles(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(figure.Triangles));
    }
}
