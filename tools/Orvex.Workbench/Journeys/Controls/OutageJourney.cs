namespace Orvex.Workbench;

/// <summary>Each server goes away at each stage of a visit and comes back; every time the game must end up playable.</summary>
internal static class OutageJourney
{
    private const float Outage = 12;
    private const string Trouble = "LoadingScreen/TroubleWindow";

    /// <summary>How to get to each stage, from a running home screen for the last two, and what it shows once there.</summary>
    private static readonly (string Name, Action<Player> Reach, string Shows)[] Stages =
    [
        ("loading", player => player.Launch(), "LoadingScreen"),
        ("home", player => player.LaunchToHome(), "Main/Battle"),
        ("search", player =>
        {
            player.LaunchToHome();
            player.Click("Main/Battle");
        }, "Search"),
        ("battle", player => player.StartBattle(), "Hand/Card 3"),
        ("result", player =>
        {
            player.StartBattle();
            player.WinBattle();
        }, BattleSteps.GameOverPrompt),
    ];

    [Journey("reconnect/lobby-away")]
    public static void LobbyAway(Player player) =>
        AtEveryStage(player, runs => (runs ? player.Servers.StartLobby : (Action)player.Servers.StopLobby)());

    [Journey("reconnect/battles-away")]
    public static void BattlesAway(Player player) =>
        AtEveryStage(player, runs => (runs ? player.Servers.StartBattles : (Action)player.Servers.StopBattles)());

    [Journey("reconnect/content-away")]
    public static void ContentAway(Player player) => AtEveryStage(player, runs => player.Servers.Content.IsRunning = runs);

    private static void AtEveryStage(Player player, Action<bool> run)
    {
        foreach (var (stage, reach, shows) in Stages)
        {
            Console.WriteLine($"      away at {stage}");
            player.Quit();
            player.StartServers();
            if (stage is "battle" or "result")
            {
                player.LaunchToHome();
            }

            reach(player);
            player.WaitFor(shows);
            run(false);
            player.Wait(Outage);
            run(true);
            PlayOn(player);
        }
    }

    /// <summary>From wherever the game stands, back home and into a battle with a played card.</summary>
    private static void PlayOn(Player player)
    {
        player.WaitUntil(() => IsHome(player) || player.Shows(Trouble) || player.Shows(BattleSteps.GameOverPrompt)
            || player.Shows("Hand/Card 3"), within: 60);

        // Without its data or texts the load stops, and goes on when the player tries again.
        if (player.Shows(Trouble))
        {
            player.Click($"{Trouble}/Retry");
        }

        if (!player.Shows(BattleSteps.GameOverPrompt) && player.Shows("Hand/Card 3"))
        {
            player.WinBattle();
        }

        if (player.Shows(BattleSteps.GameOverPrompt))
        {
            player.GoHome();
        }

        player.WaitForHome();
        player.StartBattle();
        player.GiveZephyl();
        player.PlayCard(0, -5, 2);
    }

    private static bool IsHome(Player player) => Stage.Scene.Name == "Home" && !player.Shows("LoadingScreen");
}
