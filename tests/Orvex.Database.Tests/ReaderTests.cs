/*
 * Feeds the database reader the bytes that SampleFiles spells out, whole, altered or cut short,
 * and checks the records, the log and what is left after a failure. Tests of failure and logging
 * go through the local Read, which serves both files from memory and fills GameDatabase.Shared.
 * Tests of single fields use GameDatabase.From, which returns a database of its own. Read returns
 * true when the main file was not taken in, be it broken, missing or of another version, so true
 * is the bad outcome in the assertions here.
 */
namespace Orvex.Database.Tests;

public sealed class ReaderTests : EngineTest
{
    private readonly SampleFiles _files = new();
    private readonly List<string> _requests = [];

    private static GameDatabase Tables => GameDatabase.Shared;

    /// <summary>
    /// Adds up the shared tables, one component table and the grid tiles, so that zero shows that a
    /// failed read left nothing behind in them.
    /// </summary>
    private static int RecordCount =>
        Tables.Cards.Count + Tables.Entities.Count + Tables.Effects.Count + Tables.Skills.Count + Tables.Heroes.Count
        + Tables.Missions.Count + Tables.Tutorial.Count + Tables.MenuTutorial.Count + Tables.Campaigns.Count
        + Tables.Battlefields.Count + Tables.Loots.Count + Tables.Rewards.Count + Tables.Bots.Count + Tables.Daylics.Count
        + Tables.Shop.Bank.Count + Tables.Shop.LootBox.Count + Tables.Shop.BattlePass.Count + Tables.Shop.Actions.Count
        + Tables.Levels.Count + Tables.Components.Get<MinionDefence>().Count + Tables.Grid.Tiles.Count;

    /// <summary>
    /// Takes the section names out of the last log entry: from
    /// "&lt;color=blue&gt;_cards&lt;/color&gt;: 2" the text after the first '&gt;' and before
    /// "&lt;/" is _cards.
    /// </summary>
    private string[] Statistics => [.. Lines[^1].Split('\n').Select(line => line.Split('>', 2)[1].Split("</")[0])];

    [Fact]
    public void A_good_read_logs_every_section_in_one_entry_and_ignores_trailing_bytes()
    {
        Assert.False(Read([.. _files.Main, 1, 2, 3], _files.Grid));

        // The prefix "content" goes before the domain, and the main file is asked for before the
        // grid.
        Assert.Equal(["http://content.example.test/_database.dat", "http://content.example.test/_databaseGrid.dat"], _requests);
        Assert.Equal(["Read Statistic:", .. _files.Sections.Keys, "_grid"], Statistics);
        // The count is that of the records in the file: the disabled card is included, though the
        // table keeps just the knight.
        Assert.Contains("<color=blue>_cards</color>: 2\n", Assert.Single(Lines));
    }

    [Fact]
    public void Battle_records_take_their_fields_in_file_order()
    {
        var database = GameDatabase.From(_files.Main, _files.Grid);

        Only(
            database.Cards,
            new { title = "knight", manaCost = 3, rarity = CardRarity.Epic, is_special = false, coming_soon = true });
        Only(database.Cards, new { squadPositionType = SquadPositionType.Poligon, entities = new[] { 301, 302 } });
        Only(
            database.Entities,
            new { index = 301, collider = 0.5f, mass = 10, appearTime = 1000, chillTime = 500, taunt = true });
        // Class 99 has no entry in the linker section, yet its index stays in the list, as does
        // the repeated 12.
        Assert.Equal([12, 99, 12], database.Entities.List[0].components);
        // The entity carries two records of class 12. The first, bytes 0000D242, gives 105, and
        // the second is dropped because the id is already taken.
        Assert.Equal(105, database.Components.Get<MinionDefence>()[301].health);
        Only(database.Effects, new { iteration = 100, delay = 50, prefab = "Fire", iterationsCount = 3 });
        Only(
            database.Effects,
            new { duration = new { value = 100f }, chance = new { type = BinaryPercentType.Decrese, percent = 5f } });
        // Component records are keyed by the id of their owner, here effect 28. The file gives 6
        // bytes of the 8 that EffectRadius takes: 2.5, 12 and 4.
        Assert.Equivalent(
            new { radius = 2.5f, filter = new { type = 12, side = 4 } },
            database.Components.Get<EffectRadius>()[28]);
        Assert.Equivalent(new { duration = 2000, drag_prefab = "drag", effects = new[] { 28, 29 } }, database.Skills.Values[0]);
        Assert.Equal(1, database.Components.Get<SkillPiercing>()[83].radius);
        Only(database.Heroes, new { minion = 301, description = SampleFiles.LongText, price = new { soft = 100_000, hard = 7 } });
        Only(
            database.Bots,
            new { title = "Bot", deck = new[] { new { level = 3, index = 1 } }, hero_lvl = 4, brain_frequency = 5 });
        // The grid section lists two tiles at the same position, and Single proves that one tile
        // comes out of them.
        Assert.Equal((1027, TileStatus.BridgeUp), database.Grid.Tiles.Select(tile => (tile.Key, tile.Value.status)).Single());
        Assert.Equal((24, 12), (database.Grid.MapWidth, database.Grid.MapHeight));
        // GameDatabase.From must not touch the shared tables.
        Assert.Equal(0, RecordCount);
    }

