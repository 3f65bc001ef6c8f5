namespace Orvex.Client;

/// <summary>
/// Frees one card of a blocked hand and fixes where it lands. The hand shows only while the card can be paid for.
/// </summary>
public sealed class SummonFixedMinionHardcode : SummonMinionHardcode
{
    public bool HardPosition = true;

    /// <summary>Keeps the hand away until the player has <see cref="prefabMana"/> Zephyl.</summary>
    public bool playIfHaveMana;

    public float prefabMana;

    private bool chosenCardIsBlockedOnStart;

    public override void ShowCard()
    {
        base.ShowCard();
        if (HardPosition)
        {
            chosenCard!.CustomSpawnPosition = tutorialMessage.FieldPoint;
        }

        chosenCardIsBlockedOnStart = chosenCard!.IsBlockedByTutorial;
        chosenCard.IsBlockedByTutorial = false;
    }

    protected override void OnDisabled() => chosenCard?.IsBlockedByTutorial = chosenCardIsBlockedOnStart;

    protected override void Step()
    {
        if (pointerPrefabInstance is not { } hand || !ClientWorld.Instance.TryGetSingleton<BattleInstance>(out var battle))
        {
            return;
        }

        if (battle.status >= BattleInstanceStatus.Result || chosenCard!.IsHidden)
        {
            hand.Object.SetActive(false);
        }
        else if (!chosenCard.IsDrag)
        {
            FollowZephyl(hand, chosenCard);
        }
    }

    private void FollowZephyl(TutorialPointerBehaviour hand, BattleCardDragBehaviour card)
    {
        var mustWait = playIfHaveMana ? ManaUpdateSystem.PlayerMana < prefabMana : !card.IsEnoughtMana();
        if (mustWait)
        {
            hand.Object.SetActive(false);
        }
        else if (card.IsEnoughtMana())
        {
            hand.StartOn(card.Rect);
            hand.Object.SetActive(true);
        }
    }
}
