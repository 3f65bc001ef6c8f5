/*
 * Checks the values, timing and callbacks of tweens, alone and in sequences, on one box that
 * starts at the origin with scale 1. Host.Run plays simulated seconds, after which a test reads
 * the box's place or the list of calls. Tweens.Count tells whether finished or killed tweens have
 * left the running set. Most tweens are linear, so that the expected value at a given time can be
 * worked out by hand.
 */
namespace Orvex.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the base class's constructor, so Stage must be usable by then.
    /// </summary>
    private readonly SceneObject _box = Stage.Add(new SceneObject("Box"));
    private readonly List<string> _calls = [];

    private float X => _box.LocalPosition.X;

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Hold]))
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToArray();
            // Compares neighbouring samples, 0.001 apart, and allows a step of less than 0.02.
            // Hold is left out of this check.
            Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.02f, ease.ToString());
        }
    }

    [Theory]
    [InlineData(Repetition.FromStart, 1, 4)]
    [InlineData(Repetition.BackAndForth, 3, 0)]
    [InlineData(Repetition.Incremental, 5, 8)]
    public void Laps_repeat_after_one_delay(Repetition repetition, float inSecondLap, float atEnd)
    {
        _box.TweenLocalX(4, 1).Eased(Ease.Linear).Delayed(0.5f).Repeated(2, repetition);
        Host.Run(1.75f);
        // The delay of 0.5 and the first lap of 1 leave 0.25 of the second lap: 1 from the start,
        // 4 - 1 = 3 on the way back, or 4 + 1 = 5 on top of the first.
        Assert.Equal(inSecondLap, X, 0.01f);
        Host.Run(0.75f);
        Assert.Equal((atEnd, 0), (X, Tweens.Count));
    }

    [Theory]
    [InlineData(false, 1, "start kill")]
    [InlineData(true, 4, "start complete kill")]
    public void Killing_by_target_may_complete_first(bool complete, float x, string calls)
    {
        _box.TweenLocalX(4, 1).Eased(Ease.Linear)
            .WhenStarted(Call("start")).WhenCompleted(Call("complete")).WhenKilled(Call("kill"));
        Host.Run(0.25f);
        _box.KillTweens(complete);
        Host.Run(1);

        Assert.Equal(x, X, 0.01f);
        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void The_newest_tween_wins_and_a_from_value_shows_at_once()
    {
        _box.TweenLocalX(100, 1);
        _box.TweenLocalX(0, 1).From(-2).Eased(Ease.Linear);
        // From writes its value at once, before any step has run.
        Assert.Equal(-2, X);
        Host.Run(0.5f);
        Assert.Equal(-1, X, 0.01f);
    }

    [Fact]
    public void A_sequence_chains_its_parts_and_restarts_from_its_first_values()
    {
        // The parts fall at 0 to 1 (move, with the scale until 0.5), a pause to 1.5, and 1.5 to
        // 2.5 (second move, then "last"). At 2 seconds the second move is halfway from 2 to 4,
        // hence 3, so it must start from where the first one ended, not from the place at building
        // time.
        var sequence = new TweenSequence().Then(Call("first"))
            .Then(_box.TweenLocalX(2, 1)).With(_box.TweenScale(3, 0.5f)).Wait(0.5f)
            .Then(_box.TweenLocalX(4, 1).Eased(Ease.Linear)).At(1.2f, Call("middle")).Then(Call("last")).Kept();

        for (var pass = 0; pass < 2; pass++)
        {
            Host.Run(2);
            Assert.Equal(3, X, 0.01f);
            Assert.Equal(3, _box.LocalScale.X);
            Host.Run(1);
            sequence.Restart();
            Assert.Equal((0, 1), (X, _box.LocalScale.X));
        }

        Assert.Equal(["first", "middle", "last", "first", "middle", "last"], _calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replayed_tween_plays_as_new_from_where_its_value_stands(bool inSequence)
    {
        var move = _box.TweenLocalX(4, 1).Eased(Ease.Linear);
        var tween = (inSequence ? new TweenSequence().Then(move) : move).Repeated(2)
            .WhenStarted(Call("start")).WhenCompleted(Call("complete")).WhenKilled(Call("kill"));
        Host.Run(1.5f);
        tween.IsPaused = true;
        _box.LocalPosition = new Vector3(-4, 0, 0);
        // Replay ends the current run with a kill, without completing it, and starts over from the
        // box's present place. Restart, by contrast, goes back to the first values.
        tween.Replay();

        // Half of its first lap again, from the new place, no longer paused.
        Host.Run(0.5f);
        Assert.Equal(0, X, 0.01f);
        Host.Run(1.6f);
        Assert.Equal((4, 0), (X, Tweens.Count));
        Assert.Equal("start kill start complete kill", string.Join(' ', _calls));
    }

    [Fact]
    public void A_tween_replayed_in_the_step_it_died_runs_once_a_step_as_the_newest()
    {
        var older = _box.TweenLocalX(4, 1).WhenUpdated(Call("older"));
        _box.TweenLocalX(-4, 1).WhenUpdated(Call("newer"));
        Host.Run(0.25f);
        older.Kill();
        older.Replay();
        _calls.Clear();
        Host.Step(2);

        // Replaying puts the older tween behind the newer one. Its entry from before the kill must
        // not run too, or "older" would show up twice in a step.
        Assert.Equal(["newer", "older", "newer", "older"], _calls);
    }

    [Fact]
    public void An_endless_sequence_calls_once_per_lap_and_dies_with_its_object()
    {
        new TweenSequence().Then(_box.TweenLocalX(1, 0.31f)).Then(Call("lap")).Repeated();
        Host.Run(1);
        _box.DestroyNow();
        Host.Run(1);

        // Laps end at about 0.31, 0.62 and 0.93 seconds, which makes three calls in the first
        // second and none after the box is gone.
        Assert.Equal((3, 0), (_calls.Count, Tweens.Count));
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(10, 0, false)]
    [InlineData(10, 1, true)]
    public void A_punch_reaches_its_strength_and_comes_home(int vibrato, float elasticity, bool swingsBack)
    {
        var path = Follow(_box.PunchPosition(Vector3.UnitX, 1, vibrato, elasticity));

        Assert.InRange(path.Max(place => place.X), 0.9f, 1);
        Assert.Equal(swingsBack, path.Min(place => place.X) < 0);
        Assert.Equal(Vector3.Zero, path[^1]);
    }

    [Fact]
    public void A_path_passes_through_its_points_at_an_even_speed()
    {
        Vector3[] points = [new(1, 1, 0), new(8, 0, 0)];
        var path = Follow(_box.TweenPath(points, 2).Eased(Ease.Linear));

        Assert.Contains(path, place => Vector3.Distance(place, points[0]) < 0.05f);
        Assert.Equal(points[1], path[^1]);
        // The two stretches are about 1.4 and 7.1 long. At an even speed the 120 steps are some
        // 0.07 each, while equal time per stretch would give about 0.02 and 0.12, both out of
        // range.
        Assert.All(path.Zip(path.Skip(1), Vector3.Distance), stride => Assert.InRange(stride, 0.05f, 0.09f));
    }

    [Fact]
    public void A_shaken_camera_ends_where_a_zoom_put_it()
    {
        _box.Add(new CameraShaker()).Shake(4, 10, 0.1f, 0.9f);
        Host.Run(0.2f);
        Assert.NotEqual(Vector3.Zero, _box.Position);
        // The zoom moves the camera while it still shakes, so the shake must take back its own
        // offset without undoing the tween.
        _box.TweenPosition(new Vector3(0, 5, 0), 0.3f);
        Host.Run(1);

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 5, 0), _box.Position), 0.001f);
        // W is 1 when a unit quaternion holds no turn.
        Assert.Equal(1, _box.Rotation.W, 0.00001f);
    }

    private Action Call(string name) => () => _calls.Add(name);

    private List<Vector3> Follow(Tween tween)
    {
        List<Vector3> path = [];
        tween.WhenUpdated(() => path.Add(_box.Position));
        // Runs for exactly the tween's length, so the last recorded place is its end value.
        Host.Run(tween.Duration);
        return path;
    }
}
