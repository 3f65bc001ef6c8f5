namespace Orvex.Engine;

/// <summary>
/// A texture that shows a detached tree through the camera within it. The tree is built, drawn and dropped when a window first
/// needs the picture; none of its hooks run, so the builder has to pose it. Its size is in real pixels.
/// </summary>
public sealed class Photograph(string name, int width, int height, Func<SceneObject> build) : RenderTexture(name, width, height)
{
    public void Compose(DrawList list)
    {
        var tree = build();
        var camera = tree.GetInChildren<Camera>() ?? throw new InvalidOperationException($"The photograph {Name} has no camera.");
        camera.Target = this;
        camera.Layers = Layers.All;
        list.Clear();
        list.AddView(camera, tree.GetAllInChildren<IDrawable>().FindAll(drawable => drawable is Component { Enabled: true }));
    }
}
