using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Plays each arena's bots against <see cref="ScriptedPlayer"/>, who holds the same deck, hero and levels.</summary>
internal static class BotTrial
{
    public const int BattlesPerArena = 20;

    public static void Run()
    {
        var database = new ContentFiles(DateTime.UtcNow).ReadDatabase();
        Console.WriteLine($"\n| bots against a script that plays its cards in turn | bots' wins of {BattlesPerArena} | draws | mean length |\n|---|---|---|---|");
        // The training camp's bots are a lesson's, there to be beaten.
        bool IsRated(ushort bot) => database.Bots.Get(bot, out var record) && record.type != BotType.Tutorial;
        foreach (var arena in database.Battlefields.Values.Where(arena => arena.bots.Count > 0 && arena.bots.All(IsRated)))
        {
            var battles = Enumerable.Range(0, BattlesPerArena).Select(seed => Play(database, arena, seed)).ToList();
            var wins = battles.Count(battle => battle.Verdict == Verdict.Defeat);
            var draws = battles.Count(battle => battle.Verdict == Verdict.Draw);
            Console.WriteLine($"| arena {arena.index} | {wins} | {draws} | {battles.Average(battle => battle.Played) / 1000:0} s |");
        }
    }

    /// <summary>Seeds take the arena's bots in turn, and each bot plays from both sides by turns.</summary>
    public static Match Play(GameDatabase database, BinaryBattlefields arena, int seed)
    {
        database.Bots.Get(arena.bots[seed % arena.bots.Count], out var bot);
        var setup = new BattleSetup
        {
            Kind = BattleKind.Rating,
            Battlefield = arena.index,
            Side = seed / arena.bots.Count % 2 == 0 ? BattlePlayerSide.Left : BattlePlayerSide.Right,
            Player = new Contender(1, "Script", bot.hero, bot.hero_lvl, bot.deck),
            Bot = bot with { disabled_at_start = false },
        };
        var match = new Match(database, setup, seed);
        var script = new ScriptedPlayer(match, match.Player);
        match.Begin();
        while (!match.IsOver)
        {
            script.Step();
            match.Step();
        }

        return match;
    }
}
