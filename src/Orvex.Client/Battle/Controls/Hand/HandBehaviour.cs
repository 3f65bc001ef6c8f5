/*
 * Decides for each hand it is given whether to start the opening deal, refill one slot or do
 * nothing. The deal routine doubles as the record that the hand has opened: it is null before the
 * deal, and no slot is refilled while it runs. Both ways end in Deal, which loads and reveals a
 * slot and then shows the following card as next.
 */
namespace Orvex.Client;

/// <summary>Deals the opening hand card by card, and then refills each played slot once the server names its new card.</summary>
public sealed class HandBehaviour : Behaviour
{
    private const float delayToPrepareNewCard = 0.15f;

    public required BattleCardDragBehaviour[] handObjects;
    public required BattleCardViewBehaviour nextCard;

    /// <summary>Nothing is dealt before it is set.</summary>
    public bool CanContinue;

    private Routine? _cardsDeliverRout;

    public void UpdateHand(BattlePlayerHand hand, bool isPrepare)
    {
        var hasOpened = _cardsDeliverRout is not null;
        if (!CanContinue || (isPrepare && hasOpened))
        {
            return;
        }

        // Outside preparation, a battle that was joined again skips the opening deal, and its
        // slots fill one per call instead.
        if (isPrepare || !(hasOpened || ClientWorld.Instance.stateMachineSystem.IsConnectedTooExistedBattle))
        {
            SetHandAtStart(hand);
        }
        else if (_cardsDeliverRout is not { IsRunning: true })
        {
            SetHandInBattle(hand);
        }
    }

    public void SetHandAtStart(BattlePlayerHand hand) => _cardsDeliverRout = Run(DealOpeningHand(hand));

    /// <summary>Refills one slot at most.</summary>
    public void SetHandInBattle(BattlePlayerHand hand)
    {
        for (var slot = 0; slot < handObjects.Length; slot++)
        {
            // An equal index is taken to mean that the server has not yet replaced the card played
            // from this slot.
            if (handObjects[slot].IsHidden && handObjects[slot].BinaryCard.index != hand[slot].index)
            {
                Deal(slot, hand[slot], next: hand.Next);
                return;
            }
        }
    }

    private IEnumerable<Wait> DealOpeningHand(BattlePlayerHand hand)
    {
        ShowNext(hand[0]);
        yield return Wait.Seconds(2 * delayToPrepareNewCard);
        for (var slot = 0; slot < handObjects.Length; slot++)
        {
            if (handObjects[slot].IsHidden)
            {
                // The hand must hold one entry more than there are slots: with four slots, the
                // last one reads hand[4] for the next card.
                Deal(slot, hand[slot], next: hand[slot + 1]);
                yield return Wait.Seconds(delayToPrepareNewCard);
            }
        }
    }

    private void Deal(int slot, BinaryBattleCard card, BinaryBattleCard next)
    {
        handObjects[slot].Init();
        handObjects[slot].UpdateCardData(card.index);
        handObjects[slot].Unhide();
        ShowNext(next);
    }

    private void ShowNext(BinaryBattleCard next)
    {
        // An index that Cards does not know leaves the previous preview in place.
        if (Cards.Instance.Get(next.index, out var card))
        {
            nextCard.Init(card);
            nextCard.Object.SetActive(true);
        }
    }
}
