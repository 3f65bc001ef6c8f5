/*
 * Launches a unit's projectiles from their muzzles. Hit hides the charge, stores the speed and
 * fires the first projectile at once; the second, if there is one, goes to a pooled SecondShot
 * that waits before it fires. Both end in Fire, which reads Speed and Explosion only at that
 * moment, so a change during the delay also reaches the second shot.
 */
namespace Orvex.Client;

/// <summary>Fires a ranged unit's one or two projectiles, which are part of its view and fly again for every shot.</summary>
public sealed class RangeHitEffect : Behaviour
{
    public required SceneObject Bullet;
    public SceneObject? SecondBullet;
    public SceneObject? ChargeObject;
    public SceneObject? Explosion;
    public SceneObject? HitStartPosition;
    public SceneObject? SecondHitStartPosition;
    public SceneObject? Target;
    public float Speed;
    public float SecondBulletDelay;

    private readonly List<SecondShot> _secondShots = [];

    public void Hit(SceneObject target, float speed)
    {
        Charge(false);
        Speed = speed;
        if (HitStartPosition is not null)
        {
            Fire(Bullet, HitStartPosition, Target ?? target);
        }

        if (SecondBullet is not null && SecondHitStartPosition is not null)
        {
            // A second shot still waiting from an earlier Hit keeps its own aim, because Free
            // passes over running sequences.
            ShotSequence.Free(_secondShots).Aimed(this, SecondBullet, SecondHitStartPosition, target).RunOn(this);
        }
    }

    public void Charge(bool Switch) => ChargeObject?.SetActive(Switch);

    private void Fire(SceneObject projectile, SceneObject muzzle, SceneObject target)
    {
        // The type argument is the Bullet component, not the field of that name, which is a scene
        // object.
        if (projectile.Get<Bullet>() is { } bullet)
        {
            bullet.Init(muzzle.Position, target.Require<DamageEffect>().GetDamagePoint(), Speed, Explosion);
        }
        else
        {
            Log.Error($"No bullet component in {projectile.Name}.!!!!!!!!!!!!!!!!!!!");
        }
    }

    /// <summary>Fires the second projectile after its delay.</summary>
    private sealed class SecondShot : ShotSequence
    {
        private RangeHitEffect _shooter = null!;
        private (SceneObject Projectile, SceneObject Muzzle, SceneObject Target) _aim;

        public SecondShot Aimed(RangeHitEffect shooter, SceneObject projectile, SceneObject muzzle, SceneObject target)
        {
            (_shooter, _aim) = (shooter, (projectile, muzzle, target));
            return this;
        }

        protected override Wait? Advance(int call)
        {
            // Call 0 only waits; call 1 fires and returns null, which ends the run and frees the
            // sequence for reuse.
            if (call == 0)
            {
                return Wait.Seconds(_shooter.SecondBulletDelay);
            }

            _shooter.Fire(_aim.Projectile, _aim.Muzzle, _aim.Target);
            return null;
        }
    }
}
