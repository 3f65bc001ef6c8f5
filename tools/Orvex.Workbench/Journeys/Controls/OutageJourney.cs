namespace Orvex.Workbench;

/// <summary>Each server goes away at each stage of a visit and comes back; every time the game must end up playable.</summary>
internal static class OutageJourney
{
    private const float Outage = 12;

    private static readonly (string Name, Action<Player> Reach)[] Stages =
    [
        ("loading", player =>
        {
            player.Launch();
            player.Wait(0.3f);
        }),
        ("home", player => player.LaunchToHome()),
        ("search", player =>
        {
            player.LaunchToHome();
            player.Click("Main/Battle");
            player.Wait(0.5f);
        }),
        ("battle", player => player.StartBattle()),
        ("result", player =>
        {
            player.StartBattle();
            player.WinBattle();
        }),
    ];

    private static readonly (string Name, Action<Player, bool> Run)[] Servers =
    [
        ("lobby", (player, runs) => (runs ? (Action)player.Servers.StartLobby : player.Servers.StopLobby)()),
        ("battle", (player, runs) => (runs ? (Action)player.Servers.StartBattles : player.Servers.StopBattles)()),
        ("content", (player, runs) => player.Servers.Content.IsRunning = runs),
    ];

    [Journey("reconnect/outages")]
    public static void EveryStageAndServer(Player player)
    {
        foreach (var (stage, reach) in Stages)
        {
            foreach (var (server, run) in Servers)
            {
                Console.WriteLine($"      {server} away at {stage}");
                player.Quit();
                player.StartServers();
                if (stage is "battle" or "result")
                {
                    player.LaunchToHome();
                }

                reach(player);
                run(player, false);
                player.Wait(Outage);
                run(player, true);
                PlayOn(player);
            }
        }
    }

    /// <summary>From wherever the game stands, back home and through a battle with a played card.</summary>
    private static void PlayOn(Player player)
    {
        player.WaitUntil(() => IsHome(player) || player.Shows(BattleSteps.GameOverPrompt) || player.Shows("Hand/Card 3"), within: 60);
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
        player.WinBattle();
        player.GoHome();
    }

    private static bool IsHome(Player player) => Stage.Scene.Name == "Home" && !player.Shows("LoadingScreen");
}
