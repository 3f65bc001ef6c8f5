/*
 * Builds the game's content files from the authored sources and checks what comes out, either as a
 * database read back from them or as raw text. Tests that need other data replace a passage in a
 * copy of the sources and build from that. The build takes the moment as an argument, which keeps
 * results independent of the day of the run and lets the season test move through time.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using Orvex.Database;
using Orvex.Engine;

namespace Orvex.GameData.Tests;

public class ContentFilesTests
{
    private static readonly DateTime Now = new(2031, 5, 17, 13, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Component_records_and_mission_overrides_reach_the_tables()
    {
        // The replacement ends with the passage it replaces, so the record with index 1 carries on
        // after the inserted one.
        var sources = DataSources.Authored.Replacing("effects.yaml", "- index: 1", """
            - index: 999
              duration: 80 -5%
              components:
                EffectRadius: {radius: 2.5, filter: {type: Ground|Fly, side: Enemy}}
                EffectSpawnMinionsByField: {bridgeZoneEntity: [61, 300], count: 2}
            - index: 1
            """);

        var db = new ContentFiles(Now, sources).ReadDatabase();

        Assert.True(db.Effects.Get(999, out var effect));
        // 80 less 5% is 76, the value at level 2.
        Assert.Equal(76, effect.duration._value(2));
        var area = db.Components.Get<EffectRadius>()[999];
        Assert.Equal((2.5f, 12, 4), (area.radius, area.filter.type, area.filter.side));
        Assert.Equal([61, 300], db.Components.Get<EffectSpawnMinionsByField>()[999].bridgeZoneEntity);
        var usual = db.Settings.Get<BaseBattleSettings>();
        Assert.True(db.Missions.Get(1, out var tutorial));
        // The mission overrides the preparation setting alone of these two; the player position it
        // leaves out must come from the usual settings, not end up as zero.
        Assert.NotEqual(usual.preprare, tutorial.settings.preprare);
        Assert.Equal(usual.players.player2.x, tutorial.settings.players.player2.x);
    }

    [Fact]
    public void Renumbered_class_indexes_change_no_record_and_a_mirrored_effect_keeps_its_radius()
    {
        // The client knows three class indexes by number; every other one is free.
        var renumbered = DataSources.Authored;
        // The lines come from the untouched sources while the replacements pile up in renumbered,
        // so each number is turned once: 12 would become 988. The colon test comes first and keeps
        // an empty line from reaching line[0].
        foreach (var line in DataSources.Authored["linker.yaml"].Split('\n').Where(line => line.Contains(':') && line[0] != '#'))
        {
            var (name, number) = (line.Split(':')[0], int.Parse(line.Split(':')[1]));
            if (number is not (36 or 66 or 86))
            {
                renumbered = renumbered.Replacing("linker.yaml", $"\n{line}", $"\n{name}: {1000 - number}");
            }
        }

        var (usual, moved) = (new ContentFiles(Now).ReadDatabase(), new ContentFiles(Now, renumbered).ReadDatabase());

        // Shows that the new numbers really reached the records; without it the comparisons below
        // could pass on two equal databases.
        Assert.NotEqual(usual.Entities.List[0].components, moved.Entities.List[0].components);
        Assert.All(usual.Components.RecordTypes, type => Assert.Equal(Records(usual, type), Records(moved, type)));
        Assert.Equal(
            usual.Entities.List.Select(entity => Names(usual, entity.components)),
            moved.Entities.List.Select(entity => Names(moved, entity.components)));
        var (id, radius) = usual.Components.Get<EffectRadius>().First();
        Assert.True(moved.Effects.Get(id, out var effect));
        var world = new World("mirror");
        var (changes, mirrored) = (new ChangeQueue(world), world.Create());
        // The effect's classes are attached by their new numbers, through the change queue, so the
        // record is read from the world only after Apply.
        foreach (var classIndex in effect.components)
        {
            moved.Components.Attach(classIndex, id, changes, mirrored);
        }

        changes.Apply();
        Assert.Equal(radius, world.Get<EffectRadius>(mirrored));

        // An index without a link becomes "?", so a link lost in one database shows as a
        // difference in the names.
        static string Names(GameDatabase database, IEnumerable<ushort> classes) =>
            string.Join(' ', classes.Select(index => database.Components.GetLink(index, out var name) ? name : "?"));

        // The record type is known only at run time, so Images is closed over it by reflection.
        // The lookup depends on Images staying private and static.
        static List<string> Records(GameDatabase database, Type type) => (List<string>)typeof(ContentFilesTests)
            .GetMethod(nameof(Images), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type)
            .Invoke(null, [database])!;
    }

    /// <summary>
    /// The two bridges lie on opposite sides of z = 0, so a map drawn upside down would swap them,
    /// and a shifted one would miss the blocked tile near the centre.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 5.5f, TileStatus.BridgeUp)]
    [InlineData(-0.8f, -4.2f, TileStatus.BridgeDown)]
    [InlineData(0.2f, 0.3f, TileStatus.Blocked)]
    [InlineData(-14.6f, 8.7f, TileStatus.Empty)]
    public void The_drawn_map_lies_centred_on_the_field(float x, float z, TileStatus expected)
    {
        var grid = new ContentFiles(Now).ReadDatabase().Grid;

        // A field position becomes tile coordinates by way of the tile size, and their hash is the
        // key of the tile.
        Assert.Equal(expected, grid.Tiles[TileData.HashInt2(TileData.Float2Int2Tile(x, z, grid.TileSize))].status);
    }

    [Fact]
    public void On_any_day_a_season_and_all_offers_run_and_a_season_keeps_its_dates()
    {
        // Twelve moments 2.3 days apart cover about 25 days, and the odd 0.3 moves the time of day
        // by 7.2 hours at each step.
        var seasons = Enumerable.Range(0, 12).Select(step => Now.AddDays(step * 2.3)).Select(now =>
        {
            var shop = new ContentFiles(now).ReadDatabase().Shop;
            var local = now.ToLocalTime();
            Assert.All(shop.Actions.Values, offer => Assert.InRange(local, offer.time.start, offer.time.end));
            var season = shop.BattlePass.GetCurrent(local)!;
            Assert.True(season.timeStart.AddDays(1) < local);
            return (season.index, season.timeStart);
        }).Distinct().ToList();

        Assert.InRange(seasons.Count, 2, 3);
        // Distinct above works on index and start together, so a season whose start moved between
        // two builds would be left twice with one index and fail here.
        Assert.Distinct(seasons.Select(season => season.index));
    }

    [Fact]
    public void Locale_files_hold_unquoted_lines_and_skill_titles_under_both_keys()
    {
        var lines = Encoding.UTF8.GetString(new ContentFiles(Now).Files["Locales/es.csv"]).Split('\n');

        // The text has a comma of its own and no quotes, so only the first comma of a line parts
        // key from text.
        Assert.Contains("locale:3603,Los enjambres vencen a los gigantes, y las bombas a los enjambres.", lines);
        Assert.Contains("locale:3321,Cepos", lines);
        Assert.Contains("[locale:3321],Cepos", lines);
    }

    /// <summary>Every record of a type as its id and memory image, in id order.</summary>
    private static List<string> Images<T>(GameDatabase database) where T : unmanaged, IDatabase =>
    [
        .. database.Components.Get<T>().OrderBy(record => record.Key)
            .Select(record => $"{record.Key} {Convert.ToHexString(MemoryMarshal.AsBytes([record.Value]))}"),
    ];
}
