using System.Collections;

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

    // The last flight, to be flown again by the next shot unless that comes before it has landed.
    private (Flight Sequence, Routine Routine)? _flight;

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
        var flight = _flight is { Routine.IsRunning: false } last ? last.Sequence.Aimed(Bend()) : new Flight(this, Bend());
        _flight = (flight, Run(flight));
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
    private sealed class Flight(Bullet bullet, Vector3 bend) : IEnumerable<Wait>, IEnumerator<Wait>
    {
        private Vector3 _bend = bend;
        private float _seconds;
        private float _elapsed;
        private Stage _stage;

        private enum Stage
        {
            Waiting,
            Flying,
            Landed,
        }

        public Wait Current => Wait.Frame;

        object IEnumerator.Current => Current;

        public Flight Aimed(Vector3 bend)
        {
            _bend = bend;
            return this;
        }

        public IEnumerator<Wait> GetEnumerator()
        {
            _stage = Stage.Waiting;
            return this;
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public bool MoveNext()
        {
            switch (_stage)
            {
                case Stage.Waiting:
                    (_stage, _elapsed) = (Stage.Flying, 0);
                    _seconds = Vector3.Distance(bullet.startPosition, bullet.targetTrans.Position) / bullet.speed;
                    break;
                case Stage.Flying:
                    _elapsed += Time.Delta;
                    break;
                default:
                    return false;
            }

            if (_elapsed < _seconds)
            {
                bullet.Place(_elapsed / _seconds, _bend);
                return true;
            }

            _stage = Stage.Landed;
            bullet.OnBeforeDie();
            return false;
        }

        public void Reset() => _stage = Stage.Waiting;

        public void Dispose()
        {
        }
    }
}
