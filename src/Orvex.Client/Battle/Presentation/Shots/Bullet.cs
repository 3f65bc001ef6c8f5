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

    private readonly List<Flight> _flights = [];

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
        ShotSequence.Free(_flights).Aimed(this, Bend()).RunOn(this);
        _audioSource?.Play();
    }

    /// <summary>The point that a flight bends towards, worked out at its launch. A straight flight has none.</summary>
    protected virtual Vector3 Bend() => default;

    /// <summary>Places the projectile at a share of its flight.</summary>
    protected virtual void Place(float share, Vector3 bend)
    {
        Object.Position = Vector3.Lerp(startPosition, targetTrans.Position, share);
        Object.Face(targetTrans.Position);
    }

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

    /// <summary>
    /// Places the projectile in every frame, by the share of the flight that has passed, and then hits. Its time is fixed
    /// when it takes off.
    /// </summary>
    private sealed class Flight : ShotSequence
    {
        private Bullet _bullet = null!;
        private Vector3 _bend;
        private float _seconds;
        private float _elapsed;

        public Flight Aimed(Bullet bullet, Vector3 bend)
        {
            (_bullet, _bend) = (bullet, bend);
            return this;
        }

        protected override Wait? Advance(int call)
        {
            if (call == 0)
            {
                _elapsed = 0;
                _seconds = Vector3.Distance(_bullet.startPosition, _bullet.targetTrans.Position) / _bullet.speed;
            }
            else
            {
                _elapsed += Time.Delta;
            }

            if (_elapsed < _seconds)
            {
                _bullet.Place(_elapsed / _seconds, _bend);
                return Wait.Frame;
            }

            _bullet.OnBeforeDie();
            return null;
        }
    }
}
