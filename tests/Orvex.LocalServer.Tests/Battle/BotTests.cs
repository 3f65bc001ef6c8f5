namespace Orvex.LocalServer.Tests;

public sealed class BotTests
{
    // Answers what comes and wastes little Zephyl, but is slow, inexact and often picks the wrong card.
    private static readonly BotTemper Beginner = new(Wits: 0.25f, BuildsPushes: false) { Diligence = 0.95f, SkillNeglect = 6000 };

    private static BinaryBot FirstBot => Cast.Database.Bots.Values.First(bot => bot.type == BotType.Regular);

    private static List<Match> Duels(BinaryBot opponent, BotTemper? player, int count) =>
        [.. Enumerable.Range(0, count).Select(seed => Duel(opponent, player, seed))];

    private static Match Duel(BinaryBot opponent, BotTemper? temper, int seed)
    {
        var side = seed % 2 == 0 ? BattlePlayerSide.Left : BattlePlayerSide.Right;
        var match = new Skirmish(Cast.Setup(side) with { Bot = opponent with { disabled_at_start = false } }, seed).Match;
        var player = temper is null ? null : new Bot(match, match.Player, temper, new Random(-seed));
        while (!match.IsOver)
        {
            player?.Step();
            match.Step();
        }

        return match;
    }

    [Fact]
    public void An_attentive_beginner_beats_the_first_bot_in_a_battle_worth_playing()
    {
        var duels = Duels(FirstBot, Beginner, 20);

        Assert.InRange(duels.Count(duel => duel.Verdict == Verdict.Victory), 15, 20);
        Assert.InRange(duels.Average(duel => duel.Played), 110_000, 220_000);
    }

    [Fact]
    public void An_idle_player_loses_even_to_the_first_bot() =>
        Assert.All(Duels(FirstBot, player: null, 6), duel => Assert.Equal(Verdict.Defeat, duel.Verdict));

    [Fact]
    public void Sharper_wits_win_with_the_same_cards()
    {
        var sharp = Cast.Setup().Bot with { brain_frequency = 10, canUseTankRange = 1 };

        var duels = Duels(sharp, BotTemper.Of(sharp with { brain_frequency = 3 }), 20);

        Assert.InRange(duels.Count(duel => duel.Verdict == Verdict.Defeat), 15, 20);
    }

    [Fact]
    public void It_answers_flyers_with_something_that_can_hit_them()
    {
        var skirmish = new Skirmish(Cast.Setup() with { Bot = Cast.Setup().Bot with { brain_frequency = 10 } });
        skirmish.Opponent.Hand.Deal(Cast.Deck(1, 3, 2, 4, 5, 6, 7, 8));
        skirmish.Match.Field.Deploy(skirmish.Player, skirmish.Match.Rules.Card(Cast.BatsCard), 1, new(-3, -6));
        skirmish.Match.Bot.IsEnabled = true;

        skirmish.Until(() => skirmish.Opponent.SquadsDeployed > 0, limit: 5000);

        Assert.Equal(2, skirmish.All(Cast.Archer).Count(archer => archer.Position is { X: > 0, Y: < 0 }));
    }

    [Theory]
    [InlineData(BattlePlayerSide.Left)]
    [InlineData(BattlePlayerSide.Right)]
    public void Even_the_clumsiest_throws_its_traps_on_dry_land(BattlePlayerSide side)
    {
        var bot = Cast.Setup().Bot with { hero = Cast.ZorAra, brain_frequency = 1, disabled_at_start = false };
        var traps = new HashSet<Unit>();

        for (var seed = 0; seed < 6; seed++)
        {
            var skirmish = new Skirmish(Cast.Setup(side) with { Bot = bot }, seed);
            var player = new Bot(skirmish.Match, skirmish.Player, Beginner, new Random(seed));
            skirmish.Run(120_000, () =>
            {
                player.Step();
                traps.UnionWith(skirmish.All(Cast.Trap));
            });
        }

        Assert.InRange(traps.Count, 9, int.MaxValue);
        Assert.All(traps, trap => Assert.InRange(MathF.Abs(trap.Position.X), 2.2f, 14));
        Assert.All(traps, trap => Assert.InRange(trap.Position.Y, -7.5f, 7.5f));
    }

    [Theory]
    [InlineData(Cast.Vuriviri)]
    [InlineData(Cast.ZorAra)]
    [InlineData(Cast.Virazud)]
    [InlineData(Cast.Zava)]
    [InlineData(Cast.Devaruvu)]
    [InlineData(Cast.Dazov)]
    public void It_finds_a_use_for_both_skills(ushort hero)
    {
        var bot = Cast.Setup().Bot with { hero = hero, disabled_at_start = false };
        var match = new Skirmish(Cast.Setup() with { Bot = bot }).Match;
        var player = new Bot(match, match.Player, Beginner, new Random(1));
        var states = new HashSet<MinionState>();

        while (!match.IsOver)
        {
            player.Step();
            match.Step();
            states.Add(match.Opponent.Hero.State);
        }

        Assert.Superset(new HashSet<MinionState> { MinionState.Skill1, MinionState.Skill2 }, states);
    }
}
