/*
 * Runs the client against a scripted Observer and Game server and checks the state, scene,
 * connections and messages that follow. A test usually starts the client, sends a login, advances
 * time with Step, Run or Until, and then compares States and Stage with what the servers have
 * heard. The order of the sends matters, since many tests place a message just before the client
 * is ready for it. RemoteContent at the end replaces the download source for the reload test.
 */
using Orvex.GameData;
using static Orvex.Client.StateMachineSystem;

namespace Orvex.Client.Tests;

public sealed class ClientStateTests : ScriptedClientTest
{
    [Fact]
    public void A_login_leads_home_and_a_document_right_behind_it_is_dropped()
    {
        Start();
        // Both messages arrive together, so the document with rating 200 meets a client that is
        // still loading home. It is dropped with one log line and the login's rating of 100 stays.
        Observer.Send(Packet.Login(), Packet.Of((byte)72, Packet.Profile(rating: 200)));
        Run(3);
        Assert.Equal(
            (ClientState.MainMenu, "Home", 100u), (States.CurrentState, Stage.Scene.Name, Client.Profile.Rating.current));
        Assert.Single(Lines, StateMachineSystem.DocumentWhileLoading);

        // Once home is up, documents are applied in the order they come, so the second one decides
        // the rating.
        Observer.Send(Packet.Of((byte)72, Packet.Profile(rating: 150)), Packet.Of((byte)72, Packet.Profile(rating: 160)));
        Step(2);
        Assert.Equal(160u, Client.Profile.Rating.current);
    }

