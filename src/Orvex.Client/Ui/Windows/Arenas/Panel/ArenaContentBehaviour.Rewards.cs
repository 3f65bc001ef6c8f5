/*
 * Builds the points of the panel's slider and handles the taking of their rewards. AddRewards puts
 * a point at the start, one for each reward and one at the end, and registers each offset with
 * eventsPositions, which the rating marker and fills later use. A taken reward is reported to the
 * profile and analytics by TakeArenaReward, while ClickReward completes the point and shows the
 * result. PopInRewardsAt animates the pictures as the track scrolls.
 */
namespace Orvex.Client;

// The points on a panel's slider, and what taking one does.
public sealed partial class ArenaContentBehaviour
{
    private const int CurrencyParticles = 10;
    private const float PopInMarginShare = 0.1f;

    public required Template<ArenaRewardBehaviour> startEndRatingRewardPrefab;
    public required Template<ArenaRewardBehaviour> rewardPrefab;
    public required SceneObject rewardContainer;

    /// <summary>
    /// Holds the points in the order of BinaryData.rewards, so a reward's number is its place here.
    /// The start and end points are left out, as they would shift those numbers.
    /// </summary>
    private readonly List<ArenaRewardBehaviour> rewards = [];

    /// <summary>True while a random card waits for the loot result, which does not say whose it is.</summary>
    public bool IsAwaitingLoot => arenaWindow.IsClickedReward();

    private ushort EndRating => (ushort)(StartRating + BinaryData.rating);

    public static void CollectRewardParticles(
        ArenaRewardBehaviour.RewardType type, Vector3 position, int count, CardRarity rarity)
    {
        // Any other type gives null and drops no particles.
        LootCardType? kind = type switch
        {
            ArenaRewardBehaviour.RewardType.Soft => LootCardType.Soft,
            ArenaRewardBehaviour.RewardType.Hard => LootCardType.Hard,
            ArenaRewardBehaviour.RewardType.Shards => LootCardType.Shards,
            ArenaRewardBehaviour.RewardType.Cards => LootCardType.Cards,
            _ => null,
        };
        if (kind is not null)
        {
            RewardParticlesBehaviour.Instance.Drop(position, count, kind.Value, rarity);
        }
    }

    public void SetClickedReward(ArenaRewardBehaviour point) => arenaWindow.SetClickedReward(point);

    public void TakeArenaReward(byte numberInArena)
    {
        // The number is the reward's place in the arena's list, the same one by which the profile
        // is asked whether it was taken.
        profile.TakeArenaReward(index, numberInArena);
        AnalyticsManager.Instance.ArenaReward(BinaryData.rewards[numberInArena].reward, numberInArena, number);
    }

    /// <summary>Completes a point, and sends its reward on its way.</summary>
    public void ClickReward(byte numberInArena, Vector3 position)
    {
        var point = rewards[numberInArena];
        point.SetComplete();
        // A chest opens in the arena window, so no particles fly for it.
        if (point.GetRewardObject() is ArenaRewardLootBehaviour chest)
        {
            arenaWindow.OpenLootBox(chest);
            return;
        }

        // Cards bring their own count and rarity; any other reward flies as ten common particles.
        var (count, rarity) = (point.GetRewardObject() as ArenaRewardCardsBehaviour)?.Copies
            ?? (CurrencyParticles, CardRarity.Common);
        CollectRewardParticles(point.Type, position, count, rarity);
    }

    private void AddRewards()
    {
        CreateStartReward();
        CreateRewards();
        CreateEndReward();
    }

    private void CreateStartReward() =>
        InstantiateReward(startEndRatingRewardPrefab, 0).Named("Start").SetStartEndEventRating(StartRating);

    private void CreateEndReward() =>
        InstantiateReward(startEndRatingRewardPrefab, BinaryData.rating).Named("End").SetStartEndEventRating(EndRating);

    private void CreateRewards()
    {
        foreach (var (position, reward) in BinaryData.rewards.Index())
        {
            var point = InstantiateReward(rewardPrefab, reward.rating).Named($"Reward {position}");
            // The point is placed by its offset but told its full rating: in an arena that starts
            // at 400, a reward at 50 sits at 50 on the slider and gets 450.
            point.Init(reward.reward, (ushort)(StartRating + reward.rating), index, (byte)position, this, profile);
            rewards.Add(point);
        }

        if (!profile.IsBattleTutorial)
        {
            OfferNextReward(WindowManager.Instance.UpPanel);
        }
    }

    private ArenaRewardBehaviour InstantiateReward(Template<ArenaRewardBehaviour> template, ushort offset)
    {
        var point = template.Instantiate(rewardContainer);
        // Offsets count from the arena's start, so the start point is at 0 and the end point at
        // the arena's whole rating span.
        eventsPositions.AddReward(offset, point.GetRect());
        return point;
    }

    // Every panel makes its offer in turn, and the up panel keeps the nearest.
    private void OfferNextReward(UpPanelBehaviour upPanel)
    {
        // Zero means that no panel has made an offer yet.
        var isFirstOffer = upPanel.minNewRewardRating == 0;
        var next = rewards.Where(point => point.RewardRatingValue > profile.Rating.max).MinBy(point => point.RewardRatingValue);
        // With a highest rating of 120, an offer at 150 replaces an earlier one at 300, but not
        // the other way round.
        if (next is not null && (isFirstOffer || upPanel.minNewRewardRating > next.RewardRatingValue))
        {
            upPanel.minNewRewardRating = next.RewardRatingValue;
            upPanel.NewReward(BinaryData.rewards[next.GetNumberInArena()].reward, isArena: false);
        }
        else if (isFirstOffer && profile.Rating.max < EndRating)
        {
            upPanel.minNewRewardRating = EndRating;
            upPanel.NewReward(index, isArena: true);
        }
    }

    private void PopInRewardsAt(float x)
    {
        // Positions fall along the track, so the view runs from x down to x minus its width. For a
        // width of 1000 and x at -2000, pictures between -2900 and -2000 count as in view, and
        // those above -1900 as already passed. Pictures in the gap up to -1900, or still ahead,
        // get false.
        var margin = parentPanelWidth * PopInMarginShare;
        foreach (var point in rewards)
        {
            if (point.GetRewardObject() is { } picture && !picture.HadFirstAppearance())
            {
                var position = picture.GetPosition();
                var isInView = position < x && position > x - parentPanelWidth + margin;
                picture.PlayAnimationOnFirstAppearance(isInView || position > x + margin);
            }
        }
    }
}
