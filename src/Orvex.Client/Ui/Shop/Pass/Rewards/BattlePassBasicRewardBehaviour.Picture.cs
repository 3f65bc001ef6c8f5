/*
 * Chooses one kind of content out of the cell's binaryReward and uses that choice for both the
 * picture and the particles. Init fills binaryReward, then InstantiateItem places the matching
 * prefab under rewardHolder and keeps it as currentItem, through which state changes scale it. An
 * empty reward places nothing, so currentItem stays null and its users have to allow for that.
 */
namespace Orvex.Client;

// What a cell shows, and what flies out of it.
public partial class BattlePassBasicRewardBehaviour
{
    private const int CoinsPerParticle = 50;
    private const int GemsPerParticle = 10;
    private const int ShardsPerParticle = 5;
    private const int CardParticles = 5;

    public SceneObject rewardHolder = null!;
    public Template<BattlePassCardRewardItemBehaviour> cardRewardPrefab = null!;
    public Template<BattlePassLootBoxItemBehaviour> lootBoxRewardPrefab = null!;
    public Template<BattlePassCurrencyRewardItemBehaviour> coinsRewardPrefab = null!;
    public Template<BattlePassCurrencyRewardItemBehaviour> gemsRewardPrefab = null!;
    public Template<BattlePassCurrencyRewardItemBehaviour> shardsRewardPrefab = null!;

    private BinaryReward binaryReward;
    private BattlePassRewardItemBasicBehaviour? currentItem;

    /// <summary>What a cell shows: the first thing that its reward has.</summary>
    public enum BattlePassRewardType
    {
        Empty,
        Soft,
        Hard,
        Shards,
        Cards,
        LootBox,
    }

    /// <summary>
    /// Null while the picture is missing or is not a chest, so chest-only calls can go through ?.
    /// without a check of the type.
    /// </summary>
    public BattlePassLootBoxItemBehaviour? lootBoxItemBehaviour => currentItem as BattlePassLootBoxItemBehaviour;

    /// <summary>
    /// The first matching arm wins: a reward of 100 soft and a lootbox counts as Soft, and only its
    /// coins are shown. Cards need a count above 0, which keeps cards[0] in InstantiateItem within
    /// range.
    /// </summary>
    private BattlePassRewardType _type => binaryReward switch
    {
        { soft: not 0 } => BattlePassRewardType.Soft,
        { hard: not 0 } => BattlePassRewardType.Hard,
        { shard: not 0 } => BattlePassRewardType.Shards,
        { lootbox: not 0 } => BattlePassRewardType.LootBox,
        { cards.Count: > 0 } => BattlePassRewardType.Cards,
        _ => BattlePassRewardType.Empty,
    };

    public BattlePassRewardItemBasicBehaviour? GetItem() => currentItem;

    public void DropRewardParticles()
    {
        // Integer division drops the remainder: 120 coins give 120 / 50 = 2 particles, while 40
        // give 0 and nothing flies. Cards fly as a fixed 5 however many copies there are; chests
        // and empty cells take the default, whose count is 0.
        var (count, kind) = _type switch
        {
            BattlePassRewardType.Soft => (binaryReward.soft / CoinsPerParticle, LootCardType.Soft),
            BattlePassRewardType.Hard => (binaryReward.hard / GemsPerParticle, LootCardType.Hard),
            BattlePassRewardType.Shards => (binaryReward.shard / ShardsPerParticle, LootCardType.Shards),
            BattlePassRewardType.Cards => (CardParticles, LootCardType.Cards),
            _ => default,
        };
        if (count > 0)
        {
            RewardParticlesBehaviour.Instance.Drop(rewardForScale.Position, count, kind);
        }
    }

    private void InstantiateItem()
    {
        switch (_type)
        {
            case BattlePassRewardType.Soft:
                Place(coinsRewardPrefab).Init(binaryReward.soft);
                break;
            case BattlePassRewardType.Hard:
                Place(gemsRewardPrefab).Init(binaryReward.hard);
                break;
            case BattlePassRewardType.Shards:
                Place(shardsRewardPrefab).Init(binaryReward.shard);
                break;
            case BattlePassRewardType.LootBox:
                Place(lootBoxRewardPrefab).Init(binaryReward.lootbox);
                break;
            case BattlePassRewardType.Cards:
                Place(cardRewardPrefab).Init(binaryReward.cards[0]);
                break;
        }
    }

    /// <summary>
    /// Stores the picture under its base type but returns it as its own type, so that
    /// InstantiateItem can go on to the Init that fits it.
    /// </summary>
    private T Place<T>(Template<T> picture) where T : BattlePassRewardItemBasicBehaviour =>
        (T)(currentItem = picture.Instantiate(rewardHolder));
}
