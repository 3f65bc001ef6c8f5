/*
 * Works on minions in the charge state, firing while the attack clip still plays and using
 * StateCharged as the mark that this charge's shot is gone, until MinionStateAttackSystem removes
 * it.
 */
namespace Orvex.Client;

/// <summary>Fires a minion's shot once after each hit, and lets the minion stand when its attack clip is over.</summary>
public sealed class MinionStateChargeSystem(World world) : MinionStateSystem<StateCharge>(world)
{
    protected override void Animate(Entity entity, Animator animator, in MinionData minion)
    {
        if (!TryGetOffence(entity, out var offence))
        {
            return;
        }

        var isAttacking = animator.IsIn(UnitAnimation.Attack);
        var isClipOver = animator.Progress >= 1;
        animator.Speed = minion.aspeed * PerCent;
        // Standing is forced only while the charge is below the full duration, and it also ends a
        // walk that was still playing.
        if (minion.acharge < offence.duration && ((isAttacking && isClipOver) || animator.IsIn(UnitAnimation.Walk)))
        {
            animator.SetOnly(UnitAnimation.Stand);
        }

        if (isAttacking && !isClipOver && !World.Has<StateCharged>(entity)
            && World.TryGet<RangeHitEffect>(entity, out var shooter) && World.MinionView(minion.atarget) is { } target)
        {
            World.Add<StateCharged>(entity);
            shooter.Target = target;
            shooter.Hit(target, offence.bulletSpeed);
        }
    }
}
