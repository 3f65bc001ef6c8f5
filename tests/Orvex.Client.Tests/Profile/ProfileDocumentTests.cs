/*
 * Checks how the client reads a player's profile document from bytes, carries it into the profile
 * model and reports changes to it. Read turns bytes into a document, and BuildFromObserverInstance
 * applies that to the profile. One hand-written document serves the tests of good values, of
 * single bad values, of cuts and of random changes. Further tests cover loot results, change
 * paths, time zones and offers.
 */
namespace Orvex.Client.Tests;

public sealed class ProfileDocumentTests : ProfileTest
{
    /// <summary>
    /// An eight-byte time. It is a constant of its own so that a test can find it in the document
    /// and replace it.
    /// </summary>
    private const string Noon = "00E034952F000000";

    /// <summary>
    /// Numbers have their lowest byte first: 2A000000 is 42 and E8030000 is 1000. Lists start with
    /// their count, and texts with their length in bytes, so the two letters of the name have
    /// length 4. Spaces and line breaks only group the fields. The document must end exactly at its
    /// last field, because the test of cuts expects each shorter piece to fail.
    /// </summary>
    private const string Document = $"""
        2A000000 0400 D0AFD0BD 01  02 01 07
        03000000 96000000 C8000000 01 0400 0500 0100 0900 0C00
        E8030000 32000000  0400 1F000000 01 0600 0200  07 40010000
        {Noon} 01 0200 0300 0400 0500  01 0800 0200  0300 312E30
        {Noon} {Noon} 01 01 0A000000 14000000 03 0C00 1E000000
        02 0300 01 00 0300 00 01 01 13000000 0600
        {Noon}  01  0200000000000080 0500000000000000  0B000000 06000000
        0200 0400 05 02 03 0100 0900 6300 00 00 00 0000
        0200 0C00 03 0500 01 0400 01 0000 00
        01 0200 0100 {Noon} 01 00 3C000000 0900 01 02
        0200 0100 00 0500 02 0C00 0000
        0200 0500 02 0100 01  0100 0500
        """;

    [Fact]
    public void The_smallest_document_is_132_bytes_and_what_follows_is_left_unread()
    {
        // With zeros throughout, the counts are zero and the lists empty. One byte more than
        // needed shows where reading stops.
        var data = NetworkMessageRaw.From(new byte[133]);
        var document = new PlayerProfileInstance();

        document.Deserialize(ref data);

        Assert.Equal(132, data.size);
        Assert.Equal(0, document.cards.Count + document.heroes.Count + document.sets.Count + document.loots.boxes.Count);
        // These are fixed places, present even though the document names none.
        Assert.Equal(3, document.daylics.ActiveDaylics.Count);
    }

