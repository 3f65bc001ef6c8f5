/*
 * Changes the settings as a player would and checks the window, the profile and the requests
 * against each other. The name journeys share RetypeName, which needs the name window to be open;
 * both sound journeys run through Switch with the roles of the two switches exchanged. Language
 * and sound are followed through a reload or restart, because a choice that lasts only until then
 * would look right at first.
 */
namespace Orvex.Workbench;

/// <summary>The name, the language and the sound switches.</summary>
internal static class SettingsJourney
{
    [Journey("settings/name")]
    public static void Name(Player player)
    {
        player.LaunchToHome();
        player.Click("SettingsButton");
        player.Click("Settings/Rename");
        player.Strike(Key.Escape);
        // The height at rest is measured before any typing, as the pop-up slides up while the
        // field is being edited.
        var restingAt = player.PlaceOf("Name/TextField").Y;

        Retype("Ab");
        player.Check(player.PlaceOf("Name/TextField").Y > restingAt + 200, "the pop-up to slide up");
        // Two letters are too few: the alert has to come from the client, without a request to the
        // server.
        player.Strike(Key.Enter);
        player.Reads("Alert", Texts.NameTooShort);
        player.HasSent(Wire.Rename, times: 0);

        // Twenty letters go in and sixteen stay.
        Retype("abcdefghijklmnopqrst");
        player.Reads("Name/TextField", "abcdefghijklmnop");
        player.ClickAt(new Vector2(60, 540));
        // The field drops "!" and "#" but keeps the accented letter, the underscore and the digit.
        Retype("Ab!#é_7");
        player.Reads("Name/TextField", "Abé_7");
        player.Shot("typing");
        player.Click("Name/Enter");
        player.HasSent(Wire.Rename);
        player.CheckEqual("Abé_7", player.Profile.Name);
        player.Reads("NamePlate", "Abé_7");
        player.Click("Settings/Close");
        player.SeesNo("Settings");
        player.HasReported("Name_chosen,parameters:{user_name:Abé_7}");

        void Retype(string name) => RetypeName(player, name);
    }

    /// <summary>Empties the open name window's field and types another name.</summary>
    public static void RetypeName(Player player, string name)
    {
        // Near the field's right end puts the caret behind the last letter, at any window shape.
        var field = player.WaitFor("Name/TextField").Require<UiRect>().ScreenBounds;
        // Aims 5 % of the width in from the right edge: in a field from 100 to 500 that is 480.
        player.ClickAt(new Vector2(field.Max.X - 0.05f * field.Width, field.Centre.Y));
        // Sixteen is the most that the field holds, so as many strokes empty it whatever was
        // there; on a shorter name the rest do nothing.
        for (var letter = 0; letter < 16; letter++)
        {
            player.Strike(Key.Backspace, pause: 0);
        }

        player.Type(name);
    }

    [Journey("settings/renamed")]
    public static void RenamedByTheLobby(Player player)
    {
        player.LaunchToHome();
        // Changes the name on the server's side only. The client learns of it through the fetch,
        // and the name plate must follow without a restart.
        player.Profile.Name = "Chosen Elsewhere";
        player.FetchProfile();
        player.Reads("NamePlate", "Chosen Elsewhere");
        player.Click("SettingsButton");
        player.Click("Settings/Rename");
        player.Reads("Name/TextField", "Chosen Elsewhere");

        // This time the name window is open, so the field has to take over the new name as well as
        // the plate.
        player.Profile.Name = "Renamed Again";
        player.FetchProfile();
        player.Reads("Name/TextField", "Renamed Again");
        player.Reads("NamePlate", "Renamed Again");
        player.Shot("renamed");
    }

    [Journey("settings/language")]
    public static void ChooseLanguage(Player player)
    {
        player.LaunchToHome(profile => profile.Language = Language.en);
        player.Click("SettingsButton");
        // Starting from English, each click moves one language on, and the fourth comes round to
        // English again. The fifth makes the choice Russian.
        foreach (var language in (string[])["ru", "es", "pt", "en", "ru"])
        {
            player.Click("Settings/Language");
            player.Reads("Language/Code", language);
            // Save is offered only while the choice differs from the language in use, so it
            // disappears again at "en".
            player.CheckEqual(language != "en", player.Shows("Settings/Save"));
        }

        player.Shot("chosen");
        player.Click("Settings/Save");
        player.HasSent($"{Wire.ChangeLanguage} 01");
        player.WaitFor("LoadingScreen");
        player.WaitForHome();
        player.Reads("Main/Battle", "В бой");
        // Five more seconds give a surplus login time to show up: exactly two are right, one at
        // launch and one from the reload.
        player.Wait(5);
        player.HasSent(Wire.Login, times: 2);
        player.Shot("home");
        player.Click("SettingsButton");
        player.Reads("Language/Name", "Русский");
        player.Shot("russian");
    }

    /// <summary>
    /// The music switch rules two channels, and the effects of the menu stand for what it must
    /// leave alone.
    /// </summary>
    [Journey("settings/sound")]
    public static void Music(Player player) =>
        Switch(player, ("Settings/Music", [Channels.MenuMusic, Channels.BattleMusic]), ("Settings/Sounds", Channels.MenuEffects));

    /// <summary>
    /// The counterpart: three channels fall silent while the menu music plays on.
    /// </summary>
    [Journey("settings/sound-effects")]
    public static void SoundEffects(Player player) => Switch(
        player,
        ("Settings/Sounds", [Channels.MenuEffects, Channels.BattleEffects, Channels.BattleAmbient]),
        ("Settings/Music", Channels.MenuMusic));

    /// <summary>Turns one switch off, which silences its channels alone and outlives a restart, and on again.</summary>
    private static void Switch(Player player, (string Path, MixerGroup[] Channels) flipped, (string Path, MixerGroup Channel) other)
    {
        // Starts from a fresh launch, where both switches are expected to be on.
        player.LaunchToHome();
        player.Click("SettingsButton");
        player.SeesText($"{player.Profile.Id}", under: "Settings/Id");
        player.Reads(flipped.Path, Texts.SwitchedOn);
        player.Click(flipped.Path);
        player.Reads(flipped.Path, Texts.SwitchedOff);
        // Each channel is checked on its own and named in the failure, so one that the switch
        // misses can be told from the others.
        foreach (var channel in flipped.Channels)
        {
            player.CheckEqual(MixerGroup.Silence, channel.Decibels, channel.Parameter);
        }

        player.Check(other.Channel.Decibels > MixerGroup.Silence, $"{other.Channel.Parameter} to stay up");
        player.Shot("switched-off");

        // After the restart the flipped switch must still be off and the other still on, which
        // shows that the two are stored apart.
        player.Restart();
        player.WaitForHome();
        player.Click("SettingsButton");
        player.Reads(flipped.Path, Texts.SwitchedOff);
        player.Reads(other.Path, Texts.SwitchedOn);
        player.Click(flipped.Path);
        player.Reads(flipped.Path, Texts.SwitchedOn);
    }
}