    [Fact]
    public void A_database_of_another_version_never_leaves_loading()
    {
        // Only the main content file is replaced, and it has to be in place before Start because
        // the load reads it.
        Served[ContentFiles.MainPath] = new ContentFiles(Time.UtcNow, version: "0.9").Files[ContentFiles.MainPath];
        Start();
        Observer.Send(Packet.Login());
        Run(5);
        // A new connection must neither lead out of loading nor put a second version window on the
        // stage.
        Wires.Cut(Observer.Port);
        AwaitNewConnection(Observer);

        Assert.Equal(ClientState.Loading, States.CurrentState);
        Assert.Single(Stage.Everything, shown => shown.Name == "VersionWindow");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_asks_for_the_first_tutorial_and_the_runner_joins_it(bool isSandbox)
    {
        Start();
        Observer.Send(Packet.Login(tutorialState: 0));
        // The client asks by itself; the server answers only after this request, as the battle
        // would otherwise come unasked.
        Until(() => Observer.Heard.Exists(message => message is [71, 1, 0]));
        Observer.Send(Packet.LocalBattle(71, isSandbox));
        Until(() => Game.Heard.Count == 2);

        Assert.Equal([Packet.Of((byte)3, Packet.PlayerId), [4]], Game.Heard);
        Assert.Equal(
            ("TrainingCamp", isSandbox, false), (Stage.Scene.Name, Client.isSandbox, States.IsConnectedTooExistedBattle));
    }

    [Fact]
    public void The_game_link_takes_its_messages_only_in_order_and_a_finish_leaves_the_field_on_screen()
    {
        Start();
        Observer.Send(Packet.Login(runningBattlePort: Game.Port));
        AwaitNewConnection(Game);
        Game.Send(Packet.Battle(), Packet.Snapshot(ServerTime));
        // The battle and the snapshot come before the client has gone through its joining steps,
        // so a full second later neither may have left an entity.
        Run(1);
        Assert.False(Client.Any<BattleInstance>() || Client.Any<BattleSnapshot>());

        OpenBattle();
        Client.ActionPlay(PlayerGameMessage.ActionCard, 2, new Vector2(1, -2));
        Step();
        // The last message is the action: id 0A, card 2, then 1 and -2 as little-endian floats.
        Assert.Equal([Packet.Of((byte)3, Packet.PlayerId), [4], [5], Hex.Bytes("0A 02 0000803F 000000C0")], Game.Heard);

        // The 9 ends the battle and closes the link, yet state and battlefield stay for the
        // game-over view. The Observer must not get the 60 that a failed game connection causes.
        Game.Send([15, 200], [9]);
        Run(3);
        Assert.Equal((ClientState.Battle, true, false), (States.CurrentState, Client.Any<BattleInstance>(), Game.IsConnected));
        Assert.DoesNotContain((byte)60, Observer.HeardIds);
    }

    [Fact]
    public void What_comes_before_the_battlefield_is_up_waits_for_it_and_then_runs_in_order()
    {
        Start();
        Observer.Send(Packet.Login(runningBattlePort: Game.Port));
        AwaitNewConnection(Game);
        // The clock is sent first and alone, so the battle and the result after it arrive while
        // the battlefield is still loading.
        Game.Send(Packet.Clock(ServerTime + 17));
        Step(2);
        Game.Send(Packet.Battle());
        Observer.Send(Packet.Result(130, won: true));
        Step(2);
        // Nothing may be acted on yet: no battle entity exists and the Observer has not heard the
        // 72 that follows a handled result.
        Assert.False(Client.Any<BattleInstance>() || Observer.HeardIds.Contains((byte)72));

        Until(() => Game.HeardIds.Contains((byte)5) && Observer.HeardIds.Contains((byte)72));
        // Each joining step is sent once and in order, even though the messages that trigger the
        // later ones had to wait.
        Assert.Equal([3, 4, 5], Game.HeardIds);
        var shown = (States.CurrentState, GameOverWindowBehaviour.Instance.Object.IsActive, Client.Query<BattleInstance>().Count);
        Assert.Equal((ClientState.Battle, true, 1), shown);
    }

    [Fact]
    public void Losing_the_observer_in_a_battle_rejoins_it_on_the_same_battlefield_without_leftovers()
    {
        StartInBattle();
        // This puts a minion into the world, or at least its snapshot, so that the check after the
        // cut has something to find if the clean-up is skipped.
        Game.Send(Packet.Snapshot(ServerTime, minions: [Packet.Minion(1)]));
        Wires.Cut(Observer.Port);
        AwaitNewConnection(Observer);
        Assert.False(Game.IsConnected || Client.Any<MinionData>() || Client.Any<BattleInstance>());

        Rejoin();
        Assert.True(States.IsConnectedTooExistedBattle);
        Assert.Equal(1, Client.Query<BattleInstance>().Count);
    }

    [Fact]
    public void An_action_after_the_finish_does_not_reach_the_next_battle()
    {
        StartInBattle();
        Game.Send([9]);
        Step(2);
        // This action comes when the battle is over. Were it kept in a queue, it would follow the
        // 3, 4 and 5 of the rejoined battle.
        Client.TutorialTapEvent();
        States.ReloadGame();
        AwaitNewConnection(Observer);
        Rejoin();
        Assert.Equal([3, 4, 5], Game.HeardIds);
    }

    [Fact]
    public void A_dead_game_server_leads_back_to_a_working_home()
    {
        Start();
        // Port 1 plays the dead server. The client reports the failure with a 60, connects to the
        // Observer afresh and must then accept a normal login.
        Observer.Send(Packet.Login(), Packet.BattleReady(port: 1));
        Until(() => Observer.HeardIds.Contains((byte)60));
        AwaitNewConnection(Observer);
        LogIn();
        Assert.Equal((ClientState.MainMenu, 2), (States.CurrentState, Observer.Connections));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_download_button_logs_in_again_once_the_download_has_ended(bool fails)
    {
        StartAtHome();
        var content = new RemoteContent(fails);
        // The source is swapped after the first start, so only the reload goes through this
        // download.
        Catalogue.Remote = content;
        States.ReloadGame(addressableReload: true);
        AwaitNewConnection(Observer);
        // HasEnded is set just before the last piece is returned or the exception thrown, so it
        // holds in both cases and proves that the client did not reconnect halfway.
        Assert.True(content.HasEnded);
        LogIn();
    }

    [Fact]
    public void A_document_in_another_language_reloads_once_into_it()
    {
        StartAtHome();
        var english = Locales.Get(Texts.TutorialPlayerName);
        Observer.Send(Packet.Of((byte)72, Packet.Profile(language: Language.ru)));
        AwaitNewConnection(Observer);
        LogIn(Language.ru);

        // Two connections mean one reload. The second login already carries the new language, so
        // it must not set off another.
        Assert.Equal((2, Language.ru), (Observer.Connections, Locales.CurrentLanguage));
        Assert.NotEqual(english, Locales.Get(Texts.TutorialPlayerName));
    }

    [Fact]
    public void A_missing_locale_file_leads_home_in_english()
    {
        // Only the Russian file is missing, so the load falls back to English with a single fault.
        // The connection count shows that the difference from the profile's language does not
        // cause a reload.
        Served.Remove("Locales/ru.csv");
        Start();
        LogIn(Language.ru);

        Assert.Equal("Save", Locales.Get(Texts.Save));
        Assert.Single(TakeFaults(), line => line.StartsWith("Can't load language"));
        Assert.Equal(1, Observer.Connections);
    }

    [Fact]
    public void Texts_that_never_come_stop_the_load_until_a_retry_brings_them()
    {
        string[] paths = ["Locales/ru.csv", "Locales/en.csv"];
        var files = paths.ToDictionary(path => path, path => Served[path]);
        // Without the English file there is no language to fall back on, so the load has to stop
        // and offer a retry.
        Array.ForEach(paths, path => Served.Remove(path));
        Start();
        Observer.Send(Packet.Login(language: Language.ru), Packet.Of((byte)72, Packet.Profile(language: Language.ru)));
        Run(2);

        Assert.Equal(StateMachineSystem.ClientState.Loading, States.CurrentState);
        // The exact count also catches a client that keeps trying by itself instead of waiting for
        // the player.
        Assert.Equal(4, TakeFaults().Count(line => line.StartsWith("Can't load language")));
        var trouble = Stage.FindAll<TroubleWindowBehaviour>().Single();
        Assert.True(trouble.Object.IsActive);

        foreach (var (path, bytes) in files)
        {
            Served[path] = bytes;
        }

        // The files must be back before this call. The retry goes on from the login already
        // received, hence the single connection at the end.
        trouble.Retry();
        Until(() => Client.GetSystem<HomeSystems>().active);
        Assert.Equal(Language.ru, Locales.CurrentLanguage);
        // An answer that differs from the key shows that a text was really found.
        Assert.NotEqual(Texts.Save, Locales.Get(Texts.Save));
        Assert.Equal(1, Observer.Connections);
    }

    /// <summary>
    /// The login's rating is 100, so 80 gives -20 and 130 gives 30. Paying the particles clears a
    /// gain to 0 but leaves a loss at -20.
    /// </summary>
    [Theory]
    [InlineData(80, false, -20, 1, -20)]
    [InlineData(130, true, 30, 2, 0)]
    public void A_result_is_kept_against_the_old_rating_and_pays_its_particles_once(
        uint rating, bool won, int delta, int slots, int deltaLeft)
    {
        StartInBattle();
        Observer.Send(Packet.Result(rating, won));
        // The client sends 72 once it has handled the result, so the container is filled from here
        // on.
        Until(() => Observer.HeardIds.Contains((byte)72));
        var result = BattleDataContainer.Instance;
        Assert.Equal(
            (won, delta, slots, false), (result.isVictory, result.RatingDelta, result.GetRewardResourcesSlotsCount(), result.isNewArena));

        States.ForceExitBattle(ClientState.MainMenu);
        Until(() => Client.GetSystem<HomeSystems>().active);
        result.CheckRewardParticles(Vector3.Zero);
        Assert.Equal((deltaLeft, 0, 0), (result.RatingDelta, result.Soft, result.starsWeGot));
    }

    [Fact]
    public void A_second_sandbox_visit_replaces_the_deck()
    {
        StartAtHome();
        // Both requests arrive in one go; the second must replace the deck's entity, neither
        // adding another nor appending its cards to the first.
        Observer.Send([74], [74]);
        Step(2);
        Assert.Equal(
            (1, Cards.Instance.Count), (Client.Query<SandboxPlayerDeck>().Count, Client.Singleton<SandboxPlayerDeck>().real_length));
    }

    private sealed class RemoteContent(bool fails) : IRemoteContent
    {
        public bool HasEnded { get; private set; }

        public long DownloadSize(string label) => 1000;

        public IEnumerable<float> Download(string label)
        {
            // A hundred pieces from 0 to 0.99 spread the download over many steps, so a reconnect
            // that did not wait for the end would be noticed.
            for (var piece = 0; piece < 100; piece++)
            {
                yield return piece / 100f;
            }

            HasEnded = true;
            yield return fails ? throw new ContentException("The line broke.") : 1;
        }
    }
}
