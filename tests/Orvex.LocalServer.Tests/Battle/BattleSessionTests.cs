/*
 * Follows a battle from the handshake to its outcome as a client meets it: joining, playing cards,
 * reconnecting, leaving and forfeiting. Tests send bytes through BattleClient, force a state
 * through its Director, such as a hero at zero health, and let simulated time run. They then
 * compare the messages received with the outcomes the server reported. The client's player is on
 * the left unless the setup says otherwise.
 */
namespace Orvex.LocalServer.Tests;

public sealed class BattleSessionTests
{
    private const BattlePlayerSide Left = BattlePlayerSide.Left, Right = BattlePlayerSide.Right;

    [Fact]
    public void Each_stage_of_the_handshake_waits_for_the_client()
    {
        var client = new BattleClient();
        // Neither the early 04 nor the early 05 is answered or remembered: after a second only the
        // reply to 03 has come, and both must be sent again later.
        client.Send("04");
        client.Send("03 04030201");
        client.Send("05");
        client.Run(1000);
        Assert.Equal([3], client.Received.Select(message => message[0]));

        client.Send("04");
        client.Run(1000);
        Assert.Equal(6, client.Received[1][0]);
        Assert.All(client.Snapshots, seen => Assert.Equal(MatchStatus.Waiting, seen.Status));
        Assert.DoesNotContain(0, client.Snapshots[0].Hand);

        client.Send("05");
        Assert.Equal((MatchStatus.Prepare, 2), (client.Latest.Status, client.Latest.Units.Count));
        client.Run(9000);
        Assert.Equal(MatchStatus.Playing, client.Latest.Status);
        // Each snapshot is paired with the next, so a single distinct step of 50 means that none
        // was skipped or doubled, even across the change of status.
        Assert.Equal([50], client.Snapshots.Zip(client.Snapshots.Skip(1), (a, b) => b.Clock - a.Clock).Distinct());
    }

    /// <summary>
    /// Positions are in the player's own view, where the near half has negative x even for the
    /// right side. The orc is therefore refused at x = 3, while the tunnellers may appear at x =
    /// 10. Slot 4 is refused although a snapshot's hand lists five cards.
    /// </summary>
    [Theory]
    [InlineData(Cast.OrcCard, 10, 0, 0f, 9f, true)]
    [InlineData(Cast.OrcCard, 10, 0, -15f, -9f, true)]
    [InlineData(Cast.OrcCard, 10, 0, 3f, 0f, false)]
    [InlineData(Cast.OrcCard, 10, 0, -5f, 40f, false)]
    [InlineData(Cast.OrcCard, 2.9f, 0, -5f, 0f, false)]
    [InlineData(Cast.OrcCard, 10, 4, -5f, 0f, false)]
    [InlineData(Cast.TunnellersCard, 10, 0, 10f, 0f, true)]
    public void A_card_is_either_played_or_refused(ushort card, float zephyl, byte slot, float x, float z, bool isLegal)
    {
        var setup = Cast.Setup(Right);
        var client = new BattleClient(setup with { Player = setup.Player with { Deck = Cast.Deck(card) } }).JoinAndPlay();
        client.Director.Deal(Right, card);
        client.Director.SetZephyl(Right, zephyl);

        client.Play(slot, x, z);

        // A refusal is message 15 with the slot; a card that is played gets no answer of its own
        // and shows only in the snapshot.
        Assert.Equal(isLegal ? [] : [[15, slot]], client.WithId(15));
        Assert.Equal(isLegal, client.Latest.Troops.Count > 0);
        Assert.Equal(isLegal, client.Latest.Hand[0] != card);
    }

    [Fact]
    public void Cards_are_refused_before_play_and_on_demand_but_skills_never_are()
    {
        var client = new BattleClient().Join();
        client.Play(0, -5, 0);
        // This clears what was received, so the card sent too early is judged by the absence of
        // troops below, and the check for refusals covers the two skills.
        client.JoinAndPlay();
        client.CastSkill(0, -5, 0);
        client.CastSkill(200, -5, 0);
        Assert.Empty(client.WithId(15));
        Assert.Empty(client.Latest.Effects);
        Assert.Empty(client.Latest.Troops);

        // Holds for one play only: the first of two equal plays is refused, the second puts troops
        // on the field.
        client.Director.RefuseNextPlay();
        client.Play(2, -5, 0);
        client.Play(2, -5, 0);
        Assert.Equal([[15, 2]], client.WithId(15));
        Assert.NotEmpty(client.Latest.Troops);
    }

