namespace Orvex.Engine;

/// <summary>
/// Gives an object an area that hangs from its parent's by anchors. The object's position is the area's pivot, so moving the
/// object and setting <see cref="AnchoredPosition"/> are two views of one place, and every read is right at once.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorPoint;

    // Kept beside the local position it gave, so that it reads back exactly until something else moves the object.
    private Vector2 _anchoredPosition;
    private Vector2 _placedAt;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>How much larger the area is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object?.LocalPosition.XY() is { } local && local != _placedAt ? local - _anchorPoint : _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            if (Object is not null)
            {
                _placedAt = _anchorPoint + value;
                Object.LocalPosition = _placedAt.AtDepth(Object.LocalPosition.Z);
            }
        }
    }

    /// <summary>In the object's own space.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Area.Width;
        set => SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Area.Height;
        set => SetSize(Axis.Vertical, value);
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The nearest canvas on or above the object.</summary>
    public Canvas? Canvas => Object.GetInParents<Canvas>(includeInactive: true);

    /// <summary>The upright box around the area on the screen, whatever masks hide of it.</summary>
    public Rect ScreenBounds => BoundsOn(Viewer);

    private Camera? Viewer => Canvas?.Root.Camera ?? Camera.Main;

    private Rect ParentArea => Object?.Parent?.Get<UiRect>()?.Area ?? default;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentArea.Size;

    public void SetSize(Axis axis, float length) => SizeDelta = SizeDelta.With(axis, length - AnchorSpan.Along(axis));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>The world position of a point given as a share of the area, such as <see cref="Anchor.TopLeft"/>.</summary>
    public Vector3 WorldPoint(Vector2 share) => Object.PointToWorld((Area.Min + Area.Size * share).AtDepth());

    /// <summary>
    /// The point of the object's own space that lies under a screen point, seen by default through its canvas's camera.
    /// </summary>
    public Vector2 ScreenToLocal(Vector2 screen, Camera? camera = null) =>
        Object.PointToLocal(ScreenToWorld(screen, camera)).XY();

    /// <summary>The point of the area's plane that lies under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, Camera? camera = null)
    {
        if ((camera ?? Viewer) is not { } viewer)
        {
            return screen.AtDepth();
        }

        var ray = viewer.ScreenRay(screen);
        var normal = Object.Forward;
        var distance = Vector3.Dot(Object.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        return ray.At(float.IsFinite(distance) ? distance : 0);
    }

    /// <summary>Whether a screen point lies on the area, widened by a margin.</summary>
    public bool Covers(Vector2 screen, Camera? camera = null, Edges margin = default) =>
        Object.Scale is { X: not 0, Y: not 0 } && Area.Grown(margin).Contains(ScreenToLocal(screen, camera));

    internal Rect BoundsOn(Camera? camera) => BoundsOn(camera, Area);

    internal Rect BoundsOn(Camera? camera, Rect local)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight])
        {
            var world = Object.PointToWorld((local.Min + local.Size * corner).AtDepth());
            var screen = camera?.WorldToScreen(world) ?? world.XY();
            (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
        }

        return new Rect(min, max - min);
    }

    protected override void OnAttached()
    {
        if (Object.Get<UiRect>() != this)
        {
            throw new InvalidOperationException($"{Object.Path} has a rectangle already.");
        }

        Refresh();
    }

    protected override void OnReparented(bool keptWorldPlace)
    {
        if (keptWorldPlace)
        {
            var local = Object.LocalPosition;
            Size = Area.Size;
            Refresh();
            Object.LocalPosition = local;
        }
        else
        {
            Refresh();
        }

        Object.Parent?.Get<ChildLayout>()?.Invalidate();
    }

    protected override void OnCopied(Component original, TreeCopy copy)
    {
        var source = (UiRect)original;
        (Area, _anchorPoint) = (source.Area, source._anchorPoint);
        (_anchoredPosition, _placedAt) = (source._anchoredPosition, source._placedAt);
    }

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        var (anchored, parent, before) = (AnchoredPosition, ParentArea, Area);
        var size = (AnchorMax - AnchorMin) * parent.Size + SizeDelta;
        Area = new Rect(-size * Pivot, size);
        _anchorPoint = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        AnchoredPosition = anchored;
        for (var i = 0; Area != before && i < Object?.Children.Count; i++)
        {
            Object.Children[i].Get<UiRect>()?.Refresh();
        }
    }
}
