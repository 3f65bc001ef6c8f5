/*
 * Tests the services beneath the game: state machine, sound, fader, settings file, config
 * variables and number format. The sound and fader tests first call RestartServices, which stops
 * and starts the runtime and loads the first scene again, and then advance time through Host. The
 * others call their class directly.
 */
using Orvex.Content;

namespace Orvex.Client.Tests;

public sealed class ServiceTests : EngineTest
{
    /// <summary>
    /// The field stays null until Declare fills it in from this attribute, so it must not be used
    /// before that call.
    /// </summary>
    [ConfigVar(DefaultValue = "1.5", Flags = ConfigVar.Flags.Save)]
    internal static ConfigVar? Speed = null;

    private enum Light
    {
        Red,
        Green,
        Broken,
    }

    [Fact]
    public void A_switch_leaves_enters_and_announces_in_order_and_an_unknown_state_changes_nothing()
    {
        var machine = new StateMachine<Light>();
        List<string> calls = [];
        machine.Add(Light.Red, enter: null, update: null, leave: () => calls.Add("leave"));
        // The state is read inside the callback to show that CurrentState still names the old
        // state while the new one is being entered.
        machine.Add(Light.Green, () => calls.Add($"enter from {machine.CurrentState}"), update: null, leave: null);
        machine.LeaveEvent.Add(() => calls.Add("leaving"));
        machine.SwitchEvent.Add(() => calls.Add($"in {machine.CurrentState}"));

        machine.SwitchTo(Light.Red);
        // The refused switch must fail before any callback runs, which is why "leave" appears only
        // once in the list below.
        Assert.Contains("unknown state Broken", Assert.ThrowsAny<Exception>(() => machine.SwitchTo(Light.Broken)).Message);
        machine.SwitchTo(Light.Green);
        Assert.Equal(["in Red", "leaving", "leave", "enter from Red", "in Green"], calls);
    }

    [Fact]
    public void Music_switched_off_stays_off_after_a_restart_while_effects_sound()
    {
        var folder = Directory.CreateTempSubdirectory();
        Host.DataFolder = folder.FullName;
        RestartServices();
        SoundManager.Instance.MusicOff();
        // Raising the level by hand ensures that the -80 after the restart comes from the saved
        // choice and not from the old level.
        Channels.MenuMusic.Decibels = 0;
        RestartServices();
        // The restart has to read the saved choice first, so the folder is deleted only
        // afterwards.
        folder.Delete(recursive: true);

        Assert.Equal(
            (-80f, -80f, 0f), (Channels.MenuMusic.Decibels, Channels.BattleMusic.Decibels, Channels.MenuEffects.Decibels));
    }

    [Fact]
    public void Lowered_menu_music_comes_back_unless_it_was_switched_off_meanwhile()
    {
        RestartServices();
        var usual = Channels.MenuMusic.Decibels;
        SoundManager.Instance.FadeOutMenuMusic(2);
        Host.Run(1);
        // Halfway through, the music is at least 10 dB lower but not at the -80 that stands for
        // off.
        Assert.InRange(Channels.MenuMusic.Decibels, -79, usual - 10);
        Host.Run(2.5f);
        Assert.Equal(usual, Channels.MenuMusic.Decibels);

        SoundManager.Instance.FadeOutMenuMusic(2);
        // Switching off during the fade must win: the end of the fade may not restore the usual
        // level.
        SoundManager.Instance.MusicOff();
        Host.Run(4);
        Assert.Equal(-80, Channels.MenuMusic.Decibels);
    }

    [Fact]
    public void A_fade_begun_as_another_ends_is_drawn()
    {
        RestartServices();
        var fader = FaderCanvas.Instance;
        // The inner fade starts inside the callback of the outer one. If the fader tidied up after
        // that callback, it would switch off the image that the new fade needs.
        fader.Fade(hide: true, then: () => fader.Fade(hide: false, then: () => fader.Hide = true));
        Host.Run(2);
        Assert.Equal((true, 1f), (fader.faderImage.Enabled, fader.faderImage.Alpha));
    }

