/*
 * Stages matches between the content's bots and a second Bot that drives the player's team, and
 * judges them by counts, ranges and landing spots rather than by exact moves. Duel plays a seeded
 * match to its end, and Duels repeats it over a run of seeds so that verdicts can be counted. The
 * staged tests instead put units on the field, give the player's bot a hand and Zephyl, and let
 * FirstSquad return what it drops. The player's bot isn't part of the match, so the test has to
 * step it alongside Match.Step, while the opponent's bot acts only once it is enabled.
 */
namespace Orvex.LocalServer.Tests;

public sealed class BotTests
{
    // Answers what comes and wastes little Zephyl, but is slow, inexact and often picks the wrong card.
    private static readonly BotTemper Beginner = new(Wits: 0.25f, BuildsPushes: false) { Diligence = 0.95f, SkillNeglect = 6000 };

    // Sharp, but never gets round to an attack of its own; it drops exactly where it means to.
    private static readonly BotTemper Watchful = new(Wits: 1, BuildsPushes: false) { Diligence = 0, Clumsiness = 0 };

    /// <summary>
    /// Taken from the authored database, so the tests that use it measure the real first opponent
    /// and not the plain bot of Cast.Setup.
    /// </summary>
    private static BinaryBot FirstBot => Cast.Database.Bots.Values.First(bot => bot.type == BotType.Regular);

    /// <summary>
    /// Seeds run from 0 to count - 1 and their parity picks the side, so an even count splits the
    /// duels equally: 20 duels give 10 on the left and 10 on the right.
    /// </summary>
    private static List<Match> Duels(BinaryBot opponent, BotTemper? player, int count) =>
        [.. Enumerable.Range(0, count).Select(seed => Duel(opponent, player, seed))];

    /// <summary>
    /// A null temper means that nobody plays for the player, whose hero then stands alone. The loop
    /// has no limit of its own and relies on the match reaching a verdict.
    /// </summary>
    private static Match Duel(BinaryBot opponent, BotTemper? temper, int seed)
    {
        var side = seed % 2 == 0 ? BattlePlayerSide.Left : BattlePlayerSide.Right;
        // The opponent is enabled explicitly because a bot record may ask to start idle, as the
        // one in Cast.Setup does.
        var match = new Skirmish(Cast.Setup(side) with { Bot = opponent with { disabled_at_start = false } }, seed).Match;
        var player = temper is null ? null : new Bot(match, match.Player, temper, new Random(-seed));
        while (!match.IsOver)
        {
            player?.Step();
            match.Step();
        }

        return match;
    }

    /// <summary>
    /// The point goes through Skirmish.At, so a negative x lies on the player's own half whichever
    /// side the player holds.
    /// </summary>
    private static IReadOnlyList<Unit> EnemyCard(Skirmish skirmish, ushort card, float x, float z) =>
        skirmish.Match.Field.Deploy(skirmish.Opponent, skirmish.Match.Rules.Card(card), 1, skirmish.At(x, z));

    /// <summary>Lets the bot play until it has dropped a card, and gives that card's units as they land.</summary>
    private static List<Unit> FirstSquad(Skirmish skirmish, Bot player)
    {
        // The squad is found by difference, so both the counter and the units present must be
        // noted before the first step. It holds whatever unit appears in between, which is why the
        // callers leave the opponent's bot disabled.
        var (before, field) = (skirmish.Player.SquadsDeployed, skirmish.Match.Field);
        var present = field.Units.ToHashSet();
        // Until tests its condition before each match step, so the bot thinks once per tick and
        // before the match moves, in the same order as in Duel.
        skirmish.Until(() =>
        {
            player.Step();
            return skirmish.Player.SquadsDeployed > before;
        }, limit: 8000);
        var squad = field.Units.FindAll(unit => !present.Contains(unit));
        // Positions are judged by the callers only after landing, when the units stand where the
        // drop put them.
        skirmish.Until(() => squad.TrueForAll(unit => unit.HasLanded));
        return squad;
    }

    [Fact]
    public void An_attentive_beginner_beats_the_first_bot_in_a_battle_worth_playing()
    {
        var duels = Duels(FirstBot, Beginner, 20);

        // At least 15 wins in 20 are wanted, and the range on the mean length rejects duels that
        // end too soon as well as those that drag on.
        Assert.InRange(duels.Count(duel => duel.Verdict == Verdict.Victory), 15, 20);
        Assert.InRange(duels.Average(duel => duel.Played), 110_000, 220_000);
    }

    [Fact]
    public void An_idle_player_loses_even_to_the_first_bot() =>
        Assert.All(Duels(FirstBot, player: null, 6), duel => Assert.Equal(Verdict.Defeat, duel.Verdict));

    [Fact]
    public void Sharper_wits_win_with_the_same_cards()
    {
        // Both sides share hero, level and deck. The player's temper is made from the same record
        // with only brain_frequency lowered from 10 to 3, so the wins can be put down to that
        // number. The verdict is the player's, hence Defeat counts the sharper bot's wins.
        var sharp = Cast.Setup().Bot with { brain_frequency = 10, canUseTankRange = 1 };

        var duels = Duels(sharp, BotTemper.Of(sharp with { brain_frequency = 3 }), 20);

        Assert.InRange(duels.Count(duel => duel.Verdict == Verdict.Defeat), 15, 20);
    }

