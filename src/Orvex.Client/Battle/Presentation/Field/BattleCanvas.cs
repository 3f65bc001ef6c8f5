namespace Orvex.Client;

/// <summary>Places interface parts on the battle's canvas, over points of the field.</summary>
public static class BattleCanvas
{
    public static SceneObject Object => BattleInstanceInterface.instance.canvas;

    /// <summary>The point of the canvas that lies over a point of the world.</summary>
    public static Vector2 PointOver(Vector3 world) => PointAt(Camera.Main!.WorldToScreen(world));

    /// <summary>The same, but kept a margin away from the screen's edges.</summary>
    public static Vector2 PointOver(Vector3 world, Edges limits)
    {
        var screen = Camera.Main!.WorldToScreen(world);
        return PointAt(Vector2.Clamp(screen, limits.BottomLeft, Screen.Size - limits.TopRight));
    }

    private static Vector2 PointAt(Vector2 screen) => Object.Rect.ScreenToLocal(screen);
}
