/*
 * Checks how battle snapshots from the Game server become minions, effects and battle data in the
 * client's world. Stream sends a snapshot made by the given function over a stretch of time, while
 * Run lets time pass without any. Because the client shows minions 300 ms and effects 150 ms late,
 * tests must wait out that delay before they look. Positions are sent in thousandths and shown in
 * metres.
 */
namespace Orvex.Client.Tests;

public sealed class MirroringTests : ScriptedClientTest
{
    private const ushort ViewlessEffect = 31;

    private static Query Minions => Client.Query<MinionData>();

    private static Query Effects => Client.Query<EffectData>();

    [Fact]
    public void Minions_and_the_battle_run_300_ms_behind_and_effects_150_in_every_frame()
    {
        StartInBattle();
        var origin = ServerTime;
        // Positions and the battle value all equal the milliseconds since the start, so the delay
        // can be read straight off the difference.
        int Walked() => (int)(ServerTime - origin);
        byte[] Walking() => Packet.Snapshot(
            ServerTime, Walked(), [Packet.Minion(0), Packet.Minion(9, Walked())], [Packet.Effect(4, thousandths: Walked())]);
        // The first second fills the client's buffer; before that there is nothing old enough to
        // show at the full delay.
        Stream(1, Walking);

        Stream(1, Walking, eachStep: () =>
        {
            // Positions are metres in single precision; the delays are whole milliseconds.
            Assert.Equal(Walked() - 300, MathF.Round(Client.Get<MinionData>(Minions.First).mposition.X * 1000), tolerance: 1);
            Assert.Equal(Walked() - 150, MathF.Round(Client.Get<EffectData>(Effects.First).position.X * 1000), tolerance: 1);
            Assert.InRange(Client.Singleton<BattleInstance>().players.Own.skill1, Walked() - 301, Walked() - 299);
        });

        var minion = Client.Get<MinionData>(Minions.First);
        // The snapshots name minions 0 and 9 but only one entity is expected, so index 0 must be
        // passed over.
        Assert.Equal((1, 1, 300f, -1), (Minions.Count, Effects.Count, minion.health, minion.mrotation));
        Assert.True(Client.Has<Database.EffectRadius>(Effects.First));
        Assert.Equal("1,2,3,4,5", Client.Singleton<BattleInstance>().players.Own.hand.ToString());
    }

    [Fact]
    public void Stale_and_cut_snapshots_leave_nothing_and_equal_times_blend_to_no_nonsense()
    {
        StartInBattle();
        var stamp = ServerTime;
        var cut = Packet.Snapshot(stamp, minions: [Packet.Minion(1), Packet.Minion(2)]);
        cut[48] = 3;
        // The first snapshot is already as old as the display delay and the second cannot be read
        // to its end. Neither may leave an entity behind, not even for the minions read before the
        // fault.
        Game.Send(Packet.Snapshot(stamp - 300, minions: [Packet.Minion(1)]), cut);
        Step(2);
        Assert.False(Client.Any<BattleSnapshot>() || Client.Any<MinionSnapshot>());
        Assert.Contains("malformed message 7", Assert.Single(TakeFaults()));

        // Two snapshots of the same time have no interval to divide by. The position must be that
        // of the first, not NaN or something beyond both.
        Game.Send(
            Packet.Snapshot(stamp, minions: [Packet.Minion(1, 1000)]), Packet.Snapshot(stamp, minions: [Packet.Minion(1, 2000)]));
        Run(0.4f);
        Assert.Equal(1, Client.Get<MinionData>(Minions.First).mposition.X, tolerance: 0.001);
    }

    [Fact]
    public void Snapshots_that_arrive_out_of_order_blend_as_if_they_had_come_in_order()
    {
        StartInBattle();
        var stamp = ServerTime;
        Game.Send(
            Packet.Snapshot(stamp, minions: [Packet.Minion(1, 4000)]),
            Packet.Snapshot(stamp - 200, minions: [Packet.Minion(1, 1000)]),
            Packet.Snapshot(stamp - 100, minions: [Packet.Minion(1, 2000)]));

        // Shown 300 ms behind: halfway between the two older ones, then halfway between the two newer.
        Run(0.15f);
        // The shown time is stamp - 150, midway between 1 m and 2 m. A tenth of a second later it
        // is stamp - 50, midway between 2 m and 4 m.
        Assert.Equal(1.5, Client.Get<MinionData>(Minions.First).mposition.X, tolerance: 0.05);
        Run(0.1f);
        Assert.Equal(3, Client.Get<MinionData>(Minions.First).mposition.X, tolerance: 0.05);
    }

