namespace Orvex.Workbench;

/// <summary>Lobbies and content servers that refuse, cut short or fall silent: every wait ends on a screen that says why.</summary>
internal static class StallsJourney
{
    private const byte Matchmaking = 54;
    private const byte MatchmakingError = 57;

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
}
