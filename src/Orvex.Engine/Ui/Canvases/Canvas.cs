namespace Orvex.Engine;

/// <summary>
/// Draws everything beneath it in the order of the hierarchy, meshes and particles included. An outermost canvas with a camera
/// fills that camera's picture; one without stands in the world. A nested canvas lifts its part to another sorting.
/// </summary>
public sealed class Canvas : Component, IDrawable, IDrawScope
{
    internal static readonly Roster<Canvas> Live = new();

    static Canvas()
    {
        Runtime.Schedule(Phase.Pointer, Pointers.Advance);
        Runtime.Schedule(Phase.Layout, LayoutPass.RebuildAll);
    }

    /// <summary>Counts only on an outermost canvas.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            FitToCamera();
        }
    }

    /// <summary>How far before its camera the canvas stands.</summary>
    public float Distance { get; set; } = 20;

    /// <summary>Without one, the layer of the canvas above.</summary>
    public SortingLayer? SortingLayer { get; set; }

    /// <summary>Without one, the order of the canvas above.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Lets this part reach out of the masks above it, as an unfolded list does.</summary>
    public bool EscapesMasks { get; set; }

    /// <summary>When false the pointer passes through everything beneath the canvas.</summary>
    public bool CatchesPointer { get; set; } = true;

    public Canvas Root => Object.Parent?.GetInParents<Canvas>(includeInactive: true)?.Root ?? this;

    /// <summary>The size of the camera's picture, in logical pixels.</summary>
    public Vector2 PixelSize => Root.Camera?.PixelSize ?? Screen.Size;

    /// <summary>Logical pixels to one unit of the canvas.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>()?.FactorFor(PixelSize) ?? 1;

    void IDrawable.Draw(DrawList list)
    {
        if ((Camera ?? list.Camera) == list.Camera)
        {
            DrawTree(Object, list);
        }
    }

    void IDrawScope.Apply(DrawList list)
    {
        // What names a layer of its own keeps it; otherwise its order only ranks it within the canvas.
        if (list.OwnSorting.Layer == Engine.SortingLayer.Default)
        {
            var above = list.IsInCanvas ? list.Sorting : default;
            list.Sorting = SortingWithin(above) with { Rank = list.OwnSorting.Order };
        }

        list.EnterCanvas(Object.Position);
        if (EscapesMasks)
        {
            (list.Clip, list.Mask) = (null, null);
        }
    }

    /// <summary>True for what a canvas draws in its own turn: everything on or beneath it, nested canvases too.</summary>
    internal static bool Draws(IDrawable drawable) =>
        drawable is Component part && part.Object.GetInParents<Canvas>() is { } canvas && canvas.Root != part;

    internal static void FitAll()
    {
        foreach (var canvas in Live)
        {
            canvas.FitToCamera();
        }
    }

    internal Sorting SortingWithin(Sorting above) => new(SortingLayer ?? above.Layer, SortingOrder ?? above.Order);

    internal void FitToCamera()
    {
        if (Object is null || Camera?.Object is not { IsDestroyed: false } eye || Root != this)
        {
            return;
        }

        var size = PixelSize / ScaleFactor;
        this.Rect.Size = size;
        Object.Rotation = eye.Rotation;
        Object.Position = eye.Position + eye.Forward * Distance;
        Object.Scale = new Vector3(Camera.HeightAt(Distance) / size.Y);
        if ((Object.Layer & Camera.Layers) == 0)
        {
            Object.Layer = Camera.Layers.HasFlag(Layers.Interface) ? Layers.Interface : Camera.Layers;
        }
    }

    protected override void OnAttached() => Object.GetOrAdd<UiRect>();

    protected override void OnCreated() => FitToCamera();

    protected override void OnEnabled()
    {
        FitToCamera();
        Live.Add(this);
        Drawables.Add(this);
    }

    protected override void OnDisabled()
    {
        Live.Remove(this);
        Drawables.Remove(this);
    }

    private static void DrawTree(SceneObject node, DrawList list)
    {
        var isFadedOut = node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 };
        if (!node.ActiveSelf || isFadedOut || node.Get<Canvas>() is { Enabled: false })
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawable drawable and Component { IsRunning: true } and not Canvas)
            {
                list.DrawSafely(drawable);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            DrawTree(node.Children[i], list);
        }
    }
}