    [Fact]
    public void Scenario_records_take_their_fields_in_file_order()
    {
        var database = GameDatabase.From(_files.Main, _files.Grid);

        var missions = database.Missions.Values;
        Assert.Equivalent(
            new { battlefield = 14, player = 4, enemy = 5, reward = 6, settings = new { duration = 180_000 } },
            missions[0]);
        Assert.Equal((new Vector2(1, 2), 90), (missions[0].effects[0].position, missions[0].effects[0].rotation));
        Assert.Equivalent(new { reward = 9, settings = new { duration = 0 } }, missions[1]);
        // The file holds 35 letters and the record keeps 30: an overlong message is cut and does
        // not fail the read.
        Only(
            database.Tutorial,
            new { events = new[] { new { timer = 500, param_0 = 9, param_y = 2f, message = new string('я', 30) } } });
        Only(database.MenuTutorial, new { events = new[] { new { timer = 300, save_state = true, skip_on_start = false } } });
        Only(
            database.Campaigns,
            new { lives = new { hp_count = 10, soft_restore_price = 20, free = 3, tries_restore_hours = 24 } });
        Only(
            database.Battlefields,
            new { rating_rules = new { victory = new { value = 30, soft = new { amount = 20, count = 10 } } } });
        Only(
            database.Battlefields,
            new { heroes = new[] { 5 }, cards = new[] { 1, 2 }, rewards = new[] { new { rating = 50 } } });
    }

