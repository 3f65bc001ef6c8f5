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
        var restingAt = player.PlaceOf("Name/TextField").Y;

        Retype("Ab");
        player.Check(player.PlaceOf("Name/TextField").Y > restingAt + 200, "the pop-up to slide up");
        player.Strike(Key.Enter);
        player.Reads("Alert", Texts.NameTooShort);
        player.HasSent("3E 04 00", times: 0);

        Retype("abcdefghijklmnopqrst");
        player.Reads("Name/TextField", "abcdefghijklmnop");
        player.ClickAt(new Vector2(60, 540));
        Retype("Ab!#é_7");
        player.Reads("Name/TextField", "Abé_7");
        player.Shot("typing");
        player.Click("Name/Enter");
        player.HasSent("3E 04 00");
        player.CheckEqual("Abé_7", player.Profile.Name);
        player.Reads("NamePlate", "Abé_7");
        player.Click("Settings/Close");
        player.SeesNo("Settings");
        player.HasReported("Name_chosen,parameters:{user_name:Abé_7}");

        void Retype(string name)
        {
            // Near the field's right end puts the caret behind the last letter, at any window shape.
            var field = player.WaitFor("Name/TextField").Require<UiRect>().ScreenBounds;
            player.ClickAt(new Vector2(field.Max.X - 0.05f * field.Width, field.Centre.Y));
            for (var letter = 0; letter < 16; letter++)
            {
                player.Strike(Key.Backspace, pause: 0);
            }

            player.Type(name);
        }
    }

    [Journey("settings/language")]
    public static void ChooseLanguage(Player player)
    {
        player.LaunchToHome(profile => profile.Language = Language.en);
        player.Click("SettingsButton");
        foreach (var language in (string[])["ru", "es", "pt", "en", "ru"])
        {
            player.Click("Settings/Language");
            player.Reads("Language/Code", language);
            player.CheckEqual(language != "en", player.Shows("Settings/Save"));
        }

        player.Shot("chosen");
        player.Click("Settings/Save");
        player.HasSent("3E 04 01 01");
        player.WaitFor("LoadingScreen");
        player.WaitForHome();
        player.Reads("Main/Battle", "В бой");
        player.Wait(5);
        player.HasSent("35", times: 2);
        player.Shot("home");
        player.Click("SettingsButton");
        player.Reads("Language/Name", "Русский");
        player.Shot("russian");
    }

    [Journey("settings/sound")]
    public static void Sound(Player player)
    {
        player.LaunchToHome();
        player.Click("SettingsButton");
        player.SeesText($"{player.Profile.Id}", under: "Settings/Id");
        player.Reads("Settings/Music", Texts.SwitchedOn);
        player.Click("Settings/Music");
        player.CheckEqual(MixerGroup.Silence, Channels.MenuMusic.Decibels);
        player.Check(Channels.MenuEffects.Decibels > MixerGroup.Silence);
        player.Shot("music-off");

        player.Restart();
        player.WaitForHome();
        player.Click("SettingsButton");
        player.Reads("Settings/Music", Texts.SwitchedOff);
        player.Reads("Settings/Sounds", Texts.SwitchedOn);
    }
}
