/*
 * Sets up one point on an arena's track and keeps whether it is locked, can be taken or has been
 * taken. Init builds the picture from the reward's record and chooses the state from the profile,
 * while SetStartEndEventRating prepares a point that has no picture. UpdateState weighs the
 * player's best rating against the point's. Locked, Active and Completed each pass through Enter
 * for the shared parts and then add their own, and Click and Reveal rely on the Type, state and
 * rewardObject left here.
 */
namespace Orvex.Client;

/// <summary>A point on an arena's slider: a reward, or without one the arena's start or end. Its state is set once.</summary>
public sealed partial class ArenaRewardBehaviour : Behaviour
{
    private const float ActiveScale = 1.1f;

    public required UiRect RewardTransform;
    public required SceneObject PictureHolder;
    public required OrvexButton rewardButton;
    public required SceneObject LockedCheck;
    public required Image ActiveCheck;
    public required SceneObject CompleteCheck;

    /// <summary>The first lies on <see cref="ActiveCheck"/>.</summary>
    public required List<Label> RewardRating;
    public SceneObject? ReadyEffect;
    public SceneObject? GetEffect;
    public float activeWidth;
    public float regularWidth;
    public required Sprite activeSprite;
    public required Sprite regularSprite;
    public required Template<ArenaRewardMaterialBehaviour> CoinsPrefab;
    public required Template<ArenaRewardMaterialBehaviour> GemsPrefab;
    public required Template<ArenaRewardMaterialBehaviour> ShardsPrefab;
    public required Template<ArenaRewardCardsBehaviour> CardsPrefab;
    public required Template<ArenaRewardLootBehaviour> LootPrefab;

    private ArenaContentBehaviour? arenaContent;
    private ProfileInstance Profile = null!;
    private ArenaBasicRewardBehaviour? rewardObject;
    private byte NumberInArena;

    /// <summary>What a point gives.</summary>
    public enum RewardType
    {
        /// <summary>
        /// Has to stay the zero value: Init falls back on the tuple's default when the reward id is
        /// unknown, which must mean no reward and no picture.
        /// </summary>
        Empty,
        Hard,
        Soft,
        Shards,
        Cards,
        LootBox,
        RandomRarityCards,
    }

    /// <summary>Whether a point is still ahead, can be taken, or has been.</summary>
    public enum RewardState
    {
        Locked,
        Active,
        Completed,
    }

    public RewardType Type { get; private set; }

    public RewardState state { get; private set; }

    public ushort RewardRatingValue { get; private set; }

    /// <summary>
    /// A point without a panel, such as a start or end set up only by its rating, counts as not
    /// locked.
    /// </summary>
    private bool IsPanelLocked => arenaContent is { IsLocked: true };

    public void Init(
        ushort reward, ushort rating, ushort arena, byte number, ArenaContentBehaviour panel, ProfileInstance profile)
    {
        (arenaContent, Profile, NumberInArena) = (panel, profile, number);
        SetRating(rating);
        (Type, rewardObject) = Rewards.Instance.Get(reward, out var record) ? CreatePicture(record) : default;
        rewardObject?.SetInitialScale();
        rewardObject?.Object.MoveToFirst();
        // A taken reward is checked first, so it shows as completed even when the panel is locked.
        if (profile.Rating.HasReward(arena, number))
        {
            Completed();
        }
        else
        {
            UpdateState(isStartEnd: false);
        }
    }

    public void SetStartEndEventRating(ushort rating)
    {
        // UpdateState reads Profile, which Init would otherwise have supplied, so it is set before
        // that call.
        Profile = ClientWorld.Instance.Profile;
        SetRating(rating);
        UpdateState(isStartEnd: true);
    }

    /// <summary>
    /// Meant for points not yet taken, because it never looks at the collected rewards and would
    /// turn a completed point active again. The limit is inclusive: a point at 300 is locked for a
    /// best rating of 299 and active at 300.
    /// </summary>
    public void UpdateState(bool isStartEnd)
    {
        if (IsPanelLocked || Profile.Rating.max < RewardRatingValue)
        {
            Locked();
        }
        else
        {
            Active(isStartEnd);
        }
    }

    public void SetComplete() => Completed();

    /// <summary>
    /// Shrinks the picture to nothing and marks it unseen, so that it can pop in again, then stores
    /// its place on the track. With x at 500 and the point anchored at 120, the picture's position
    /// is 380.
    /// </summary>
    public void SetPosition(float x)
    {
        rewardObject?.SetInitialScale();
        rewardObject?.SetPosition(x - RewardTransform.AnchoredPosition.X);
    }