    [Fact]
    public void Economy_records_take_their_fields_in_file_order_and_times_become_local()
    {
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), null, null);
        // Second 0 of Unix time is nine in the morning in a zone nine hours ahead of UTC, so this
        // is the local form of a stored 0.
        var midnight = new DateTime(1970, 1, 1, 9, 0, 0);

        var database = GameDatabase.From(_files.Main, _files.Grid);

        Only(database.Loots, new { time = 3600, currency = new { shard = 1, hard = new { max = 3 }, soft = new { min = 4 } } });
        Only(
            database.Loots,
            new { cards = new { total = 6, options = new[] { new { variety = 3, card = 200, percent = 25 } } } });
        Only(database.Rewards, new { soft = 1, hard = 2, shard = 3, lootbox = 4, cards = new[] { new { card = 5, count = 6 } } });
        Only(
            database.Daylics,
            new { treasure = 2, points = 3, need = 4, act = 6, condition = "c", targetCard = 7, questHero = 8 });
        Only(database.Levels, new { cards_count = 3, cards_soft = 4, cards_account = 5, hero_soft = 6, account_exp = 7 });
        Only(database.Shop.Bank, new { count = 1000, hardPrice = 60, discount = 10, order = 4, preview = "p" });
        Only(database.Shop.LootBox, new { lootbox = 2, hardPrice = 80, arena = 3 });
        // The stored start 60 and length 3600 add up to 3660 seconds, which is 61 minutes after
        // the epoch.
        Only(database.Shop.BattlePass, new { timeEnd = midnight.AddMinutes(61), uiInfo = new { chests = new { epic = 9 } } });
        Assert.Equal(4, database.Shop.BattlePass.Values[0].tresures[1].pay);
        // Start 0 plus 86400 seconds makes one day.
        Only(database.Shop.Actions, new { buyLimit = 2, price = new { hard = 4 }, time = new { end = midnight.AddDays(1) } });
        // The settings section holds LootSettings twice, with 4 and then 9 slots, and the first
        // one counts.
        Assert.Equal(4, database.Settings.Get<LootSettings>().slots);
    }

    [Fact]
    public void Another_version_reads_only_the_grid_and_loads_the_device_language()
    {
        // The device language has to be set before Read, which picks the locale file by it.
        Host.Device = Host.Device with { Language = "pt" };
        _files.Version = "0.9";

        Assert.True(Read(_files.Main, _files.Grid));

        Assert.Equal(["Read Statistic:", "_grid"], Statistics);
        Assert.Equal("https://content.example.test/Locales/pt.csv", _requests[^1]);
        // The one record is the grid tile; the sections of the main file were skipped.
        Assert.Equal(1, RecordCount);
    }

    [Theory]
    [InlineData("_cards", $"0200 {SampleFiles.Knight} {SampleFiles.Knight}")]
    [InlineData("_linker", "02000000 0100 'A' 0100 'B'")]
    [InlineData("_cards", "0100 0100 FFFFFFFF07")]
    [InlineData("_cards", "0100 0100 FFFFFFFFFF01")]
    [InlineData("_settings", "0100 'MatchmakingSettings' 0300 010203")]
    [InlineData("_settings", "0100 'MatchmakingSettings' 0000")]
    public void A_broken_section_fails_the_read_and_leaves_nothing(string section, string bytes)
    {
        // Writing to an existing key keeps its place in the file, so the sections before it still
        // read well and appear in the log.
        _files.Sections[section] = bytes;

        Assert.True(Read(_files.Main, _files.Grid));

        Assert.Equal(
            ["Read Statistic:", .. _files.Sections.Keys.TakeWhile(name => name != section), "Read Exception"],
            Statistics);
        // Sections read before the broken one must be taken back as well.
        Assert.Equal(0, RecordCount);
    }

    [Fact]
    public void A_missing_file_fails_before_anything_is_read()
    {
        Assert.True(Read(_files.Main, grid: null));
        // No section is listed, although the main file is good: both files must be at hand before
        // the first section is read.
        Assert.Equal(["Read Statistic:", "Read Exception"], Statistics);
    }

    [Fact]
    public void Every_cut_of_either_file_fails_cleanly()
    {
        var (main, grid) = (_files.Main, _files.Grid);
        // Lengths run from 0 to one byte short of the whole, first for the main file with a good
        // grid, then the other way round.
        var cuts = Enumerable.Range(0, main.Length).Select(length => (main[..length], grid))
            .Concat(Enumerable.Range(0, grid.Length).Select(length => (main, grid[..length])));

        // The tuple is built from left to right, so Read has run by the time RecordCount is taken.
        // A cut inside the version text must give 0 records too, not the one tile that another
        // version leaves.
        Assert.All(cuts, cut => Assert.Equal((true, 0), (Read(cut.Item1, cut.Item2), RecordCount)));
    }

    [Fact]
    public void Mutated_files_succeed_or_fail_cleanly_without_large_allocations()
    {
        // A fixed seed keeps the rounds the same from run to run, so a failure can be repeated.
        var random = new Random(1);
        var sample = _files.Main;
        // One length byte and the version text stay untouched. A changed version would skip the
        // main file and return true with one tile loaded, which breaks the rule checked below that
        // failure means no records.
        var header = _files.Version.Length + 1;
        var outcomes = new HashSet<bool>();
        for (var round = 0; round < 5000; round++)
        {
            byte[] main = [.. sample];
            for (var changes = random.Next(1, 5); changes > 0; changes--)
            {
                main[random.Next(header, main.Length)] = (byte)random.Next(256);
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            var failed = Read(main, _files.Grid);

            // A damaged count or length must not be turned into a big buffer before it is checked:
            // one read may allocate at most 1048576 bytes on this thread.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            Assert.Equal(failed, RecordCount == 0);
            outcomes.Add(failed);
            // Empties the shared tables, so that the next round does not start with the records of
            // this one.
            BinaryDatabase.Instance.Dispose();
        }

        // Both outcomes must have occurred; if the changes only ever broke the file, or never did,
        // the loop would prove little.
        Assert.Equal(2, outcomes.Count);
        // Changed bytes may yield an unknown class name, which is logged without failing the read.
        // No other error is accepted.
        Assert.All(TakeErrors(), error => Assert.EndsWith("not find >> Re Generate Components", error));
    }

    /// <summary>
    /// Assert.Equivalent compares just the members that the anonymous object names, so a test lists
    /// the fields it cares about; the table must hold exactly one record.
    /// </summary>
    private static void Only<T>(RecordTable<T> table, object expected) =>
        Assert.Equivalent(expected, Assert.Single(table.Values));

    private bool Read(byte[] main, byte[]? grid)
    {
        ContentHost.Domain = "example.test";
        // Set anew on each call, because the lambda holds the files of this call. A null grid
        // plays a missing file, and other addresses, such as a locale file, get an empty answer.
        Network.Downloader = new MemoryDownloader(address =>
        {
            _requests.Add(address.ToString());
            return address.Segments[^1] switch
            {
                BinaryDatabase.MainFile => main,
                BinaryDatabase.GridFile => grid,
                _ => [],
            };
        });
        return BinaryDatabase.Instance.Read(isLocal: false, "content");
    }
}
