/*
 * Breaks a link, the client or a server at a chosen moment, then checks where the player lands: in
 * the same battle, at home, or in the battle that a search had found. Four journeys begin with
 * StartFighting, which leaves a battle under way; Restart and LobbyLink hand the director it
 * returns to CheckRejoined, which plays that battle to its end. Lossy and Campaign cut nothing and
 * play to a victory instead, one over a bad network and one in a campaign. Whatever is compared
 * across a break, a rating or a director, has to be read before it.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Finding the way back after a restart, a lost link or a battle server that is gone.</summary>
internal static class ReconnectJourney
{
    [Journey("reconnect/restart")]
    public static void Restart(Player player)
    {
        var battle = StartFighting(player);
        player.Restart();
        CheckRejoined(player, battle);
    }

    [Journey("reconnect/lobby-link")]
    public static void LobbyLink(Player player)
    {
        var battle = StartFighting(player);
        // Though the lobby's link alone is cut, the client leaves the battle's screen. Waiting for
        // the canvas to go keeps CheckRejoined from passing on the battlefield of before the cut.
        player.Network.Cut(player.Servers.LobbyPort);
        player.WaitFor("LoadingScreen");
        player.WaitUntilGone("BattleCanvas");
        CheckRejoined(player, battle);
    }

    [Journey("reconnect/battle-link")]
    public static void BattleLink(Player player)
    {
        StartFighting(player);
        var rating = player.Profile.Rating;
        player.Network.Cut(player.Servers.BattlePort);
        player.WaitFor("LoadingScreen");
        player.WaitForHome();
        player.HasSent(Wire.BattleLostTouch);
        // One login comes from the launch inside StartFighting, the other from the way home after
        // the cut.
        player.HasSent(Wire.Login, times: 2);
        player.Check(player.Profile.Rating < rating, "the abandoned battle to count as a defeat");
        // The defeat shows in the profile alone: the rating falls although no rating result
        // reached the client.
        player.CheckEqual(0, player.Received(Wire.RatingResult).Count, "rating results");
        player.StartBattle();
        player.GiveZephyl();
        player.PlayCard(0, -5, 2);
    }

    [Journey("reconnect/ended-meanwhile")]
    public static void EndedMeanwhile(Player player)
    {
        StartFighting(player);
        var rating = player.Profile.Rating;
        player.Quit();
        // The hero falls after the client has quit, and the wait gives the server time to settle
        // the battle with the client away. Launching too soon could lead back into the battle
        // instead of home.
        player.Director.Hero(player.Director.BotSide).Health = 0;
        player.Wait(10);
        player.Launch();
        player.WaitForHome();
        player.Check(player.Profile.Rating > rating, "the victory to count");
    }

    [Journey("reconnect/dead-port")]
    public static void DeadPort(Player player)
    {
        player.LaunchToHome();
        // The battle servers stop once the client is home, so the lobby still runs and it is the
        // way into the battle that fails.
        player.Servers.StopBattles();
        player.Click("Main/Battle");
        player.WaitFor("LoadingScreen");
        player.WaitUntilGone("LoadingScreen", within: 40);
        player.WaitForHome();
        player.Servers.StartBattles();
        player.StartBattle();
        player.PlayCard(0, -5, 2);
    }

    [Journey("reconnect/silent-lobby")]
    public static void SilentLobby(Player player)
    {
        player.LaunchToHome();
        player.Network.Mute(player.Servers.LobbyPort);
        // WaitUntil gives the time it took, so the sign has to appear between 2.45 and 3.05
        // seconds after the port falls silent.
        player.CheckNear(2.75f, player.WaitUntil(() => player.Shows("ConnectionLost")), 0.3f);

        var icon = ConnectionLostBehaviour.instance!.icon;
        // The icon has to fade almost out and then return almost to full; a single reading of
        // Alpha could not tell a pulse from a still picture.
        player.WaitUntil(() => icon.Alpha < 0.1f, within: 2);
        player.WaitUntil(() => icon.Alpha > 0.95f, within: 1);
        player.Shot("icon");

        player.Network.Unmute(player.Servers.LobbyPort);
        player.WaitUntilGone("ConnectionLost", within: 0.6f);
        // The pause leaves time for a late login to go out before the logins are checked.
        player.Wait(2);
        player.HasSent(Wire.Login);
    }

    [Journey("reconnect/lobby-down")]
    public static void LobbyDown(Player player)
    {
        player.LaunchToHome();
        player.Click("ShopButton");
        player.Servers.StopLobby();
        // Sees looks at once instead of waiting, so the loading screen must still be up after 15
        // seconds without a lobby. Once the lobby runs again, the client comes home with no click.
        player.Wait(15);
        player.Sees("LoadingScreen");
        player.Shot("waiting");

        player.Servers.StartLobby();
        player.WaitForHome();
        player.HasSent(Wire.Login, times: 2);
        player.StartBattle();
    }

    [Journey("reconnect/while-searching")]
    public static void WhileSearching(Player player)
    {
        player.LaunchToHome();
        player.Click("Main/Battle");
        // Cut right after the click, the search is given up: the client comes back to a home
        // without it, and the battle has to be asked for again.
        player.Network.Cut(player.Servers.LobbyPort);
        player.WaitFor("LoadingScreen");
        player.WaitForHome();
        player.SeesNo("Search");

        // Once the battle is announced the new login leads into it, and the reveal under way must not do so again.
        player.Click("Main/Battle");
        player.WaitUntil(() => player.Received(Wire.BattleFound).Count > 0);
        // Half a second puts the cut in the midst of the reveal, after the battle was announced.
        player.Wait(0.5f);
        player.Network.Cut(player.Servers.LobbyPort);
        player.WaitForBattlefield();
        player.SeesNo("Search");
        // The reveal gets three seconds to run out, so a second join sent by it would be among the
        // messages when JoinBattle is checked.
        player.Wait(3);
        player.Shot("joined");
        player.HasSent(Wire.JoinBattle);
        player.WaitUntil(() => player.Director.Status == MatchStatus.Playing);
        player.GiveZephyl();
        player.PlayCard(0, -5, 2);
    }

    [Journey("reconnect/lossy")]
    public static void Lossy(Player player)
    {
        (player.Network.Loss, player.Network.DelayMilliseconds, player.Network.JitterMilliseconds) = (0.2, 30, 150);
        // The losses are set before the launch, so the login and the loading go through them as
        // well as the battle.
        player.LaunchToHome();
        var rating = player.Profile.Rating;
        player.StartBattle(withBot: true);
        for (var card = 0; card < 8; card++)
        {
            player.GiveZephyl();
            // The slots go round from 0 to 3 twice while x runs from -8 to 6: card 5, for example,
            // leaves slot 1 and lands at x = 2.
            player.PlayCard(card % 4, -8 + 2 * card, 3);
        }

        player.Check(player.Sent(Wire.PlayCard).Count >= 8, "every card to have been played");
        player.WinBattle();
        player.Shot("won");
        player.GoHome();
        player.Check(player.Profile.Rating > rating, "the victory to count");
    }

    [Journey("reconnect/campaign")]
    public static void Campaign(Player player)
    {
        // The campaign is chosen in the launch options, hence Launch and WaitForHome in place of
        // LaunchToHome.
        player.Launch(new LocalServerOptions { Campaign = true });
        player.WaitForHome();
        player.Click("Main/Battle");
        player.WaitFor("Search/Enemy/Plate");
        player.Wait(1.5f);
        player.Check(Stage.Scene.Name != "Home", "the search to outlive the home scene");
        player.Shot("revealed");
        player.WaitUntilGone("Search");
        player.WaitForBattlefield();
        player.WaitFor("Hand/Card 3");
        // The hand on the screen and the status of the director are awaited separately, as the
        // first does not prove that the battle takes cards yet.
        player.WaitUntil(() => player.Director.Status == MatchStatus.Playing);
        player.GiveZephyl();
        player.PlayCard(0, -5, 2);
        player.WinBattle();
        player.Shot("won");
        player.GoHome();
    }

    /// <summary>
    /// Leaves the enemy hero at half health and one card played, a state that a fresh battle would
    /// not have, and returns the director so that the caller can recognise the battle later.
    /// </summary>
    private static BattleDirector StartFighting(Player player)
    {
        player.LaunchToHome();
        player.StartBattle();
        var enemy = player.Director.Hero(player.Director.BotSide);
        enemy.Health = 0.5f * enemy.MaxHealth;
        player.GiveZephyl();
        player.PlayCard(0, -12, 6);
        return player.Director;
    }

    /// <summary>
    /// Expects the client to be on its way into the battle already, and ends with that battle won
    /// and the player home, so nothing can be checked in it afterwards.
    /// </summary>
    private static void CheckRejoined(Player player, BattleDirector battle)
    {
        player.WaitForBattlefield();
        player.Check(player.Director == battle, "the same battle");
        player.Check(player.PlaceOf("Clock").Y < Screen.Height && player.PlaceOf("Skill 0").Y > 0, "the panels in place");
        // Looking after every step for three seconds catches a banner that shows up briefly, which
        // a single look at the end would miss.
        for (var step = 0; step < Time.StepsIn(3); step++, player.Step())
        {
            player.SeesNo("ArenaBanner");
        }

        player.Check(Enumerable.Range(0, 4).All(slot => player.CanReach(player.Find($"Hand/Card {slot}"))), "a full hand");
        player.Reads("PlayerStars", "1");
        player.Shot("rejoined");
        player.GiveZephyl();
        player.PlayCard(1, -5, 2);
        player.WinBattle();
        player.GoHome();
    }
}
