/*
 * Follows the battle button through winning, losing, bot battles and an incomplete deck, and
 * checks what reaches the server and what flies across the home screen afterwards. The reward
 * journey runs on altered content and lets WinAndWatchCoins play a won battle, while WatchSwarms
 * samples the home screen step by step and serves victory and defeat alike. WatchSwarms must be
 * called straight after the click that leads home, or the first swarms would be missed.
 */
using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>What the battle button starts, and what comes back out of it.</summary>
internal static class BattleButtonJourney
{
    [Journey("home/rewards")]
    public static void Rewards(Player player)
    {
        // A reward of 256 instead of 30 gives the counter enough to climb for more than ten
        // different readings. Two wins from 1000 then make 1256 and 1512.
        var generous = DataSources.Authored.Replacing("battlefields.yaml", "soft: {amount: 30}", "soft: {amount: 256}");
        player.Launch(new LocalServerOptions
        {
            Content = new ContentFiles(player.Host.Clock.UtcNow, generous),
            ShapeNewProfile = profile => profile.Coins = 1000,
        });
        player.WaitForHome();
        WinAndWatchCoins(player, from: "1 000", to: "1 256");
        WinAndWatchCoins(player, from: "1 256", to: "1 512");

        player.StartBattle();
        player.LoseBattle();
        player.Click($"{BattleSteps.GameOverPrompt}/Home");
        // Joining an empty list gives an empty text, so a single flyer after a defeat fails the
        // check and is named in it.
        player.CheckEqual("", string.Join(", ", WatchSwarms(player, _ => { })), "what flies after a defeat");
    }

    [Journey("home/battle-button")]
    public static void BattleButton(Player player)
    {
        player.LaunchToHome();
        player.Click("SettingsButton", pause: 0.05f);
        // No pause follows the closing, so the next click hits the battle button while the
        // settings window is barely gone; that click must not start a search.
        player.Click("Settings/Close", pause: 0);
        player.Click("Main/Battle");
        player.HasSent(Wire.Search, times: 0);

        // Holding B during the click turns the search into a bot battle. The requests go on after
        // the key is released: one at once, ten in all after thirty seconds.
        player.Hold(Key.B);
        player.Click("Main/Battle");
        player.Release(Key.B);
        player.HasSent(Wire.BotBattle);
        player.Wait(30);
        player.HasSent(Wire.BotBattle, times: 10);
        player.HasSent(Wire.Search, times: 0);

        // A zero leaves one place of the deck empty. The restart lets the client load the changed
        // profile, after which the button answers with an alert alone.
        player.Profile.Deck.Cards[3] = 0;
        player.Restart();
        player.WaitForHome();
        player.Click("Main/Battle");
        player.Reads("Alert", Texts.DeckIncomplete);
        player.HasSent(Wire.Search, times: 0);
    }

    private static void WinAndWatchCoins(Player player, string from, string to)
    {
        player.StartBattle();
        player.WinBattle();
        player.Click($"{BattleSteps.GameOverPrompt}/Home");
        var shown = new List<string>();
        var swarms = WatchSwarms(player, shown.Add);
        player.CheckEqual("Star flyer, Soft flyer, Trophy flyer", string.Join(", ", swarms));
        player.CheckEqual((from, to), (shown[0], shown[^1]));
        // The readings are compared as texts, which sorts them like numbers only because all have
        // the same length, as from "1 000" to "1 256". Equal readings in a row are allowed;
        // falling back is not.
        player.Check(shown.Distinct().Count() > 10 && shown.SequenceEqual(shown.Order()), "the coins to climb");
    }

    /// <summary>Gives the flyers in the order in which their swarms set out from the battle button on the way home.</summary>
    private static List<string> WatchSwarms(Player player, Action<string> noteCoins)
    {
        var swarms = new List<string>();
        // The scene's name alone isn't enough: the counter must show a value too, because it is
        // read at each step from here on.
        player.WaitUntil(() => Stage.Scene.Name == "Home" && player.Read("Coins/Value") != "", within: 30);
        var flyers = Stage.FindAll<ParticleToTargetBehaviour>().ToList();
        var flying = new List<ParticleToTargetBehaviour>();
        for (var step = 0; step < Time.StepsIn(7); step++)
        {
            // Only flyers that were not flying in the step before are new. One that finishes and
            // sets out again is therefore listed twice.
            foreach (var flyer in flyers.Where(flyer => !flyer.Finished).Except(flying))
            {
                swarms.Add(flyer.Object.Name);
                // Checked in the very step in which a flyer starts, so its swarm must come from
                // within 30 of the battle button.
                player.CheckNear(0, Vector2.Distance(player.PlaceOf(flyer.salute!), player.PlaceOf("Main/Battle")), 30);
            }

            flying = flyers.FindAll(flyer => !flyer.Finished);
            noteCoins(player.Read("Coins/Value"));
            if (step == Time.StepsIn(2))
            {
                player.Shot("flying");
            }

            player.Step();
        }

        return swarms;
    }
}
