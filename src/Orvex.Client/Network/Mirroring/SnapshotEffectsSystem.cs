namespace Orvex.Client;

/// <summary>Plays the effects back, less far behind than the minions, and marks those that expire.</summary>
public sealed class SnapshotEffectsSystem(World world, BattleSystems battle)
    : SnapshotPlaybackSystem<EffectSnapshot, EffectData>(world, battle, leastToBlend: 3, millisecondsUntilRemoval: 3200)
{
    protected override uint Lag => AppInitSettings.Instance.snapshotDiffTime;

    protected override ChangeQueue Changes => AfterUpdate;

    protected override void Blend(ref EffectData data, in EffectSnapshot older, in EffectSnapshot newer, float alpha) =>
        data.Interpolate(older.effect, newer.effect, alpha);

    protected override bool HasEnded(in EffectData data) => data.state == EffectState.Expire;
}
