/*
 * Gives journeys the moves and checks around opening a chest, most of them as extensions of
 * Player. A journey launches with reshaped content or a seeded chest slot, taps the opening window
 * away with TapThroughChest, and then uses SeesTrueCounters to compare the top panel with the
 * profile. No state is kept here: the members read the scene, the window's singleton or the
 * profile anew at the time of the call.
 */
using Orvex.GameData;
using Orvex.LocalServer;
using WindowState = Orvex.Client.LootBoxWindowBehaviour.LootBoxWindowState;

namespace Orvex.Workbench;

/// <summary>Steps that the journeys through chests, shop and battle pass share.</summary>
internal static class ShopSteps
{
    public static WindowState Opening => LootBoxWindowBehaviour.Instance.state;

    public static ChestSlot Chest(ushort loot, ushort battlefield = 1) =>
        new() { Loot = loot, Battlefield = battlefield, HasArrived = true };

    extension(Player player)
    {
        /// <summary>The reward cards of the chest that is being opened, shown or not, in the order of their turn.</summary>
        public List<LootCardBehaviour> Loot =>
            [.. player.Find("Opening").GetAllInChildren<LootCardBehaviour>(includeInactive: true)
                .OrderBy(card => card.indexInGrid)];

        public int FlyingParticles => player.All("RewardParticles/Particle").Count();

        public void LaunchWithData(string file, string passage, string replacement, Action<Profile> shape)
        {
            var content = new ContentFiles(player.Host.Clock.UtcNow, DataSources.Authored.Replacing(file, passage, replacement));
            player.Launch(new LocalServerOptions { Content = content, ShapeNewProfile = shape });
            player.WaitForHome();
        }

        /// <summary>Has the lobby send the profile as it now holds it.</summary>
        public void FetchProfile()
        {
            NetworkMessageHelper.RequestForUpdatedProfile();
            player.Wait(0.3f);
        }

        public void TapThroughChest(float pause = 0.3f)
        {
            player.WaitFor("Opening");
            for (var taps = 0; player.Shows("Opening"); taps++)
            {
                // The limit counts the pauses between taps: at 0.3 s a tap the check fails once
                // 100 taps have not closed the window (100 * 0.3 = 30). The pause must be above
                // zero for the limit to be reached.
                player.Check(taps * pause < 30, "the opening window to close");
                player.ClickAt(Screen.Size / 2, pause);
            }

            player.Wait(Player.Pause);
        }

        public void SeesTrueCounters()
        {
            // The comparison has to wait until no particle is in flight and a further 1.5 s have
            // passed. Expected values go through the game's own formatter, so that text is
            // compared with text.
            player.WaitUntil(() => player.FlyingParticles == 0, within: 5);
            player.Wait(1.5f);
            player.Reads("UpPanel/Coins/Value", OrvexHelpers.FormatByDigits($"{player.Profile.Coins}"));
            player.Reads("UpPanel/Gems/Value", OrvexHelpers.FormatByDigits($"{player.Profile.Gems}"));
        }

        public int ChestsIn(string path) => player.Find(path).GetAllInChildren<LootBoxViewBehaviour>().Count;
    }
}
