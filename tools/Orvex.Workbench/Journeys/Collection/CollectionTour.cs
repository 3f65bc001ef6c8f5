/*
 * Takes pictures along two walks, one through the deck editor and its card windows, the other
 * through the heroes and their skills. Nothing is checked beyond the steps themselves: a click
 * needs the screen that the step before it left open, so a step cannot be moved or dropped alone.
 */
namespace Orvex.Workbench;

/// <summary>Walks through every screen of the collection, for their pictures and their texts.</summary>
internal static class CollectionTour
{
    [Journey("decks/tour")]
    public static void Cards(Player player)
    {
        player.LaunchWithCollection();
        player.Click("DecksButton");
        player.Shot("editor");
        player.Click("Slot 1");
        player.Shot("buttons");
        player.Click("Slot 1/UpgradeButton");
        player.Shot("card");
        // The pause picks the moment of the picture, before the window's prompt is awaited.
        player.Click("Card/UpgradeButton", pause: 1.9f);
        player.Shot("upgrade");
        player.WaitFor("CardUpgrade/Prompt");
        player.Click("CardUpgrade/Continue", pause: 3);
        player.ScrollCollection(-8);
        player.Shot("collection");
        player.TapCard(17);
        player.Click("InfoButton");
        player.Shot("summoner");
        player.Click("Card/Details");
        player.Shot("unit");
        player.Click("CardMini/Close");
        player.Click("Card/Use");
        player.Shot("choosing");
    }

    [Journey("hero-upgrade/tour")]
    public static void Heroes(Player player)
    {
        player.LaunchWithCollection();
        player.Click("HeroesButton");
        player.Shot("list");
        player.Click("Panel 1/Open", pause: 2);
        player.Shot("hero");
        player.Click("Hero/Skill 1");
        player.Shot("skills");
        player.Click("Skill/Close");
        player.Click("Hero/UpgradeButton", pause: 1.8f);
        player.Shot("burst");
        // Added to the pause of the click, this takes the second picture about 3.2 seconds into
        // the level-up.
        player.Wait(1.4f);
        player.Shot("rows");
        player.Wait(3);
        player.Click("Hero/Next", pause: 1);
        player.Shot("offer");
    }
}
