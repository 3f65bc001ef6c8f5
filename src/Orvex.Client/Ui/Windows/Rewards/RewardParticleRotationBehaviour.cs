namespace Orvex.Client;

/// <summary>Spins a reward particle for a while, then lets it right itself.</summary>
public sealed class RewardParticleRotationBehaviour : Behaviour
{
    private const float SpeedThatRightsAtOnce = 500;

    /// <summary>Degrees per step, or the frames per second of a particle system's sheet.</summary>
    public byte minRotationSpeed = 5;
    public byte maxRotationSpeed = 30;
    public ParticleEmitter? ParticleSystem;
    public RotationAxis rotationAxis;

    private float rotationSpeed;
    private float RotationTimer;

    /// <summary>What a particle spins about.</summary>
    public enum RotationAxis
    {
        Up,
        Foward,
        Right,
    }

    private Vector3 Spindle => rotationAxis switch
    {
        RotationAxis.Up => Vector3.UnitY,
        RotationAxis.Foward => Vector3.UnitZ,
        _ => Vector3.UnitX,
    };

    public void SetRotationTime(float seconds) => RotationTimer = seconds;

    protected override void OnFirstShown() => rotationSpeed = Chance.Whole(minRotationSpeed, maxRotationSpeed);

    protected override void Step()
    {
        if (RotationTimer > 0)
        {
            RotationTimer -= Time.Delta;
            Spin();
        }
        else if (ParticleSystem is null)
        {
            Object.LocalRotation = Maths.Lerp(Object.LocalRotation, Quaternion.Identity, rotationSpeed / SpeedThatRightsAtOnce);
        }
    }

    private void Spin()
    {
        if (ParticleSystem is null)
        {
            Object.Turn(-rotationSpeed * Spindle);
        }
        else
        {
            ParticleSystem.SheetRate = rotationSpeed;
        }
    }
}
