namespace Orvex.Client;

/// <summary>Drives the animator of every shown minion that carries one state's tag.</summary>
public abstract class MinionStateSystem<TTag>(World world) : EntitySystem(world)
{
    /// <summary>Turns a mirrored speed, in percent, into a playback speed.</summary>
    protected const float PerCent = 0.01f;

    protected Query Minions { get; } = world.Query<MinionData, Animator, TTag>();

    protected override void OnUpdate()
    {
        foreach (var entity in Minions)
        {
            Animate(entity, World.Get<Animator>(entity), World.Get<MinionData>(entity));
        }
    }

    protected abstract void Animate(Entity entity, Animator animator, in MinionData minion);

    protected bool TryGetOffence(Entity entity, out MinionOffence offence) =>
        Components.Instance.Get<MinionOffence>().TryGetValue(World.Get<EntityDatabase>(entity).db, out offence);
}
