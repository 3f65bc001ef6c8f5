/*
 * Each system here sets the animator for the minions of one tag, and repeats it at each update for
 * as long as the tag stays. SetOnly raises one flag and clears the exclusive others, so the
 * systems need not know which state came before. Playback speed is not part of that: it keeps its
 * last value until a system sets it, as those for standing, walking, stun and skills do.
 * MinionStateCelebratingSystem is the one that also changes tags.
 */
namespace Orvex.Client;

/// <summary>Shows a minion landing.</summary>
public sealed class MinionStateSpawningSystem(World world) : MinionStateSystem<StateSpawning>(world)
{
    protected override void Animate(Entity entity, Animator animator, in MinionData minion) =>
        animator.SetOnly(UnitAnimation.Landing);
}

/// <summary>Shows a minion standing.</summary>
public sealed class MinionStateWaitingSystem(World world) : MinionStateSystem<StateWaiting>(world)
{
    protected override void Animate(Entity entity, Animator animator, in MinionData minion)
    {
        animator.SetOnly(UnitAnimation.Stand);
        // Undoes the speed left by walking, attacking or a stun.
        animator.Speed = 1;
    }
}

/// <summary>Shows a minion walking, as fast as it moves.</summary>
public sealed class MinionStateNavigateSystem(World world) : MinionStateSystem<StateNavigate>(world)
{
    protected override void Animate(Entity entity, Animator animator, in MinionData minion)
    {
        animator.SetOnly(UnitAnimation.Walk);
        animator.Speed = minion.mspeed * PerCent;
    }
}

/// <summary>Freezes a stunned minion.</summary>
public sealed class MiniionStateParalizeSystem(World world) : MinionStateSystem<StateParalize>(world)
{
    protected override void Animate(Entity entity, Animator animator, in MinionData minion)
    {
        animator.SetOnly(UnitAnimation.Stand);
        animator.Speed = 0;
    }
}

/// <summary>Shows a minion dying.</summary>
public sealed class MinionStateDeathSystem(World world) : MinionStateSystem<StateDeath>(world)
{
    protected override void Animate(Entity entity, Animator animator, in MinionData minion)
    {
        // Death is played directly and its own flag is left as it is; only the other exclusive
        // flags are cleared.
        animator.ResetBools(UnitAnimation.Death);
        animator.Play(UnitAnimation.Death);
    }
}

/// <summary>Shows a minion using either of its skills.</summary>
public sealed class MinionStateSkillsSystem(World world) : SystemGroup(
    world, new Skill<StateSkill1>(world, UnitAnimation.Skill1), new Skill<StateSkill2>(world, UnitAnimation.Skill2))
{
    private sealed class Skill<TTag>(World world, string flag) : MinionStateSystem<TTag>(world)
    {
        protected override void Animate(Entity entity, Animator animator, in MinionData minion)
        {
            animator.Speed = 1;
            animator.SetOnly(flag);
        }
    }
}

/// <summary>Starts the winners' celebration, and lets go of one of them in each frame.</summary>
public sealed class MinionStateCelebratingSystem(World world) : MinionStateSystem<StateCelebrating>(world)
{
    protected override void OnUpdate()
    {
        // The tagged minions are animated before one is let go, so with three winners the first
        // update animates three, the second two and the third one.
        base.OnUpdate();
        var first = Minions.First;
        World.Remove<StateCelebrating>(first);
        World.Add<StateDispose>(first);
    }

    /// <summary>
    /// Celebrating is not among the exclusive flags, so a later SetOnly of another flag would not
    /// clear it.
    /// </summary>
    protected override void Animate(Entity entity, Animator animator, in MinionData minion) =>
        animator.SetOnly(UnitAnimation.Celebrating);
}
