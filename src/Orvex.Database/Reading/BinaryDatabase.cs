namespace Orvex.Database;

/// <summary>Reads the two database files into the tables of a <see cref="GameDatabase"/>.</summary>
public sealed class BinaryDatabase(GameDatabase database)
{
    public const string MainFile = "_database.dat";
    public const string GridFile = "_databaseGrid.dat";

    private readonly List<string> __log = [];

    /// <summary>The reader of the shared database.</summary>
    public static BinaryDatabase Instance => new(GameDatabase.Shared);

    /// <summary>The version header of the last main file that the client read.</summary>
    public static string appVersion { get; private set; } = "";

    /// <summary>The last main file that was read had another version's header; a false read was merely unreadable.</summary>
    public static bool IsOutdated { get; private set; }

    public static Stream getStreamDB(bool isLocal, string name, string domain)
    {
        if (isLocal)
        {
            return File.OpenRead("../" + name);
        }

        var address = ContentHost.DatabaseAddress(domain, name);
        GameDebug.Log("URL for binary: " + address);
        return ContentHost.Download(address);
    }

    /// <summary>Where the content server keeps the main file and the grid.</summary>
    public static Uri[] Addresses(string domain) =>
        [ContentHost.DatabaseAddress(domain, MainFile), ContentHost.DatabaseAddress(domain, GridFile)];

    /// <summary>Fetches and reads both files, blocking. Nothing escapes, and a failure leaves every table empty.</summary>
    /// <returns>True when the read <b>failed</b> or the files were made for another version.</returns>
    public bool Read(bool isLocal, string domain) => Read(
        () => (getStreamDB(isLocal, MainFile, domain), getStreamDB(isLocal, GridFile, domain)),
        onOutdated: () => Locales.Init(Locales.GetSystemLanguage(), domain));

    /// <summary>Reads both files as they were downloaded; the caller fetches the texts that an outdated client needs.</summary>
    /// <returns>True when the read <b>failed</b> or the files were made for another version.</returns>
    public bool Read(byte[] mainBytes, byte[] gridBytes) =>
        Read(() => (new MemoryStream(mainBytes), new MemoryStream(gridBytes)), onOutdated: null);

    private bool Read(Func<(Stream Main, Stream Grid)> open, Action? onOutdated)
    {
        __log.Add("<color=blue>Read Statistic:</color>");
        IsOutdated = false;
        try
        {
            var (mainStream, gridStream) = open();
            using var main = new DatabaseStream(mainStream);
            using var grid = new DatabaseStream(gridStream);
            appVersion = main.ReadString();
            var isOutdated = IsOutdated = appVersion != Platform.ApplicationVersion;
            if (isOutdated)
            {
                // The version window needs texts, and no profile will arrive to name a language.
                GameDebug.Log("Database Error : Different Versions");
                onOutdated?.Invoke();
            }
            else
            {
                ReadSections(main);
            }

            _grid(grid);
            return isOutdated;
        }
        catch (Exception exception)
        {
            __log.Add($"<color=red>Read Exception</color>: {exception.Message}");
            Dispose();
            return true;
        }
        finally
        {
            Log.Info(string.Join("\n", __log));
            __log.Clear();
        }
    }

    public void Dispose()
    {
        GameDebug.Log("Database => Dispose");
        database.Clear();
    }

    internal void ReadAnyVersion(byte[] mainBytes, byte[] gridBytes, TimeZoneInfo? zone)
    {
        using var main = new DatabaseStream(new MemoryStream(mainBytes), zone);
        using var grid = new DatabaseStream(new MemoryStream(gridBytes));
        main.ReadString();
        ReadSections(main);
        _grid(grid);
    }

    private void ReadSections(DatabaseStream stream)
    {
        var components = database.Components;
        Section("_cards", stream.ReadCard, database.Cards, keep: card => card.enabled);
        Repeat("_linker", stream.ReadInt32(), _ => components.SetLink(stream.ReadUInt16(), stream.ReadString()));
        Section("_entities", () => stream.ReadEntity(components), database.Entities);
        Section("_effects", () => stream.ReadEffect(components), database.Effects);
        Section("_skills", () => stream.ReadSkill(components), database.Skills);
        Section("_heroes", stream.ReadHero, database.Heroes);
        Section("_missions", stream.ReadMission, database.Missions);
        Section("_tutorial", stream.ReadTutorial, database.Tutorial);
        Section("_menu_tutorial", stream.ReadMenuTutorial, database.MenuTutorial);
        Section("_company", stream.ReadCampaign, database.Campaigns);
        Section("_battlefields", stream.ReadBattlefield, database.Battlefields);
        Section("_loots", stream.ReadLoot, database.Loots);
        Section("_rewards", stream.ReadReward, database.Rewards);
        Section("_bots", stream.ReadBot, database.Bots, keep: bot => !bot.disabled_permanently);
        Repeat("_settings", stream.ReadUInt16(), i => components.Insert(stream.ReadString(), (ushort)i, stream.ReadImage()));
        Section("_daylics", stream.ReadDaylic, database.Daylics);
        Section("_shop => Bank", stream.ReadBank, database.Shop.Bank);
        Section("_shop => LootBox", stream.ReadMarketLoot, database.Shop.LootBox);
        Section("_shop => BattlePass", stream.ReadBattlePass, database.Shop.BattlePass);
        Section("_shop => Actions", stream.ReadAction, database.Shop.Actions);
        Section("_levels", stream.ReadLevel, database.Levels);

        // Its own loop, not Repeat: a closure made for each record type would slow the first read.
        void Section<T>(string name, Func<T> read, RecordTable<T> table, Func<T, bool>? keep = null)
        {
            var count = stream.ReadUInt16();
            for (var i = 0; i < count; i++)
            {
                var record = read();
                if (keep?.Invoke(record) != false)
                {
                    table.Add(record);
                }
            }

            Counted(name, count);
        }
    }

    private void _grid(DatabaseStream stream)
    {
        var grid = database.Grid;
        _ = stream.ReadInt32();
        grid.TileSize = stream.ReadSingle();
        grid.MapWidth = stream.ReadSingle();
        grid.MapHeight = stream.ReadSingle();
        Repeat("_grid", stream.ReadUInt16(), _ => grid.Add(stream.ReadTile()));
    }

    private void Repeat(string section, int count, Action<int> readRecord)
    {
        for (var i = 0; i < count; i++)
        {
            readRecord(i);
        }

        Counted(section, count);
    }

    private void Counted(string section, int count) => __log.Add($"<color=blue>{section}</color>: {count}");
}
