/*
 * Pins down what the battle server writes on the wire: exact bytes, positions, how long units and
 * effects are reported, and the limits of a snapshot. Most checks read snapshots decoded by the
 * test client, while the first compares whole messages with bytes written out by hand. Durations
 * are checked by counting snapshots, one for each 50 ms tick. Simulated time and a fixed seed make
 * the results repeatable.
 */
namespace Orvex.LocalServer.Tests;

public sealed class BattleWireTests
{
    [Fact]
    public void The_handshake_and_a_snapshot_match_bytes_written_by_hand()
    {
        // The test writes its own health and damage into the tables, so it takes a fresh database
        // and not the one that other battles use by default.
        var database = Cast.FreshDatabase();
        database.Components.Get<MinionDefence>()[Cast.Vuriviri] = new MinionDefence { health = 1000 };
        database.Components.Get<MinionOffence>()[Cast.Vuriviri] = new MinionOffence { damage = 20 };
        var setup = Cast.Setup(BattlePlayerSide.Right);
        // The 0 in the deck is left out of the message, which counts 05 cards and lists 5, 4, 3, 2
        // and 1.
        var player = setup.Player with { HeroLevel = 2, Deck = Cast.Deck(5, 0, 4, 3, 2, 1) };
        var client = new BattleClient(setup with { Kind = BattleKind.Tutorial, Player = player }, database);
        client.Director.ResetCooldowns(BattlePlayerSide.Right);

        client.Join();

        // Numbers go out lowest byte first: 6400 is 100 ms, one tick for connecting and one for
        // this message.
        Assert.Equal(Hex.Bytes("03 6400000000000000 0100"), client.Received[0]);
        Assert.Equal(
            Hex.Bytes("""
                06 01 02
                0100 01 0B00 01 0C00 01  0200 426F  01 00000000  08 010100 010200 010300 010400 010500 010600 010700 010800
                0100 02 0B00 02 0C00 02  0300 416E6E  02 04030201  05 010500 010400 010300 010200 010100
                00 28230000 00 00 00 01 00
                """),
            client.Received[1]);
        // The clock C800 is 200 ms after four ticks, and the timer has gone from 9000 (2823) to
        // 8950 (F622). Hero level 2 raises health 1000 to 1100 (4C04) and damage 20 to 22 (1600),
        // while the opponent at level 1 keeps 1000 (E803) and 20 (1400).
        Assert.Equal(
            Hex.Bytes("""
                07 C800000000000000  01 F6220000 00 00 00 01 00
                0000A040 00000000 00000000 010500 010400 010300 010200 010100
                3E00 02
                01 0100 01 02 02 02 0000 0000 0000 4C04 6400 1600 0000 00 6400 D3B0 FF7F A6FF
                02 0100 01 01 02 01 0000 0000 0000 E803 6400 1400 0000 00 6400 2B4F FF7F 5A00
                00
                """),
            client.Received[^1]);
    }

    /// <summary>
    /// Mirror turns the x of the field into the player's own view: the right side plays at x = -5
    /// and its squad stands around x = 5.
    /// </summary>
    [Theory]
    [InlineData(BattlePlayerSide.Left, 1)]
    [InlineData(BattlePlayerSide.Right, -1)]
    public void A_squad_appears_in_one_snapshot_where_its_preview_stood(BattlePlayerSide side, int mirror)
    {
        var client = new BattleClient(Cast.Setup(side)).JoinAndPlay();
        client.Director.Deal(side, Cast.OrcCard, Cast.GoblinsCard);
        client.Director.SetZephyl(side, 10);

        client.Play(slot: 1, -5, 1.5f);

        // The first unit stands beside the chosen point along x, and its distance gives the
        // radius. The second must be the same distance away along the other axis.
        var (squad, radius) = (client.Latest.Troops, client.Latest.Troops[0].Position.X * mirror + 5);
        Assert.Equal(4, squad.Count(unit => unit is { Card: Cast.GoblinsCard, State: MinionState.Spawn } && unit.Side == side));
        Assert.True(radius > 0);
        Assert.Equal(-5 * mirror, squad[1].Position.X, 0.002f);
        Assert.Equal(1.5f + radius, squad[1].Position.Y, 0.002f);
        Assert.Equal([1, 5, 2, 3, 6], client.Latest.Hand);
        // Playing the card brings 10 down to 8; the tolerance leaves room for what flows back
        // within the tick.
        Assert.Equal(8, client.Latest.Zephyl, 0.05f);
    }

