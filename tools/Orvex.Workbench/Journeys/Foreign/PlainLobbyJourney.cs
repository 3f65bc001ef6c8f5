/*
 * Drives the game's own windows against a PlainLobby in three parts: renaming, swapping a card in
 * the second deck, and opening a chest. Each part clicks, compares the bytes sent, then checks the
 * lobby's state and what the screen shows. The game and the lobby share one clock and one
 * ContentFiles, and the lobby moves on through the Step handed to LaunchAgainst.
 */
using Orvex.GameData;

namespace Orvex.Workbench;

/// <summary>The game on a lobby that speaks only what the protocol's document says.</summary>
internal static class PlainLobbyJourney
{
    private const ushort OneMinuteChest = 1;

    [Journey("foreign/plain-lobby")]
    public static void PlainLobby(Player player)
    {
        var content = new ContentFiles(player.Host.Clock.UtcNow);
        var lobby = new PlainLobby(player.Network, () => player.Host.Clock.UtcNow, content);
        lobby.Chests[0].Loot = OneMinuteChest;
        player.LaunchAgainst(lobby.Port, lobby.Step, content);
        player.WaitForHome();
        player.Reads("NamePlate", "Visitor");
        player.Shot("home");

        player.Click("SettingsButton");
        player.Click("Settings/Rename");
        SettingsJourney.RetypeName(player, "Newcomer");
        player.Click("Name/Enter");
        // 08 00 is the name's length in bytes, low byte first: Newcomer has eight.
        player.HasSent($"{Wire.Rename} 08 00");
        player.CheckEqual("Newcomer", lobby.Name);
        player.Click("Settings/Close");
        player.Reads("NamePlate", "Newcomer");

        player.Click("DecksButton");
        player.Click("Tab 2");
        player.HasSent($"{Wire.ChooseDeck} 01");
        player.CheckEqual(1, lobby.ActiveDeck);
        // Both ids are read before the swap, as the lobby then overwrites place 0 of this deck.
        var (leaving, coming) = (lobby.Decks[1][0], lobby.SpareCards.First());
        player.TapCard(coming);
        player.Click("Buttons/Use", pause: 0.8f);
        player.Click("Slot 0", pause: 1);
        // The fixed 00 high bytes hold for card ids below 256.
        player.HasSent($"{Wire.ReplaceCard} {leaving:X2} 00 {coming:X2} 00");
        player.CheckEqual(coming, lobby.Decks[1][0]);
        player.CheckEqual($"{coming} {string.Join(' ', lobby.Decks[1].Skip(1))}", player.CardsIn("Slots"));
        player.Shot("second deck");
        player.Click("BackButton");

        // The lobby's chests open sooner than their loot says, and the countdown follows the lobby.
        player.Click("Slot 1");
        player.Click("ChestPopUp/Open");
        player.HasSent($"{Wire.StartChest} 01");
        player.WaitFor("Slot 1/Ready", within: lobby.UnlockTime.Seconds + 2);
        player.Click("Slot 1");
        player.HasSent($"{Wire.CollectChest} 01");
        player.TapThroughChest();
        player.CheckEqual(0, lobby.Chests[0].Loot);
        player.WaitUntil(() => player.FlyingParticles == 0, within: 5);
        player.Wait(1.5f);
        // 500 coins to begin with and 40 from the chest make 540.
        player.Reads("UpPanel/Coins/Value", $"{lobby.Coins}");
        player.Shot("collected");
    }
}