    [Fact]
    public void Every_record_of_a_document_reaches_the_model()
    {
        Profile.BuildFromObserverInstance(Read(Hex.Bytes(Document)), StartSession: true);

        Assert.Equivalent(new { index = 42, name = "Ян", SelectedHero = 5, HardTutorialState = 4, IsTutorial = false }, Profile);
        Assert.Equivalent(new { stars = 3, current = 150, max = 200 }, Profile.Rating);
        // The reward value is a set of bits: 5 has bits 0 and 2, so reward 2 is there and reward 1
        // is not.
        Assert.Equal((true, false), (Profile.Rating.HasReward(4, 2), Profile.Rating.HasReward(4, 1)));
        Assert.Equal((12, 2, 2), (Profile.Rating.collectedRewards[9], Profile.TutorialsSteps[6], Profile.actions.GetCountBuy(8)));
        Assert.Equal((1000u, 50u), (Profile.Stock.GetCount(CurrencyType.Soft), Profile.Stock.GetCount(CurrencyType.Hard)));
        Assert.Equal((7, 320u, "1.0"), (Profile.Level.level, Profile.Level.exp, Profile.customRewards.ClientAppVersion));
        Assert.Equal((2, 5), (Profile.daylics.ActiveDaylics[3].completed, Profile.daylics.HeroQuest.db_index));
        Assert.Equivalent(new { hard = 10, soft = 20, treasure = new { tid = 12, count = 30 } }, Profile.dailyDeals.offers[0]);
        // The document gives 19 stars: 10 complete the first level and 9 are left over.
        Assert.Equivalent(new { CurrentLevel = 1, StarsInCurrentLevel = 9, currentBattlePass = 6 }, Profile.battlePass);
        // The document has two records for reward 3 with opposite flags. Merging them would make
        // both answers true.
        Assert.Equal((false, true), (Profile.battlePass.HasFreeReward(3), Profile.battlePass.HasPremiumReward(3)));
        // Step 63 is the top bit of a 64-bit set, where a sign or a 32-bit shift would go wrong.
        // The events are 5, bits 0 and 2.
        Assert.Equal((true, true), (Profile.analyticEvents.HasTutorialStep(63), Profile.analyticEvents.HasEvent(2)));
        Assert.Equal((Language.ru, 11u), (Profile.playerSettings.language, Profile.battleStatistic.battles));
        Assert.Equivalent(new { HitPoints = 0, BestPassed = 2, MissionsDone = 1 }, Profile.Campaigns.GetCampaign(4));
        Assert.Equal(new ClientCardData { index = 12, level = 3, count = 5, isNew = true }, Profile.Inventory.AllCards[0]);
        Assert.Equivalent(new { index = 2, battlefield = 1, secondsToOpen = 60, arrived = false }, Profile.loot.boxes[0]);
        Assert.Equal((1, 2, 2), (Profile.loot.index, Profile.loot.nextIndex, Profile.CurrentHero.level));
        // The zero is an empty slot and must survive in the deck's text.
        Assert.Equal((CardSortType.ZephylUp, "12,0,"), (Decks.CurrentSort, Decks.ActiveSet.stringPresetation()));
        Assert.Equal([5], Profile.ViewedHeroes);
    }

    /// <summary>
    /// Each replacement is as long as what it replaces, so the later fields stay in place and only
    /// the value is at fault. The first turns card 4 into a second card 12; the second spoils each
    /// time in the document.
    /// </summary>
    [Theory]
    [InlineData("0400 01 0000 00", "0C00 01 0000 00")]
    [InlineData(Noon, "FFFFFFFFFFFFFFFF")]
    public void A_repeated_card_or_an_impossible_time_is_malformed(string good, string bad) =>
        Assert.Throws<MalformedMessageException>(() => Read(Hex.Bytes(Document.Replace(good, bad))));

    [Fact]
    public void Every_cut_is_malformed_and_a_mutation_is_applied_or_malformed()
    {
        var bytes = Hex.Bytes(Document);
        // Stops one byte short of the whole, which is the only length that may succeed.
        for (var length = 0; length < bytes.Length; length++)
        {
            Assert.Throws<MalformedMessageException>(() => Read(bytes[..length]));
        }

        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        for (var round = 0; round < 5000; round++)
        {
            // A fresh copy each round keeps the changes from piling up: at most one byte differs
            // from the good document. The profile is not renewed, so each round builds on what the
            // last one left.
            byte[] mutated = [.. bytes];
            mutated[random.Next(bytes.Length)] = (byte)random.Next(256);
            var failure = Record.Exception(() => Profile.BuildFromObserverInstance(Read(mutated), StartSession: true));
            // Malformed input may be refused, but another exception, such as an index or key error
            // while applying, fails the test.
            Assert.True(failure is null or MalformedMessageException, $"{failure}");
        }
    }

    [Fact]
    public void A_loot_result_keeps_its_order_and_refuses_a_repeated_card()
    {
        var loot = new PlayerUpdateLootEvent();
        var data = NetworkMessageRaw.From(Hex.Bytes("0A000000 02000000 0700 02 0900 0300 0400 0100 05"));
        // Differs from the good message only in its second card, which is 9 again instead of 4.
        var repeated = NetworkMessageRaw.From(Hex.Bytes("0A000000 02000000 0700 02 0900 0300 0900 0100 05"));

        loot.Deserialize(ref data);

        Assert.Equal("currency[soft:10 hard:2 shard:] >> cards[card:9 count:3,card:4 count:1]", loot.ToString());
        Assert.Equal((7, LootSourceType.Shop), (loot.lootSourceID, loot.lootSourceType));
        Assert.Throws<MalformedMessageException>(() => loot.Deserialize(ref repeated));
    }