    [Fact]
    public void A_win_is_streamed_then_finished_and_the_client_is_left_to_close()
    {
        var client = new BattleClient().JoinAndPlay();
        client.Director.PlaceUnit(Left, Cast.Orc, new(-5, 0));
        client.Director.Hero(Left).Health /= 2;
        client.Director.Hero(Right).Health = 0;

        client.Run(10_000);

        // At 50 ms a snapshot, 10 to 30 of them mean that each status lasts from half a second to
        // one and a half.
        Assert.All(
            [MatchStatus.Playing, MatchStatus.Result, MatchStatus.Dispose],
            status => Assert.InRange(client.Snapshots.Count(seen => seen.Status == status), 10, 30));
        Assert.Equal(MinionState.Celebrating, client.Latest.Troops[0].State);
        // Message 9 is the last one, and the server leaves the link open after it.
        Assert.Equal([9], client.Received[^1]);
        Assert.True(client.Link.IsOpen);
        Assert.True(client.Outcomes is [{ Verdict: Verdict.Victory, Stars: 3, EnemyStars: 1, Attended: true }]);
        Assert.False(client.Server.HasBattle(Cast.PlayerId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_outcome_is_told_with_the_result_status_and_only_once(bool leavesEarly)
    {
        var client = new BattleClient().JoinAndPlay();
        client.Director.Hero(Right).Health = 0;

        // The outcome is already there when the first result snapshot arrives, while the battle
        // still exists. Closing the link after that must not bring a second one.
        client.Until(() => client.Snapshots.Any(seen => seen.Status == MatchStatus.Result));
        Assert.True(client.Outcomes is [{ Verdict: Verdict.Victory, Attended: true }]);
        Assert.True(client.Server.HasBattle(Cast.PlayerId));

        if (leavesEarly)
        {
            client.Link.Close();
        }

        client.Run(10_000);
        Assert.Single(client.Outcomes);
        Assert.False(client.Server.HasBattle(Cast.PlayerId));
    }

    [Fact]
    public void A_new_connection_replaces_the_old_in_the_same_battle()
    {
        var client = new BattleClient().JoinAndPlay();
        var (old, timer) = (client.Link, client.Latest.Timer);

        client.Connect();
        client.Received.Clear();
        client.Join();
        // Run polls only the new link, so the old one's events are drained by hand before its
        // state is checked.
        while (old.Poll(out _))
        {
        }

        Assert.False(old.IsOpen);
        // The status is the tenth byte from the end of message 6.
        Assert.Equal((byte)MatchStatus.Playing, client.WithId(6)[0][^10]);
        // One tick for Connect and three for Join make 4 * 50 = 200 ms, so the battle ran on
        // during the change.
        Assert.Equal(timer - 200, client.Latest.Timer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_is_held_only_for_a_player_who_is_on_the_way_back(bool returns)
    {
        var client = new BattleClient().JoinAndPlay();
        client.Link.Close();
        client.Run(1000);
        // The offer is made only when returns is true, and it must then be accepted.
        Assert.True(!returns || client.Server.OfferRejoin(Cast.PlayerId));

        client.Director.Hero(Left).Health = 0;
        client.Run(10_000);
        // With the offer open the outcome is held back until the player joins again; without it
        // the defeat is reported at once, as unattended.
        Assert.Equal(returns, client.Outcomes.Count == 0);
        client.Connect();
        client.Join().Run(5000);

        var outcome = Assert.Single(client.Outcomes);
        Assert.Equal((Verdict.Defeat, returns), (outcome.Verdict, outcome.Attended));
    }

    [Fact]
    public void A_forfeit_loses_unless_the_battle_was_won_already()
    {
        var (running, won) = (new BattleClient().JoinAndPlay(), new BattleClient().JoinAndPlay());
        won.Director.Hero(Right).Health = 0;
        // Two ticks are enough to settle the win but not to report it: the one outcome is
        // unattended, so it comes from the forfeit below.
        won.Run(100);

        running.Server.Forfeit(Cast.PlayerId);
        won.Server.Forfeit(Cast.PlayerId);

        Assert.True(running.Outcomes is [{ Verdict: Verdict.Defeat, Attended: false }]);
        Assert.True(won.Outcomes is [{ Verdict: Verdict.Victory, Attended: false }]);
    }

    [Fact]
    public void A_stranger_is_turned_away_and_an_unjoined_battle_is_dropped_at_no_cost()
    {
        var client = new BattleClient();
        client.Send("03 FFFFFFFF");
        // With the ticks of Connect and Send, 29,100 ms have passed here and the battle still
        // waits. After the next second, at 30,100 ms, it is gone without an outcome.
        client.Run(29_000);
        Assert.False(client.Link.IsOpen);
        Assert.True(client.Server.HasBattle(Cast.PlayerId));

        client.Run(1000);
        Assert.False(client.Server.HasBattle(Cast.PlayerId));
        Assert.Empty(client.Outcomes);
    }

    [Theory]
    [InlineData(BattleKind.Rating)]
    [InlineData(BattleKind.Tutorial)]
    [InlineData(BattleKind.Sandbox)]
    public void Cut_mutated_and_random_messages_never_stop_the_server(BattleKind kind)
    {
        // Well-formed messages to start from, so that the damage also reaches code behind the
        // first checks.
        string[] samples =
        [
            "03 04030201", "04", "05", "10", "0A 01 0000A0C0 0000C03F", "0B 01 0000A040 0000C03F",
            "12 0B00 00007A44 3200 E803 0000A040 F401 0A00 0000C03F 0000003F 0300 02",
        ];
        var random = new Random(1);
        var client = new BattleClient(Cast.Setup() with { Kind = kind, Tutorial = 1 }).JoinAndPlay();

        for (var i = 0; i < 35_000; i++)
        {
            var message = Hex.Bytes(samples[random.Next(samples.Length)]);
            var from = random.Next(message.Length);
            // Overwrites a random stretch, which may be empty; then one message in four is cut to
            // a shorter length, possibly to nothing.
            random.NextBytes(message.AsSpan(from, random.Next(message.Length - from + 1)));
            message = random.Next(4) == 0 ? message[..random.Next(message.Length)] : message;
            // A message that came out with 19 as its first byte is sent empty, so that id is not
            // covered here.
            client.Link.Send(message is [19, ..] ? [] : message);
            // Only one message in a hundred is followed by a tick, so the server meets them in
            // batches; 35,000 messages take 350 ticks, or 17.5 seconds of battle.
            client.Run(i % 100 == 0 ? Match.Tick : 0);
        }

        client.Received.Clear();
        client.Run(500);
        // Ten snapshots in 500 ms show that the server still keeps its pace.
        Assert.Equal(10, client.Snapshots.Count);
        Assert.All(client.Director.Units, unit => Assert.InRange(unit.Position.Length(), 0, 18));
        Assert.NotEmpty(client.Warnings);
    }
}
