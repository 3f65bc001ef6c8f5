namespace Orvex.Database;

/// <summary>The enabled cards.</summary>
public sealed class Cards(GameDatabase database) : RecordTable<BinaryCard>
{
    // Made on first use: the first read of a database is quicker for every table it need not build.
    private OrderedDictionary<ushort, byte>? enabledCards;

    public static Cards Instance => GameDatabase.Shared.Cards;

    public BinaryCard[] List => [.. Values];

    /// <summary>The card ids of each rarity, in table order.</summary>
    public ILookup<CardRarity, ushort> rarity => Values.ToLookup(card => card.rarity, card => card.index);

    /// <summary>Replaces a card that exists; an unknown id changes nothing.</summary>
    public bool Set(ushort id, BinaryCard card) => Replace(id, card);

    /// <summary>The number of the arena that unlocks each card. Special cards are listed only while coming soon.</summary>
    public IReadOnlyDictionary<ushort, byte> GetEnabledCardsByArena()
    {
        enabledCards ??= [];
        if (enabledCards.Count == 0)
        {
            foreach (var card in Values.Where(card => !card.is_special || card.coming_soon))
            {
                enabledCards.Add(card.index, database.Arenas.GetArenaNumberByCard(card.index));
            }
        }

        return enabledCards;
    }

    public byte GetArenaNumber(ushort id) => GetEnabledCardsByArena().GetValueOrDefault(id, (byte)1);

    public CardRarity GetRarity(ushort id) => Get(id, out var card) ? card.rarity : CardRarity.Common;

    public byte GetStartLevel(ushort id) => database.Settings.Get<CardsSettings>().startLevel.Of(GetRarity(id));

    public override void Dispose()
    {
        base.Dispose();
        enabledCards?.Clear();
    }

    protected override ushort IdOf(BinaryCard card) => card.index;
}
