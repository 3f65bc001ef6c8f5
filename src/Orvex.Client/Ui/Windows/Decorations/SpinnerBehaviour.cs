namespace Orvex.Client;

/// <summary>Spins an image clockwise.</summary>
public sealed class SpinnerBehaviour : Behaviour
{
    public required UiRect SpinnerImageRect;

    /// <summary>Degrees per step.</summary>
    public float RotationSpeed;

    protected override void Step() => SpinnerImageRect.Object.Turn(-RotationSpeed * Vector3.UnitZ);
}
