namespace Orvex.Workbench;

/// <summary>
/// The servers' process killed at random moments while a client buys: the profile must load every time, and hold every
/// purchase that was answered, whole.
/// </summary>
internal static class KilledJourney
{
    private const string Device = "killed";
    private const int MostLostLinks = 10;
    private static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(1.5);

    [Journey("data/killed")]
    public static void AFewTimes(Player player) => Kill(player, times: 3);

    [Journey("killed-100", OnRequest = true)]
    public static void AHundredTimes(Player player) => Kill(player, times: 100);

    private static void Kill(Player player, int times)
    {
        // The shopper reads the lobby's documents by the data that the servers play by.
        player.StartServers();
        GameDatabase.Shared = player.Servers.Data;
        var folder = Directory.CreateTempSubdirectory("orvex-killed-");
        var random = new Random(player.Host.Seed);
        (uint Coins, uint Gems)? answered = null;
        var (bought, lostLinks) = (0, 0);
        try
        {
            for (var run = 0; run <= times; run++)
            {
                using var host = new LobbyProcess(folder.FullName);
                try
                {
                    bought += Shop(player, host, random, run == times, ref answered);
                }
                catch (LinkLostException)
                {
                    // A client whose link drops logs in anew; what matters here is what the profile holds, so the run is had again.
                    player.Check(++lostLinks < MostLostLinks, $"fewer than {MostLostLinks} links lost");
                    run--;
                }

                host.Kill();
                host.CheckQuiet(player);
            }

            player.Check(!Directory.EnumerateFiles(folder.FullName, "*.damaged-*", SearchOption.AllDirectories).Any(), "no damaged profile");
            Console.WriteLine($"      {times} kills, {bought} answered purchases, {lostLinks} links lost before the kill");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>How many purchases were answered before the kill.</returns>
    private static int Shop(Player player, LobbyProcess host, Random random, bool isLast, ref (uint Coins, uint Gems)? answered)
    {
        using var shopper = host.Watch(() => new Shopper(host.Port, host.Key, Device));
        var loaded = shopper.Balance;
        if (answered is { } seen)
        {
            player.CheckEqual(Worth(seen), Worth(loaded), "the coins and gems together");
            player.Check(loaded.Coins - seen.Coins is 0 or Shopper.CoinsPerGem, $"{loaded} to hold every answered purchase since {seen}");
        }

        answered = loaded;
        var (bought, killAt) = (0, isLast ? DateTime.UtcNow : DateTime.UtcNow + random.NextDouble() * LongestRun);
        while (host.Watch(() => shopper.Buy(until: killAt)))
        {
            answered = shopper.Balance;
            bought++;
        }

        return bought;
    }

    private static uint Worth((uint Coins, uint Gems) balance) => balance.Coins + Shopper.CoinsPerGem * balance.Gems;
}
