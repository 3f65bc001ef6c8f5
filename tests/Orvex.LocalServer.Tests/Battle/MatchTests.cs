/*
 * Checks the rules that span a whole match: the Zephyl rate, stars and verdict, overtime, bridges
 * and rage. The tests jump to the moment they need by setting Match.Timer, hero health or unit
 * positions, then step the match so that it reacts. xUnit makes a new instance for each test case,
 * so each starts with its own skirmish.
 */
namespace Orvex.LocalServer.Tests;

public sealed class MatchTests
{
    private readonly Skirmish _skirmish = new();

    private Match Match => _skirmish.Match;

    [Fact]
    public void Zephyl_doubles_in_the_last_minute_triples_in_overtime_and_stops_at_ten()
    {
        // Starting from zero over a fixed five seconds makes the gain a measure of the rate. The
        // span must stay short enough for the triple rate to remain under the cap of ten, or the
        // ratios below would come out too small.
        float Gain()
        {
            _skirmish.Player.Zephyl = 0;
            _skirmish.Run(5000);
            return _skirmish.Player.Zephyl;
        }

        var normal = Gain();
        Match.Timer = 59_000;
        Assert.Equal(2, Gain() / normal, 0.02f);
        // Nearly a minute passes here without a card being played, which is what fills the Zephyl
        // to its cap.
        _skirmish.Until(() => Match.IsOvertime);
        Assert.Equal(10, _skirmish.Player.Zephyl);
        Assert.Equal(MatchStatus.Playing, Match.Status);
        Match.Timer = 59_000;
        Assert.Equal(3, Gain() / normal, 0.02f);
    }

    [Theory]
    [InlineData(1, 0.6f, Verdict.Victory, false, MatchStatus.Playing)]
    [InlineData(0.3f, 0.6f, Verdict.Defeat, false, MatchStatus.Playing)]
    [InlineData(0.9f, 0.899f, Verdict.Victory, true, MatchStatus.Recount)]
    [InlineData(0.4f, 0.6f, Verdict.Defeat, true, MatchStatus.Recount)]
    [InlineData(1, 1, Verdict.Draw, true, MatchStatus.Recount)]
    public void Stars_decide_at_the_end_of_time_or_else_the_recount(
        float own, float enemy, Verdict verdict, bool overtime, MatchStatus last)
    {
        // The two numbers are the shares of health left to the heroes. With 1 against 0.6 the
        // stars differ and time decides; with 0.4 against 0.6 they are level, so overtime and then
        // the recount of health follow, where even 0.9 against 0.899 is enough to win.
        _skirmish.Player.Hero.Health *= own;
        _skirmish.Opponent.Hero.Health *= enemy;

        _skirmish.Until(() => Match.IsOver, limit: 300_000);

        Assert.Equal((verdict, overtime, last), (Match.Verdict, Match.IsOvertime, Match.Status));
        // Defeat, Draw and Victory count 0, 1 and 2, so taking 1 off gives the sign that the star
        // difference must have, after a recount too.
        Assert.Equal((int)verdict - 1, Math.Sign(_skirmish.Player.Stars - _skirmish.Opponent.Stars));
    }

    [Fact]
    public void The_first_star_of_overtime_wins()
    {
        Match.Timer = 0;
        _skirmish.Run(1000);
        _skirmish.Opponent.Hero.Health /= 2;
        _skirmish.Run(Match.Tick);

        Assert.Equal((true, Verdict.Victory), (Match.IsOver, Match.Verdict));
    }

    [Fact]
    public void A_bridge_goes_to_its_sole_walker_and_speeds_up_the_skills()
    {
        // The bat hovers over the bottom bridge to show that a flyer doesn't claim it, while one
        // walker of each side contests the top one.
        _skirmish.Ally(Cast.Bat, 0, -5.5f);
        var (own, rival) = (_skirmish.Dummy(_skirmish.Player, -0.7f, 5.5f), _skirmish.Dummy(_skirmish.Opponent, 0.7f, 5.5f));
        _skirmish.Run(200);
        Assert.Equal(0, Match.Bridges.HeldBy(_skirmish.Player));

        Match.Field.Combat.Drain(rival, rival.Health);
        _skirmish.Run(Match.Tick);
        // The walker leaves the bridge once it is won, so the boost measured below has to come
        // from holding it and not from standing on it.
        own.Position = new Vector2(-5, 0);
        _skirmish.Run(4000);

        Assert.Equal((BattlePlayerSide.Left, BattlePlayerSide.None), (Match.Bridges.Top, Match.Bridges.Bottom));
        var lead = _skirmish.Opponent.Skills[1].Cooldown - _skirmish.Player.Skills[1].Cooldown;
        Assert.Equal(4000 * Match.Rules.Settings.bridges.skillsboost / 100f, lead, 1f);
    }

    [Fact]
    public void A_lost_star_enrages_only_its_own_side_for_a_while_and_cannot_be_healed_back()
    {
        var (own, rival) = (_skirmish.Dummy(_skirmish.Player, -5, 0), _skirmish.Dummy(_skirmish.Opponent, 5, 0));
        // Half the health costs exactly one star. The heal comes after that, and the opponent's
        // star must survive it.
        _skirmish.Player.Hero.Health /= 2;
        _skirmish.Run(500);
        Match.Field.Combat.Heal(_skirmish.Player.Hero, 10_000);

        Assert.Equal(100 + Match.Rules.Rage.damage_bonus, own.Conditions.Damage.Percent);
        Assert.Equal(100, rival.Conditions.Damage.Percent);
        Assert.Equal(1, _skirmish.Opponent.Stars);
        _skirmish.Until(() => own.Conditions.Damage.Percent == 100, limit: 20_000);
    }
}
