/*
 * Drives a sandbox battle through the client's messages and reads the result from the latest
 * snapshot and the other messages received. Unlike a rating battle, it takes slots that point into
 * all cards and all skills, asks no Zephyl or cooldown for them, and has no verdict.
 */
namespace Orvex.LocalServer.Tests;

public sealed class SandboxTests
{
    private readonly BattleClient _client = new BattleClient(Cast.Setup() with { Kind = BattleKind.Sandbox }).Join();

    [Fact]
    public void Any_card_is_free_and_fights_for_the_half_it_is_dropped_on()
    {
        // The slot isn't a place in the hand here: slot 14 yields card 15. Slot 200 matches no
        // card, so it adds no unit and is answered by a message 15 that names the slot.
        _client.Play(slot: 14, 8, 0);
        _client.Play(slot: 14, -8, 0);
        _client.Play(slot: 200, -8, 0);

        Assert.Equal(1, _client.WithId(6)[0][^1]);
        Assert.Equal(
            [(15, BattlePlayerSide.Right), (15, BattlePlayerSide.Left)],
            _client.Latest.Troops.Select(unit => (unit.Card, unit.Side)));
        Assert.Equal(10, _client.Latest.Zephyl);
        Assert.Equal([[15, 200]], _client.WithId(15));
    }

    [Fact]
    public void Skills_are_addressed_across_all_heroes_and_always_ready()
    {
        _client.CastSkill(slot: 9, 5, 0);
        _client.CastSkill(slot: 9, 5, 0);
        // This slot adds no effect, so only the two casts of slot 9 show, the second made straight
        // after the first.
        _client.CastSkill(slot: 14, 5, 0);

        Assert.Equal([520, 520], _client.Latest.Effects.Select(effect => effect.Id));
    }

    [Fact]
    public void An_edit_holds_for_this_battle_only()
    {
        _client.Send("12 0B00 00007A44 3200 E803 0000A040 F401 0A00 0000C03F 0000003F 0300 02");
        _client.Play(slot: 0, -8, 0);

        Assert.Equal([(2, 1100), (2, 1100), (2, 1100)], _client.Latest.Troops.Select(unit => (unit.Level, unit.Health)));
        // Skirmish plays with the shared Cast.Database, so an edit that had been written into it
        // would show up in this fresh match.
        Assert.NotEqual(1000, new Skirmish().Ally(Cast.Orc, -8, 0).MaxHealth);
    }

    [Fact]
    public void It_is_not_rejoined()
    {
        Assert.False(_client.Server.OfferRejoin(Cast.PlayerId));
        Assert.False(_client.Server.HasBattle(Cast.PlayerId));
    }

    [Fact]
    public void Only_leaving_ends_it_and_it_decides_nothing()
    {
        // Neither a fallen hero nor five minutes of play ends the battle; only the message sent
        // below does, and it leaves no outcome behind.
        _client.Director.Hero(BattlePlayerSide.Right).Health = 0;
        _client.Run(300_000);
        Assert.Equal(MatchStatus.Playing, _client.Latest.Status);

        _client.Send("13");
        _client.Run(3000);
        Assert.True(_client.IsCut);
        Assert.DoesNotContain(_client.Received, message => message[0] == 9);
        Assert.Empty(_client.Outcomes);
    }
}
