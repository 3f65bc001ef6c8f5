namespace Orvex.Client;

/// <summary>Turns its object steadily about the upright axis.</summary>
public sealed class SimplyRotator : Behaviour
{
    public bool Active;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    protected override void LateStep()
    {
        if (Active)
        {
            Object.LocalAngles += rotationSpeed * Time.Delta * Vector3.UnitY;
        }
    }
}
