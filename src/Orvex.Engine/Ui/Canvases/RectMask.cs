namespace Orvex.Engine;

/// <summary>Cuts what is drawn and hit beneath its object to the upright box around its rectangle.</summary>
public class RectMask : Component, IDrawScope
{
    public Edges Insets { get; set; }

    public virtual void Apply(DrawList list)
    {
        if (list.Source != Object)
        {
            var bounds = BoundsOn(list.Camera);
            list.Clip = list.Clip?.Intersect(bounds) ?? bounds;
        }
    }

    /// <summary>The box on the screen that it cuts to.</summary>
    public Rect ScreenBounds => this.Rect.BoundsOn(this.Rect.Canvas?.Root.Camera ?? Camera.Main, this.Rect.Area.Shrunk(Insets));

    internal Rect BoundsOn(Camera camera) => this.Rect.BoundsOn(camera, this.Rect.Area.Shrunk(Insets));

    protected override void OnAttached() => Object.GetOrAdd<UiRect>();
}
