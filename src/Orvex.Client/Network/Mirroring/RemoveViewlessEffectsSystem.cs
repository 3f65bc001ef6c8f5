namespace Orvex.Client;

/// <summary>Frees the index of an expired effect that has no view; the others go with their views.</summary>
public sealed class RemoveViewlessEffectsSystem(World world, BattleSystems battle) : EntitySystem(world)
{
    private readonly Query _expiring = world.Query<EffectData, StateDeath>().Without<SceneObject>();

    protected override bool HasWork => !_expiring.IsEmpty;

    protected override void OnUpdate()
    {
        foreach (var entity in _expiring)
        {
            if (World.Get<StateDeath>(entity).expire < battle.CurrentTime)
            {
                World.Destroy(entity);
            }
        }
    }
}
