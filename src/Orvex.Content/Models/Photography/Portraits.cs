using SkiaSharp;

namespace Orvex.Content;

/// <summary>Pictures of the figures, under the icon names that cards and heroes give.</summary>
public static class Portraits
{
    private const int Rays = 12;

    // Of the view's height, above the figure's highest point: room for its outline and some sky.
    private const float Headroom = 0.04f;

    private static readonly Pose Proud = Pose.Rest.Look(0, 8, 4).RightArm(-16, 4, 6).LeftArm(-8).Turn(Joint.Tail, 8)
        .Both(Joint.WingRight, 0, 0, 14);

    private static readonly Pose Soaring = Proud
        .Both(Joint.WingRight, -36, -28, 22).Grow(Joint.WingRight, 0.68f, 0.68f).Grow(Joint.WingLeft, 0.68f, 0.68f);

    private static readonly Dictionary<string, Sprite> Cards = Figures.All
        .Select(figure => Card(figure.Name, figure, figure.Recipe))
        .Append(Card("Patrol", Figures.Get("Guard"), Patrol))
        .ToDictionary(sprite => sprite.Name);

    private static readonly Dictionary<string, Sprite> Cutouts = Figures.All.ToDictionary(
        figure => figure.Name,
        figure => Studio.Print(
            $"{figure.Name} whole", 600, 720, canvas => Seat(figure, figure.Recipe).ShootWhole(canvas, outline: 0.022f)));

    /// <summary>Every portrait; a sprite's name is its icon name.</summary>
    public static IReadOnlyCollection<Sprite> All => Cards.Values;

    /// <summary>The figure on a burst of its colour: opaque, five wide to six high.</summary>
    public static Sprite Get(string icon) =>
        Cards.GetValueOrDefault(icon) ?? throw new ContentException($"There is no portrait \"{icon}\".");

    /// <summary>The whole figure on nothing, five wide to six high.</summary>
    public static Sprite FullBody(string prefab) => Cutouts[Figures.Get(prefab).Name];

    private static Sprite Card(string icon, Figure figure, Action<Spot> recipe) => Studio.Print(icon, 350, 420, canvas =>
    {
        PaintBurst(canvas, figure.Backdrop);
        var studio = Seat(figure, recipe);
        var (centre, height) = Frame(figure, studio);
        studio.Shoot(canvas, centre, height, outline: height * 0.012f);
    });

    private static Studio Seat(Figure figure, Action<Spot> recipe) =>
        new(
            Sculpture.Of(recipe, Sculpture.CloseUp * 1.3f), figure.Flies ? Soaring : Proud,
            yaw: figure.Gait.Lean > 10 ? 16 : figure.Flies ? 15 : 36, pitch: figure.Gait.IsStationary ? 22 : 9);

    // The face is what tells cards apart at the size of a hand, so wings, tails and boots may leave the picture.
    private static (Vector2 Centre, float Height) Frame(Figure figure, Studio studio)
    {
        var whole = studio.Extent();
        if (figure.Gait.IsStationary)
        {
            return (whole.Centre, MathF.Max(whole.Size.Y, whole.Size.X * 1.1f) * 1.12f);
        }

        var head = studio.Extent(joint => joint == Joint.Head);
        var height = MathF.Max(whole.Size.Y, whole.Size.X) * (figure.Flies ? 1.16f : 1.05f);
        var centre = Vector2.Lerp(whole.Centre, head.Centre, 0.3f);

        // A staff, a blade or a plume raised over the head stays whole, with its outline and a little air above it.
        var top = whole.Centre.Y + whole.Size.Y / 2 + height * Headroom;
        return (centre with { Y = MathF.Min(centre.Y, top - height / 2) }, height);
    }

    private static void Patrol(Spot root)
    {
        Soldiers.Guard(root);
        Soldiers.Archer(root.At(0.72f, 0.5f, -1.1f).Scaled(0.75f));
        Soldiers.Archer(root.At(-1.05f, 0.5f, -0.7f).Scaled(0.75f));
    }

    private static void PaintBurst(SKCanvas canvas, Pigment colour)
    {
        var frame = canvas.DeviceClipBounds;
        var heart = new SKPoint(frame.MidX, frame.Height * 0.45f);
        var (pale, deep) = (colour.Towards(Pigment.White, 0.6f), colour.Towards(Pigment.Ink, 0.3f));
        SKColor[] shades = [pale.ToInk(), colour.ToInk(), deep.ToInk()];
        using var glow = SKShader.CreateRadialGradient(heart, frame.Height * 0.75f, shades, SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = glow };
        using var light = Pigment.White.Brush(alpha: 0.16f);
        canvas.DrawPaint(ground);
        var reach = SKRect.Create(heart.X - frame.Height, heart.Y - frame.Height, frame.Height * 2, frame.Height * 2);
        for (var ray = 0; ray < Rays; ray++)
        {
            canvas.DrawArc(reach, 360f * ray / Rays, 180f / Rays, useCenter: true, light);
        }
    }
}
