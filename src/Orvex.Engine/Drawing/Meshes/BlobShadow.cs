namespace Orvex.Engine;

/// <summary>A soft round shadow on the ground under its object, for things that move.</summary>
public sealed class BlobShadow : Component, IDrawable
{
    private const float Lift = 0.03f;
    private const float FadingHeight = 12;

    private static readonly Sorting UnderEverything = new(SortingLayer.Default, -100);

    private static readonly Material Shade = new("Blob shadow", MaterialKind.Transparent)
    {
        Texture = new Texture("Blob shadow", () => Pixels.From(64, 64, ShadeAt)),
    };

    /// <summary>In the object's own units.</summary>
    public float Radius { get; set; } = 0.6f;

    public float Strength { get; set; } = 0.4f;

    /// <summary>The world height of the ground; without one the shadow lies at its object's height.</summary>
    public float? GroundHeight { get; set; }

    public void Draw(DrawList list)
    {
        if (!list.Begin(Object, UnderEverything))
        {
            return;
        }

        var toWorld = Object.LocalToWorld;
        var ground = GroundHeight ?? toWorld.Translation.Y;
        var nearness = Math.Clamp(1 - (toWorld.Translation.Y - ground) / FadingHeight, 0, 1);
        var radius = Radius * Vector3.TransformNormal(Vector3.UnitX, toWorld).Length();
        var centre = toWorld.Translation with { Y = ground + Lift };
        list.Use(Shade);
        list.Quad(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, new Color(1, 1, 1, Strength * nearness));
    }

    protected override void OnEnabled() => Drawables.Add(this);

    protected override void OnDisabled() => Drawables.Remove(this);

    private static Color ShadeAt(Vector2 uv)
    {
        var depth = Math.Clamp((1 - (uv * 2 - Vector2.One).Length()) / 0.35f, 0, 1);
        return new Color(0.07f, 0.08f, 0.22f, depth * depth * (3 - 2 * depth));
    }
}
