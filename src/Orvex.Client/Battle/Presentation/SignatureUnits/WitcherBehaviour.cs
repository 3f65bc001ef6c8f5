namespace Orvex.Client;

/// <summary>Gives the warlock the orbs and shots of the side that its pooled view now fights for.</summary>
public sealed class WitcherBehaviour : InitBehaviour
{
    public required SceneObject[] HandsOrbs;
    public required SceneObject[] HandsOrbsRed;
    public required SceneObject RedBullet;
    public required SceneObject RedCharge;
    public required SceneObject RedExplosion;

    private (SceneObject Bullet, SceneObject? Charge, SceneObject? Explosion)? _ownShot;

    public override void InitMaterial(bool isEnemy)
    {
        Array.ForEach(HandsOrbs, orb => orb.SetActive(!isEnemy));
        Array.ForEach(HandsOrbsRed, orb => orb.SetActive(isEnemy));
        if (Get<RangeHitEffect>() is not { } shots)
        {
            return;
        }

        _ownShot ??= (shots.Bullet, shots.ChargeObject, shots.Explosion);

        // A warlock that died winding up left its charge showing.
        shots.Charge(false);
        (shots.Bullet, shots.ChargeObject, shots.Explosion) = isEnemy ? (RedBullet, RedCharge, RedExplosion) : _ownShot.Value;
    }
}
