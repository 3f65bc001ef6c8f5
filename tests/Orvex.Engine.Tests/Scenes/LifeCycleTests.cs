/*
 * Pins down when a behaviour's hooks, routines, delayed calls and signal listeners run, and when
 * they stop. Most tests put probes on the Stage, drive time by hand through Host, and compare what
 * the probes wrote or counted. Probes made by NewProbe share one journal, so the order between
 * objects shows as well as the order within one. TakeJournal empties that journal, which makes
 * each comparison cover just the time since the one before.
 */
namespace Orvex.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_tree_is_created_before_it_is_enabled_and_shown_before_it_steps()
    {
        // The hidden "c" leaves no entry at all, not even "created" or "destroyed": hooks begin
        // when an object first becomes active on the Stage.
        var root = NewProbe("a").Holding(NewProbe("b"), NewProbe("c").Hidden());
        Assert.Empty(_journal);

        Stage.Add(root);
        Assert.Equal("a:created b:created a:enabled b:enabled", TakeJournal());
        Host.Step();
        Assert.Equal("a:shown b:shown a:step b:step", TakeJournal());
        root.Object.DestroyNow();
        Assert.Equal("a:disabled b:disabled a:destroyed b:destroyed", TakeJournal());
    }

    [Fact]
    public void Only_filled_hooks_run_in_enabling_order_also_when_inherited_or_enabled_again()
    {
        var first = Stage.Add(new SceneObject("first").Add(new LateProbe { Journal = _journal }));
        Stage.Add(new SceneObject("second").Add(new InheritingProbe { Journal = _journal }));
        // Enabling again puts "first" behind "second" in the running order. It has no Step of its
        // own, so it appears just once, in the late round that follows the steps.
        first.Object.SetActive(false);
        first.Object.SetActive(true);
        Host.Step();
        Assert.Equal("second:step second:late first:late", string.Join(' ', _journal));
    }

    [Fact]
    public void An_object_that_hides_itself_when_first_shown_gets_no_step()
    {
        var probe = Stage.Add(NewProbe("a"));
        probe.WhenFirstShown = () => probe.Object.SetActive(false);
        // Two steps, to show that neither the rest of the frame nor the next one reaches a hidden
        // object.
        Host.Step(2);
        Assert.Equal("a:created a:enabled a:shown a:disabled", TakeJournal());
    }

    [Fact]
    public void A_child_moved_out_of_a_doomed_parent_survives()
    {
        var parent = Stage.Add(NewProbe("a").Holding(NewProbe("b").As(out var saved), NewProbe("c").As(out var lost)));
        // Destroy takes effect during the next step, so until then the parent exists and its
        // children can still be moved away. DestroyNow, used elsewhere here, does not wait.
        parent.Object.Destroy();
        saved.Object.SetParent(null);
        Assert.True(parent.Exists());

        Host.Step();
        Assert.Equal((false, true, false), (parent.Exists(), saved.IsRunning, lost.Exists()));
        // The object's name stays readable after its destruction.
        Assert.Equal("c", lost.Object.Name);
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Stage.Add(new SceneObject("root").Holding(NewProbe("a").As(out var failing), NewProbe("b")));
        // The probe notes its step before it throws. The error is caught per hook, so "b", which
        // comes later in the same frame, still gets its turn.
        failing.WhenStepped = () => throw new InvalidOperationException("boom");
        Host.Step();
        Assert.StartsWith("root/a: System.InvalidOperationException: boom", Assert.Single(TakeErrors()));
        Assert.Contains("b:step", _journal);
    }

    [Fact]
    public void A_routine_runs_at_once_then_by_its_waits_and_ends_with_its_object()
    {
        var probe = Stage.Add(NewProbe("a"));
        var frames = new List<long>();
        probe.Run(Outer());
        Host.Step(40);
        // Frame 0 is the part run at once by Run. A wait of zero seconds still costs a frame (1),
        // half a second is 30 frames (31), the inner routine's two waits end at 33, and FrameEnd
        // resumes within that same frame.
        Assert.Equal([0, 1, 31, 33, 33], frames);

        var interrupted = probe.Run(Outer());
        probe.Object.SetActive(false);
        Assert.False(interrupted.IsRunning);
        // On an inactive object Run hands back a routine that has already ended and whose body is
        // not entered. The sixth entry therefore comes from the interrupted run alone.
        Assert.False(probe.Run(Outer()).IsRunning);
        Assert.Equal(6, frames.Count);

        IEnumerable<Wait> Outer()
        {
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0);
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Time.Frame);
            yield return Wait.For(probe.Run([Wait.Frame, Wait.Frame]));
            frames.Add(Time.Frame);
            yield return Wait.FrameEnd;
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void A_routine_stops_alone_or_with_all_others_and_from_inside_runs_on_to_its_wait()
    {
        var probe = Stage.Add(NewProbe("a"));
        var ticks = new int[3];
        var first = probe.Run(Tick(0));
        var second = probe.Run(Tick(1));
        Host.Step(2);
        first.Stop();
        Host.Step(2);
        // Each routine ticks once when started and once per step: 1 + 2 for the stopped one, 1 + 4
        // for the other.
        Assert.Equal([3, 5, 0], ticks);

        Routine? self = null;
        // Run executes the routine up to its first wait before it returns, so "self" is still null
        // during that part. Quitter calls stop after the wait, when the variable has been set.
        self = probe.Run(Quitter(() => self!.Stop()));
        Host.Step(3);
        Assert.Equal((8, 2, true), (ticks[1], ticks[2], second.IsRunning));

        probe.Run(Quitter(probe.StopRoutines));
        Host.Step(3);
        // The second ticker started earlier and so runs before Quitter in the step that stops them
        // all, which takes it from 8 to 9.
        Assert.Equal([3, 9, 4], ticks);
        Assert.False(second.IsRunning);

        IEnumerable<Wait> Tick(int index)
        {
            while (true)
            {
                ticks[index]++;
                yield return Wait.Frame;
            }
        }

        IEnumerable<Wait> Quitter(Action stop)
        {
            ticks[2]++;
            yield return Wait.Frame;
            stop();
            ticks[2]++;
            yield return Wait.Frame;
            // Reached only if a stopped routine is resumed; the large number makes that plain in
            // the count.
            ticks[2] += 100;
        }
    }

    [Fact]
    public void Delayed_calls_repeat_until_cancelled_and_lapse_with_their_owner()
    {
        var probe = Stage.Add(NewProbe("a"));
        probe.Every(0.5f, probe.Poke);
        Assert.Equal(0, probe.Pokes);
        // The calls fall in the first step and then about 0.5 and 1.0 seconds later, which makes
        // three within 1.1 seconds.
        Host.Run(1.1f);
        Assert.Equal(3, probe.Pokes);

        probe.CancelCalls(probe.Poke);
        probe.After(2, probe.Poke);
        Host.Run(1);
        // The owner goes 1.5 seconds after the call was set, before its 2 seconds are up, so the
        // call lapses.
        probe.Object.Destroy(0.5f);
        Host.Run(2);
        Assert.Equal(3, probe.Pokes);
    }

    [Fact]
    public void A_signal_calls_a_snapshot_and_drops_destroyed_listeners()
    {
        var probe = Stage.Add(NewProbe("a"));
        var signal = new Signal();
        signal.Add(() => signal.Remove(probe.Poke));
        signal.Add(probe.Poke);
        signal.Add(probe.Poke);
        signal.Raise();
        signal.Raise();
        // The first raise still calls both entries, as it works on the list as it stood at the
        // start. Remove drops both of them at once, or the second raise would add a third poke.
        Assert.Equal(2, probe.Pokes);

        signal.Clear();
        signal.Add(probe.Poke);
        probe.Object.DestroyNow();
        signal.Raise();
        Assert.Equal((2, 0), (probe.Pokes, signal.Count));
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        var outsider = Stage.Add(NewProbe("outside"));
        var original = Stage.Add(NewProbe("a").Holding(NewProbe("b").At(1, 2, 3).As(out var child)));
        (original.Friend, child.Friend) = (child, outsider);
        original.Poked.Add(child.Poke);
        // One listener is bound to the child directly and one reaches it through a captured
        // variable. Both must lead to the copied child, which gives it 2 pokes and the original
        // child 0, while the outsider is shared and gets 1.
        original.Poked.Add(() => child.Poke());
        original.Poked.Add(outsider.Poke);

        var copy = original.Object.Copy().Require<Probe>();
        var copiedChild = copy.Object.Find("b")!.Require<Probe>();
        copy.Poked.Raise();

        Assert.Same(copiedChild.Object, copy.Friend);
        Assert.Same(outsider.Object, copiedChild.Friend);
        Assert.Equal(new Vector3(1, 2, 3), copiedChild.Object.Position);
        Assert.Equal((2, 0, 1), (copiedChild.Pokes, child.Pokes, outsider.Pokes));
    }

    private Probe NewProbe(string name) => new SceneObject(name).Add(new Probe { Journal = _journal });

    private string TakeJournal()
    {
        var text = string.Join(' ', _journal);
        _journal.Clear();
        return text;
    }

    private class LateProbe : Behaviour
    {
        public List<string> Journal = [];

        protected override void LateStep() => Journal.Add($"{Object.Name}:late");
    }

    /// <summary>
    /// Overrides nothing itself: its Step and LateStep lie one and two classes up, which tests that
    /// inherited hooks are found.
    /// </summary>
    private sealed class InheritingProbe : SteppingProbe;

    private class SteppingProbe : LateProbe
    {
        protected override void Step() => Journal.Add($"{Object.Name}:step");
    }
}
