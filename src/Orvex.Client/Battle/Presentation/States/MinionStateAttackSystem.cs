/*
 * At each update, a minion in the attack state loses StateCharged, which lets its next charge
 * fire, and WindUp picks between two ways of starting the clip. A clip shorter than the attack is
 * started when it is not playing and the hit is still ahead, while a longer one is restarted by a
 * flag. Playback speed and the shooter's target are refreshed even when no offence record is
 * found.
 */
namespace Orvex.Client;

/// <summary>Starts a minion's attack clip in time for its hit, and aims its shot.</summary>
public sealed class MinionStateAttackSystem(World world) : MinionStateSystem<StateAttack>(world)
{
    private const float SecondsPerMillisecond = 0.001f;

    private readonly ushort[] previous_charges = new ushort[byte.MaxValue + 1];

    protected override void Animate(Entity entity, Animator animator, in MinionData minion)
    {
        if (TryGetOffence(entity, out var offence))
        {
            World.Remove<StateCharged>(entity);
            WindUp(animator, minion, offence, ref previous_charges[World.Get<EntityDatabase>(entity).index]);
        }

        animator.Speed = minion.aspeed * PerCent;
        if (World.TryGet<RangeHitEffect>(entity, out var shooter) && World.MinionView(minion.atarget) is { } target)
        {
            shooter.Target = target;
        }
    }

    private static void WindUp(Animator animator, in MinionData minion, in MinionOffence offence, ref ushort previousCharge)
    {
        var isAttacking = animator.IsIn(UnitAnimation.Attack);
        var hitTime = offence._hittime(minion.aspeed);
        var isBeforeHit = minion.acharge < hitTime;
        var clipSeconds = isAttacking ? animator.Current.Length : 0;
        if (clipSeconds >= offence.duration * SecondsPerMillisecond)
        {
            // Such a clip never ends between two attacks, so it is started over when the charge begins anew.
            animator.SetOnly(UnitAnimation.Attack);
            // With a duration of 1000 and a hit time of 400, a charge that drops from 900 to 50
            // sets the flag; the next update remembers 50, which is not above 400, and clears it.
            animator.Set(
                UnitAnimation.InstantAttack, previousCharge < offence.duration && previousCharge > hitTime && isBeforeHit);
            previousCharge = minion.acharge;
        }
        else if (!isAttacking && isBeforeHit)
        {
            animator.SetOnly(UnitAnimation.Attack);
        }
    }
}
