/*
 * Shows the card that a reward gives, or a hidden one of the right rarity while a random card is
 * not yet drawn. Init chooses between them from the entry's count and the profile's collected
 * rewards, and ArenaRewardBehaviour reads the resulting type straight afterwards.
 */
namespace Orvex.Client;

/// <summary>The picture of a card, or the back of one that is still to be drawn.</summary>
public sealed class ArenaRewardCardsBehaviour : ArenaBasicRewardBehaviour
{
    public required CardViewBehaviour CardView;

    private BinaryCardsReward _binaryCardsReward;
    private ArenaRewardBehaviour.RewardType _cardsType;

    /// <summary>How many cards the reward gives, and how rare they are.</summary>
    public (int Count, CardRarity Rarity) Copies => _binaryCardsReward switch
    {
        { count: 0, rarity_card: var random } => (random.rarity_count, random.rarity),
        var entry when Cards.Instance.Get(entry.card, out var card) => (entry.count, card.rarity),
        _ => (0, CardRarity.Common),
    };

    public void Init(BinaryCardsReward entry, ProfileInstance profile, ushort rewardIndex)
    {
        _binaryCardsReward = entry;
        var id = entry.card;
        // A count other than zero means a fixed card, and the lookup is skipped so that id keeps
        // entry.card. With a count of zero the lookup puts the drawn card into id, or reports that
        // there is none yet.
        var isKnown = entry.count != 0 || profile.Rating.collectedRewards.GetByIndex(rewardIndex, out id);
        _cardsType = entry.count != 0 ? ArenaRewardBehaviour.RewardType.Cards : ArenaRewardBehaviour.RewardType.RandomRarityCards;
        if (!isKnown)
        {
            CardView.SetRarity(entry.rarity_card.rarity);
            CardView.Init(entry.rarity_card);
        }
        else if (Cards.Instance.Get(id, out var card))
        {
            // Once its card is known, a random reward is no longer typed as random, so no reveal
            // belongs to it.
            _cardsType = ArenaRewardBehaviour.RewardType.Cards;
            CardView.Init(card);
            SetAmount(Copies.Count.ToString());
        }
    }

    public void SetIconSprite(Sprite? sprite) => CardView.SetIconSprite(sprite);

    public void SetRarityIconSprite(Sprite? sprite) => CardView.SetRarityIconSprite(sprite);

    public ArenaRewardBehaviour.RewardType GetCardsType() => _cardsType;

    public BinaryCardsReward GetBinaryCardsReward() => _binaryCardsReward;

    public override void SetActiveState() => CardView.MakeGray(false);

    public override void SetCompleteState() => CardView.MakeGray(false);
}
