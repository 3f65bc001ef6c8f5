/*
 * Checks the path a player climbs: the arena queue, battlefields, bots, missions and campaigns.
 * Run reads the arena settings first, because a battlefield's place in the queue decides which
 * rules Battlefield applies to it. Bots and missions are then checked on their own records, and
 * campaigns on the missions they list. Failures collect in the shared Findings without stopping
 * the pass.
 */
namespace Orvex.GameData;

/// <summary>Arenas, bots, missions and campaigns.</summary>
internal sealed class LadderChecks(Findings findings) : IDataPass
{
    private const ushort TutorialArena = 14;
    /// <summary>
    /// Must stay out of the queue. As the queue has to run 1, 2, 3 and so on, barring 6 also limits
    /// it to five.
    /// </summary>
    private const ushort TutorialMiniature = 6;
    private const int MostRewards = 16;

    /// <summary>A hand of four and a next card; with fewer, a played card would come straight back to its slot.</summary>
    private const int SmallestDeck = 5;

    private readonly GameDatabase _db = findings.Database;

    public void Run()
    {
        var settings = _db.Settings.Get<ArenaSettings>();
        // Index counts from 0, so the entry at index 0 must be 1: a queue of 1, 2, 3 passes, while
        // 1, 3 fails at its second entry.
        findings.About("settings.yaml", nameof(ArenaSettings))
            .Expect(settings.tutorial == TutorialArena, $"the tutorial arena must be {TutorialArena}")
            .Expect(settings.queue.length > 0 && !settings.queue.Contains(TutorialMiniature), "the queue holds 1 to 5 arenas")
            .Expect(settings.queue.Index().All(entry => entry.Item == entry.Index + 1), "the queue must run 1, 2, 3 ...")
            .RefersTo(_db.Battlefields, [settings.tutorial, .. settings.queue]);
        foreach (var battlefield in _db.Battlefields.Values)
        {
            Battlefield(battlefield, isArena: settings.queue.Contains(battlefield.index));
        }

        // One tile of each bridge status somewhere in the grid is enough.
        var tiles = _db.Grid.Tiles.Values.Select(tile => tile.status).ToHashSet();
        findings.About("grid.yaml", "rows")
            .Expect(tiles.IsSupersetOf([TileStatus.BridgeUp, TileStatus.BridgeDown]), "needs both bridges");
        _db.Bots.Values.ToList().ForEach(Bot);
        foreach (var mission in _db.Missions.Values)
        {
            // A reward of 0 means none and the texts may be empty, but the battlefield, the enemy
            // and each placed effect must exist.
            findings.About("missions.yaml", mission.index)
                .RefersTo(_db.Battlefields, mission.battlefield).RefersTo(_db.Bots, mission.enemy)
                .MayReferTo(_db.Rewards, mission.reward)
                .RefersTo(_db.Effects, mission.effects.Select(placed => placed.effect))
                .MayHaveTexts(mission.title, mission.description);
        }

        foreach (var campaign in _db.Campaigns.Values)
        {
            // Unlike a mission, a campaign must have both its texts. Its list of heroes may be
            // empty, its list of missions may not.
            findings.About("campaigns.yaml", campaign.index)
                .Expect(campaign.missions.Count > 0, "needs a mission")
                .RefersTo(_db.Missions, campaign.missions).RefersTo(_db.Heroes, campaign.heroes)
                .MayReferTo(_db.Rewards, campaign.reward)
                .HasTexts(campaign.title, campaign.description);
        }
    }

    private void Battlefield(BinaryBattlefields battlefield, bool isArena)
    {
        var offsets = battlefield.rewards.Select(point => point.rating).ToList();
        // These rules hold for every battlefield. The subject is kept so that the rules below
        // report under the same file and key.
        var subject = findings.About("battlefields.yaml", battlefield.index)
            .HasTexts(battlefield.title, battlefield.description)
            .Expect(HeroChecks.Colour.IsMatch(battlefield.background_color), "the colour must read #RRGGBB")
            .Expect(battlefield.prefabs.client.Length > 0, "needs a scene")
            .RefersTo(_db.Heroes, battlefield.heroes).RefersTo(_db.Cards, battlefield.cards).RefersTo(_db.Bots, battlefield.bots)
            .RefersTo(_db.Rewards, battlefield.rewards.Select(point => point.reward));
        if (!isArena)
        {
            subject.Expect(battlefield.rating == 0 && offsets.Count == 0, "outside the queue there is no width and no reward");
            return;
        }

        // Looks up the arena for the highest possible rating; battlefields numbered up to it need
        // a bot. If none is found, no battlefield counts as playable and the bot is not demanded.
        var isPlayable = _db.Arenas.RatingBattlefield(uint.MaxValue, out var last) && battlefield.index <= last.index;
        // Reward ratings are offsets within the arena, both ends excluded: with a rating of 300, 1
        // to 299 pass while 0 and 300 fail.
        subject.Expect(offsets.Count is > 0 and <= MostRewards, $"needs 1 to {MostRewards} rewards")
            .Expect(offsets.Distinct().Count() == offsets.Count, "two rewards share a rating")
            .Expect(offsets.All(offset => offset > 0 && offset < battlefield.rating), "a reward lies outside the arena")
            .Expect(!isPlayable || battlefield.bots.Count > 0, "needs a bot");
    }

    /// <summary>
    /// The upper limit counts every card, the lower one only different cards: a deck of 1, 1, 2, 3,
    /// 4 has five cards but four different ones and fails.
    /// </summary>
    private void Bot(BinaryBot bot) => findings.About("bots.yaml", bot.index)
        .RefersTo(_db.Heroes, bot.hero)
        .RefersTo(_db.Cards, bot.deck.Select(card => card.index))
        .Expect(bot.deck.Count <= 8, "a deck holds at most eight cards")
        .Expect(bot.deck.DistinctBy(card => card.index).Count() >= SmallestDeck, $"needs {SmallestDeck} different cards")
        .Expect(bot.hero_lvl > 0 && bot.deck.All(card => card.level > 0), "levels start at 1");
}
