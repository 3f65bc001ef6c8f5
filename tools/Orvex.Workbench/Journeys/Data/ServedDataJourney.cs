/*
 * Launches the client against content that is good, outdated, spoilt, missing or retuned, and
 * checks the tables, the windows and the log that result. ReadStatistics turns the reader's log
 * entry into one line of section names, which shows how far the reading got. Content is altered
 * after the servers start but before the client launches, or passed in with the launch options,
 * since the client reads it while loading. Where a load fails for want of files, the cause is then
 * lifted and the Retry button has to lead home.
 */
using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The game follows the files that the content server offers, and survives those that it cannot read.</summary>
internal static class ServedDataJourney
{
    /// <summary>
    /// The order counts: the names are joined and compared as one string with what the reader
    /// logged. The grid is left out because it is logged even when these sections are not read.
    /// </summary>
    private static readonly string[] Sections =
    [
        "_cards", "_linker", "_entities", "_effects", "_skills", "_heroes", "_missions", "_tutorial", "_menu_tutorial", "_company",
        "_battlefields", "_loots", "_rewards", "_bots", "_settings", "_daylics", "_shop => Bank", "_shop => LootBox",
        "_shop => BattlePass", "_shop => Actions", "_levels",
    ];

    [Journey("data/served")]
    public static void Served(Player player)
    {
        player.Launch();
        player.WaitForHome();
        player.CheckEqual(string.Join(" | ", ["Read Statistic:", .. Sections, "_grid"]), ReadStatistics(player));
        player.Check(Cards.Instance.Count > 0 && BinaryGrid.Instance.Tiles.Count > 0, "cards and tiles");
    }

    [Journey("data/outdated")]
    public static void Outdated(Player player)
    {
        player.Host.Device = player.Host.Device with { Language = "ru" };
        player.Launch(new LocalServerOptions { Content = new ContentFiles(player.Host.Clock.UtcNow, version: "0.0.1") });
        player.WaitFor("LoadingScreen/VersionWindow");
        player.Wait(2);
        // Content of another version leaves the sections unread, while the grid is read all the
        // same. That is why tiles are expected here but no cards.
        player.CheckEqual("Read Statistic: | _grid", ReadStatistics(player));
        player.Check(Cards.Instance.Count == 0 && BinaryGrid.Instance.Tiles.Count > 0, "tiles and no cards");
        player.SeesText("Обновите Orvex, чтобы продолжить.\nУже обновили? Проверьте соединение.");
        player.Shot("russian");
    }

    /// <summary>
    /// Three ways to fail: a file cut short, a duplicate card id and a server that does not answer.
    /// The last comes at the end because its servers are used again for the retry.
    /// </summary>
    [Journey("data/unreadable")]
    public static void Unreadable(Player player)
    {
        // 3000 bytes end among the units, whose component records make up most of their section.
        FailsToRead(
            server => server.Files.Files[ContentFiles.MainPath] = server.Find(ContentFiles.MainPath)![..3000],
            "Read Statistic: | _cards | _linker | Read Exception");

        // The first card, behind the header and the card count, takes the id of the second.
        FailsToRead(
            server =>
            {
                // The spread makes a new array, so the byte is changed in a copy and not in the
                // one that Find returned.
                byte[] main = [.. server.Find(ContentFiles.MainPath)!];
                // With a version of five characters, for example, the byte written is at 1 + 5 + 2
                // = 8.
                main[1 + server.Files.Version.Length + 2] = 2;
                server.Files.Files[ContentFiles.MainPath] = main;
            },
            "Read Statistic: | Read Exception");

        // Null stands for files that never came: there are no statistics to compare, so the log
        // message is checked and the window must name another trouble.
        FailsToRead(server => server.IsRunning = false, statistics: null);
        player.Servers.Content.IsRunning = true;
        player.Click("TroubleWindow/Retry");
        player.WaitForHome();

        // Runs one whole failed load from a fresh start of the servers, and leaves the client on
        // the trouble window.
        void FailsToRead(Action<ContentServer> spoil, string? statistics)
        {
            player.Quit();
            // Lines of an earlier launch would otherwise pass for this one's, both in
            // ReadStatistics and in HasLogged.
            player.ForgetLines();
            player.StartServers();
            spoil(player.Servers.Content);
            player.Launch();
            player.WaitFor("LoadingScreen/TroubleWindow");
            player.Wait(2);
            player.Check(
                statistics is null ? player.HasLogged("The game database did not arrive") : statistics == ReadStatistics(player),
                "the reader's statistics, or none for files that never came");
            var tables = GameDatabase.Shared;
            // Counts cannot be negative, so a sum of zero means that all four are empty. In the
            // first case the cards had been read before the exception, and they must be gone too.
            player.Check(
                tables.Cards.Count + tables.Entities.Count + tables.Components.Get<MinionDefence>().Count + tables.Grid.Tiles.Count == 0,
                "no cards, units, records or tiles");
            player.SeesNo("LoadingScreen/VersionWindow");
            player.SeesText(OfflineTexts.Trouble(statistics is null ? LoadingTrouble.Unreachable : LoadingTrouble.DataUnreadable));
            player.Shot("window");
        }
    }

