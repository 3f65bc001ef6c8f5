namespace Orvex.Client;

/// <summary>A deck: a hero and its card slots.</summary>
public sealed class CardSet(ushort[] cards, ushort heroID)
{
    public const int Size = 8;
    public const ushort EmptySlot = 0;
    public const ushort DefaultHero = 1;

    /// <summary>A random deck of held cards, shorter when the inventory has too few.</summary>
    public CardSet(Inventory inventory, int setSize) : this(Draw(inventory, setSize), DefaultHero)
    {
    }

    public Signal ModifyEvent { get; } = new();
    public Signal ChangeHeroEvent { get; } = new();

    public ushort[] Cards { get; } = cards;
    public ushort HeroID { get; private set; } = heroID;

    /// <summary>The mean cost per slot; an empty slot costs nothing.</summary>
    public float AverageMana =>
        (float)Cards.Sum(id => Database.Cards.Instance.Get(id, out var card) ? card.manaCost : 0) / Cards.Length;

    public bool HasCard(ushort index) => Cards.Contains(index);

    public void AssignHero(ushort heroID)
    {
        if (heroID != HeroID)
        {
            HeroID = heroID;
            ChangeHeroEvent.Raise();
        }
    }

    /// <summary>Swaps two ids and tells the observer: the first leaves when the deck holds it, otherwise the second.</summary>
    public void ReplaceCards(ushort ID1, ushort ID2)
    {
        var (leaving, entering) = HasCard(ID1) ? (ID1, ID2) : (ID2, ID1);
        var slot = Array.IndexOf(Cards, leaving);
        if (slot < 0)
        {
            return;
        }

        NetworkMessageHelper.ChangeCardInDeck(ID1, ID2);
        Cards[slot] = entering;
        ModifyEvent.Raise();
    }

    public string stringPresetation() => string.Concat(Cards.Select(id => $"{id},"));

    private static ushort[] Draw(Inventory inventory, int size) =>
    [
        .. inventory.AllCards
            .Where(card => card.count > 0)
            .Select(card => card.index)
            .OrderBy(_ => Chance.Share)
            .Take(size)
            .Order(),
    ];
}
