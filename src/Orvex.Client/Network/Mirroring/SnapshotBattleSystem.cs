/*
 * Blends the two battle snapshots around the delayed time into the BattleInstance singleton, and
 * then the own player inside it. With fewer than three usable snapshots, or no pair around that
 * time, the last shown state stays.
 */
namespace Orvex.Client;

/// <summary>Plays the battle and the own player back, a fixed delay behind the battle clock.</summary>
public sealed class SnapshotBattleSystem(World world, BattleSystems battle) : EntitySystem(world)
{
    private readonly SnapshotHistory<BattleSnapshot> _history = new(world, leastToBlend: 3);

    protected override bool HasWork => !_history.IsEmpty && World.Any<BattleInstance>();

    protected override void OnUpdate()
    {
        var now = battle.CurrentTime;
        _history.Gather(now, AfterUpdate);
        var shownTime = now - AppInitSettings.Instance.snapshotExpireTime;
        // Battle snapshots all have NoIndex as their key, so they share one list.
        if (!_history.TryChoosePair(EntityDatabase.NoIndex, shownTime, out var older, out var newer, out var alpha))
        {
            return;
        }

        ref var instance = ref World.Singleton<BattleInstance>();
        instance.Interpolate(older.instance, newer.instance, alpha);
        // This is a local copy, so the blended player has to be stored back.
        var own = instance.players.Own;
        own.Interpolate(older.player, newer.player, alpha);
        instance.players[instance.players.player] = own;
    }
}