    [Fact]
    public void A_minion_first_seen_dead_is_not_created_and_one_that_dies_is_marked_once()
    {
        StartInBattle();
        byte[] Dead() => Packet.Snapshot(ServerTime, minions: [Packet.Minion(1, state: MinionState.Death)]);
        Stream(1, Dead);
        Assert.True(Minions.IsEmpty);

        // The pause outlasts the display delay, so no dead snapshot is left to blend with the
        // living minion.
        Run(0.5f);
        Stream(0.5f, () => Packet.Snapshot(ServerTime, minions: [Packet.Minion(1)]));
        HashSet<long> marks = [];
        var diedAt = Client.GetSystem<BattleSystems>().CurrentTime;
        // The set collects the remaining time seen in each step. A mark renewed in every frame
        // would give many values, while one set once gives a single value near 500 ms, besides the
        // 0 from before the death.
        Stream(
            0.5f, Dead, eachStep: () => marks.Add(Client.TryGet<StateDeath>(Minions.First, out var mark) ? mark.expire - diedAt : 0));
        Assert.InRange(Assert.Single(marks, mark => mark != 0), 500, 520);
    }

    [Fact]
    public void An_omitted_minion_loses_its_panel_and_later_its_model_only_while_the_battle_timer_runs()
    {
        StartInBattle();
        Stream(0.5f, () => Packet.Snapshot(ServerTime, 90_000, [Packet.Minion(1)]));
        var view = Client.MinionView(1)!;
        // The second argument is the battle timer. It stands still here, so five seconds without
        // the minion must not remove it.
        Stream(5, () => Packet.Snapshot(ServerTime, 90_000));

        var resumedAt = ServerTime;
        // Now the timer counts down with the server's clock, and only from here does the time of
        // absence count.
        byte[] Running() => Packet.Snapshot(ServerTime, 90_000 - (int)(ServerTime - resumedAt));
        Stream(1.2f, Running);
        var panel = view.Require<MinionPanel>().panel;
        Assert.True(panel.Exists() && !Minions.IsEmpty);
        // The entity and its panel go between 1.2 and 1.6 seconds after the timer resumes, with
        // one log line.
        Stream(0.4f, Running);
        Assert.True(Minions.IsEmpty && !panel.Exists());
        Assert.StartsWith("RemoveNotDeadMinionsSystem MakeForceDisposing ", Assert.Single(TakeFaults()));

        // The model outlives the entity: it is still active after 5.1 seconds of running time and
        // gone by 5.7.
        Stream(3.5f, Running);
        Assert.True(view.IsActive);
        Stream(0.6f, Running);
        Assert.False(view.IsActive);
    }

    [Fact]
    public void The_index_of_an_expired_effect_without_a_view_can_be_used_again()
    {
        StartInBattle();
        byte[] With(params byte[][] effects) => Packet.Snapshot(ServerTime, minions: [Packet.Minion(1)], effects: effects);
        // This effect never gets a scene object, so its removal cannot depend on a view that
        // finishes first.
        Stream(0.6f, () => With(Packet.Effect(3, ViewlessEffect, state: EffectState.Expire)));
        Assert.False(Client.Has<SceneObject>(Effects.First));
        Stream(3.2f, () => With());
        Assert.True(Effects.IsEmpty);
        // Index 3 comes back with a different effect. Had the old entity or its index been kept,
        // the new record and its view would not appear.
        Stream(0.3f, () => With(Packet.Effect(3)));

        Assert.Equal((1, Packet.SplashEffect), (Effects.Count, Client.Get<EntityDatabase>(Effects.First).db));
        Assert.True(Client.Get<SceneObject>(Effects.First).IsActive);
    }
}
