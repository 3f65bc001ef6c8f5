/*
 * Checks that counters and bars hold back a reward until its particles arrive. A hold is the part
 * of the new value not yet shown; WaitForParticles announces a swarm, and arrivals through
 * ParticleCame release the hold in shares. Counter and OnStage put the receiver and its target on
 * one scene object, and _landings counts the signal that the arrivals pass along.
 */
using Orvex.Content;

namespace Orvex.Client.Tests;

public sealed class RewardParticleTests : EngineTest
{
    private readonly Signal _landed = new();
    private int _landings;

    public RewardParticleTests() => _landed.Add(() => _landings++);

    [Fact]
    public void A_held_counter_waits_for_the_swarm_and_a_smaller_value_shows_at_once()
    {
        var counter = Counter(hold: 120, out var target);
        counter.SetValue(1120);
        Host.Run(2);
        // 1120 less the hold of 120; two seconds change nothing, as no particle has come.
        Assert.Equal("1 000", counter.ValueText.Text);

        target.WaitForParticles(4);
        target.ParticleCame(_landed);
        Host.Step();
        // One particle of four releases a quarter of the hold, 30.
        Assert.Equal("1 030", counter.ValueText.Text);

        Land(target, 3);
        Host.Run(1);
        Assert.Equal("1 120", counter.ValueText.Text);

        counter.SetValue(7);
        Assert.Equal(("7", false), (counter.ValueText.Text, counter.source!.IsPlaying));
        // An odd number this large has no exact single-precision value, so the last digit shows
        // that the counter ends on the integer itself.
        counter.SetValue(90_000_001);
        Host.Run(3);
        Assert.Equal("90 000 001", counter.ValueText.Text);
    }

    [Fact]
    public void A_hold_larger_than_the_stock_starts_the_counter_at_zero()
    {
        var counter = Counter(hold: 1, out _);
        // 0 - 1 would be negative, and the counter must not show that.
        counter.SetValue(0);
        Host.Run(1);
        Assert.Equal("0", counter.ValueText.Text);
    }

    [Fact]
    public void Surplus_arrivals_of_overlapping_swarms_report_the_whole_and_land_only_once()
    {
        var counter = Counter(hold: 100, out var target);
        counter.SetValue(100);
        target.WaitForParticles(5);
        target.WaitForParticles(2);
        Land(target, 7);
        Host.Step();

        // Seven arrivals may not push the share above 1, and the signal is raised once, not for
        // every particle.
        Assert.Equal((1, 1, "100"), (target.PercentageComplete, _landings, counter.ValueText.Text));
    }

    [Fact]
    public void A_bar_whose_hold_spans_a_level_fills_the_old_level_first()
    {
        var (events, text) = (new List<string>(), Kit.Text(""));
        var bar = new ProgressBarChangeValueBehaviour
        {
            Filler = Kit.Node("Fill").Rect,
            ValueText = text,
            AfterBattleTarget = new(),
        };
        bar.OneLevelBack.Add(() => events.Add("back"));
        bar.FullBarEvent.Add(() => events.Add("full"));
        var target = OnStage(bar);
        bar.SetHoldValue(5);
        bar.Set(3, HasMaxValue: true, 10);
        Host.Run(1);
        // 3 - 5 is two short of the level's start, so the bar steps back a level and shows 10 - 2
        // = 8.
        Assert.Equal(("8 / 10", 0.8f), (text.Text, bar.Filler.AnchorMax.X));

        target.WaitForParticles(5);
        Land(target, 5);
        Host.Run(0.9f);
        // The old level is filled to its end first; only then does the bar start over and climb to
        // 3.
        Assert.Equal("10 / 10", text.Text);

        Host.Run(1);
        Assert.Equal(("3 / 10", 0.3f, 0), (text.Text, bar.Filler.AnchorMax.X, bar.GetHoldValue()));
        Assert.Equal(["back", "full"], events);
    }

    private TargetParticlesBehaviour OnStage(Component receiver)
    {
        var target = Stage.Add(new SceneObject("Counter").With(receiver).Add(new TargetParticlesBehaviour()));
        // One step lets the new components start before a test uses them.
        Host.Step();
        return target;
    }

    private ChangeValueBehaviour Counter(int hold, out TargetParticlesBehaviour target)
    {
        var counter = new ChangeValueBehaviour
        {
            ValueText = Kit.Text(""),
            source = new() { Clip = Sounds.CounterTick },
            DelayedRewardTarget = new(),
        };
        // The hold is set before the counter goes on stage, so its first value is already held
        // back.
        counter.DelayedRewardTarget.SetDelayed(hold);
        target = OnStage(counter);
        target.With(counter.source);
        return counter;
    }

    private void Land(TargetParticlesBehaviour target, int particles)
    {
        for (var landed = 0; landed < particles; landed++)
        {
            target.ParticleCame(_landed);
        }
    }
}
