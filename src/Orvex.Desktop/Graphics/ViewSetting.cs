namespace Orvex.Desktop;

/// <summary>What a camera's view gives every shader, taken once so that another thread can draw with it too.</summary>
internal readonly record struct ViewSetting(
    Matrix4x4 ViewProjection, Vector3 ToViewer, Lighting Lighting, float Time, int Width, int Height)
{
    public static ViewSetting Of(Camera camera, int width, int height) =>
        new(camera.WorldToView * camera.Projection, -camera.Object.Forward, camera.Lighting, Engine.Time.Now, width, height);
}