    [Fact]
    public void A_death_is_repeated_and_its_key_rests()
    {
        var client = new BattleClient().JoinAndPlay();
        var orc = client.Director.PlaceUnit(BattlePlayerSide.Left, Cast.Orc, new(-8, 0))!;
        client.Run(100);

        orc.Health = 0;
        // At 2400 ms after the death the key is still taken, so the next unit gets another one;
        // 200 ms later it is free again.
        client.Run(2400);
        var early = client.Director.PlaceUnit(BattlePlayerSide.Left, Cast.Orc, new(-8, 0))!;
        client.Run(200);
        var late = client.Director.PlaceUnit(BattlePlayerSide.Left, Cast.Orc, new(-8, 0))!;

        // The dead unit stays in about ten snapshots, or half a second, with its health at zero.
        Assert.InRange(client.Snapshots.Count(seen => seen.Troops is [{ State: MinionState.Death, Health: 0 }]), 9, 11);
        Assert.NotEqual(orc.Key, early.Key);
        Assert.Equal(orc.Key, late.Key);
    }

    [Fact]
    public void An_effect_is_reported_through_to_expiry_even_if_a_pause_begins()
    {
        var client = new BattleClient(Cast.Setup(BattlePlayerSide.Right)).JoinAndPlay();
        client.Director.ResetCooldowns(BattlePlayerSide.Right);

        client.CastSkill(slot: 1, 4, 2);
        // Effects[0] can be read at once because CastSkill ran a tick, which brought the effect
        // into the latest snapshot.
        client.Until(() => client.Latest.Effects[0].Phase == EffectPhase.Expire);
        client.Director.IsPaused = true;
        client.Run(3000);

        var reports = client.Snapshots.SelectMany(seen => seen.Effects).ToList();
        var hero = client.Director.Hero(BattlePlayerSide.Right);
        // The skill was cast at x = 4 in the right player's view and is reported at x = -4 on the
        // field.
        Assert.Equal(new SeenEffect(1, 120, EffectPhase.Delay, hero.Key, BattlePlayerSide.Right, new(-4, 2)), reports[0]);
        // Distinct keeps the order of first appearance, so this also proves the order of the
        // phases.
        Assert.Equal(
            [EffectPhase.Delay, EffectPhase.Active, EffectPhase.Complete, EffectPhase.Expire],
            reports.Select(effect => effect.Phase).Distinct());
        // The pause began at the first expiring report, yet all ten of them still go out.
        Assert.Equal(10, reports.Count(effect => effect.Phase == EffectPhase.Expire));
        Assert.Equal(MatchStatus.Pause, client.Latest.Status);
    }

    [Fact]
    public void A_full_house_fits_one_message_and_refuses_more()
    {
        var client = new BattleClient().JoinAndPlay();
        for (var i = 0; i < 150; i++)
        {
            client.Director.PlaceUnit(BattlePlayerSide.Left, Cast.Goblin, new(-8, 0));
            client.Director.PlaceEffect(BattlePlayerSide.Left, 110, new(-8, 0));
        }

        // With 10 in hand the card can be paid for, so the refusal comes from the full field.
        client.Director.SetZephyl(BattlePlayerSide.Left, 10);
        client.Play(slot: 0, -5, 0);

        // Of the 150 units and 150 effects asked for, 100 and 80 are taken; the rest are refused
        // without an error.
        Assert.Equal((100, 80), (client.Latest.Troops.Count, client.Latest.Effects.Count));
        Assert.Single(client.WithId(15));
    }

    [Fact]
    public void The_same_seed_and_actions_give_the_same_bytes()
    {
        // Twenty turns with a bot as opponent make about 82 seconds of battle. JoinAndPlay clears
        // what came before, so the comparison starts with play itself.
        static List<byte[]> Play(int seed)
        {
            var client = new BattleClient(seed: seed).JoinAndPlay();
            client.Director.IsBotEnabled = true;
            for (var turn = 0; turn < 20; turn++)
            {
                client.Play((byte)(turn % 4), -3, turn % 9 - 4);
                client.CastSkill((byte)(turn % 2), 2, 5);
                client.Run(4000);
            }

            return client.Received;
        }

        Assert.Equal(Play(seed: 7), Play(seed: 7));
        // Another seed must change the bytes, or the equality above would say nothing about the
        // seed.
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));
    }
}
