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
            Run(FireLater(SecondBullet, SecondHitStartPosition, target));
        }
    }

    public void Charge(bool Switch) => ChargeObject?.SetActive(Switch);

    private IEnumerable<Wait> FireLater(SceneObject projectile, SceneObject muzzle, SceneObject target)
    {
        yield return Wait.Seconds(SecondBulletDelay);
        Fire(projectile, muzzle, target);
    }

    private void Fire(SceneObject projectile, SceneObject muzzle, SceneObject target)
    {
        if (projectile.Get<Bullet>() is { } bullet)
        {
            bullet.Init(muzzle.Position, target.Require<DamageEffect>().GetDamagePoint(), Speed, Explosion);
        }
        else
        {
            Log.Error($"No bullet component in {projectile.Name}.!!!!!!!!!!!!!!!!!!!");
        }
    }
}