    [Fact]
    public void It_answers_flyers_with_something_that_can_hit_them()
    {
        // The bot stays disabled while its hand is dealt and the bats are put down, so that its
        // first squad is a reply to them and not an opening move of its own.
        var skirmish = new Skirmish(Cast.Setup() with { Bot = Cast.Setup().Bot with { brain_frequency = 10 } });
        skirmish.Opponent.Hand.Deal(Cast.Deck(1, 3, 2, 4, 5, 6, 7, 8));
        skirmish.Match.Field.Deploy(skirmish.Player, skirmish.Match.Rules.Card(Cast.BatsCard), 1, new(-3, -6));
        skirmish.Match.Bot.IsEnabled = true;

        skirmish.Until(() => skirmish.Opponent.SquadsDeployed > 0, limit: 5000);

        // The archers have to stand on the bot's own half, X above 0, and on the flank of the
        // bats, which came down at Y = -6.
        Assert.Equal(2, skirmish.All(Cast.Archer).Count(archer => archer.Position is { X: > 0, Y: < 0 }));
    }

    [Theory]
    [InlineData(BattlePlayerSide.Left)]
    [InlineData(BattlePlayerSide.Right)]
    public void A_sharp_bot_meets_a_push_in_front_of_it_with_all_its_Zephyl_even_when_too_idle_to_attack(BattlePlayerSide side)
    {
        var skirmish = new Skirmish(Cast.Setup(side));
        skirmish.Player.Zephyl = 0;
        var player = new Bot(skirmish.Match, skirmish.Player, Watchful, new Random(1));
        skirmish.Player.Hand.Deal(Cast.Deck(1, 3, 2, 4, 5, 6, 7, 8));
        skirmish.Player.Zephyl = skirmish.Player.MaxZephyl;
        // The orc is already over the river on the player's half, in the lane of the bridge at
        // 5.5.
        var lead = EnemyCard(skirmish, Cast.OrcCard, -3, 5.5f)[0];

        var answer = FirstSquad(skirmish, player);

        var home = skirmish.Player.Hero.Position;
        Assert.All(answer, unit => Assert.InRange(unit.Position.Y, 2, 9));
        // The answer has to land between the hero and the orc, and not on top of the hero. The
        // orc's position is read after the squad has landed, so it is the spot it has walked to by
        // then, not the one where it was dropped.
        Assert.All(answer, unit => Assert.InRange(Vector2.Distance(unit.Position, home), 1, Vector2.Distance(lead.Position, home)));
    }

    [Fact]
    public void It_answers_the_push_that_it_can_when_nothing_in_hand_reaches_the_foremost()
    {
        var skirmish = new Skirmish();
        var player = new Bot(skirmish.Match, skirmish.Player, Watchful, new Random(1));
        // None of these four cards is meant to reach the bats, which are the foremost enemy at x =
        // -6. The orc at x = -2 is the push that can be answered, and a landing between 2 and 9
        // shows that its lane was chosen and not that of the bats at -5.
        skirmish.Player.Hand.Deal(Cast.Deck(Cast.OrcCard, Cast.DendroidsCard, Cast.GoblinsCard, Cast.OgreCard));
        skirmish.Player.Zephyl = skirmish.Player.MaxZephyl;
        EnemyCard(skirmish, Cast.BatsCard, -6, -5);
        EnemyCard(skirmish, Cast.OrcCard, -2, 5.5f);

        Assert.All(FirstSquad(skirmish, player), unit => Assert.InRange(unit.Position.Y, 2, 9));
    }

    [Fact]
    public void A_sharp_bot_meets_a_push_with_the_card_that_outfights_it()
    {
        var skirmish = new Skirmish();
        var player = new Bot(skirmish.Match, skirmish.Player, new BotTemper(Wits: 1, BuildsPushes: false) { Clumsiness = 0 }, new Random(1));
        // The ogre's card is dealt last, so a bot that just plays the first card in its hand fails
        // here.
        skirmish.Player.Hand.Deal(Cast.Deck(2, 5, 9, Cast.OgreCard));
        skirmish.Player.Zephyl = skirmish.Player.MaxZephyl;
        EnemyCard(skirmish, Cast.OrcCard, -3, 5.5f);

        Assert.Equal(Cast.Ogre, Assert.Single(FirstSquad(skirmish, player)).Type.Entity.index);
    }

    [Fact]
    public void Even_a_bot_that_builds_no_pushes_backs_its_walker_before_it_has_saved_for_an_attack()
    {
        var skirmish = new Skirmish();
        var player = new Bot(skirmish.Match, skirmish.Player, new BotTemper(Wits: 0, BuildsPushes: false) { Clumsiness = 0 }, new Random(1));
        var ogre = skirmish.Match.Field.Deploy(skirmish.Player, skirmish.Match.Rules.Card(Cast.OgreCard), 1, skirmish.At(-6, -5.5f))[0];

        var backing = FirstSquad(skirmish, player);

        Assert.All(backing, unit => Assert.InRange(Vector2.Distance(unit.Position, ogre.Position), 0, 4.5f));
        // Multiplying by Facing makes a smaller value mean nearer to the player's own end on
        // either side, so this asks for units behind the ogre.
        Assert.All(backing, unit => Assert.True(unit.Position.X * skirmish.Player.Facing < ogre.Position.X * skirmish.Player.Facing));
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
            // Traps vanish in time and All returns living units only, so they are gathered after
            // every step into a set that counts each trap once.
            skirmish.Run(120_000, () =>
            {
                player.Step();
                traps.UnionWith(skirmish.All(Cast.Trap));
            });
        }

        // The lower bound keeps the two checks below from passing on an empty or nearly empty set.
        // They then keep each trap at least 2.2 from the river's middle line at X = 0 and inside
        // the outer bounds.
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
        // The hero under test belongs to the opponent, whose bot must cast; the player's bot is
        // there to give it something to cast at.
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

        // The hero passes through other states as well, so the two skill states need only be among
        // those seen.
        Assert.Superset(new HashSet<MinionState> { MinionState.Skill1, MinionState.Skill2 }, states);
    }
}
