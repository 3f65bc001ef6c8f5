using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The game follows the files that the content server offers, and survives those that it cannot read.</summary>
internal static class ServedDataJourney
{
    [Journey("data/unreadable")]
    public static void Unreadable(Player player)
    {
        FailsToRead(server => server.IsRunning = false);
        FailsToRead(server => server.Files.Files[ContentFiles.MainPath] = server.Find(ContentFiles.MainPath)![..3000]);

        void FailsToRead(Action<ContentServer> spoil)
        {
            player.Quit();
            player.ForgetLines();
            player.StartServers();
            spoil(player.Servers.Content);
            player.Launch();
            player.WaitFor("LoadingScreen/VersionWindow");
            player.Wait(2);
            player.Check(player.HasLogged("Read Exception") && Cards.Instance.Count == 0, "a logged failure and no cards");
            player.SeesText(OfflineTexts.UpdateNotice.Prompt);
            player.Shot("window");
        }
    }

    [Journey("data/no-texts")]
    public static void NoTexts(Player player)
    {
        player.AllowError("Can't load language");
        player.Launch(new LocalServerOptions { AnswerDelay = TimeSpan.FromSeconds(1) });
        player.WaitUntil(() => Cards.Instance.Count > 0);
        player.Servers.Content.IsRunning = false;
        player.WaitFor("LoadingScreen/Tip");
        player.Reads("LoadingScreen/Tip", OfflineTexts.TextsMissing);
    }

    [Journey("data/retuned")]
    public static void Retuned(Player player)
    {
        const ushort Assassins = 16;

        var sources = DataSources.Authored
            .Replacing("cards.yaml", "manaCost: 3, entities: [11]", "manaCost: 9, entities: [11]")
            .Replacing("cards.yaml", "coming_soon: true", "coming_soon: false")
            .Replacing("cards.yaml", "Assassin, rarity: Epic", "Assassin, rarity: Legendary")
            .Replacing("settings.yaml", "legendary: 5", "legendary: 9")
            .Replacing("battlefields.yaml", "  rating: 300", "  rating: 100")
            .Replacing("battlefields.yaml", "  rating: 400", "  rating: 200")
            .Replacing("battlefields.yaml", "  rating: 500", "  rating: 300");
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
        player.Check(player.Read("Card/UpgradeButton").Replace(" ", "").Contains("7000"), "the coins of row 10");
        player.Shot("legendary");
        player.Click("Card/Close");
        player.ScrollCollection(-30);
        player.Reads("Missing 15", Texts.NotFound);
        player.Reads("Missing 20", $"{Locales.Get(Texts.Arena)} 3");
        player.SeesNo("Missing 24");

        player.Click("BackButton");
        player.StartBattle(firstCards: 1);
        player.Reads("Hand/Card 0/Cost", "9");
    }
}
