namespace Orvex.Client;

/// <summary>The booster under which loot boxes open faster.</summary>
public sealed class PlayerProfileArenaBoosterTime : SimpleUpdate, IProfileRecord
{
    /// <summary>In the device's local time, unlike a box's timer.</summary>
    public DateTime BoosterEndTime { get; set => Store(ref field, value); } = Time.UtcNow;

    public float BoosterMultiplier => Settings.Instance.Get<LootSettings>().booster_multiplier;

    /// <summary>The seconds left; negative once the booster has ended.</summary>
    public double SecondsOnActive => (BoosterEndTime - Time.UtcNow - Time.Clock.Zone.GetUtcOffset(BoosterEndTime)).TotalSeconds;

    public bool IsActive => SecondsOnActive > 0;

    public float TimerDivider => IsActive ? BoosterMultiplier : 1;

    public uint GetSecondsToOpen(uint seconds) => (uint)(seconds / TimerDivider);

    public void Deserialize(ref NetworkMessageRaw data) => BoosterEndTime = data.ReadTime();
}