    [Fact]
    public void A_settings_file_keeps_the_defaults_it_omits_and_its_last_production_entry_wins()
    {
        // Two entries are called Prod and the later one counts; the Dev entry after them is
        // ignored. The omitted snapshotExpireTime keeps its default of 300.
        var settings = AppInitSettings.Parse("""
            { "ObserverPort": 7000, "observerIPs": [
                { "connectionID": "Prod", "IPv4": "10.0.0.1", "BinaryDomain": "a" },
                { "connectionID": "Prod", "IPv4": "10.0.0.2", "BinaryDomain": "b" },
                { "connectionID": "Dev", "IPv4": "10.0.0.3", "BinaryDomain": "c" } ] }
            """);
        Assert.Equal(
            ("10.0.0.2", "b", 7000, 300u), (settings.GetObserverIP(), settings.LocalesDomain, settings.ObserverPort, settings.snapshotExpireTime));
    }

    /// <summary>
    /// The cases cover a missing production entry, hosts where an IP address is needed, a misspelt
    /// name, values out of range, and text that is no JSON object. Assert.Throws wants exactly
    /// InvalidDataException, so a parser's own exception must be wrapped.
    /// </summary>
    [Theory]
    [InlineData("""{ "observerIPs": [] }""")]
    [InlineData("""{ "observerIPs": [{ "connectionID": "Prod", "IPv4": "example.org", "BinaryDomain": "a" }] }""")]
    [InlineData("""{ "ObserverProt": 1 }""")]
    [InlineData("""{ "ObserverPort": 0 }""")]
    [InlineData("""{ "ContentDomain": "example.org/x" }""")]
    [InlineData("""{ "observerIPs": [{ "connectionID": "Prod", "IPv4": "10.0.0.1", "BinaryDomain": "a b" }] }""")]
    [InlineData("""{ "BattleServerIP": "300.0.0.1" }""")]
    [InlineData("""{ "BattleServerIP": "localhost" }""")]
    [InlineData("""{ "BattleServerPort": 0 }""")]
    [InlineData("""{ "LocaleScheme": "ftp" }""")]
    [InlineData("""{ "snapshotExpireTime": 4294967295 }""")]
    [InlineData("""{ "snapshotDiffTime": 10001 }""")]
    [InlineData("null")]
    [InlineData("{")]
    public void An_unusable_settings_file_is_refused(string json) =>
        Assert.Throws<InvalidDataException>(() => AppInitSettings.Parse(json));

    [Fact]
    public void A_declared_variable_is_named_after_its_field_and_only_a_new_text_makes_it_dirty()
    {
        ConfigVar.Declare(typeof(ServiceTests));
        // This equals the default, so nothing becomes dirty. IntValue is 0 because "1.5" does not
        // parse as an integer.
        Speed!.Value = "1.5";
        Assert.Equal(
            ("servicetests.speed", 1.5f, 0, ConfigVar.Flags.None), (Speed.name, Speed.FloatValue, Speed.IntValue, ConfigVar.DirtyFlags));

        Speed.Value = "2";
        Assert.Equal((2, ConfigVar.Flags.Save), (Speed.IntValue, ConfigVar.DirtyFlags));
    }

    /// <summary>
    /// Groups are counted from the end of the text, so a number followed by a word is left alone.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1234567", "1 234 567")]
    [InlineData("1000 coins", "1000 coins")]
    public void Only_the_digits_that_end_a_text_are_grouped(string text, string grouped) =>
        Assert.Equal(grouped, OrvexHelpers.FormatByDigits(text));

    private void RestartServices()
    {
        Runtime.Stop();
        Runtime.Start(Host);
        GameContent.Register(new AppInitSettings());
        // Roots with a Bootstrap are left out because the runtime and the content have already
        // been set up above.
        Stage.Load(FirstScene.Name, () => FirstScene.Build().Where(root => root.Object.Get<Bootstrap>() is null));
        Host.Step();
    }
}
