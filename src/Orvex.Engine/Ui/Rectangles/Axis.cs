namespace Orvex.Engine;

/// <summary>A direction in the plane of a canvas.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and writes vectors by axis, so that rows and columns share their code.</summary>
public static class AxisAccess
{
    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
