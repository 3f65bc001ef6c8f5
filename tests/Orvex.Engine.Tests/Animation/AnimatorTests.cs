/*
 * Drives one animator by simulated time and checks its events, its progress and the height of the
 * object that its clips move. The constructor builds a unit with the states Stand, Walk, Attack,
 * Recover and Death for most tests; two tests build an animator of their own. Clips add their
 * events to one list, whose order and count show what ran.
 */
namespace Orvex.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly List<string> _events = [];
    private readonly SceneObject _arm = new SceneObject("Arm").At(0, 2, 0);
    private readonly Animator _animator;

    /// <summary>
    /// The arm rests at height 2 and Walk lifts it to 3. The order of the routes matters: Walk is
    /// declared before Stand.
    /// </summary>
    public AnimatorTests() => _animator = Stage.Add(new SceneObject("Unit").Holding(_arm).Add(new Animator()
        .State("Stand")
        .State(Clip.Loop("Walk", 0.5f).MoveY(_arm, 1).At(0.25f, _events.Add, "step"))
        .State(Clip.Once("Attack", 0.2f).At(0, _events.Add, "wind").AtEnd(() => _events.Add("hit")), then: "Recover")
        .State(Clip.Once("Recover", 0.2f).At(0.1f, _events.Add, "sigh"), then: "Stand")
        .State(Clip.Once("Death", 1))
        .OnTrigger("Strike", to: "Attack", from: "Stand")
        .OnFlag("Walk", to: "Walk")
        .OnFlag("Stand", to: "Stand")));

    /// <summary>
    /// At speed 1, 0.9 s of a 0.5 s loop is 1.8 rounds, with steps at 0.25 and 0.75 s. At speed 100
    /// it is 90 s, so 180 rounds and 180 steps, many of them within a single frame.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, 1.8f)]
    [InlineData(100, 180, 180)]
    public void No_event_is_lost_at_any_speed(float speed, int steps, float progress)
    {
        _animator.Speed = speed;
        _animator.Play("Walk");
        Host.Run(0.9f);

        Assert.Equal(steps, _events.Count);
        Assert.Equal(progress, _animator.Progress, 0.01f);
        Assert.Equal(0.5f, _animator.Current.Length);
    }

    [Fact]
    public void One_fast_step_runs_through_a_chain_of_states()
    {
        // A step of a sixtieth of a second now lasts about 1.67 s, longer than Attack and Recover
        // together at 0.4 s.
        _animator.Speed = 100;
        _animator.Trigger("Strike");
        Host.Step(3);

        Assert.Equal(["wind", "hit", "sigh"], _events);
        Assert.True(_animator.IsIn("Stand"));
    }

    [Fact]
    public void Playing_the_current_state_does_not_restart_it()
    {
        for (var i = 0; i < 90; i++)
        {
            _animator.Play("Death");
            Host.Step();
        }

        // Ninety steps are 1.5 s of a one-second clip, so progress goes on past 1 where no state
        // follows.
        Assert.Equal(1.5f, _animator.Progress, 0.01f);
    }

    [Fact]
    public void The_earlier_of_two_open_routes_holds()
    {
        _animator.Set("Walk", true);
        _animator.Set("Stand", true);
        Host.Run(0.4f);

        // Walk ran undisturbed for 0.4 s and passed its event at 0.25 s once. Switching to and fro
        // between the routes would have restarted it.
        Assert.Equal(["step"], _events);
    }

    [Fact]
    public void An_animator_without_routes_rests_after_its_fade_and_plays_again_when_told()
    {
        var hand = new SceneObject("Hand").At(0, 1, 0);
        var flasher = Stage.Add(new SceneObject("Flasher").Holding(hand).Add(new Animator { Fade = 0.2f }
            .State("Empty")
            .State(Clip.Once("Flash", 0.5f).MoveY(hand, 1), then: "Empty")));

        // The second round shows that an animator at rest wakes again.
        for (var round = 0; round < 2; round++)
        {
            flasher.Play("Flash");
            Host.Run(0.3f);
            Assert.Equal(2, hand.LocalPosition.Y);

            Host.Run(0.3f);
            // Flash ended at 0.5 s, so at 0.6 s the hand is halfway through its fade from 2 back
            // to 1.
            Assert.InRange(hand.LocalPosition.Y, 1.01f, 1.99f);
            Host.Run(1);
            Assert.Equal(1, hand.LocalPosition.Y);
            Assert.True(flasher.IsIn("Empty"));
        }
    }

    [Fact]
    public void A_state_fades_back_to_the_rest_pose()
    {
        _animator.Fade = 0.2f;
        _animator.Play("Walk");
        Host.Step();
        // The clip takes full hold in its first step despite the fade, which applies on the way
        // back to rest.
        Assert.Equal(3, _arm.LocalPosition.Y);

        _animator.Play("Stand");
        Host.Run(0.1f);
        Assert.InRange(_arm.LocalPosition.Y, 2.1f, 2.9f);
        Host.Run(0.2f);
        Assert.Equal(2, _arm.LocalPosition.Y);
    }

    [Fact]
    public void Reactivation_resets_and_calls_meanwhile_do_nothing()
    {
        _animator.Set("Walk", true);
        Host.Step(5);
        _animator.Object.SetActive(false);
        _animator.Play("Death");
        _animator.Trigger("Strike");
        _animator.Object.SetActive(true);
        Host.Step();

        // The Walk flag has been cleared as well, or its route would have led out of Stand again.
        Assert.True(_animator.IsIn("Stand"));
        Assert.Equal(2, _arm.LocalPosition.Y);
    }

    [Fact]
    public void A_state_played_before_enabling_is_kept()
    {
        // Here the component is disabled but its object stays active, and then Play is remembered.
        _animator.Enabled = false;
        _animator.Play("Death");
        _animator.Enabled = true;
        Host.Step();

        Assert.True(_animator.IsIn("Death"));
    }

    [Fact]
    public void A_route_to_a_missing_state_is_reported()
    {
        Stage.Add(new SceneObject("Window").With(new Animator().State(Clip.Once("Open", 1), then: "Opne")));

        // The missing state is reported on adding the object, before any step has run.
        Assert.Contains("Opne", Assert.Single(TakeErrors()));
    }
}
