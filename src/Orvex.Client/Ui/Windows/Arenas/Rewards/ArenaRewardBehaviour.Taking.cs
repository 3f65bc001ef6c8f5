namespace Orvex.Client;

// Taking a reward. Only a random card waits for the observer, who says which card it is.
public sealed partial class ArenaRewardBehaviour
{
    /// <summary>Seconds from the loot result until a random card shows its face.</summary>
    public const float RevealSeconds = 1.4f;

    private const float AdmiringSeconds = 1.8f;

    public SceneObject? CardOpenEffect;

    /// <summary>The card's back, which stands in for the picture until the face shows.</summary>
    public Image? CardOpenEffectImage;

    private bool _isRevealing;

    public void Click()
    {
        if (arenaContent is not { } panel)
        {
            return;
        }

        if (_isRevealing || panel.IsAwaitingLoot)
        {
            PopupAlertBehaviour.Refuse(Texts.NotAvailableYet);
            return;
        }

        panel.TakeArenaReward(NumberInArena);
        if (Type == RewardType.RandomRarityCards)
        {
            _isRevealing = true;
            panel.SetClickedReward(this);
            return;
        }

        panel.ClickReward(NumberInArena, RewardTransform.Object.Position);

        // A chest has closed the window by now, and celebrates in its own.
        GetEffect?.SetActive(Object.IsActive);
    }

    public void ClickReward(PlayerUpdateLootEvent loot)
    {
        StopRoutines();
        if (rewardObject is ArenaRewardCardsBehaviour picture)
        {
            CardOpenEffectImage?.Sprite = picture.CardView.RarityIcon.Sprite;
            if (loot.cards is { Count: > 0 } && Cards.Instance.Get(loot.cards.Keys.Last(), out var card))
            {
                picture.SetRarityIconSprite(VisualContent.Instance.CardIconsAtlas.Find(card.icon));
            }
        }

        Run(Reveal());
    }

    /// <summary>The lobby answered without a loot result: no card will be revealed, and the track takes clicks again.</summary>
    public void StopAwaitingLoot() => _isRevealing = false;

    protected override void OnDisabled()
    {
        GetEffect?.SetActive(false);
        if (_isRevealing)
        {
            EndReveal();
        }
    }

    private IEnumerable<Wait> Reveal()
    {
        rewardObject?.Object.SetActive(false);
        CardOpenEffect?.SetActive(true);
        yield return Wait.Seconds(RevealSeconds);
        rewardObject?.Object.SetActive(true);
        GetEffect?.SetActive(state == RewardState.Completed);
        yield return Wait.Seconds(AdmiringSeconds);
        EndReveal();
    }

    private void EndReveal()
    {
        _isRevealing = false;
        CardOpenEffect?.SetActive(false);
        rewardObject?.Object.SetActive(true);
        arenaContent?.ClickReward(NumberInArena, RewardTransform.Object.Position);
    }
}
