/*
 * Supplies what is particular to minions in the shared playback: they are shown snapshotExpireTime
 * behind the clock, need only two snapshots to blend, and once their blended state is Death get a
 * StateDeath that expires 500 milliseconds after the shown time.
 */
namespace Orvex.Client;

/// <summary>Plays the minions back and marks those that die.</summary>
public sealed class SnapshotMinionsSystem(World world, BattleSystems battle)
    : SnapshotPlaybackSystem<MinionSnapshot, MinionData>(world, battle, leastToBlend: 2, millisecondsUntilRemoval: 500)
{
    protected override uint Lag => AppInitSettings.Instance.snapshotExpireTime;

    protected override ChangeQueue Changes => World.AtSimulationEnd;

    protected override void Blend(ref MinionData data, in MinionSnapshot older, in MinionSnapshot newer, float alpha) =>
        data.Interpolate(older.minion, newer.minion, alpha);

    protected override bool HasEnded(in MinionData data) => data.state == MinionState.Death;
}
