/*
 * Runs short scripted tutorials through a client and follows the cursor that the server reports in
 * message 17. Running adds a made-up tutorial to its own database and joins the battle, and Cursor
 * reads how many events are done. A test then sends taps, as message 10, or causes something
 * through the director, and lets time run, because the cursor moves only as the battle steps.
 */
namespace Orvex.LocalServer.Tests;

public sealed class TutorialRunnerTests
{
    private const BattlePlayerSide Left = BattlePlayerSide.Left, Right = BattlePlayerSide.Right;

    /// <summary>
    /// The database must be a fresh one, since the added tutorial would otherwise stay in the copy
    /// that other tests share.
    /// </summary>
    private static BattleClient Running(params BinaryTutorialEvent[] events)
    {
        var database = Cast.FreshDatabase();
        // The two bytes of this index differ, so a report that begins 17, 9, 1 also proves the low
        // byte is sent first.
        database.Tutorial.Add(new BinaryTutorial { index = 0x0109, events = events });
        return new BattleClient(Cast.Setup() with { Kind = BattleKind.Tutorial, Tutorial = 0x0109 }, database).Join();
    }

    /// <summary>
    /// Takes the newest report, because the server repeats message 17 and older ones hold earlier
    /// cursors.
    /// </summary>
    private static int Cursor(BattleClient client) => client.WithId(17)[^1][3];

    private static BinaryTutorialEvent On(TutorialEventTrigger trigger, ushort timer = 0) =>
        new() { trigger = trigger, timer = timer, message = "View" };

    [Fact]
    public void The_cursor_starts_at_zero_holds_the_first_view_and_is_repeated()
    {
        var client = Running(On(TutorialEventTrigger.OnTimerEnd), On(TutorialEventTrigger.OnTap));

        client.Run(2900);
        Assert.All(client.WithId(17), report => Assert.Equal([17, 9, 1, 0], report));
        Assert.Equal(6, client.WithId(17).Count);
        // The first event ends by its timer alone, but the second waits for a tap that never
        // comes, so the cursor stops at 1 however long the battle runs.
        client.Run(10_000);
        Assert.Equal(1, Cursor(client));
    }

    [Fact]
    public void A_double_tap_or_a_tap_during_the_timer_moves_the_cursor_once()
    {
        var tap = On(TutorialEventTrigger.OnTap);
        var client = Running(tap, On(TutorialEventTrigger.OnTap, timer: 1000), tap);
        client.Run(4000);

        // Two taps with no time between them count as one, or the cursor would be at 2 below.
        client.Send("10");
        client.Send("10");
        client.Run(2000);
        Assert.Equal(1, Cursor(client));

        // The second event has a timer of 1000, and this tap sets it off. The next tap comes at
        // 800, while it still runs, and must be swallowed: the cursor ends at 2 and not at 3,
        // although the third event waits for a tap as well.
        client.Send("10");
        client.Run(800);
        client.Send("10");
        Assert.Equal(1, Cursor(client));
        client.Run(2000);
        Assert.Equal(2, Cursor(client));
    }

    [Theory]
    [InlineData(TutorialEventTrigger.OnPlayerMinionSpawn)]
    [InlineData(TutorialEventTrigger.OnBotMinionSpawn)]
    [InlineData(TutorialEventTrigger.OnEnemyLoseOneStar)]
    [InlineData(TutorialEventTrigger.OnMinionNearEnemy)]
    [InlineData(TutorialEventTrigger.OnFullMana)]
    [InlineData(TutorialEventTrigger.OnRageAlmostReady)]
    [InlineData(TutorialEventTrigger.OnRageReady)]
    public void A_trigger_waits_for_its_condition(TutorialEventTrigger trigger)
    {
        var client = Running(On(trigger)).JoinAndPlay();
        var director = client.Director;
        // A tap and a second of play come first, to show that the trigger isn't met by a tap or by
        // the opening state of the battle.
        client.Send("10");
        client.Run(1000);
        Assert.Equal(0, Cursor(client));

        // The last arm serves both rage triggers, since losing half of the own hero's health
        // brings about the one and the other.
        Action cause = trigger switch
        {
            TutorialEventTrigger.OnPlayerMinionSpawn => () => client.Play(0, -5, 0),
            TutorialEventTrigger.OnBotMinionSpawn => () => director.PlaceCard(Right, Cast.OrcCard, new(5, 0)),
            TutorialEventTrigger.OnEnemyLoseOneStar => () => director.Hero(Right).Health /= 2,
            TutorialEventTrigger.OnMinionNearEnemy => () => director.PlaceUnit(Left, Cast.Orc, new(9, 0)),
            TutorialEventTrigger.OnFullMana => () => director.SetZephyl(Left, 10),
            _ => () => director.Hero(Left).Health /= 2,
        };
        cause();
        client.Run(200);

        Assert.Equal(1, Cursor(client));
    }

    [Fact]
    public void The_servers_own_events_act()
    {
        var client = Running(
            new BinaryTutorialEvent { type = TutorialEvent.Pause },
            new BinaryTutorialEvent { type = TutorialEvent.SetMana, param_0 = 9 },
            new BinaryTutorialEvent { type = TutorialEvent.ResetCards },
            new BinaryTutorialEvent { type = TutorialEvent.ResetCooldowns },
            new BinaryTutorialEvent { type = TutorialEvent.SpawnUnit, param_0 = Cast.OrcCard, param_x = 6, param_y = 2 },
            new BinaryTutorialEvent { type = TutorialEvent.EnableBot },
            new BinaryTutorialEvent { type = TutorialEvent.ResumeGame }).JoinAndPlay();
        // Each call taps once, which completes one event, and gives time for it to act. The calls
        // below must therefore stay in the order of the events above.
        Snapshot Next()
        {
            client.Send("10");
            client.Run(500);
            return client.Latest;
        }

        var pausedAt = Next().Timer;
        Assert.Equal(9, Next().Zephyl);
        client.Play(0, -5, 0);
        // The hand lists four cards and then the next in line. Playing slot 0 puts card 5 in its
        // place and moves 6 up to be next, which the reset then undoes.
        Assert.Equal([5, 2, 3, 4, 6], client.Latest.Hand);
        Assert.Equal([1, 2, 3, 4, 5], Next().Hand);
        Assert.Equal(0, Next().FirstSkill);
        Assert.True(Next().Troops is [_, { Side: Right, Card: Cast.OrcCard, Position: { X: 6, Y: 2 } }]);
        // The tuple is evaluated from left to right, so the tap that enables the bot comes before
        // the other two reads. The timer must still equal the value noted when the pause began.
        Assert.Equal((MatchStatus.Pause, pausedAt, true), (Next().Status, client.Latest.Timer, client.Director.IsBotEnabled));
        Assert.Equal(MatchStatus.Playing, Next().Status);
    }
}
