namespace Orvex.Engine;

/// <summary>Looks along its object's +z and draws the things on its layers to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    static Camera() => Runtime.Stopped += Live.Clear;

    /// <summary>The most recently enabled of the live cameras that are marked as main.</summary>
    public static Camera? Main => Live.FindLast(static camera => camera.IsMain);

    public static IReadOnlyList<Camera> All => Live;

    public bool IsMain { get; set; }

    public bool IsOrthographic { get; set; }

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 27;

    /// <summary>The whole height of an orthographic view, in world units.</summary>
    public float ViewHeight { get; set; } = 8;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200;

    public Layers Layers { get; set; } = Layers.World;

    /// <summary>Without one the camera draws over what earlier cameras drew; a texture starts out transparent.</summary>
    public Color? Background { get; set; }

    /// <summary>Lower cameras draw first.</summary>
    public int Order { get; set; }

    /// <summary>Cameras that draw right after this one, in this order, whatever their own.</summary>
    public List<Camera> Stack { get; } = [];

    public RenderTexture? Target { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>The size of the picture in logical pixels.</summary>
    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to a space whose z is the depth before the camera. The object's scale plays no part.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>From the view to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(ViewHeight * Aspect, ViewHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>How many world units the picture is high at a depth before the camera.</summary>
    public float HeightAt(float depth) =>
        IsOrthographic ? ViewHeight : 2 * depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public float DepthOf(Vector3 world) => Vector3.Dot(world - Object.Position, Object.Forward);

    public Vector2 WorldToScreen(Vector3 world)
    {
        var view = Vector3.Transform(world, WorldToView);
        var height = HeightAt(view.Z);
        return PixelSize / 2 + (height == 0 ? Vector2.Zero : new Vector2(view.X, view.Y) * (PixelSize.Y / height));
    }

    public Vector3 ScreenToWorld(Vector2 screen, float depth)
    {
        var offset = (screen - PixelSize / 2) * (HeightAt(depth) / PixelSize.Y);
        return Object.Position + Vector3.Transform(new Vector3(offset, depth), Object.Rotation);
    }

    /// <summary>The ray from the near plane through a screen point. It hits only what this camera can see.</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        var origin = ScreenToWorld(screen, Near);
        return new Ray(origin, ScreenToWorld(screen, Far) - origin, Layers);
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
