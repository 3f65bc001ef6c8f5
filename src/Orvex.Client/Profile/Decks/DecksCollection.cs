namespace Orvex.Client;

/// <summary>The player's decks, and every card sorted into the lists that the deck editor shows.</summary>
public sealed class DecksCollection
{
    private const int DecksBeforeLogin = 5;

    public DecksCollection(Inventory inventory)
    {
        Inventory = inventory;
        CardSets = [.. Enumerable.Range(0, DecksBeforeLogin).Select(_ => new CardSet(inventory, CardSet.Size))];
        ActiveSet = CardSets[0];
    }

    /// <summary>Raised after every rebuild of the lists.</summary>
    public Signal DeckChangeEvent { get; } = new();

    public Signal SortChangeEvent { get; } = new();

    public Inventory Inventory { get; }
    public CardSet[] CardSets { get; private set; }
    public CardSet ActiveSet { get; private set; }
    public int Active_set_id { get; private set; }
    public CardSortType CurrentSort { get; private set; }

    /// <summary>The cards of the arenas reached so far.</summary>
    public List<ushort> AvailableCards { get; set; } = [];

    /// <summary>The active deck's own slots, not a copy.</summary>
    public ushort[] In_deck => ActiveSet.Cards;

    /// <summary>The available, owned cards outside the active deck, in the current sort.</summary>
    public ushort[] In_collection { get; private set; } = [];

    /// <summary>The available cards that are not owned, by arena.</summary>
    public ushort[] NotFound { get; private set; } = [];

    /// <summary>The cards of later arenas, owned or not, by arena.</summary>
    public ushort[] Unavailable { get; private set; } = [];

    public string CurrentSortName => Locales.Get(CurrentSort switch
    {
        CardSortType.Arena => Texts.SortByArena,
        CardSortType.ZephylUp => Texts.SortByZephylUp,
        CardSortType.ZephylDown => Texts.SortByZephylDown,
        CardSortType.RarityUp => Texts.SortByRarityUp,
        CardSortType.RarityDown => Texts.SortByRarityDown,
        _ => Texts.SortByLevel,
    });

    /// <summary>
    /// Takes over a document's decks and sort. Only the first document's choice of deck is sent back: echoing a later one,
    /// which may be older than the player's last tap, would make both ends flip between two decks for ever.
    /// </summary>
    public void Read(PlayerProfileInstance player, byte arena, bool isFirst)
    {
        CurrentSort = (CardSortType)player.config.sort;
        UpdateAvailable(arena);
        ResetDecks(player.sets);
        var deck = player.config.deck < CardSets.Length ? player.config.deck : (byte)0;
        if (deck != player.config.deck)
        {
            ServerWarnings.Once(
                "Took deck 0 for an active deck past the last", $"deck {player.config.deck} of {CardSets.Length}");
        }

        if (isFirst)
        {
            ChooseSet(deck);
        }
        else
        {
            UpdateSet(deck);
        }
    }

    public void ResetDecks(DatabaseList<PlayerProfileDeck> playerProfileDecks) =>
        CardSets = [.. playerProfileDecks.Select(deck => new CardSet([.. deck.list], deck.heroID))];

    public void UpdateAvailable(byte number) => AvailableCards = Settings.Instance.Get<ArenaSettings>().GetAvailableCards(number);

    /// <summary>Makes a deck active and tells the observer if it is another one. An index beyond the decks is ignored.</summary>
    public void ChooseSet(byte ID)
    {
        if (ID >= CardSets.Length)
        {
            return;
        }

        if (ID != Active_set_id)
        {
            NetworkMessageHelper.ChangeDeck(ID);
        }

        UpdateSet(ID);
    }

    public void NextSort()
    {
        CurrentSort = (CardSortType)(((int)CurrentSort + 1) % Enum.GetValues<CardSortType>().Length);
        NetworkMessageHelper.NextSort((byte)CurrentSort);
        SortByCurrentMethod(In_collection);
        SortChangeEvent.Raise();
    }

    public bool IsOpenedCard(ushort cardID) => AvailableCards.Contains(cardID);

    /// <summary>Deck index 0 stands for the active deck, whichever that is.</summary>
    public bool IsCardInDeck(ushort index, byte deckIndex = 0) =>
        (deckIndex == 0 ? ActiveSet : CardSets[deckIndex]).HasCard(index);

    public bool IsFullDesc() => !ActiveSet.HasCard(CardSet.EmptySlot);

    public void SortByCurrentMethod(ushort[] cards)
    {
        switch (CurrentSort)
        {
            case CardSortType.Arena:
                SortByArena(cards);
                break;
            case CardSortType.ZephylUp or CardSortType.ZephylDown:
                SortByZephyl(cards, asc: CurrentSort == CardSortType.ZephylUp);
                break;
            case CardSortType.RarityUp or CardSortType.RarityDown:
                SortByRarity(cards, asc: CurrentSort == CardSortType.RarityUp);
                break;
            default:
                Inventory.SortByLevel(cards);
                break;
        }
    }

    public void SortByArena(ushort[] cards) =>
        CardOrder.Sort(cards, id => Cards.Instance.GetEnabledCardsByArena().GetValueOrDefault(id));

    public void SortByRarity(ushort[] cards, bool asc) => CardOrder.Sort(cards, id => (int)Cards.Instance.GetRarity(id), asc);

    public void SortByZephyl(ushort[] cards, bool asc) =>
        CardOrder.Sort(cards, id => Cards.Instance.Get(id, out var card) ? card.manaCost : 0, asc);

    private void UpdateSet(byte id)
    {
        ActiveSet.ModifyEvent.Remove(UpdateCollectionList);
        Active_set_id = id;
        ActiveSet = CardSets[id];
        ActiveSet.ModifyEvent.Add(UpdateCollectionList);
        UpdateCollectionList();
    }

    private void UpdateCollectionList()
    {
        var isOpened = Cards.Instance.GetEnabledCardsByArena()
            .OrderBy(card => card.Value)
            .ToLookup(card => IsOpenedCard(card.Key), card => card.Key);
        Unavailable = [.. isOpened[false]];
        NotFound = [.. isOpened[true].Where(id => !Inventory.HasCard(id))];
        In_collection = [.. isOpened[true].Where(id => Inventory.HasCard(id) && !ActiveSet.HasCard(id))];
        SortByCurrentMethod(In_collection);
        DeckChangeEvent.Raise();
    }
}
