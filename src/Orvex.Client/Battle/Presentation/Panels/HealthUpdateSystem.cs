/*
 * Works in two passes on each update: units without the MinionIsSpawned tag are tagged and given a
 * panel, then the tagged ones have their current health sent to it. MinionPanel and its bar decide
 * what a changed value looks like. Nothing runs while the battle is waiting or paused, so units
 * that appear then get their panels afterwards.
 */
namespace Orvex.Client;

/// <summary>Gives each shown unit its health panel, and keeps the panel's value up to date.</summary>
public sealed class HealthUpdateSystem(World world) : BattleSystem(world)
{
    private readonly Query _new = world.Query<MinionData, EntityDatabase, MinionPanel>().Without<MinionIsSpawned>();
    private readonly Query _known = world.Query<MinionData, MinionPanel, MinionIsSpawned>();

    protected override bool HasWork => base.HasWork && Status is not (BattleInstanceStatus.Waiting or BattleInstanceStatus.Pause);

    protected override void OnUpdate()
    {
        foreach (var entity in _new)
        {
            // The tag takes the unit out of the first query, so its panel is spawned once.
            World.Add<MinionIsSpawned>(entity);
            SpawnPanel(entity);
        }

        foreach (var entity in _known)
        {
            ref var minion = ref World.Get<MinionData>(entity);
            // A dead unit reports 0, whatever health its data still holds.
            var (health, layer) = minion.state == MinionState.Death ? (0, MinionLayerType.Ground) : (minion.health, minion.layer);
            World.Get<MinionPanel>(entity).SetSliderValue(health, layer);
        }
    }

    private void SpawnPanel(Entity entity)
    {
        var (minion, db) = (World.Get<MinionData>(entity), World.Get<EntityDatabase>(entity).db);
        // A unit whose database id has no defence entry keeps the tag but is given no panel.
        if (Components.Instance.Get<MinionDefence>().TryGetValue(db, out var defence))
        {
            var fullHealth =
                (ushort)(int)defence._health(Settings.Instance.Get<BaseBattleSettings>().minions.health, minion.level);
            World.Get<MinionPanel>(entity)
                .Spawn(minion.level, fullHealth, Heroes.Instance.IsHero(db), minion.side != World.OwnSide, minion.layer);
        }
    }
}

/// <summary>Marks a unit that has been given its panel, if it is to have one.</summary>
public struct MinionIsSpawned;