    public byte GetNumberInArena() => NumberInArena;

    public UiRect GetRect() => RewardTransform;

    public ArenaBasicRewardBehaviour? GetRewardObject() => rewardObject;

    private void SetRating(ushort rating)
    {
        RewardRatingValue = rating;
        RewardRating.ForEach(label => label.Text = OrvexHelpers.FormatByDigits(rating.ToString()));
    }

    /// <summary>
    /// The first match wins, so a reward with both cards and coins shows only its first card entry.
    /// Null or empty cards fall through to the currencies, and a reward that matches nothing
    /// becomes Empty without a picture.
    /// </summary>
    private (RewardType, ArenaBasicRewardBehaviour?) CreatePicture(BinaryReward reward) => reward switch
    {
        { cards: [var entry, ..] } => CreateCards(entry, reward.index),
        { soft: > 0 } => (RewardType.Soft, CreateMaterial(CoinsPrefab, reward.soft)),
        { hard: > 0 } => (RewardType.Hard, CreateMaterial(GemsPrefab, reward.hard)),
        { shard: > 0 } => (RewardType.Shards, CreateMaterial(ShardsPrefab, reward.shard)),
        { lootbox: > 0 } => (RewardType.LootBox, CreateChest(reward.lootbox)),
        _ => (RewardType.Empty, null),
    };

    /// <summary>
    /// The type is asked of the picture after its Init, because a random card that was already
    /// drawn counts as an ordinary one.
    /// </summary>
    private (RewardType, ArenaBasicRewardBehaviour?) CreateCards(BinaryCardsReward entry, ushort reward)
    {
        var picture = CardsPrefab.Instantiate(PictureHolder);
        picture.Init(entry, Profile, reward);
        return (picture.GetCardsType(), picture);
    }

    private ArenaRewardMaterialBehaviour CreateMaterial(Template<ArenaRewardMaterialBehaviour> template, ushort amount)
    {
        var picture = template.Instantiate(PictureHolder);
        picture.SetAmount(amount.ToString());
        return picture;
    }

    private ArenaRewardLootBehaviour CreateChest(ushort loot)
    {
        var picture = LootPrefab.Instantiate(PictureHolder);
        picture.Init(loot);
        return picture;
    }

    private void Locked()
    {
        Enter(RewardState.Locked, canTake: false);
        rewardButton.isLocked = true;
        // A locked panel outranks the rating: the alert says ComingSoon even to a player whose
        // rating would be enough.
        rewardButton.localeAlert = Locales.Get(IsPanelLocked ? Texts.ComingSoon : Texts.RatingNeeded, RewardRatingValue);
        rewardObject?.SetLockedState();
    }

    private void Active(bool isStartEnd)
    {
        // A start or end point takes the active look but gives nothing, so its button stays off
        // and it keeps the regular sprite and width.
        Enter(RewardState.Active, canTake: !isStartEnd);
        if (!isStartEnd)
        {
            ActiveCheck.Scaled(ActiveScale).Get<BlickControl>()?.Enable();
            // Only the label on ActiveCheck changes to the invitation; the others go on showing
            // the rating.
            RewardRating[0].Text = Locales.Get(Texts.Take);
        }

        rewardObject?.SetActiveState();
    }

    private void Completed()
    {
        Enter(RewardState.Completed, canTake: false);
        // Starts switched off, so a reward taken earlier does not celebrate when the arena is
        // built. Click and Reveal turn the effect on for one taken just now.
        GetEffect?.SetActive(false);
        rewardObject?.SetCompleteState();
    }

    /// <summary>
    /// Leaves exactly one of the three checks on. canTake is separate from the state because an
    /// active start or end point cannot be taken; the other two states pass false.
    /// </summary>
    private void Enter(RewardState next, bool canTake)
    {
        (state, rewardButton.Interactable) = (next, canTake);
        ReadyEffect?.SetActive(canTake);
        LockedCheck.SetActive(next == RewardState.Locked);
        ActiveCheck.Object.SetActive(next == RewardState.Active);
        CompleteCheck.SetActive(next == RewardState.Completed);
        ActiveCheck.Sprite = canTake ? activeSprite : regularSprite;
        ActiveCheck.Rect.SetSize(Axis.Horizontal, canTake ? activeWidth : regularWidth);
    }
}
