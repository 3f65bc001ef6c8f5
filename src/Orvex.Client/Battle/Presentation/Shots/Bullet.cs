namespace Orvex.Client;

/// <summary>A projectile that flies straight at a moving target, for a time that is fixed at its launch.</summary>
public class Bullet : Behaviour
{
    /// <summary>Parts that show only during a flight.</summary>
    public SceneObject[] _immediatelyHideOnHit = [];

    /// <summary>Trails, whose particles live on after the arrival.</summary>
    public ParticleEmitter[] _vfxToSmoothStopOnHit = [];

    private SoundSource? _audioSource;
    private SceneObject? onHitVFX;

    protected float speed { get; private set; }

    protected Vector3 startPosition { get; private set; }

    protected SceneObject targetTrans { get; private set; } = null!;

    public void Init(Vector3 startPos, SceneObject targetTransform, float bulletSpeed, SceneObject? onHitEffect)
    {
        (startPosition, targetTrans, speed, onHitVFX) = (startPos, targetTransform, bulletSpeed, onHitEffect);
        OnBeforeStart();
        OnFire();
    }

    protected virtual void OnFire()
    {
        Run(BulletFlight());
        _audioSource?.Play();
    }

    protected virtual IEnumerable<Wait> BulletFlight() => Fly(share =>
    {
        Object.Position = Vector3.Lerp(startPosition, targetTrans.Position, share);
        Object.Face(targetTrans.Position);
    });

    protected virtual void OnBeforeStart()
    {
        Object.Position = startPosition;
        ActivateDeactivateBullet(true);
    }

    protected virtual void OnBeforeDie()
    {
        PlayOnHitVFX();
        ActivateDeactivateBullet(false);
    }

    protected virtual void ActivateDeactivateBullet(bool turnOn)
    {
        foreach (var part in _immediatelyHideOnHit)
        {
            part.SetActive(turnOn);
        }

        foreach (var trail in _vfxToSmoothStopOnHit)
        {
            if (turnOn)
            {
                trail.ResetAndPlay();
            }
            else
            {
                trail.Stop();
            }
        }
    }

    protected virtual void PlayOnHitVFX()
    {
        if (onHitVFX is not null)
        {
            (onHitVFX.Position, onHitVFX.Rotation) = (Object.Position, Object.Rotation);
            onHitVFX.SetActive(true);
            onHitVFX.Get<ParticleEmitter>()?.ResetAndPlay();
        }
    }

    /// <summary>Places the projectile in every frame, by the share of the flight that has passed, and then hits.</summary>
    protected IEnumerable<Wait> Fly(Action<float> place)
    {
        var seconds = Vector3.Distance(startPosition, targetTrans.Position) / speed;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            place(elapsed / seconds);
            yield return Wait.Frame;
        }

        OnBeforeDie();
    }

    protected override void OnCreated() => _audioSource = Object.GetInChildren<SoundSource>();

    protected override void OnEnabled()
    {
        foreach (var part in _immediatelyHideOnHit)
        {
            part.GetAllInChildren<ParticleEmitter>(includeInactive: true)
                .ForEach(particles => particles.PlaysOnActivation = true);
            part.SetActive(false);
        }

        foreach (var trail in _vfxToSmoothStopOnHit)
        {
            trail.Object.SetActive(true);
            trail.Stop();
        }
    }

    protected override void OnDisabled() => ActivateDeactivateBullet(false);
}
