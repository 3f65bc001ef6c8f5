namespace Orvex.Client;

/// <summary>Spins an axe about one of its own axes.</summary>
public sealed class ZorAraAxe : Behaviour
{
    /// <summary>Degrees per step.</summary>
    public float angle = 500;
    public Vector3 axis = Vector3.UnitX;

    protected override void Step() => Object.LocalRotation = Quaternion.Normalize(
        Object.LocalRotation * Quaternion.CreateFromAxisAngle(axis.Direction(), angle * Maths.RadiansPerDegree));
}
