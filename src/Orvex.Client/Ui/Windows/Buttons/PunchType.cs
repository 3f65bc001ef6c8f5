namespace Orvex.Client;

/// <summary>What a click's punch moves.</summary>
public enum PunchType
{
    Size,
    Position,
}

/// <summary>The short punches with which buttons answer a click.</summary>
internal static class Punches
{
    private const float Seconds = 0.2f;

    public static Tween OfPosition(SceneObject target, float power) =>
        target.PunchPosition(target.Position - power * Vector3.UnitZ, Seconds, vibrato: 1);

    public static Tween OfSize(SceneObject target, float power) =>
        target.PunchScale(target.LocalScale * power, Seconds, vibrato: 1);
}
