/*
 * Plays the search window and the game-over window against scripted servers. The search tests open
 * the window and let the Observer answer, then follow the animator and the fields shown. The
 * game-over test serves altered content before the client starts, because the files are read
 * during the load.
 */
using Orvex.GameData;

namespace Orvex.Client.Tests;

/// <summary>The search and game-over windows under answers that the local servers never give.</summary>
public sealed class BattleWindowTests : ScriptedClientTest
{
    private static BattleStartWindowBehaviour Search =>
        (BattleStartWindowBehaviour)WindowManager.Instance[MenuWindow.BattleStart];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_battle_that_is_found_at_once_waits_for_the_search_and_starts_once(bool namesOpponent)
    {
        StartAtHome();
        WindowManager.Instance.OpenWindow(Search);
        var port = (ushort)Game.Port;
        // The second form is built by hand because it ends in a zero byte and names no opponent;
        // name and icon must then stay empty and hidden.
        Observer.Send(namesOpponent ? Packet.BattleReady(port) : Packet.Of((byte)59, "127.0.0.1", port, (byte)0));
        var animator = Search.Require<Animator>();

        // The answer is already there when the search animation starts, so the name must still be
        // empty in that state and may appear only after it.
        Until(() => animator.IsIn(BattleStartWindowBehaviour.SearchingState));
        Assert.Empty(Search.EnemyName.Text);
        Until(() => !animator.IsIn(BattleStartWindowBehaviour.SearchingState));
        Assert.Equal((namesOpponent, namesOpponent), (Search.EnemyName.Text.Length > 0, Search.EnemyHeroIcon.Enabled));
        // The six seconds give a second start the time to show itself as another connection.
        Run(6);
        Assert.Equal(1, Game.Connections);
    }

    [Fact]
    public void The_search_of_a_tutorial_battle_cannot_be_cancelled()
    {
        Start();
        Observer.Send(Packet.Login(tutorialState: 3));
        Until(() => Client.GetSystem<HomeSystems>().active);
        Run(1.5f);

        WindowManager.Instance.OpenWindow(Search);

        Assert.Equal((true, false), (Search.Object.IsActive, Search.cancelButton.Object.IsActive));
        Assert.Equal(Locales.Get(Texts.TutorialPlayerName), Search.PlayerName.Text);
    }

    [Fact]
    public void The_game_over_window_goes_on_without_a_chest_that_fails_to_load()
    {
        var sources = DataSources.Authored.Replacing("loots.yaml", "prefab: Wooden", "prefab: Missing");
        // All files are served from the altered build, not just the loot file, so that they stay
        // consistent with one another.
        foreach (var (path, content) in new ContentFiles(Host.Clock.UtcNow, sources).Files)
        {
            Served[path] = content;
        }

        StartInBattle();

        Observer.Send(Packet.Result(rating: 500, won: true));
        var window = GameOverWindowBehaviour.Instance;
        // The tap prompt must come although the chest's prefab is missing; a load failure that
        // stopped the window's sequence would time out here.
        Until(() => window.tapToContinue.IsActive);

        Assert.Empty(window.lootBoxContainer.Children);
        Assert.NotEmpty(window.ResourcesLayout.GetAllInChildren<LootCurrencyBehaviour>());
    }
}
