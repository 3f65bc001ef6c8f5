using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Lobbies and content servers that refuse, cut short or fall silent: every wait ends on a screen that says why.</summary>
internal static class StallsJourney
{
    private const byte Matchmaking = 54;
    private const byte MatchmakingError = 57;
    private const byte UserCommand = 62;
    private const byte ChestCommand = 2;
    private const byte Collect = 1;
    private const byte ProfileRequest = 72;

    [Journey("stalls/search-refused")]
    public static void SearchRefused(Player player)
    {
        player.StartServers();
        player.ScriptedLobby.FromClient = (message, answer) =>
        {
            if (message is [Matchmaking])
            {
                answer([MatchmakingError]);
                return null;
            }

            return message;
        };
        player.Launch();
        player.WaitForHome();
        player.Click("Main/Battle");
        player.WaitUntilGone("Search", within: 5);
        player.Reads("Alert", Texts.SearchFailed);
        player.Wait(0.8f);
        player.Sees("Main/Battle");
        player.Shot("refused");

        // A search that gets no answer at all goes on, and can be cancelled.
        player.ScriptedLobby.FromClient = (message, _) => message is [Matchmaking] ? null : message;
        player.Wait(2);
        player.Click("Main/Battle");
        player.Wait(10);
        player.Click("Search/Cancel");
        player.WaitUntilGone("Search", within: 5);
        player.Sees("Main/Battle");
    }

    [Journey("stalls/collect-refused")]
    public static void CollectRefused(Player player)
    {
        player.StartServers(new LocalServerOptions
        {
            ShapeNewProfile = profile =>
                profile.Chests[0] = new() { Loot = 3, Battlefield = 1, HasArrived = true, Unlocks = DateTime.UnixEpoch },
        });

        // The lobby refuses the collect with its document alone, and no loot result.
        player.ScriptedLobby.FromClient = (message, _) =>
            message is [UserCommand, ChestCommand, Collect, ..] ? [ProfileRequest] : message;
        player.Launch();
        player.WaitForHome();
        player.Click("Slot 1");
        player.Wait(3);
        player.Sees("Opening");
        player.Strike(Key.Escape);
        player.Sees("Opening");
        player.WaitUntilGone("Opening", within: 10);
        player.Reads("Alert", Texts.ChestNotOpened);
        player.Wait(0.8f);
        player.Shot("refused");

        player.ScriptedLobby.FromClient = (message, _) => message;
        player.Wait(2);
        player.Click("Slot 1");
        player.WaitUntil(() => ShopSteps.Opening == LootBoxWindowBehaviour.LootBoxWindowState.GettingLoot);
    }
}
