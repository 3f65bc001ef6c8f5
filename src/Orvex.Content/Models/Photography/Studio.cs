using SkiaSharp;

namespace Orvex.Content;

/// <summary>
/// A posed sculpture before a flat camera. It is developed on the processor, so that pictures of models are ordinary
/// sprites that can be painted on any thread and composed with vector art.
/// </summary>
internal sealed class Studio
{
    private const int Oversampling = 2;

    private readonly Sculpture _sculpture;
    private readonly Sculpture.Corner[] _corners;

    /// <param name="yaw">Degrees that the model turns from facing the camera, towards the picture's right.</param>
    /// <param name="pitch">Degrees that the camera looks down.</param>
    public Studio(Sculpture sculpture, Pose pose, float yaw, float pitch)
    {
        _sculpture = sculpture;
        var view = Matrix4x4.CreateRotationY((180 - yaw) * Maths.RadiansPerDegree) * Matrix4x4.CreateRotationX(
            -pitch * Maths.RadiansPerDegree);
        var frames = new Dictionary<Joint, Matrix4x4>();
        foreach (var bone in sculpture.Bones)
        {
            var bend = pose[bone.Joint];
            frames[bone.Joint] = Matrix4x4.CreateTranslation(-bone.Position) * Matrix4x4.CreateScale(Vector3.One + bend.Swell)
                * Matrix4x4.CreateFromQuaternion(Euler.ToRotation(bend.Turn)) * Matrix4x4.CreateTranslation(
                    bone.Position + bend.Move)
                * frames.GetValueOrDefault(bone.Parent, view);
        }

        _corners =
        [
            .. sculpture.Corners.Select(corner => corner with
            {
                Position = Vector3.Transform(corner.Position, frames[corner.Joint]),
                Normal = Vector3.TransformNormal(corner.Normal, frames[corner.Joint]).Direction(),
            }),
        ];
    }

    /// <summary>The box about the model, or about some of its bones, as the camera sees it: x to the right and y up.</summary>
    public (Vector2 Centre, Vector2 Size) Extent(Func<Joint, bool>? part = null)
    {
        var points = _corners.Where(corner => part?.Invoke(corner.Joint) ?? true).Select(corner => corner.Position.XY()).ToList();
        var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return ((low + high) / 2, high - low);
    }

    /// <summary>A sprite of a fixed number of pixels, painted when first shown.</summary>
    public static Sprite Print(string name, int width, int height, Action<SKCanvas> paint) =>
        Sprite.FromTexture(
            new Texture(name, () => Raster.Paint(width, height, paint)) { PaintsOnAnyThread = true }, width, height);

    /// <summary>Fills the canvas with the whole model, less a margin.</summary>
    public void ShootWhole(SKCanvas canvas, float outline)
    {
        var (centre, size) = Extent();
        var frame = canvas.DeviceClipBounds;
        Shoot(canvas, centre, MathF.Max(size.Y, size.X * frame.Height / frame.Width) * 1.04f + outline * 2, outline);
    }

    /// <summary>Fills the canvas with a view of a given height, in the model's units.</summary>
    public void Shoot(SKCanvas canvas, Vector2 centre, float height, float outline, Func<Joint, bool>? part = null)
    {
        var frame = canvas.DeviceClipBounds;
        var plate = new Plate(frame.Width * Oversampling, frame.Height * Oversampling, centre, height);
        var indices = _sculpture.Indices;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (_corners[indices[i]], _corners[indices[i + 1]], _corners[indices[i + 2]]);
            if (part?.Invoke(a.Joint) ?? true)
            {
                plate.Expose(a, b, c, outline);
            }
        }

        using var image = Raster.ToImage(plate.Develop());
        canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
