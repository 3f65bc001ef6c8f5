/*
 * Holds one profile document, first with a new player's values and then with what the observer
 * sent. The constructor takes slots, hero, cards and decks from the settings and database tables,
 * so those must be loaded first; Deserialize then overwrites the sections in wire order.
 * ProfileInstance checks a document and afterwards keeps references to its records, so each
 * document needs an instance of its own: reading into one already in use would change the live
 * model before the check.
 */
namespace Orvex.Client;

/// <summary>The whole profile as the observer sends it. A new one is the profile of a new player.</summary>
public sealed class PlayerProfileInstance : SimpleUpdate, IProfileRecord
{
    public uint _id;
    public bool accountFlag;
    public readonly PlayerProfileSettings playerSettings = new();
    public readonly PlayerProfileConfig config = new();
    public readonly PlayerProfileRating rating = new();
    public readonly PlayerProfileCurrency currency = new();
    public readonly PlayerProfileLoots loots = new();
    public readonly PlayerProfileSession session = new();
    public readonly PlayerProfileLevel level = new();
    public readonly PlayerProfileDaylics daylics = PlayerProfileDaylics.GenerateQuests();
    public readonly PlayerProfileDailyDeals dailyDeals = new();
    public readonly PlayerProfileBattlePass battlePass = new();
    public readonly PlayerProfileArenaBoosterTime arenaBoosterTime = new();
    public readonly PlayerProfileAnalyticEvents analyticEvents = new();
    public readonly PlayerProfileActions actions = new();
    public readonly PlayerProfileCustomRewardsInfo customRewards = new();
    public readonly PlayerProfileTutorialState tutorial = new();
    public readonly PlayerProfileBattleStatistic battleStatistic = new();
    public DatabaseDictionary<PlayerBattleCampaign> campaigns = [];
    public DatabaseDictionary<PlayerProfileCard> cards = [];
    public DatabaseDictionary<PlayerProfileHero> heroes = [];
    public DatabaseList<PlayerProfileDeck> sets = [];
    public DatabaseList<ushort> viewedHeroes = [CardSet.DefaultHero];

    public PlayerProfileInstance() => SetDefault();

    public string name { get; set => Store(ref field, value); } = "";

    public PlayerProfileHero AddHero() => new();

    /// <summary>Reads the document and leaves whatever follows it to the caller.</summary>
    /// <exception cref="MalformedMessageException">The document is broken and must not be applied.</exception>
    public void Deserialize(ref NetworkMessageRaw data)
    {
        // No tag or length is read between the sections, so each starts where the last one
        // stopped. Moving, adding or dropping one read shifts all that follow.
        _id = data.ReadUInt();
        name = data.ReadString64();
        accountFlag = data.ReadBool();
        config.Deserialize(ref data);
        rating.Deserialize(ref data);
        currency.Deserialize(ref data);
        tutorial.Deserialize(ref data);
        level.Deserialize(ref data);
        // Appends to the quests instead of replacing them: the three placeholders plus a document
        // with three quests make six.
        daylics.Deserialize(ref data);
        actions.Deserialize(ref data);
        customRewards.Deserialize(ref data);
        dailyDeals.Deserialize(ref data);
        battlePass.Deserialize(ref data);
        arenaBoosterTime.Deserialize(ref data);
        playerSettings.Deserialize(ref data);
        analyticEvents.Deserialize(ref data);
        battleStatistic.Deserialize(ref data);
        // The count is read first, as the argument. The new dictionary replaces the old one, and a
        // repeated id throws.
        campaigns = data.ReadRecordsById<PlayerBattleCampaign>(data.ReadUShort());
        cards = data.ReadRecordsById<PlayerProfileCard>(data.ReadUShort());
        loots.Deserialize(ref data);
        sets = data.ReadRecords<PlayerProfileDeck>(data.ReadUShort());
        heroes = data.ReadRecordsById<PlayerProfileHero>(data.ReadUShort());
        viewedHeroes = data.ReadIds(data.ReadUShort());
    }

    private void SetDefault()
    {
        var start = Settings.Instance.Get<BaseGameSettings>();
        var slots = Settings.Instance.Get<LootSettings>().slots;
        // With started left false, isOpenedForUI is false for these slots whatever their timer
        // says.
        loots.boxes = [.. Enumerable.Range(0, slots).Select(_ => new PlayerProfileLootBox { timer = Time.LocalNow })];
        // An id that the hero table lacks leaves the new profile without a hero.
        if (Heroes.Instance.Get(start.hero, out _))
        {
            heroes.Add(start.hero, AddHero());
        }

        foreach (var id in start.cards.Where(id => Cards.Instance.Get(id, out var card) && card.enabled))
        {
            cards[id] = new PlayerProfileCard { count = 1, level = Cards.Instance.GetStartLevel(id) };
        }

        // Must follow the loop above, which fills the cards. Fewer enabled starter cards than
        // CardSet.Size give a shorter deck.
        DatabaseList<ushort> firstCards = [.. cards.Ids.Take(CardSet.Size)];
        sets = [.. Enumerable.Range(0, start.decks).Select(_ => new PlayerProfileDeck { list = firstCards })];
    }
}