    /// <summary>The names in the one entry that the database reader logs, without their counts.</summary>
    private static string ReadStatistics(Player player) => string.Join(
        " | ",
        player.Lines.Last(line => line.StartsWith("Read Statistic:", StringComparison.Ordinal)).Split('\n')
            .Select(line => line.Split(':')[0] + (line.EndsWith(':') ? ":" : "")));

    /// <summary>Texts that do not come are tried again, then stop the load with a way to try once more; no key is ever read.</summary>
    [Journey("data/no-texts")]
    public static void NoTexts(Player player)
    {
        // The failed texts log this error, which is expected here and has to be allowed before the
        // launch.
        player.AllowError("Can't load language");
        player.Host.Device = player.Host.Device with { Language = "es" };
        player.StartServers();
        player.ScriptedContent.Fails = address => address.AbsolutePath.StartsWith("/Locales/", StringComparison.Ordinal);
        player.Launch();
        player.WaitFor("LoadingScreen/TroubleWindow");
        // Two rounds of asking: the device's language, then English, then both once more before
        // the window appears.
        player.CheckEqual(
            "/Locales/es.csv /Locales/en.csv /Locales/es.csv /Locales/en.csv",
            string.Join(' ', player.ScriptedContent.Asked.Select(address => address.AbsolutePath).Where(path => path.StartsWith("/Locales/"))));
        player.SeesText(OfflineTexts.Trouble(LoadingTrouble.TextsMissing));
        player.SeesNo("Main");
        player.Shot("window");

        player.ScriptedContent.Fails = _ => false;
        player.Click("TroubleWindow/Retry");
        player.WaitForHome();
        player.Reads("Main/Battle", Texts.BattleEntry);
    }

    /// <summary>
    /// Changes the authored data in a few places and follows each change to a screen that shows it,
    /// with a profile shaped to stand right at a changed limit.
    /// </summary>
    [Journey("data/retuned")]
    public static void Retuned(Player player)
    {
        const ushort Assassins = 16;

        // The cost shows in the deck and in the hand, the rarity in the card window, and the lower
        // ratings in the arena and the missing cards.
        var sources = DataSources.Authored
            .Replacing("cards.yaml", "manaCost: 3, entities: [11]", "manaCost: 9, entities: [11]")
            .Replacing("cards.yaml", "coming_soon: true", "coming_soon: false")
            .Replacing("cards.yaml", "Assassin, rarity: Epic", "Assassin, rarity: Legendary")
            .Replacing("settings.yaml", "legendary: 5", "legendary: 9")
            .Replacing("battlefields.yaml", "  rating: 300", "  rating: 100")
            .Replacing("battlefields.yaml", "  rating: 400", "  rating: 200")
            .Replacing("battlefields.yaml", "  rating: 500", "  rating: 300");
        // A rating of 100 exactly meets the lowered limit of the second arena, so its name shows
        // while the progress bar is still at zero.
        player.Launch(new LocalServerOptions
        {
            Content = new ContentFiles(player.Host.Clock.UtcNow, sources),
            ShapeNewProfile = profile =>
                (profile.Rating, profile.BestRating, profile.Cards[Assassins]) = (100, 100, new() { Level = 9, Copies = 1 }),
        });
        player.WaitForHome();
        player.Reads("ArenaButton/ArenaName", Battlefields.Instance.Values[1].title);
        player.CheckEqual(0, player.Find("ArenaButton/Fill").Rect.AnchorMax.X);
        player.Shot("second-arena");

        player.Click("DecksButton");
        player.Reads("Decks/Slot 0/Cost", "9");
        player.TapCard(Assassins);
        player.Click("InfoButton");
        player.SeesText("1 / 4", under: "Card/Portrait");
        // Spaces are taken out first, so that a price written as "7 000" matches too.
        player.Check(player.Read("Card/UpgradeButton").Replace(" ", "").Contains("7000"), "the coins of row 10");
        player.Shot("legendary");
        player.Click("Card/Close");
        player.ScrollCollection(-30);
        player.Reads("Missing 15", Texts.NotFound);
        // Arena 3 is still ahead, as a rating of 100 is short of the limit lowered to 200.
        player.Reads("Missing 20", $"{Locales.Get(Texts.Arena)} 3");
        player.SeesNo("Missing 24");

        player.Click("BackButton");
        // The same cost has to reach the battle, not just the deck screen.
        player.StartBattle(firstCards: 1);
        player.Reads("Hand/Card 0/Cost", "9");
    }
}