    /// <summary>
    /// Each part is given its own root name, and the parts below add theirs to the path. A new
    /// document already has boxes 0 to 2.
    /// </summary>
    [Fact]
    public void A_sink_follows_reads_down_and_hears_only_of_changes()
    {
        var sink = new Sink();
        var document = new PlayerProfileInstance();
        document.loots.SetUpdate("loots", sink);
        document.rating.SetUpdate("rating", sink);

        document.loots.boxes[2].started = true;
        // The value is the same as before, so the sink hears nothing.
        document.loots.boxes[2].started = true;
        document.loots.boxes[0].secondsbooster = 0;
        // An added box is reported as the list itself, without an index.
        document.loots.boxes.Add(new PlayerProfileLootBox());
        document.rating.rewards.Add(3, 5);
        document.rating.rewards.Remove("3");
        // The key has already gone, so only the first removal is reported.
        document.rating.rewards.Remove("3");

        Assert.Equal(
            ["loots.boxes.2.started", "loots.boxes.0.secondsbooster", "loots.boxes", "rating.rewards.3", "-rating.rewards.3"],
            sink.Paths);
    }

    /// <summary>
    /// Offsets of hours dwarf the 60 seconds under test, so reading either time by the wrong clock
    /// would show at once, on both sides of UTC.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void A_box_counts_in_UTC_and_the_booster_in_local_time(int offset)
    {
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(offset), null, null);
        // Building the time from ticks drops its kind, so the reader cannot tell UTC from local
        // time by the value and must know which one applies.
        var box = new PlayerProfileLootBox { started = true, timer = new DateTime(Time.UtcNow.AddSeconds(60).Ticks) };
        var booster = new PlayerProfileArenaBoosterTime { BoosterEndTime = new DateTime(Time.LocalNow.AddSeconds(60).Ticks) };

        Host.Clock.Advance(TimeSpan.FromSeconds(59));
        // One second is left: the box is still closed, and the running booster halves 3600 to
        // 1800.
        Assert.Equal((false, 1800u), (box.isOpenedForUI, booster.GetSecondsToOpen(3600)));

        // Now 61 s have passed, so the box is open and the booster has run out.
        Host.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal((true, 3600u), (box.isOpenedForUI, booster.GetSecondsToOpen(3600)));
    }

    [Fact]
    public void An_offer_is_on_sale_until_it_ends_or_is_bought_up()
    {
        Offer(1, limit: 0, left: new TimeSpan(days: 2, hours: 0, minutes: 30, seconds: 0));
        Offer(2, limit: 1, left: TimeSpan.FromHours(3));
        Offer(3, limit: 2, left: TimeSpan.FromMinutes(1));
        Offer(4, limit: 0, left: TimeSpan.Zero);
        // Offer 1 has no limit, so nine purchases do not end it. Offer 2 has reached its limit of
        // 1, offer 3 has one of two left, and offer 4 has no time left.
        var bought = new PlayerProfileActions { actions = { { 1, 9 }, { 2, 1 }, { 3, 1 } } };

        Assert.Equal([1, 3], bought.GetActualActionsList().Keys.ToList());

        // The duration is the whole span in seconds: 2 days and 30 minutes make 174,600. The start
        // is local time.
        static void Offer(ushort id, byte limit, TimeSpan left) => Actions.Instance.Add(new BinaryAction
        {
            index = id,
            buyLimit = limit,
            time = { start = Time.LocalNow, duration = (int)left.TotalSeconds },
        });
    }

    /// <summary>
    /// Bytes after the end of the document go unnoticed here, as the reading position is not
    /// returned.
    /// </summary>
    private static PlayerProfileInstance Read(byte[] bytes)
    {
        var data = NetworkMessageRaw.From(bytes);
        var document = new PlayerProfileInstance();
        document.Deserialize(ref data);
        return document;
    }

    /// <summary>
    /// Records only paths, in order of arrival, with a minus before a removal; the values are not
    /// kept.
    /// </summary>
    private sealed class Sink : DBUpdate
    {
        public List<string> Paths { get; } = [];

        public void Set<T>(string field, T value) => Paths.Add(field);

        public void Unset(string field) => Paths.Add("-" + field);
    }
}
