/*
 * Builds the showcase as a scene and uses its controls as a player would, checking what each one
 * shows or holds afterwards. The steps rely on the names and starting values set in KitShowcase,
 * such as the Legendary card, the Battle button and the timer of 125 seconds. The pop-up has to be
 * closed again before the end, and the timer comes last because it runs throughout.
 */
using Orvex.GameData;

namespace Orvex.Workbench;

/// <summary>Works every control of the kit.</summary>
internal static class KitJourney
{
    [Journey("kit")]
    public static void Play(Player player)
    {
        player.Visit(() =>
        {
            // The texts are loaded before the controls are built, so that they are at hand when a
            // control asks for one.
            new ContentFiles(Time.UtcNow).LoadTexts(Language.en);
            return KitShowcase.Build();
        });
        player.Wait(1);
        player.Shot("widgets");

        player.Click("TextField");
        player.Type("Ярослав");
        player.Strike(Key.Backspace);
        player.Reads("TextField", "Яросла");

        player.Click("CheckBox");
        player.Sees("CheckBox/Tick");

        // The slider's own place is its middle, so the knob moves from 0.3 to about 0.5.
        player.Drag("Slider/Knob", to: player.PlaceOf("Slider"));
        player.CheckNear(0.5f, player.Find("Slider").Require<Slider>().Value, 0.02f);

        // The last cards of the row begin outside the scrolled area, where they exist but can't be
        // clicked; the wheel brings this one in.
        player.Check(!player.CanReach(player.Find("Legendary")));
        player.Wheel(player.PlaceOf("Scroll"), -5);
        player.Check(player.CanReach(player.Find("Legendary")));

        player.Click("DropDown");
        player.Shot("drop-down");
        player.Click("DropDown/Español");
        player.Reads("DropDown", "Español");

        player.Click("Battle");
        player.Shot("pop-up");
        // An open pop-up must shield the controls behind it.
        player.Check(!player.CanReach(player.Find("CheckBox")));
        player.Click("Sample/Stay");
        player.SeesNo("Sample");

        // Of 125 seconds, 59 are left after about 66, so 70 are enough. The timer then needs up to
        // a minute to run out and disappear.
        player.WaitUntil(() => player.Read("Timer").StartsWith("59"), within: 70);
        player.WaitUntilGone("Timer", within: 61);
    }
}
