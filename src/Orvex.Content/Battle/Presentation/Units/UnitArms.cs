/*
 * Adds the attack effects to a rig that is already built, since it needs the rig's root, figure
 * and clips. A style with a shot gets projectiles; otherwise a unit with an offence record gets a
 * blow, and one with neither gets no strike effect. Effects are timed by the rig's HitTime, so
 * they match the strike in the attack clip.
 */
namespace Orvex.Content;

/// <summary>Gives a unit what shows its attack: a flash for a blow, or projectiles for a shot.</summary>
internal static class UnitArms
{
    private const float FlashSeconds = 0.6f;

    private static readonly ShakeSettings HeavyBlow =
        new(magnitude: 0.7f, roughness: 14, fadeInDuration: 0.02f, fadeOutDuration: 0.25f);

    public static void Give(UnitRig rig)
    {
        if (rig.Figure.Turret is { } turret)
        {
            rig.Root.Add(new ComplexUnit { RotatedObject = turret });
        }

        // The shot takes precedence and does not require an offence record, which is why GiveShot
        // checks for one itself.
        if (rig.Style.Shot is { } shot)
        {
            GiveShot(rig, shot);
        }
        else if (rig.Offence is { } offence)
        {
            GiveBlow(rig, reach: rig.Record.collider + offence.radius);
        }
    }

    private static void GiveBlow(UnitRig rig, float reach)
    {
        // A hero counts as heavy and gets the shockwave, but the camera shake is enabled for huge
        // bulk alone.
        var isHeavy = rig.Style.Bulk == Bulk.Huge || rig.Figure.Figure.IsHero;
        // The collider is added for light units only: a collider of 0.5 gives a star of 1.4, while
        // a heavy one stays at 2.3.
        var star = Fx.HitStar(size: isHeavy ? 2.3f : 0.9f + rig.Record.collider).InFront().At(0, 0.7f, 0);
        var blow = rig.Root.Add(new SimpleHitEffect
        {
            Effect = rig.Hold(new SceneObject("Blow").Holding(star).Hidden()),
            AdditionalEffect = isHeavy ? rig.Hold(Fx.Shockwave(size: 3.6f).At(0, 0.1f, reach).Hidden()).Object : null,
            ShakeSettings = HeavyBlow with { enabled = rig.Style.Bulk == Bulk.Huge },
            effectDuration = FlashSeconds,
            shouldSetEffectOnTarget = true,
        });
        rig.Clips.Attack.At(rig.HitTime, blow.HitStart);
    }

    private static void GiveShot(UnitRig rig, Shot shot)
    {
        var muzzle = rig.Figure.Muzzle;
        var shooter = rig.Root.Add(new RangeHitEffect
        {
            Bullet = rig.Hold(shot.BuildProjectile()),
            Explosion = rig.Hold(shot.BuildImpact()),
            ChargeObject = shot.BuildCharge(),
            HitStartPosition = muzzle,
        });
        if (shooter.ChargeObject is { } charge)
        {
            muzzle.Holding(charge);
            // With a hit at 0.6 seconds the charge starts at 0.2, and its glow of 0.4 seconds ends
            // as the shot leaves.
            rig.Clips.Attack.At(rig.HitTime / 3, shooter.Charge, true);
        }

        if (rig.Offence is { isDoubleStrike: true } offence)
        {
            shooter.SecondBullet = rig.Hold(shot.BuildProjectile());
            // A figure with a single muzzle fires both shots from it.
            shooter.SecondHitStartPosition = rig.Figure.Muzzles.Count > 1 ? rig.Figure.Muzzles[1] : muzzle;
            if (!rig.Figure.Figure.IsHero)
            {
                // The records hold milliseconds: hits at 400 and 700 give a delay of 0.3 seconds.
                rig.Root.Add(new ManticoreAttackBehaviour { secondBulletDelay = (offence.hitSecond - offence.hit) / 1000f });
            }
        }

        if (rig.Figure.Turret is not null)
        {
            muzzle.Holding(Fx.Poof(size: 1.1f).LeftBehind().OnDemand().As(out var smoke));
            rig.Clips.Attack.At(rig.HitTime, smoke.Play);
        }
    }
}
