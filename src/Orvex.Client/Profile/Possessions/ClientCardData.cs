namespace Orvex.Client;

/// <summary>A card as the player holds it; level 0 is a card that is not owned.</summary>
public struct ClientCardData
{
    public ushort index;
    public byte level;
    public ushort count;
    public bool isNew;

    public readonly uint CardsToUpgrade => Cost(UpgradeCostType.CardsCount);

    public readonly uint SoftToUpgrade => Cost(UpgradeCostType.CardsSoft);

    /// <summary>The account experience that the next level gives.</summary>
    public readonly uint ExpToUpgrade => Cost(UpgradeCostType.CardsAccountExp);

    /// <summary>Whether there is a next level and enough copies for it; coins are not considered.</summary>
    public readonly bool CanUpgrade => !Levels.Instance.IsMaxLevel(level) && count >= CardsToUpgrade;

    private readonly uint Cost(UpgradeCostType type) => Levels.Instance.GetCountToUpgradeCard(index, level, type);
}
