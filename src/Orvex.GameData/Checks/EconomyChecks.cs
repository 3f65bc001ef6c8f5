/*
 * Checks settings, loot boxes, rewards, quests and the shop for dangling references, missing texts
 * and values outside their limits. Run takes these groups in turn, and each record gets a Subject
 * from Findings.About on which its expectations are chained. A failed expectation is added to the
 * shared problem list and the chain goes on, so one run can report several faults of one record.
 * The database is only read.
 */
namespace Orvex.GameData;

/// <summary>A new profile, level costs, chests, rewards, quests and the shop.</summary>
internal sealed class EconomyChecks(Findings findings) : IDataPass
{
    private readonly GameDatabase _db = findings.Database;

    public void Run()
    {
        Settings();
        _db.Loots.Values.ToList().ForEach(Loot);
        foreach (var reward in _db.Rewards.Values)
        {
            // Box and card ids may be 0 for none. An entry names a card with a count, or has both
            // at 0 and then needs a rarity_count: card 0, count 0, rarity_count 5 passes, while
            // card 7 with count 0 fails. The rarity is compared only where a card is named.
            findings.About("rewards.yaml", reward.index)
                .MayReferTo(_db.Loots, reward.lootbox).MayReferTo(_db.Cards, reward.cards.Select(entry => entry.card))
                .Expect(reward.soft + reward.hard + reward.shard + reward.lootbox + reward.cards.Count > 0, "gives nothing")
                .Expect(reward.cards.All(entry => (entry.card == 0) == (entry.count == 0)), "a card and its count go together")
                .Expect(reward.cards.All(entry => entry.count + entry.rarity_card.rarity_count > 0), "gives no copies")
                .Expect(
                    reward.cards.All(entry => entry.card == 0 || entry.rarity_card.rarity == _db.Cards.GetRarity(entry.card)),
                    "names another rarity than its card's");
        }

        foreach (var quest in _db.Daylics.Values)
        {
            // The reward is required, so 0 gets no exemption here; only the description may be
            // left empty.
            findings.About("quests.yaml", quest.index)
                .RefersTo(_db.Rewards, quest.treasure).HasTexts(quest.title, quest.condition).MayHaveTexts(quest.description);
        }

        Shop();
    }

    private void Settings()
    {
        var game = _db.Settings.Get<BaseGameSettings>();
        // Duplicates are dropped before counting, so eight entries with one card repeated make
        // seven and fail.
        findings.About("settings.yaml", nameof(BaseGameSettings))
            .Expect(game.hero == 1, "the first hero must be 1").RefersTo(_db.Heroes, game.hero)
            .Expect(game.cards.Distinct().Count() >= 8, "needs eight different cards").RefersTo(_db.Cards, game.cards)
            .Expect(game.decks == 5, "the deck editor has five decks");
        // Every level from 1 up to and including maxLevel needs a record; a gap is reported by its
        // number.
        findings.About("levels.yaml", "level")
            .RefersTo(_db.Levels, Enumerable.Range(1, game.maxLevel).Select(level => (ushort)level));

        var start = _db.Settings.Get<CardsSettings>().startLevel;
        findings.About("settings.yaml", nameof(CardsSettings))
            .Expect(start.common == 1, "common cards start at level 1")
            .RefersTo(_db.Levels, start.rare, start.epic, start.legendary);

        var loot = _db.Settings.Get<LootSettings>();
        // Box 1 must exist whether or not the queue names it.
        findings.About("settings.yaml", nameof(LootSettings))
            .Expect(loot.slots == 4, "the home screen has four slots").Expect(loot.queue.length > 0, "needs a queue")
            .Expect(loot.minutes_per_shard > 0 && loot.booster_multiplier > 0, "the skip rate and the booster must be above 0")
            .RefersTo(_db.Loots, [1, .. loot.queue]);

        var battle = _db.Settings.Get<BaseBattleSettings>();
        // Both ends are excluded: 599,999 passes and 600,000, a full ten minutes in milliseconds,
        // does not.
        findings.About("settings.yaml", nameof(BaseBattleSettings))
            .Expect(battle.duration is > 0 and < 600_000, "the clock shows less than ten minutes")
            .Expect(battle.mana.restore > 0 && battle.mana.max > 0, "Zephyl must refill");

        var deals = _db.Settings.Get<DailyDealsSettings>();
        // The free offer's box is required, unlike a reward's, where 0 stands for none.
        findings.About("settings.yaml", nameof(DailyDealsSettings))
            .Expect(deals.generation_time > 0 && deals.count_offers > 0, "needs a period and an offer")
            .RefersTo(_db.Loots, deals.free.lootbox);
        // A missing effect is reported against the setting that names it, not against the effects.
        findings.About("settings.yaml", nameof(HeroRageSettings))
            .RefersTo(_db.Effects, _db.Settings.Get<HeroRageSettings>().effect);
    }

    /// <summary>
    /// Each option's percent is rounded up to whole hundreds before summing: 150 and 100 become 2
    /// and 1, so the total must be at least 3. A range whose min equals its max is allowed.
    /// </summary>
    private void Loot(BinaryLoot loot) => findings.About("loots.yaml", loot.index)
        .HasTexts(loot.title).MayHaveTexts(loot.description)
        .MayReferTo(_db.Cards, loot.cards.options.Select(option => option.card))
        .Expect(new[] { loot.currency.soft, loot.currency.hard }.All(range => range.min <= range.max), "min is above max")
        .Expect(loot.cards.options.Sum(option => (option.percent + 99) / 100) <= loot.cards.total, "options exceed the total");

    private void Shop()
    {
        foreach (var pack in _db.Shop.Bank.Values)
        {
            // The price is demanded of Soft packs only; packs of other types pass without one.
            findings.About("shop.yaml", $"bank.{pack.index}")
                .HasTexts(pack.title).Expect(pack.type != CurrencyType.Soft || pack.hardPrice > 0, "coins need a price");
        }

        foreach (var offer in _db.Shop.LootBox.Values)
        {
            findings.About("shop.yaml", $"market.{offer.index}").HasTexts(offer.title).RefersTo(_db.Loots, offer.lootbox);
        }

        // Offers number arenas one higher than the arena's index, so index 0 needs an offer whose
        // arena is 1. Each arena without one gets its own problem.
        foreach (var number in _db.Arenas.All.Select(arena => arena.index + 1))
        {
            findings.About("shop.yaml", "market")
                .Expect(_db.Shop.LootBox.Values.Any(offer => offer.arena == number), $"nothing for arena {number}");
        }

        foreach (var offer in _db.Shop.Actions.Values)
        {
            findings.About("shop.yaml", $"actions.{offer.index}").HasTexts(offer.title).RefersTo(_db.Rewards, offer.treasure);
        }

        var season = _db.Shop.BattlePass.Values[0];
        // Both the free and the paid reward of every level must exist. One level opens a day, the
        // first at timeStart: with 30 levels the last opens 29 days later, and timeEnd must lie
        // strictly after that.
        findings.About("shop.yaml", "season")
            .HasTexts(season.title)
            .RefersTo(_db.Rewards, season.tresures.Values.SelectMany(level => new[] { level.free, level.pay }))
            .Expect(season.timeStart.AddDays(season.tresures.Count - 1) < season.timeEnd, "it ends before its last level opens");
    }
}
