/*
 * Walks through the windows of the home screen and checks after each move exactly which windows
 * and which ways back are shown. The local Sees compares the whole screen with an expected list,
 * so a window left open fails as surely as one that is missing. The first journey covers moving
 * back and home, the second the way from a pop-up into the shop, and the third the celebration
 * that waits behind an upgrade.
 */
namespace Orvex.Workbench;

/// <summary>The ways from window to window, and back.</summary>
internal static class NavigationJourney
{
    [Journey("home/navigation")]
    public static void BackAndHome(Player player)
    {
        player.LaunchToHome();
        // The two taps that follow fall within about a quarter second of this click, while the
        // window is still arriving. Neither may open a hero or lead back, so the screen stays the
        // same after both.
        player.Click("HeroesButton", pause: 0.15f);
        player.ClickAt(player.PlaceOf("Panel 1/Open"), pause: 0.1f);
        Sees(player, "Heroes", "BackButton");
        player.ClickAt(player.PlaceOf("BackButton"));
        Sees(player, "Heroes", "BackButton");

        player.Click("Panel 1/Open");
        // The home button joins in only from the second window on; one window deep, Back already
        // leads home.
        Sees(player, "Hero", "BackButton", "HomeButton");
        player.Shot("two-deep");
        player.Click("BackButton");
        Sees(player, "Heroes", "BackButton");
        player.Click("BackButton");
        Sees(player, "Main");

        player.Click("HeroesButton");
        player.Click("Panel 1/Open");
        player.Click("HomeButton");
        Sees(player, "Main");

        // The same hero window opened from the figure is only one deep, so no home button is shown
        // and Escape goes straight to the main screen.
        player.Click("Render3D");
        Sees(player, "Hero", "BackButton");
        player.Strike(Key.Escape);
        Sees(player, "Main");
    }

    [Journey("home/pop-up-to-shop")]
    public static void FromPopUpToShop(Player player)
    {
        // Without coins the upgrade can't be paid for, which is what brings up the offer that
        // leads to the shop.
        player.LaunchToHome(profile => (profile.Coins, profile.Gems) = (0, 0));
        player.Click("DecksButton");
        player.Click("Slot 1");
        player.Click("Slot 1/UpgradeButton");
        player.Click("Card/UpgradeButton");
        player.Click("NotEnoughCoins/Buy");
        Sees(player, "Shop", "BackButton", "HomeButton");
        // Back returns to the deck window, without the card's pop-up from which the shop was
        // reached.
        player.Click("BackButton");
        Sees(player, "Decks", "BackButton");
        player.Click("BackButton");
        Sees(player, "Main");
    }

    [Journey("home/level-up")]
    public static void LevelUp(Player player)
    {
        // One upgrade at 39 experience is enough to pass from level 2 to 3.
        player.LaunchToHome(profile => (profile.Level, profile.Experience) = (2, 39));
        player.Click("DecksButton");
        player.Click("Slot 1");
        player.Click("Slot 1/UpgradeButton");
        player.Click("Card/UpgradeButton");
        player.WaitFor("CardUpgrade/Prompt");
        player.Click("CardUpgrade/Continue");
        // The profile has the new level at once, but the celebration holds back until the upgrade
        // window is closed, and then appears within three seconds.
        player.CheckEqual(3, player.Profile.Level);
        player.SeesNo("LevelUp");
        player.Shot("experience");

        player.WaitFor("LevelUp", within: 3);
        player.Wait(0.95f);
        // This early tap must not close the celebration, as the number is still read two seconds
        // later. Only the tap after that does.
        player.ClickAt(Screen.Size / 2, pause: 2);
        player.Reads("LevelUp/Number", "3");
        player.Shot("celebration");
        player.ClickAt(Screen.Size / 2);
        Sees(player, "Decks", "BackButton");
        player.Click("BackButton");
        player.Reads("Account/Level", "3");
        player.HasReported("ReportLevelUp");
    }

    /// <summary>Checks every window and way back that is shown.</summary>
    private static void Sees(Player player, params string[] expected)
    {
        // Windows come first and the ways back after them, Back before Home, so the expected names
        // must be given in that order.
        var windows = Stage.FindAll<WindowBehaviour>().Select(window => window.Object.Name);
        var ways = ((string[])["BackButton", "HomeButton"]).Where(button => player.Shows($"UpPanel/{button}"));
        player.CheckEqual(string.Join(", ", expected), string.Join(", ", windows.Concat(ways)), "the screen");
    }
}
