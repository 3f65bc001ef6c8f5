/*
 * Drives the client against a scripted lobby and a scripted content host that drop, replace or
 * shorten messages, refuse links or hold files back. A journey starts the servers, sets its hooks
 * and only then launches, so that the first exchange already passes through them. It then checks
 * what the player is told, restores the hook and goes on, mostly to prove that the same click or a
 * retry now succeeds. The hooks can be swapped while the game runs.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Lobbies and content servers that refuse, cut short or fall silent: every wait ends on a screen that says why.</summary>
internal static class StallsJourney
{
    private const string Trouble = "LoadingScreen/TroubleWindow";

    [Journey("stalls/search-refused")]
    public static void SearchRefused(Player player)
    {
        player.StartServers();
        // What the hook returns goes on to the lobby in place of the message, and null lets
        // nothing through. Here the search is swallowed and the client gets its refusal through
        // the answer callback instead.
        player.ScriptedLobby.FromClient = (message, answer) =>
        {
            // The list pattern fits a message of exactly one byte, so a longer one that begins
            // with the same byte passes on unchanged.
            if (message is [Wire.SearchId])
            {
                answer([Wire.NoOpponentId]);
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
        player.ScriptedLobby.FromClient = (message, _) => message is [Wire.SearchId] ? null : message;
        player.Wait(2);
        player.Click("Main/Battle");
        // Ten seconds of silence must not end the search by themselves: the click on Cancel needs
        // the search window to be there still.
        player.Wait(10);
        player.Click("Search/Cancel");
        player.WaitUntilGone("Search", within: 5);
        player.Sees("Main/Battle");
    }

    [Journey("stalls/collect-refused")]
    public static void CollectRefused(Player player)
    {
        // The unlock time lies at the Unix epoch, long past, so that a single click on the slot
        // starts the opening without a wait for the chest.
        player.StartServers(new LocalServerOptions
        {
            ShapeNewProfile = profile =>
                profile.Chests[0] = new() { Loot = 3, Battlefield = 1, HasArrived = true, Unlocks = DateTime.UnixEpoch },
        });

        // The lobby refuses the collect with its document alone, and no loot result.
        player.ScriptedLobby.FromClient = (message, _) =>
            message.AsSpan().StartsWith(Wire.Bytes(Wire.CollectChest)) ? [Wire.DocumentId] : message;
        player.Launch();
        player.WaitForHome();
        player.Click("Slot 1");
        player.Wait(3);
        player.Sees("Opening");
        // Escape must not close the window while the collect is still unsettled. The window has to
        // go by itself, within the next 10 s, and leave an alert behind.
        player.Strike(Key.Escape);
        player.Sees("Opening");
        player.WaitUntilGone("Opening", within: 10);
        player.Reads("Alert", Texts.ChestNotOpened);
        player.Wait(0.8f);
        player.Shot("refused");

        // With the lobby whole again, the same slot must still hold its chest: the click has to
        // bring the window to GettingLoot, which an emptied slot could not do.
        player.ScriptedLobby.FromClient = (message, _) => message;
        player.Wait(2);
        player.Click("Slot 1");
        player.WaitUntil(() => ShopSteps.Opening == LootBoxWindowBehaviour.LootBoxWindowState.GettingLoot);
    }

    [Journey("stalls/silent-content")]
    public static void SilentContent(Player player)
    {
        player.StartServers();
        player.ScriptedContent.Stalls = address => address.AbsolutePath.EndsWith(".dat", StringComparison.Ordinal);
        player.Launch();

        // While the files do not come, frames, the bar and the lobby's link go on.
        player.WaitUntil(() => player.SecondsPlayed >= 2, within: 3);
        // Read after 2 s as the base for the comparison at 10 s, so a bar that stands still in
        // between fails the check.
        var early = Percent(player);
        player.WaitUntil(() => player.SecondsPlayed >= 10, within: 9);
        player.Check(Percent(player) > early, "the bar to move while the files are on their way");
        // Ten seconds at one message per 200 ms make 50, so 40 leaves room for the start of the
        // link and for uneven frames.
        player.Check(player.Sent(Wire.KeepAlive).Count >= 40, "a keep-alive every 200 ms while the files are on their way");
        player.Shot("waiting");

        player.WaitFor(Trouble, within: ContentHost.Patience);
        // The window must come neither early nor late: the time played since the launch may differ
        // from the patience by half a second at most.
        player.CheckNear(ContentHost.Patience, (float)player.SecondsPlayed, 0.5f);
        player.Check(player.HasLogged($"no whole answer within {ContentHost.Patience} s"), "the limit to be logged");
        player.SeesText(OfflineTexts.Trouble(LoadingTrouble.Overdue));
        player.Shot("overdue");

        player.ScriptedContent.Stalls = _ => false;
        player.Click($"{Trouble}/Retry");
        player.WaitForHome();
    }

    /// <summary>
    /// Strips percent signs and spaces from the end before parsing, so "45 %" gives 45. Other text
    /// around the number makes the parse throw and ends the journey.
    /// </summary>
    private static int Percent(Player player) => int.Parse(player.Read("LoadingScreen/Percent").TrimEnd('%', ' '));

    [Journey("stalls/unreadable-login")]
    public static void UnreadableLogin(Player player)
    {
        player.AllowError("Dropped malformed message 53");
        player.StartServers();

        // The answer loses its last byte, the flag of a running battle.
        player.ScriptedLobby.FromLobby = message => message is [Wire.LoginId, ..] ? message[..^1] : message;
        player.Launch();
        player.WaitFor(Trouble);
        player.SeesText(OfflineTexts.Trouble(LoadingTrouble.AnswerUnreadable));
        player.Shot("cut short");

        // Whole again, but with a legendary card below the level at which legendary cards start.
        const ushort Legendary = 20;
        player.ScriptedLobby.FromLobby = message => message;
        player.Profile.Cards[Legendary] = new() { Level = 1, Copies = 1 };
        player.Click($"{Trouble}/Retry");
        // The window of the first failure may still be on the screen just after the click. Waiting
        // for the second accepted link makes sure that the next check judges the second answer.
        player.WaitUntil(() => player.ScriptedLobby.Accepted == 2, within: 6);
        player.WaitFor(Trouble);
        player.SeesText(OfflineTexts.Trouble(LoadingTrouble.AnswerUnreadable));

        player.Profile.Cards.Remove(Legendary);
        player.Click($"{Trouble}/Retry");
        player.WaitForHome();
        // One link for the cut answer, one for the bad card and one for the good login make 3, so
        // the client may not have tried again by itself.
        player.CheckEqual(3, player.ScriptedLobby.Accepted);
    }

    [Journey("stalls/reconnecting")]
    public static void Reconnecting(Player player)
    {
        player.StartServers();
        var lobby = player.ScriptedLobby;
        player.Launch();
        player.WaitForHome();

        // The lobby goes down: every new link is closed at once.
        lobby.Refuses = true;
        // Refusal is switched on before the cut, since otherwise the client could be back on a new
        // link before the lobby starts to turn it away.
        player.Network.Cut(lobby.Port);
        player.WaitFor("LoadingScreen/Reconnecting");
        player.Reads("Reconnecting/Title", Texts.Reconnecting);
        player.SeesNo("LoadingScreen/DownloadSlider");
        player.SeesNo("LoadingScreen/Tip");
        // Links that are refused count as accepted too. The launch made the first, so 4 stands for
        // at least three attempts to come back.
        player.WaitUntil(() => lobby.Accepted >= 4, within: 30);
        player.Wait(0.5f);
        // The number is the last word of the text, so a text such as "Try 3" gives 3.
        player.Check(
            int.Parse(player.Read("Reconnecting/Attempt").Split(' ')[^1]) >= 2, "the tries to be counted");
        player.Shot("reconnecting");

        lobby.Refuses = false;
        player.WaitForHome();
        player.SeesNo("LoadingScreen/Reconnecting");
    }
}
