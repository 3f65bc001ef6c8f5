namespace Orvex.Client;

// The card objects, and how they follow the deck. An edit changes the model at once, and its event animates the change;
// the observer's answer raises the event a second time and only tidies up.
public sealed partial class DecksWindowBehaviour
{
    public required Template<InDeckBehaviour> CardPrefab;
    public required SceneObject PoolCardsRect;
    public required Template<DeckCardBehaviour> NotFoundedCardPrefab;
    public required SceneObject NotFoundedGrid;
    public float scaleInList = 1;

    /// <summary>The card objects that are in no cell, by card id.</summary>
    private readonly Dictionary<ushort, InDeckBehaviour> pool = [];
    private readonly List<DeckCardBehaviour> DeckCardNotFounded = [];

    /// <summary>What the event of the edit in progress is to show.</summary>
    private Action? _showEdit;

    // Whether the answer to a removal, or to a use, is still to come.
    private bool isCardToEmpty2;
    private bool isEmptyTocard2;

    public InDeckBehaviour? GetCardPool(ushort id) => pool.Remove(id, out var card) ? card : null;

    public void SetCardPool(ushort id, InDeckBehaviour card, bool inPosition)
    {
        card.typeAnim = inPosition;
        card.Object.SetParent(PoolCardsRect);
        if (inPosition)
        {
            card.SetPoolPosition();
        }

        pool.TryAdd(id, card);
    }

    public void CardToEmpty(ushort id) => Edit(() => Decks.ActiveSet.ReplaceCards(CardSet.EmptySlot, id), () =>
    {
        isEmptyTocard2 = true;
        inFoundDeckPanel.GetCardToEmpty(id);
        inDeckPanel.GetCardToEmpty(id);
    });

    public void DecCardToEmpty(ushort id) => Edit(() => Decks.ActiveSet.ReplaceCards(id, CardSet.EmptySlot), () =>
    {
        isCardToEmpty2 = true;
        inDeckPanel.CardToEmpty(id);
        inFoundDeckPanel.EmptyToCard(id);
    });

    /// <summary>The tabs and texts change at once; the deck's cards follow with the answer.</summary>
    public void ChangeDeck(int deck)
    {
        DeChoose();
        Edit(() => Decks.ChooseSet((byte)deck), FoldButtons);
    }

    public void SynchronizeWithProfile()
    {
        if (_showEdit is not null)
        {
            _showEdit();
        }
        else if (isCardToEmpty2)
        {
            isCardToEmpty2 = false;
            TidyUp();
        }
        else if (isEmptyTocard2)
        {
            isEmptyTocard2 = false;
            TidyUp();
            UpScroll = Decks.IsFullDesc();
        }
        else
        {
            Deal();
        }

        ShowActiveDeck();
    }

    /// <summary>Makes an object for every card of the deck and the collection that has none yet.</summary>
    public void CheckNewCard()
    {
        foreach (var id in Decks.In_collection.Concat(Decks.In_deck))
        {
            if (!pool.ContainsKey(id) && inDeckPanel.CellOf(id) is null && Cards.Instance.Get(id, out var record))
            {
                var card = pool[id] = CardPrefab.Instantiate(PoolCardsRect);
                card.Object.Name += $" {id}";
                card.card = record;
                card.cardView.Init(record);
                DeckCardNotFounded.Find(cell => cell.binaryCard.index == id)?.Object.SetActive(false);
            }
        }
    }

    private void Edit(Action request, Action show)
    {
        _showEdit = show;
        request();
        _showEdit = null;
    }

    // A late answer must not take the card from under a child window, or end a choice begun since.
    private void TidyUp()
    {
        if (Fader.ActiveSelf)
        {
            FaderClick();
        }
    }

    private void CardRepeat(ushort replaced, ushort chosen)
    {
        inFoundDeckPanel.GetCardToReparent(chosen, inPool: true);
        inDeckPanel.GetCardToReparent(replaced, inPool: true);
        inFoundDeckPanel.GetCardToReparent(replaced, inPool: false);
        inDeckPanel.GetCardToReparent(chosen, inPool: false);
    }

    /// <summary>Deals the cards anew. Slots that are right already are left alone, so that a swap can glide to its end.</summary>
    private void Deal()
    {
        if (inDeckPanel.IsUpToDate && inFoundDeckPanel.IsUpToDate)
        {
            return;
        }

        DeChoose();
        TidyUp();
        if (!inDeckPanel.IsUpToDate)
        {
            inDeckPanel.Hide();
        }

        inFoundDeckPanel.Hide();
        CheckNewCard();
        OnShow();
    }

    private void OnShow()
    {
        inDeckPanel.Show();
        inFoundDeckPanel.Show();
    }

    private void CreateNotFoundCells()
    {
        foreach (var id in Decks.NotFound.Concat(Decks.Unavailable))
        {
            if (!Cards.Instance.Get(id, out var card))
            {
                continue;
            }

            var cell = NotFoundedCardPrefab.Instantiate(NotFoundedGrid);
            cell.Object.Name += $" {id}";
            cell.Init(card);
            cell.cardView!.SetLabelNew(false);
            cell.cardView.MakeGray(true);
            cell.cardView.Scaled(scaleInList);
            var caption = cell.Require<NotFoundedCardBehaviour>();
            Action<byte, BinaryCard> describe = Decks.NotFound.Contains(id) ? caption.Opened : caption.Locked;
            describe(Cards.Instance.GetArenaNumber(id), card);
            DeckCardNotFounded.Add(cell);
        }
    }
}
