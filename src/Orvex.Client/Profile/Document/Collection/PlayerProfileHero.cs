/*
 * Holds a hero's level, 1 until set or read, and looks up the upgrade price for that level at each
 * access.
 */
namespace Orvex.Client;

/// <summary>An owned hero.</summary>
public sealed class PlayerProfileHero : SimpleUpdate, IProfileRecord
{
    public byte level { get; set => Change(ref field, value); } = 1;

    public uint UpdatePrice => Levels.Instance.GetToUpgradeCount(level, UpgradeCostType.HeroSoft);

    public void Deserialize(ref NetworkMessageRaw data) => level = data.ReadByte();
}
