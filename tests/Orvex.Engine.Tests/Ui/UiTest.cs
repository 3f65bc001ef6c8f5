/*
 * Sets up a stage with a canvas and gives interface tests the helpers to fill it, work it and
 * check it. The input helpers post events and then step the host, so a test can assert as soon as
 * a helper returns. A node made by Box is on no canvas until Show attaches it, and Show hands the
 * same node back for further chaining.
 */
namespace Orvex.Engine.Tests;

/// <summary>A canvas of 1920 by 1080 units before its own camera, and a mouse to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Camera = Stage.Add(new SceneObject("Camera")
            .Add(new Camera { IsOrthographic = true, ViewHeight = 6, Layers = Layers.Interface }));
        Canvas = Stage.Add(new SceneObject("Canvas").Add(new Canvas { Camera = Camera }).With(new CanvasScaler()));
    }

    protected static Vector2 Middle => Screen.Size / 2;

    protected Camera Camera { get; }

    protected Canvas Canvas { get; }

    protected static Image Box(string name, float width = 100, float height = 100) =>
        new SceneObject(name).Add(new Image()).Sized(width, height);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Size, actual.Size);
    }

    protected static DrawList Draw()
    {
        var list = new DrawList();
        list.CollectFrame();
        return list;
    }

    protected T Show<T>(T node) where T : ISceneNode
    {
        Canvas.Holding(node);
        return node;
    }

    protected void MoveTo(Vector2 screen)
    {
        Input.PostMove(screen);
        Host.Step();
    }

    /// <summary>
    /// The move is posted ahead of the press and both go into one step, so the press lands at the
    /// new place. The button stays down until Release, which makes a MoveTo in between a drag.
    /// </summary>
    protected void PressAt(Vector2 screen)
    {
        Input.PostMove(screen);
        Input.PostPress(Key.MouseLeft);
        Host.Step();
    }

    protected void Release()
    {
        Input.PostRelease(Key.MouseLeft);
        Host.Step();
    }

    protected void Click(ISceneNode node)
    {
        PressAt(node.Rect.ScreenBounds.Centre);
        Release();
    }

    /// <summary>
    /// Press and release of a key are posted together, and two steps run before the next key, so
    /// keys act in the order given.
    /// </summary>
    protected void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Input.PostPress(key);
            Input.PostRelease(key);
            Host.Step(2);
        }
    }
}
